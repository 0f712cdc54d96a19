using System.Numerics;

namespace Vantora.Platform;

/// <summary>A rectangle on the <see cref="Layout"/>; y runs downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Centre => new(X + (Width / 2), Y + (Height / 2));

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Inset(float all) => Inset(all, all);

    public Rect Inset(float sides, float ends) => new(X + sides, Y + ends, Width - (2 * sides), Height - (2 * ends));

    public Rect Offset(float x, float y) => this with { X = X + x, Y = Y + y };

    /// <summary>A rectangle measured from this one's top left corner.</summary>
    public Rect At(float x, float y, float width, float height) => new(X + x, Y + y, width, height);

    /// <summary>A band across the whole width, measured from the top.</summary>
    public Rect Row(float y, float height) => At(0, y, Width, height);

    public Rect Centred(float width, float height) => At((Width - width) / 2, (Height - height) / 2, width, height);

    /// <summary>One of <paramref name="count"/> equal columns.</summary>
    public Rect Column(int index, int count, float gap)
    {
        float width = (Width - (gap * (count - 1))) / count;
        return At(index * (width + gap), 0, width, Height);
    }
}
