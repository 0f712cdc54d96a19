using System.Numerics;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>The colours of one time of day. While the light is below the horizon, a moon opposite it takes over.</summary>
internal readonly struct Daylight
{
    private static readonly Vector3 Ground = new(0.49f, 0.53f, 0.78f);

    // From deep night through twilight, sunset and the golden hour to full day.
    private static readonly Vector3[] Zeniths =
        [new(0.02f, 0.03f, 0.12f), new(0.06f, 0.06f, 0.25f), new(0.2f, 0.14f, 0.45f), new(0.2f, 0.3f, 0.68f), new(0.13f, 0.45f, 0.9f)];

    private static readonly Vector3[] Horizons =
        [new(0.1f, 0.14f, 0.36f), new(0.42f, 0.17f, 0.48f), new(1, 0.38f, 0.36f), new(1, 0.7f, 0.5f), new(0.68f, 0.88f, 1)];

    private static readonly Vector3[] Fills =
        [new(0.24f, 0.28f, 0.5f), new(0.36f, 0.32f, 0.56f), new(0.56f, 0.42f, 0.6f), new(0.58f, 0.52f, 0.66f), new(0.52f, 0.57f, 0.72f)];

    private static readonly Vector3[] Beams =
        [new(0.3f, 0.42f, 0.6f), new(0.2f, 0.26f, 0.45f), new(1.6f, 0.7f, 0.3f), new(1.4f, 0.95f, 0.5f), new(0.66f, 0.58f, 0.4f)];

    private readonly Vector3 fill;
    private readonly Vector3 beam;

    public Daylight(Light light)
    {
        float height = light.Towards.Y;
        float hour = 0.5f + (height / 1.1f);
        IsNight = height < 0;
        Towards = IsNight ? -light.Towards : light.Towards;
        Darkness = Math.Clamp(-height * 3, 0, 1);
        Zenith = Ramp.At(Zeniths, hour);
        Horizon = Ramp.At(Horizons, hour);
        fill = Ramp.At(Fills, hour);

        // Sun and moon both fade at the horizon, so that the shadows don't jump from one side to the other.
        beam = Ramp.At(Beams, hour) * (IsNight ? 1 : light.Intensity) * Math.Min(Towards.Y * 12, 1);
    }

    public bool IsNight { get; }

    /// <summary>The unit vector towards the sun or the moon, whichever is up.</summary>
    public Vector3 Towards { get; }

    /// <summary>From 0 at sunset to 1 once all the stars are out.</summary>
    public float Darkness { get; }

    public Vector3 Zenith { get; }

    public Vector3 Horizon { get; }

    public Vector3 LitGround => Ground * On(Vector3.UnitY);

    public Vector3 ShadedGround => Ground * fill;

    /// <summary>Takes a point to its shadow on the ground. Shadows stop growing before they would reach the camera.</summary>
    public Matrix4x4 OntoGround
    {
        get
        {
            Vector3 perHeight = -Towards / Math.Max(Towards.Y, 0.36f);
            return Matrix4x4.Identity with { M21 = perHeight.X, M22 = 0, M23 = perHeight.Z };
        }
    }

    /// <summary>The light on a face. The fill favours one side, so that faces in the shade still differ.</summary>
    public Vector3 On(Vector3 normal) =>
        (fill * (0.95f + Vector3.Dot(normal, new(-0.16f, 0.05f, -0.2f)) + (0.14f * Math.Min(normal.Y, 0))))
        + (beam * MathF.Sqrt(Math.Max(Vector3.Dot(normal, Towards), 0)));
}
