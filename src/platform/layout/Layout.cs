namespace Vantora.Platform;

/// <summary>The fixed canvas that every screen is laid out on, whatever the size of the window.</summary>
public static class Layout
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Rect Screen => new(0, 0, Width, Height);
}
