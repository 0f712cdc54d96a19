using System.Numerics;

/// <summary>Scrolls the texture of its object's surface. The speeds are in textures per second.</summary>
public sealed class New_UVScroller : Component
{
    public float speedy = 0.5f;
    public float speedx;

    protected override void OnFixedStep()
    {
        Surface surface = Owner.Require<Surface>();
        Vector2 offset = surface.TextureOffset + (new Vector2(speedx, speedy) * Clock.FrameTime);
        surface.TextureOffset = new Vector2(Wrap(offset.X), Wrap(offset.Y));
    }

    // The remainder is for a tiny negative offset, which the subtraction rounds up to 1.
    private static float Wrap(float offset) => (offset - MathF.Floor(offset)) % 1;
}
