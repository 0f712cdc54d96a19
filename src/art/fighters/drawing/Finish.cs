namespace Vantora.Art.Fighters;

/// <summary>How a shape takes ink and light.</summary>
internal enum Finish
{
    /// <summary>Outline, shadow and rim light.</summary>
    Shaded,

    /// <summary>Outline and a shallow shadow, for faces and curls.</summary>
    Soft,

    /// <summary>Outline only.</summary>
    Flat,

    /// <summary>Colour only.</summary>
    Bare,

    /// <summary>A halo of its own colour in place of the outline.</summary>
    Glowing,
}
