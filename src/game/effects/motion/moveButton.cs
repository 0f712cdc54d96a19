using System.Numerics;

/// <summary>For a button that moves an object by one step.</summary>
public sealed class moveButton : Component
{
    public Transform objectTransform = null!;
    public Vector3 translate;

    public void onButton() => objectTransform.LocalPosition += translate;
}
