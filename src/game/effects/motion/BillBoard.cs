/// <summary>Keeps its object square to the main camera, however its parents turn.</summary>
public sealed class BillBoard : Component
{
    protected override void OnFrame() => Transform.Rotation = Owner.Scene.Camera.Transform.Rotation;
}
