namespace Vantora.Art;

/// <summary>The shape of a patch of light.</summary>
public enum Sprite
{
    /// <summary>A soft ball.</summary>
    Glow,

    /// <summary>A sharp rim around a faint inside.</summary>
    Ring,

    /// <summary>A twinkle with four points.</summary>
    Star,

    /// <summary>A hard-edged diamond with a bright and a dark facet.</summary>
    Shard,

    /// <summary>The sickle that a blade leaves behind, bulging along its length.</summary>
    Crescent,

    /// <summary>A jagged line.</summary>
    Bolt,
}
