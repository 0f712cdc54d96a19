using System.Numerics;

/// <summary>For a button that turns an object by one step.</summary>
public sealed class rotateButton : Component
{
    public Transform objectTransform = null!;
    public Vector3 rotation;

    public void onButton() => objectTransform.LocalAngles += rotation;
}
