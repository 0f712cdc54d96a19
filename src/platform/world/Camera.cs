using System.Numerics;

namespace Vantora.Platform;

/// <summary>Looks along its object's z axis and shows what it sees in the object's bounds.</summary>
public sealed class Camera : Component
{
    private readonly float zoom;
    private readonly bool hasDepth;

    private Camera(float zoom, bool hasDepth)
    {
        this.zoom = zoom;
        this.hasDepth = hasDepth;
    }

    /// <summary>The view from where the camera is now.</summary>
    public Projection Projection => new(Transform, Owner.Bounds.Centre, zoom, hasDepth);

    /// <param name="zoom">Layout units per world unit, at any distance.</param>
    public static Camera Flat(float zoom) => new(zoom, hasDepth: false);

    /// <param name="zoom">Layout units per world unit, at a distance of one.</param>
    public static Camera Perspective(float zoom) => new(zoom, hasDepth: true);

    /// <summary>The line of sight through a point of the layout.</summary>
    public Ray RayThrough(Vector2 point)
    {
        Vector2 offset = (point - Owner.Bounds.Centre) * new Vector2(1, -1) / zoom;
        return hasDepth
            ? new Ray(Transform.Position, Vector3.Transform(Vector3.Normalize(new Vector3(offset, 1)), Transform.Rotation))
            : new Ray(Transform.ToWorld(new Vector3(offset, 0)), Transform.Ahead);
    }

    protected internal override void OnCreated() => Owner.Scene.Camera ??= this;
}
