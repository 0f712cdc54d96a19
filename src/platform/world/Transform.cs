using System.Numerics;

namespace Vantora.Platform;

/// <summary>
/// Where an object is in the world and which way it faces: x runs right, y up and z ahead. Angles are in degrees and apply
/// about z first, then x, then y. Local values are relative to the parent object.
/// </summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;

    // Many triples of angles mean one rotation. Keeping the one that was written lets it be read and rewritten without drift.
    private Vector3? writtenAngles;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            Owner.ThrowIfDestroyed();
            localPosition = value;
        }
    }

    /// <summary>Each angle reads back in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => writtenAngles ?? Angles.Of(localRotation);
        set
        {
            Owner.ThrowIfDestroyed();
            writtenAngles = Angles.Wrap(value);
            localRotation = Angles.ToRotation(value);
        }
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(localPosition) ?? localPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => ParentRotation * localRotation;
        set => SetLocalRotation(Quaternion.Conjugate(ParentRotation) * value);
    }

    public Vector3 Ahead => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes the object's own coordinates to the world's.</summary>
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    private Transform? Parent => Owner.Parent?.Transform;

    private Quaternion ParentRotation => Parent?.Rotation ?? Quaternion.Identity;

    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    public Vector3 ToLocal(Vector3 world) => Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation));

    /// <summary>Turns the object about its own axes.</summary>
    public void Turn(Vector3 angles) => SetLocalRotation(localRotation * Angles.ToRotation(angles));

    /// <summary>Points the z axis at a target and keeps the x axis level. A target in the same place changes nothing.</summary>
    public void Face(Transform target)
    {
        Vector3 way = target.Position - Position;
        if (way != Vector3.Zero)
        {
            float pitch = MathF.Atan2(-way.Y, float.Hypot(way.X, way.Z));
            Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(way.X, way.Z), pitch, 0);
        }
    }

    private void SetLocalRotation(Quaternion rotation)
    {
        Owner.ThrowIfDestroyed();
        localRotation = Quaternion.Normalize(rotation);
        writtenAngles = null;
    }
}
