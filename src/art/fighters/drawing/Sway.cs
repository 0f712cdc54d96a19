using System.Numerics;
using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>The movement of a shape on its bone, about a pivot.</summary>
internal sealed record Sway
{
    private const float BlinkEvery = 3.7f;
    private const float BlinkSeconds = 0.12f;

    private Sway(Kind manner, float x, float y, float amount) => (Manner, Pivot, Amount) = (manner, new Vector2(x, y), amount);

    private enum Kind
    {
        Swing,
        Billow,
        Spin,
        Hover,
        Pulse,
        Blink,
    }

    private Kind Manner { get; }

    private float Amount { get; }

    private Vector2 Pivot { get; init; }

    private Sway? Carrier { get; init; }

    /// <summary>Rocks by some degrees and trails the body: hair, ribbons, wings.</summary>
    public static Sway Swing(float x, float y, float degrees) => new(Kind.Swing, x, y, degrees);

    /// <summary>Shears below a height that stays put: capes, skirts, coat tails.</summary>
    public static Sway Billow(float y, float degrees) => new(Kind.Billow, 0, y, degrees);

    public static Sway Spin(float x, float y, float degreesPerSecond) => new(Kind.Spin, x, y, degreesPerSecond);

    /// <summary>Floats up and down. Shapes at different <paramref name="x"/> float out of step.</summary>
    public static Sway Hover(float x, float distance) => new(Kind.Hover, x, 0, distance);

    /// <summary>Swells and shrinks quickly by a share of its size: flames, sparks.</summary>
    public static Sway Pulse(float x, float y, float share) => new(Kind.Pulse, x, y, share);

    public static Sway Blink(float y) => new(Kind.Blink, 0, y, 0);

    /// <summary>The next link of a chain, which swings from a point carried by this one.</summary>
    public Sway Then(float x, float y) => new(Kind.Swing, x, y, Amount) { Carrier = this };

    public Sway Warped(Func<Vector2, Vector2> warp) => this with { Pivot = warp(Pivot), Carrier = Carrier?.Warped(warp) };

    /// <param name="drag">How hard the body is pulling forward, from -1 to 1.</param>
    public SKMatrix At(float seconds, float drag)
    {
        // The phase comes from the pivot, so waves run down a chain and no two things move as one.
        float phase = (Pivot.X * 0.05f) - (Pivot.Y * 0.035f);
        float wave = MathF.Sin((seconds * 2.7f) + phase);
        float degrees = (Amount * wave) + (Math.Abs(Amount) * drag * 3);
        SKMatrix own = Manner switch
        {
            Kind.Swing => SKMatrix.CreateRotationDegrees(degrees, Pivot.X, Pivot.Y),
            Kind.Billow => Sheared(-float.DegreesToRadians(degrees)),
            Kind.Spin => SKMatrix.CreateRotationDegrees(Amount * seconds % 360, Pivot.X, Pivot.Y),
            Kind.Hover => SKMatrix.CreateTranslation(0, Amount * wave),
            Kind.Pulse => Scaled(1 + (Amount * MathF.Sin((seconds * 9) + phase))),
            _ => SKMatrix.CreateScale(1, seconds % BlinkEvery > BlinkEvery - BlinkSeconds ? 0.15f : 1, 0, Pivot.Y),
        };
        return Carrier?.At(seconds, drag).PreConcat(own) ?? own;
    }

    private SKMatrix Sheared(float slope) => SKMatrix.Identity with { SkewX = slope, TransX = -slope * Pivot.Y };

    private SKMatrix Scaled(float scale) => SKMatrix.CreateScale(scale, scale, Pivot.X, Pivot.Y);
}
