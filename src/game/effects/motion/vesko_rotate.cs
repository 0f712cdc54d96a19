using System.Numerics;

/// <summary>Spins its object about its own axes, in degrees per second.</summary>
public sealed class vesko_rotate : Component
{
    public float rotate_x;
    public float rotate_y;
    public float rotate_z;

    protected override void OnFrame() => Transform.Turn(new Vector3(rotate_x, rotate_y, rotate_z) * Clock.FrameTime);
}
