using System.Numerics;
using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>The colours of one time of day. While the light is below the horizon, a moon opposite it takes over.</summary>
internal readonly struct Daylight
{
    // A low sun has to outshine white, since its intensity is only a half by then.
    private const float SunStrength = 2;

    private static readonly Vector3 Ground = new(0.82f, 0.6f, 0.58f);
    private static readonly Vector3 Moonlight = new(0.1f, 0.22f, 0.42f);

    // From deep night through twilight, sunset and the golden hour to full day.
    private static readonly Vector3[] Zeniths = Colours(0x05081F, 0x0F0F40, 0x332473, 0x334DAD, 0x2173E6);
    private static readonly Vector3[] Horizons = Colours(0x1A2A66, 0x6B2B7A, 0xFF615C, 0xFFB380, 0xB8E4FF);
    private static readonly Vector3[] Fills = Colours(0x2C3C80, 0x504A94, 0x8F6BA0, 0x9484B0, 0x8C98C0);

    // From sunset to full day.
    private static readonly Vector3[] Sunlights = Colours(0xFF7828, 0xF0A050, 0x5A4E2E);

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
        Vector3 full = IsNight ? Moonlight : Ramp.At(Sunlights, height / 0.55f) * SunStrength * light.Intensity;
        beam = full * Math.Min(Towards.Y * 12, 1);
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
        (fill * (0.95f + Vector3.Dot(normal, new(-0.16f, 0.05f, -0.34f)) + (0.14f * Math.Min(normal.Y, 0))))
        + (beam * MathF.Sqrt(Math.Max(Vector3.Dot(normal, Towards), 0)));

    private static Vector3[] Colours(params uint[] codes) => Array.ConvertAll(codes, code => new SKColor(code).ToVector());
}
