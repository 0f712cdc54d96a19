using System.Numerics;

namespace Vantora.Platform;

/// <summary>How a <see cref="Camera"/> maps the world onto the layout at one moment.</summary>
public readonly struct Projection
{
    private readonly Matrix4x4 toView;
    private readonly Vector2 centre;
    private readonly float zoom;
    private readonly bool hasDepth;

    internal Projection(Transform eye, Vector2 centre, float zoom, bool hasDepth)
    {
        Matrix4x4.Invert(eye.Matrix, out toView);
        this.centre = centre;
        this.zoom = zoom;
        this.hasDepth = hasDepth;
        Eye = eye.Position;
    }

    public Vector3 Eye { get; }

    /// <summary>Layout units per world unit at a point; 0 if it is not in front of a perspective camera.</summary>
    public float ZoomAt(Vector3 point) => ZoomAtDepth(Vector3.Transform(point, toView).Z);

    public Vector2 ToLayout(Vector3 point)
    {
        var seen = Vector3.Transform(point, toView);
        return centre + (new Vector2(seen.X, -seen.Y) * ZoomAtDepth(seen.Z));
    }

    private float ZoomAtDepth(float depth) => !hasDepth ? zoom : depth > 0.1f ? zoom / depth : 0;
}
