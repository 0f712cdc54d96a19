using System.Numerics;

namespace Vantora.Art;

/// <summary>A shape that a <see cref="PixelCanvas"/> paints, as many pixels at a time as the processor can take.</summary>
internal interface IPixelBrush
{
    /// <summary>The stretch of a row outside which the brush changes nothing.</summary>
    (float Left, float Right) Reach(float y);

    /// <summary>The new values of the pixels whose centres are at <paramref name="x"/> and <paramref name="y"/>.</summary>
    Vector<uint> Paint(Vector<uint> pixels, Vector<float> x, float y);
}
