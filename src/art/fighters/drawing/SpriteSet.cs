using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>
/// Pictures of one figure's cels at one size. Turning a picture costs far less than filling the smooth paths of a detailed cel,
/// so a figure that is drawn every frame is drawn from these. Only the few sets used last are kept.
/// </summary>
internal sealed class SpriteSet
{
    private const int SetsKept = 3;
    private const int SizesPerOctave = 4;

    // Drawn this much larger than they are shown, pictures stay as crisp as paths when they are turned.
    private const float Oversampling = 1.5f;

    // Measured: at a scale of 1, each point of a path costs as much to fill as this many pixels cost to copy.
    private const float PixelsPerPoint = 36;

    private static readonly List<SpriteSet> Recent = new(SetsKept + 1);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<Cel, Cutout?> cutouts = [];
    private readonly object owner;
    private readonly float scale;

    private SpriteSet(object owner, float scale) => (this.owner, this.scale) = (owner, scale);

    /// <param name="scale">Pixels to a unit. Nearby scales share a set, so a figure that grows a little keeps its own.</param>
    public static SpriteSet For(object owner, float scale)
    {
        float size = float.Exp2(MathF.Round(MathF.Log2(scale) * SizesPerOctave) / SizesPerOctave);
        SpriteSet set = TakeRecent(owner, size) ?? new SpriteSet(owner, size);
        Recent.Add(set);
        if (Recent.Count > SetsKept)
        {
            Recent[0].Release();
            Recent.RemoveAt(0);
        }

        return set;
    }

    public void Draw(SKCanvas canvas, Cel cel)
    {
        if (!cutouts.TryGetValue(cel, out Cutout? cutout))
        {
            cutouts[cel] = cutout = Render(cel);
        }

        if (cutout is null)
        {
            cel.Draw(canvas);
        }
        else
        {
            canvas.DrawImage(cutout.Image, cutout.Place, Smooth);
        }
    }

    private static SpriteSet? TakeRecent(object owner, float scale)
    {
        foreach (SpriteSet set in Recent)
        {
            if (set.owner == owner && set.scale == scale)
            {
                Recent.Remove(set);
                return set;
            }
        }

        return null;
    }

    // Null for a cel that is large and plain, like a cape, and so cheaper as paths.
    private Cutout? Render(Cel cel)
    {
        SKRect place = SKRect.Inflate(cel.Bounds, 1 / scale, 1 / scale);
        if (place.Width * place.Height * scale > cel.PointCount * PixelsPerPoint)
        {
            return null;
        }

        int width = (int)MathF.Ceiling(place.Width * scale * Oversampling);
        int height = (int)MathF.Ceiling(place.Height * scale * Oversampling);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / place.Width, height / place.Height);
        surface.Canvas.Translate(-place.Left, -place.Top);
        cel.Draw(surface.Canvas);
        return new Cutout(surface.Snapshot(), place);
    }

    private void Release()
    {
        foreach (Cutout? cutout in cutouts.Values)
        {
            cutout?.Image.Dispose();
        }
    }

    private sealed record Cutout(SKImage Image, SKRect Place);
}
