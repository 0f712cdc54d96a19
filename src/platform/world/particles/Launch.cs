namespace Vantora.Platform;

/// <summary>What an <see cref="Emitter"/> gives each new particle. A change holds from the next particle on.</summary>
public sealed class Launch(float lifetime, float speed = 0, float variety = 0)
{
    /// <summary>Seconds of game time.</summary>
    public float Lifetime => lifetime;

    /// <summary>World units per second, outwards. A negative speed sends particles inwards.</summary>
    public float Speed { get; set; } = speed;

    /// <summary>The share of its lifetime, and of its speed, that chance may take from a particle.</summary>
    public float Variety => variety;
}
