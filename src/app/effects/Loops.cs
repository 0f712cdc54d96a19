/*
 * Builds looping effects out of layers, each a pair of emitter and look. Every effect leaves an
 * Emitter on the object it is given, even where the visible layers are all on children, so there
 * is one to be found on the root. Further layers go on named children and follow that object when
 * it moves. Charge reuses Orb for its core.
 */
using SkiaSharp;
using static Vantora.App.Layers;

namespace Vantora.App;

/// <summary>Effects that go on until they are stopped. Each builds itself on the given object, rising from its place.</summary>
internal static class Loops
{
    /// <summary>A single emitter, so that switching its emission silences all of it.</summary>
    public static void Fountain(SceneObject effect) => effect.Emit(
        new() { Loops = true, Rate = 260, Launch = new(1.5f, 7, 0.2f), Nozzle = Upwards(20, 0), Pull = new(0, -9, 0) },
        new(Sprite.Glow, 0.075f, Hues.Water) { Trail = 0.07f, Variety = 0.6f, Core = 0.3f });

    public static void Bonfire(SceneObject effect)
    {
        // About 80 of these large glows are alive at once (70 a second, each living 1.15), so the
        // hues are dimmed to 0.7 to keep the overlap from turning white.
        effect.Emit(
            new() { Loops = true, Rate = 70, Launch = new(1.15f, 1.3f, 0.4f), Nozzle = Upwards(20, 0.42f), Pull = new(0, 3, 0) },
            new(Sprite.Glow, 0.55f, Hues.Fire.Dimmed(0.7f)) { Trail = 0.25f, Growth = (1, 0.6f), FadeIn = 0.2f, Core = 0 });
        // The tongues start faster than the body of the fire, 2.6 against 1.3, and spread half as
        // wide. They are few enough, about 23 at once, to use the hues undimmed.
        effect.Add("Tongues").Emit(
            new() { Loops = true, Rate = 26, Launch = new(0.9f, 2.6f, 0.4f), Nozzle = Upwards(10, 0.45f) },
            new(Sprite.Shard, 0.17f, Hues.Fire) { Trail = 0.26f, Growth = (1, 0.4f), FadeIn = 0.3f, Core = 0 });
        effect.Add("Embers").Emit(
            new() { Loops = true, Rate = 16, Launch = new(1.5f, 2.1f, 0.5f), Nozzle = Upwards(55, 0.4f) },
            new(Sprite.Glow, 0.05f, Hues.Ember) { Trail = 0.05f });
        // A slimness of 0.3 flattens the halo, so it reads as light on the ground and not as a
        // ball.
        effect.AddHalo(1.5f, Hues.Fire[1].Faded(0.16f), slimness: 0.3f);
    }

    public static void Whirlwind(SceneObject effect)
    {
        effect.Emit(
            new() { Loops = true, Rate = 5, Launch = new(1.3f, 1.9f), Nozzle = Upwards(6, 0) },
            new(Sprite.Ring, 1.1f, Hues.Void) { Slimness = 0.24f, Growth = (0.15f, 1), FadeIn = 0.2f });

        // Tipped over, so that the swirl goes round the upright; the pull runs along that tilted axis.
        effect.Add("Motes").Turned(new(74, 0, 0)).Emit(
            new() { Loops = true, Rate = 150, Launch = new(1.3f, 1.1f, 0.2f), Swirl = 420, Pull = new(0, 2.8f, -0.8f) },
            new(Sprite.Star, 0.16f, Hues.Void) { Variety = 0.7f, FadeIn = 0.3f, Core = 1.2f });
    }

    public static void Charge(SceneObject effect)
    {
        // The visible layers sit on children here, so this bare emitter gives the root the Emitter
        // that the other loops have there.
        effect.Attach(new Emitter());
        SceneObject orb = effect.Add("Orb").At(0, 1.3f);
        Orb(orb, Hues.Storm);
        // The arcs are a child of the orb, not of the effect, so they share its height of 1.3 and
        // stay around it.
        orb.Add("Arcs").Emit(
            new() { Loops = true, Rate = 30, Launch = new(0.18f, 0.1f), Nozzle = new() { Radius = 0.65f } },
            new(Sprite.Bolt, 0.7f, Hues.Ice) { Trail = 0, Slimness = 0.5f, Variety = 0.3f });
    }

    public static void Snowfall(SceneObject effect)
    {
        effect.Attach(new Emitter());
        // A function and not a variable, so that each layer builds its own nozzle while both keep
        // the same cloud shape.
        Nozzle Cloud() => new() { Heading = 265, Spread = 25, Scatter = new(1.4f, 0.7f, 0) };
        effect.Add("Crystals").At(0, 2.1f).Emit(
            new() { Loops = true, Burst = 5, Rate = 9, Launch = new(2, 0.9f, 0.3f), Nozzle = Cloud() },
            new(Sprite.Star, 0.3f, Hues.Ice) { Variety = 0.5f, FadeIn = 0.2f, Angle = null, Spin = 70 });
        effect.Add("Flakes").At(0, 2.1f).Emit(
            new() { Loops = true, Burst = 20, Rate = 60, Launch = new(1.8f, 1.1f, 0.5f), Nozzle = Cloud() },
            new(Sprite.Glow, 0.07f, Hues.Ice) { Variety = 0.6f, FadeIn = 0.2f });
    }

    /// <summary>A ball of light that leaves a tail when it moves.</summary>
    public static void Orb(SceneObject effect, SKColor[] hues)
    {
        // Some 20 glows (50 × 0.4) lie almost on one spot, hence the strong dimming to 0.3.
        effect.Emit(
            new() { Loops = true, Rate = 50, Launch = new(0.4f, 0.4f, 0.3f) },
            new(Sprite.Glow, 0.42f, hues.Dimmed(0.3f)) { Growth = (1, 0.6f), Core = 0.1f });
        // Needs a ramp of at least two colours; a shorter one throws here.
        effect.AddHalo(1, hues[1].Faded(0.12f));
    }
}
