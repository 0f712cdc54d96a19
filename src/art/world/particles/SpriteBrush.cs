using System.Numerics;
using System.Runtime.CompilerServices;
using static Vantora.Art.Lanes;

namespace Vantora.Art;

/// <summary>Adds the light of one sprite to what is there. Sums need no order, so sprites are never sorted.</summary>
internal struct SpriteBrush : IPixelBrush
{
    // Anything thinner would flicker as it passes between the centres of pixels.
    private const float LeastRadius = 1.3f;

    private Sprite sprite;
    private float seed;
    private Vector2 centre;
    private Vector3 colour;
    private float core;

    // The sprite's own coordinates, u along it and v across, run from -1 to 1. These are their changes per pixel.
    private Vector2 uStep;
    private Vector2 vStep;

    // The ellipse that holds the sprite: how its middle shifts per row, and its half width and half height.
    private float lean;
    private Vector2 extent;

    /// <param name="centre">On the layout.</param>
    /// <param name="axis">The unit vector along the sprite.</param>
    /// <param name="radii">Along and across, in layout units.</param>
    /// <param name="core">How much white is added where the sprite is brightest.</param>
    public static void Add(
        in PixelCanvas canvas,
        Sprite sprite,
        Vector2 centre,
        Vector2 axis,
        Vector2 radii,
        Vector3 colour,
        float core = 0,
        float seed = 0)
    {
        radii = Vector2.Max(radii * canvas.Scale, new Vector2(LeastRadius));
        var across = new Vector2(-axis.Y, axis.X);
        var brush = new SpriteBrush
        {
            sprite = sprite,
            seed = seed,
            centre = canvas.ToPixel(centre),
            colour = canvas.ToChannels(colour),
            core = core * 255,
            uStep = axis / radii.X,
            vStep = across / radii.Y,
        };
        var perColumn = new Vector2(brush.uStep.X, brush.vStep.X);
        var perRow = new Vector2(brush.uStep.Y, brush.vStep.Y);
        brush.lean = -Vector2.Dot(perColumn, perRow) / perColumn.LengthSquared();
        brush.extent = new Vector2(1 / perColumn.Length(), (new Vector2(axis.Y, across.Y) * radii).Length());
        canvas.Paint(brush, brush.centre.Y - brush.extent.Y, brush.centre.Y + brush.extent.Y);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly (float Left, float Right) Reach(float y)
    {
        float down = y - centre.Y;
        float middle = centre.X + (lean * down);
        float half = extent.X * MathF.Sqrt(float.MaxNative(1 - (down * down / (extent.Y * extent.Y)), 0));
        return (middle - half, middle + half);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Vector<uint> Paint(Vector<uint> pixels, Vector<float> x, float y)
    {
        Vector<float> right = x - new Vector<float>(centre.X);
        Vector<float> u = (right * uStep.X) + new Vector<float>((y - centre.Y) * uStep.Y);
        Vector<float> v = (right * vStep.X) + new Vector<float>((y - centre.Y) * vStep.Y);
        Vector<float> inside = Falloff((u * u) + (v * v));
        Vector<float> light = sprite == Sprite.Glow ? inside * inside * inside : Brightness(u, v, inside);
        Vector<float> white = light * light * light * core;
        Vector<uint> added = Pack((light * colour.X) + white, (light * colour.Y) + white, (light * colour.Z) + white);
        return Vector.AsVectorUInt32(Vector.AddSaturate(Vector.AsVectorByte(pixels), Vector.AsVectorByte(added)));
    }

    /// <param name="inside">1 in the middle of the sprite and 0 at its rim.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private readonly Vector<float> Brightness(Vector<float> u, Vector<float> v, Vector<float> inside)
    {
        switch (sprite)
        {
            case Sprite.Ring:
                Vector<float> rim = Falloff(inside);
                rim *= rim * rim;
                return Unit(inside * 22) * ((rim * rim * rim * 1.4f) + (rim * 0.08f));
            case Sprite.Star:
                Vector<float> rays = Falloff(Vector.SquareRoot(Vector.Abs(u)) + Vector.SquareRoot(Vector.Abs(v)));
                return Unit((rays * 2.2f) + (inside * inside * inside * inside * 0.2f));
            case Sprite.Shard:
                return Unit(Falloff(Vector.Abs(u) + Vector.Abs(v)) * 9) * (new Vector<float>(0.55f) + (Unit(v * 12) * 0.45f));
            case Sprite.Crescent:
                Vector<float> behind = u + new Vector<float>(0.3f);
                return Unit(inside * 24) * Unit((((behind * behind) + (v * v)) * 2.6f) - new Vector<float>(2.85f));
            default:
                Vector<float> path = (Zigzag(u, 1.3f) * 0.7f) + (Zigzag(u, 3.1f) * 0.36f) + (Zigzag(u, 7.7f) * 0.14f);
                Vector<float> off = Vector.Abs(v - (path * Falloff(u * u)));
                Vector<float> halo = Falloff(off * 1.8f);
                return Unit(inside * 5) * Unit((Falloff(off * 13) * 1.3f) + (halo * halo * halo * 0.35f));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly Vector<float> Zigzag(Vector<float> u, float frequency)
    {
        Vector<float> phase = (u + new Vector<float>(seed * 40)) * (frequency * (0.8f + (0.4f * seed)));
        return (Vector.Abs(phase - Vector.Round(phase)) * 2) - new Vector<float>(0.5f);
    }
}
