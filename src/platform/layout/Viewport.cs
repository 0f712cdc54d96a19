using System.Numerics;

namespace Vantora.Platform;

/// <summary>How the <see cref="Layout"/> is fitted into a window. Drawing and the pointer share it.</summary>
/// <param name="Origin">The window pixel of the layout's top left corner.</param>
/// <param name="Scale">Pixels per unit of the layout.</param>
public readonly record struct Viewport(Vector2 Origin, float Scale)
{
    public static Viewport Fit(int pixelWidth, int pixelHeight)
    {
        float scale = Math.Min((float)pixelWidth / Layout.Width, (float)pixelHeight / Layout.Height);
        Vector2 spare = new Vector2(pixelWidth, pixelHeight) - (new Vector2(Layout.Width, Layout.Height) * scale);
        return new Viewport(Vector2.Round(spare / 2), scale);
    }

    public Vector2 ToLayout(Vector2 pixel) => (pixel - Origin) / Scale;
}
