/*
 * While exactly three fingers touch, adds the pinch between the first and third to the object's
 * world height, within fixed limits.
 */
using System.Numerics;

/// <summary>Raises its object as three fingers close and lowers it as they spread.</summary>
public sealed class PinchVerticalTranslation : Component
{
    private const float Lowest = 1.2f;
    private const float Highest = 8;

    public float sensitivity = 0.5f;
    public Touch touchZero;
    public Touch touchOne;
    public Touch touchTwo;

    protected override void OnFrame()
    {
        if (Input.Touches is not [var first, var second, var third])
        {
            return;
        }

        (touchZero, touchOne, touchTwo) = (first, second, third);
        Vector3 position = Transform.Position;
        // With sensitivity 0.5, fingers closing by 4 add 2, so a height of 7 becomes 9 and is held
        // at 8.
        position.Y = Limits.Clamp(position.Y + (Pinch.Delta(touchZero, touchTwo) * sensitivity), Lowest, Highest);
        Transform.Position = position;
    }
}
