using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>All the shapes of one costume, body included. Within a layer, later shapes cover earlier ones.</summary>
internal sealed class Outfit(Physique physique)
{
    private readonly List<(Layer Layers, Shape Shape)> shapes = [];

    public Physique Physique { get; } = physique;

    /// <summary>The layers that hold anything.</summary>
    public Layer Layers => shapes.Aggregate(default(Layer), (all, entry) => all | entry.Layers);

    public IEnumerable<Shape> On(Layer layer) => shapes.Where(entry => entry.Layers.Includes(layer)).Select(entry => entry.Shape);

    /// <summary>Puts one shape on each of the layers, and returns it to be painted further.</summary>
    public Shape Add(Layer layers, Curve outline, SKColor colour)
    {
        var shape = new Shape(outline, colour);
        shapes.Add((layers, shape));
        return shape;
    }

    public Shape Glow(Layer layers, Curve outline, SKColor colour) => Add(layers, outline, colour).Finished(Finish.Glowing);
}
