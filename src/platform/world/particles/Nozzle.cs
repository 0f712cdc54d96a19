using System.Numerics;

namespace Vantora.Platform;

/// <summary>The arc in an <see cref="Emitter"/>'s own xy plane on which particles start, facing outwards.</summary>
public sealed class Nozzle
{
    public float Radius { get; set; }

    /// <summary>The middle of the arc, in degrees from the x axis towards the y axis.</summary>
    public float Heading { get; init; } = 90;

    /// <summary>The length of the arc in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>How far chance may shift the start along each axis, either way.</summary>
    public Vector3 Scatter { get; init; }

    internal Ray Pick(Random random)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Heading + random.Within(Spread / 2)));
        var outwards = new Vector3(cos, sin, 0);
        var shift = new Vector3(random.Within(Scatter.X), random.Within(Scatter.Y), random.Within(Scatter.Z));
        return new Ray((outwards * Radius) + shift, outwards);
    }
}
