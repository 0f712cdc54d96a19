using System.Numerics;
using System.Runtime.InteropServices;

namespace Vantora.Platform;

/// <summary>
/// Emits particles and moves them, late in each frame and on game time. Playing, stopping and <see cref="IsAlive"/> take in
/// the emitters of all objects below its own. Hiding the object stops and clears it.
/// </summary>
public sealed class Emitter : Component
{
    private const float Bounciness = 0.35f;

    private readonly List<Particle> particles = [];
    private readonly List<ParticleHit> hits = [];
    private bool isPlaying;
    private float playedFor;
    private float owed;

    public Launch Launch { get; init; } = new(lifetime: 1);

    public Nozzle Nozzle { get; init; } = new();

    /// <summary>Particles per second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles that come all at once as a run begins.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds from being played to the beginning of the run.</summary>
    public float Delay { get; init; }

    /// <summary>The seconds that a run lasts, unless the emitter <see cref="Loops"/>.</summary>
    public float Duration { get; init; }

    public bool Loops { get; init; }

    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>A steady acceleration, in world coordinates.</summary>
    public Vector3 Pull { get; init; }

    /// <summary>How quickly particles lose speed: each second leaves e to the minus this of it.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second by which particles are carried round the emitter's z axis.</summary>
    public float Swirl { get; init; }

    /// <summary>What the particles bounce off.</summary>
    public IReadOnlyList<HitBox> Obstacles { get; set; } = [];

    /// <summary>While this is off, a run goes on but yields no particles.</summary>
    public bool Emits { get; set; } = true;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Whether a run is still going on or a particle still lives.</summary>
    public bool IsAlive => Family.Any(emitter => emitter.isPlaying || emitter.particles.Count > 0);

    private IEnumerable<Emitter> Family =>
        Owner.Descendants().Select(below => below.Find<Emitter>()).OfType<Emitter>().Prepend(this);

    /// <summary>Begins a run, unless one is going on.</summary>
    public void Play()
    {
        foreach (Emitter emitter in Family)
        {
            emitter.Begin();
        }
    }

    /// <summary>Ends the run and lets the particles live out their lives.</summary>
    public void Stop()
    {
        foreach (Emitter emitter in Family)
        {
            emitter.isPlaying = false;
        }
    }

    public void StopAndClear()
    {
        foreach (Emitter emitter in Family)
        {
            emitter.Clear();
        }
    }

    /// <summary>Adds the collisions with a target in the particles' latest move to a list, and returns their number.</summary>
    public int CollectHits(SceneObject target, List<ParticleHit> collected)
    {
        target.ThrowIfDestroyed();
        int before = collected.Count;
        foreach (ParticleHit hit in hits)
        {
            if (hit.Target == target)
            {
                collected.Add(hit);
            }
        }

        return collected.Count - before;
    }

    protected internal override void OnEnabled()
    {
        if (PlaysWhenShown)
        {
            Begin();
        }
    }

    protected internal override void OnLateFrame()
    {
        hits.Clear();
        float seconds = Clock.FrameTime;
        if (seconds > 0)
        {
            Move(seconds);
            Emit(CountDue(seconds), seconds);
        }
    }

    protected internal override void OnDisabled() => Clear();

    private void Begin()
    {
        if (IsEnabled && !isPlaying)
        {
            isPlaying = true;
            playedFor = -Delay;
            owed = Burst;
        }
    }

    private void Clear()
    {
        isPlaying = false;
        particles.Clear();
        hits.Clear();
    }

    private int CountDue(float seconds)
    {
        if (!isPlaying)
        {
            return 0;
        }

        float from = Math.Max(playedFor, 0);
        playedFor += seconds;
        if (playedFor < 0)
        {
            return 0;
        }

        isPlaying = Loops || playedFor < Duration;
        owed += Rate * (isPlaying ? Math.Min(seconds, playedFor) : Duration - from);
        int due = (int)owed;
        owed -= due;
        return Emits ? due : 0;
    }

    private void Emit(int count, float seconds)
    {
        Random random = Engine.Random;
        float Varied(float value) => value * (1 - (Launch.Variety * random.NextSingle()));

        Matrix4x4 toWorld = Transform.Matrix;
        for (int i = 0; i < count; i++)
        {
            Ray start = Nozzle.Pick(random);
            Vector3 velocity = Vector3.TransformNormal(start.Direction, toWorld) * Varied(Launch.Speed);

            // A stream's particles are spread over the frame that they are due in, or they would travel in clumps.
            float headStart = Rate > 0 ? seconds * i / count : 0;
            Vector3 position = Vector3.Transform(start.Origin, toWorld) + (velocity * headStart);
            particles.Add(new Particle(position, velocity, Varied(Launch.Lifetime), random.NextSingle()) { Age = headStart });
        }
    }

    private void Move(float seconds)
    {
        float speedKept = MathF.Exp(-Drag * seconds);
        var swirl = Matrix4x4.CreateFromAxisAngle(Transform.Ahead, float.DegreesToRadians(Swirl * seconds));
        Vector3 centre = Transform.Position;
        Span<Particle> all = CollectionsMarshal.AsSpan(particles);
        int living = 0;
        foreach (ref Particle particle in all)
        {
            particle.Age += seconds;
            if (particle.Age < particle.Lifetime)
            {
                Vector3 from = particle.Position;
                particle.Velocity = (Vector3.TransformNormal(particle.Velocity, swirl) * speedKept) + (Pull * seconds);
                particle.Position = centre + Vector3.TransformNormal(from - centre, swirl) + (particle.Velocity * seconds);
                Bounce(ref particle, from);
                all[living++] = particle;
            }
        }

        CollectionsMarshal.SetCount(particles, living);
    }

    private void Bounce(ref Particle particle, Vector3 from)
    {
        for (int i = 0; i < Obstacles.Count; i++)
        {
            if (Obstacles[i].IsEnabled && Obstacles[i].Meet(from, particle.Position) is var (point, normal))
            {
                particle.Position = point + (normal * 0.001f);
                particle.Velocity = Vector3.Reflect(particle.Velocity, normal) * Bounciness;
                hits.Add(new ParticleHit(Obstacles[i].Owner, point));
            }
        }
    }
}
