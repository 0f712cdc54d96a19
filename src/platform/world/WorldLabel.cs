namespace Vantora.Platform;

/// <summary>A line of text that is centred on its object's place in the world.</summary>
public sealed class WorldLabel(string text = "") : Component
{
    public string Text { get; set; } = text;

    /// <summary>The size of the type in layout units. It stays the same at any distance, so as to stay legible.</summary>
    public float Size { get; init; } = 17;
}
