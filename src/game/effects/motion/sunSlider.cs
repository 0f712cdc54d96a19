using System.Numerics;

/// <summary>Lets a slider take the light of its object through a day: midnight at both ends and noon in the middle.</summary>
public sealed class sunSlider : Component
{
    public Slider mainSlider = null!;

    public void sun()
    {
        float day = mainSlider.Value;
        Owner.Require<Light>().Intensity = Limits.Clamp(day > 0.5f ? 2 - (2 * day) : 2 * day, 0.001f, 3);
        Transform.Rotation = Angles.ToRotation(new Vector3((day * 360) - 90, -29, 0));
    }
}
