using System.Numerics;
using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>A dressed fighter that can be posed and drawn. Each layer is inked when it is first needed.</summary>
internal sealed class Puppet
{
    private static readonly SKPoint TowardLight = new(0.8f, -0.6f);
    private static readonly SKPoint TowardBackLight = new(-0.97f, -0.24f);

    private readonly Outfit outfit;
    private readonly Layer holding;
    private readonly SKMatrix[] toBone = new SKMatrix[Skeleton.LayerCount];
    private readonly Cel[]?[] cels = new Cel[Skeleton.LayerCount][];

    public Puppet(Fighter fighter, Design design)
    {
        outfit = new Outfit(fighter.Physique);
        design.Dress(outfit);
        holding = outfit.Layers & Layer.Gear;
        Skeleton = new Skeleton(fighter.Physique, fighter.Style.NearKnee);

        // Shading turns with its bone, so it is lit for the stance, in which the figure is seen most.
        Take(fighter.Style.Stance);
        for (int i = 0; i < toBone.Length; i++)
        {
            toBone[i] = Skeleton[(Layer)(1 << i)].Invert();
        }
    }

    public Skeleton Skeleton { get; }

    public void Take(in Pose pose) => Skeleton.Take(pose, holding);

    /// <summary>Draws the given layers in the pose last taken.</summary>
    /// <param name="view">From the figure's space to the canvas's.</param>
    /// <param name="drag">How hard the body is pulling forward, from -1 to 1.</param>
    /// <param name="sprites">Speeds up a figure that is drawn again and again.</param>
    public void Draw(SKCanvas canvas, SKMatrix view, Layer layers, float seconds = 0, float drag = 0, SpriteSet? sprites = null)
    {
        for (int i = 0; i < cels.Length; i++)
        {
            var layer = (Layer)(1 << i);
            if (!layers.Includes(layer))
            {
                continue;
            }

            SKMatrix bone = view.PreConcat(Skeleton[layer]);
            foreach (Cel cel in cels[i] ??= Ink(layer, toBone[i]))
            {
                canvas.Save();
                canvas.Concat(cel.Sway is null ? bone : bone.PreConcat(cel.Sway.At(seconds, drag)));
                if (sprites is null)
                {
                    cel.Draw(canvas);
                }
                else
                {
                    sprites.Draw(canvas, cel);
                }

                canvas.Restore();
            }
        }
    }

    private Cel[] Ink(Layer layer, SKMatrix toLayer)
    {
        var inker = new Inker(
            point => outfit.Physique.Fit(layer, point),
            Vector2.Normalize(toLayer.MapVector(TowardLight)),
            Vector2.Normalize(toLayer.MapVector(TowardBackLight)));
        return inker.Ink([.. outfit.On(layer)]);
    }
}
