using System.Numerics;

namespace Vantora.Game;

/// <summary>Moves its object as the first and the last of an exact number of fingers pinch.</summary>
public abstract class PinchMove(int fingers) : Component
{
    public float sensitivityX;
    public float sensitivityY;
    public float sensitivityZ;
    public Touch touchZero;
    public Touch touchOne;

    protected override void OnFrame()
    {
        if (Input.Touches.Count == fingers)
        {
            touchZero = Input.Touches[0];
            touchOne = Input.Touches[^1];
            Transform.LocalPosition += Pinch.Delta(touchZero, touchOne) * new Vector3(sensitivityX, sensitivityY, sensitivityZ);
        }
    }
}
