using System.Numerics;
using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>How the particles of the <see cref="Emitter"/> on the same object are drawn.</summary>
/// <param name="size">A particle's radius in world units.</param>
/// <param name="colours">Passed through evenly over a particle's life. Opacity counts as brightness.</param>
public sealed class ParticleLook(Sprite sprite, float size, params SKColor[] colours) : Component
{
    private readonly Vector3[] lights = Array.ConvertAll(colours, colour => colour.ToVector() * colour.Alpha / 255);

    /// <summary>The size at birth and at death, as factors. Most of the change comes early.</summary>
    public (float From, float To) Growth { get; init; } = (1, 1);

    /// <summary>The share of its size that chance may take from a particle.</summary>
    public float Variety { get; init; }

    /// <summary>The share of a life that is spent fading in.</summary>
    public float FadeIn { get; init; }

    /// <summary>How white-hot the brightest spot is.</summary>
    public float Core { get; init; } = 0.8f;

    /// <summary>Width as a share of length.</summary>
    public float Slimness { get; init; } = 1;

    /// <summary>If set, a particle points where it is going and trails the way it covers in this many seconds.</summary>
    public float? Trail { get; init; }

    /// <summary>Degrees anticlockwise at birth; null leaves it to chance.</summary>
    public float? Angle { get; init; } = 0;

    /// <summary>Degrees per second, anticlockwise.</summary>
    public float Spin { get; init; }

    internal void Draw(in PixelCanvas canvas, in Projection view)
    {
        foreach (ref readonly Particle particle in Owner.Require<Emitter>().Particles)
        {
            float life = Math.Min(particle.Age / particle.Lifetime, 1);
            float grown = float.Lerp(Growth.To, Growth.From, (1 - life) * (1 - life) * (1 - life));
            float radius = size * grown * (1 - (Variety * particle.Seed)) * view.ZoomAt(particle.Position);
            Vector2 centre = view.ToLayout(particle.Position);
            Vector2 pace = Trail is null ? default : view.ToLayout(particle.Position + particle.Velocity) - centre;
            Vector2 trail = pace * Math.Min(Trail ?? 0, particle.Age);
            float strength = (1 - (life * life)) * (life < FadeIn ? life / FadeIn : 1);
            SpriteBrush.Add(
                canvas,
                sprite,
                centre - (trail / 2),
                axis: pace == default ? AxisOf(particle) : Vector2.Normalize(pace),
                radii: new Vector2(radius + (trail.Length() / 2), radius * Slimness),
                Ramp.At(lights, life) * strength,
                Core * strength * (1 - life),
                particle.Seed);
        }
    }

    private Vector2 AxisOf(in Particle particle)
    {
        // The seed is wound round many times, so that a particle's angle says nothing about its size.
        float degrees = (Angle ?? (particle.Seed * 360 * 17)) + (Spin * particle.Age);
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, -sin);
    }
}
