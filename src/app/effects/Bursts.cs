/*
 * Composes one-shot effects from emitters, flashes, waves and sparks, on the given object and on
 * named children. The methods are independent of each other and return at once; what happens later
 * is set by the delays they hand out. Parts that must coincide share a delay, in some effects
 * through a local constant. Y points up, so children that meet the ground sit at minus
 * GroundDepth, and a negative Pull draws particles down.
 */
using SkiaSharp;
using static Vantora.App.Layers;

namespace Vantora.App;

/// <summary>Effects that play once. Each builds itself on the given object, whose own emitter leads the rest.</summary>
internal static class Bursts
{
    /// <summary>How far below its middle an effect meets the ground.</summary>
    public const float GroundDepth = 1.5f;

    public static void Hit(SceneObject effect)
    {
        effect.Emit(
            new() { Burst = 12, Launch = new(0.36f, 11, 0.5f), Nozzle = new() { Radius = 0.3f }, Drag = 7 },
            new(Sprite.Shard, 0.1f, Hues.Ember) { Trail = 0.16f, Slimness = 0.7f, Core = 0.4f });
        effect.AddFlash(1.5f, Hues.Ember);
        effect.AddWave(0.9f, Hues.Punch);
        effect.AddSparks(34, 10, Hues.Ember);
    }

    /// <summary>
    /// The recipe of Hit made larger, with 24 shards for 12, plus a second wave and falling stars.
    /// </summary>
    public static void Knockout(SceneObject effect)
    {
        effect.Emit(
            new() { Burst = 24, Launch = new(0.55f, 16, 0.5f), Nozzle = new() { Radius = 0.6f }, Drag = 7 },
            new(Sprite.Shard, 0.14f, Hues.Punch) { Trail = 0.26f, Slimness = 0.7f, Variety = 0.5f, Core = 0.3f });
        effect.AddFlash(2.3f, Hues.Punch);
        effect.AddWave(1.9f, Hues.Punch);
        // Smaller than the first wave and 0.09 later, so the two show as separate rings.
        effect.AddWave(1.2f, Hues.Ember, delay: 0.09f);
        effect.AddSparks(80, 14, Hues.Ember);
        effect.Add("Stars").Emit(
            new() { Burst = 14, Launch = new(1.3f, 6.5f, 0.4f), Drag = 3, Pull = new(0, -1.5f, 0) },
            new(Sprite.Star, 0.34f, Hues.Ember) { Variety = 0.5f, Spin = 200, Angle = null, FadeIn = 0.15f });
    }

    public static void Inferno(SceneObject effect)
    {
        effect.Emit(
            new() { Rate = 70, Duration = 1, Launch = new(1.2f, 4, 0.6f), Nozzle = Upwards(80, 0.6f), Drag = 0.8f },
            new(Sprite.Glow, 0.04f, Hues.Ember) { Trail = 0.07f, Variety = 0.4f, FadeIn = 0.2f });
        // Places its children relative to the ground: Flames, at 0.15 above it, ends up 1.35 below
        // the effect's middle.
        SceneObject ground = effect.Add("Ground").At(0, -GroundDepth);
        ground.AddWave(2.4f, Hues.Fire, slimness: 0.18f);
        ground.Add("Scorch").EmitOne(1.6f, new(Sprite.Glow, 2.2f, Hues.Fire) { Slimness = 0.2f, FadeIn = 0.05f });
        ground.Add("Flames").At(0, 0.15f).Emit(
            new() { Rate = 130, Duration = 1, Launch = new(0.85f, 4, 0.4f), Nozzle = Upwards(12, 0.6f), Pull = new(0, 6, 0) },
            new(Sprite.Glow, 0.66f, Hues.Fire.Dimmed(0.7f)) { Trail = 0.14f, Growth = (0.7f, 0.8f), Variety = 0.4f, Core = 0 });
        // The positive Pull speeds the tongues upwards, as it does the flames.
        ground.Add("Tongues").Emit(
            new() { Rate = 60, Duration = 1, Launch = new(0.7f, 5, 0.4f), Nozzle = Upwards(16, 0.7f), Pull = new(0, 5, 0) },
            new(Sprite.Shard, 0.16f, Hues.Fire) { Trail = 0.16f, Growth = (1, 0.5f), FadeIn = 0.2f, Core = 0 });
    }

    public static void Thunderclap(SceneObject effect)
    {
        // Has no look attached and so shows nothing itself, but gives the object the leading
        // emitter that the other effects have. What is seen comes from the children.
        effect.Attach(new Emitter());
        // Two bolts come at once and about nine more follow, at 18 a second for half a second.
        effect.Add("Strike").At(0, 1.2f).Emit(
            new() { Burst = 2, Rate = 18, Duration = 0.5f, Launch = new(0.16f) },
            new(Sprite.Bolt, 2.9f, Hues.Ice) { Angle = 90, Slimness = 0.24f, Core = 1.5f });
        SceneObject ground = effect.Add("Ground").At(0, -GroundDepth);
        ground.Emit(
            new() { Rate = 34, Duration = 0.85f, Launch = new(0.14f, 0.1f), Nozzle = new() { Radius = 0.8f, Spread = 190 } },
            new(Sprite.Bolt, 0.9f, Hues.Storm) { Trail = 0, Slimness = 0.42f, Variety = 0.3f });
        ground.AddFlash(2.2f, Hues.Storm);
        ground.AddWave(2.6f, Hues.Storm, slimness: 0.18f);
        // The second beat: flash, wave and sparks share the delay of 0.3, which falls while bolts
        // are still striking. Change the three together.
        ground.AddFlash(1.5f, Hues.Ice, delay: 0.3f);
        ground.AddWave(2, Hues.Ice, delay: 0.3f, slimness: 0.18f);
        ground.AddSparks(70, 13, Hues.Ice, delay: 0.3f);
    }

    public static void Shatter(SceneObject effect)
    {
        // The moment the ice breaks. Splinters, mist and flash all wait for it, and the first
        // shards live until 0.2 after it, 0.62 in all, so the old pieces are still there when the
        // new ones appear.
        const float Crack = 0.42f;
        effect.Emit(
            new() { Burst = 22, Launch = new(Crack + 0.2f, 9, 0.2f), Drag = 12 },
            new(Sprite.Shard, 0.9f, Hues.Ice.Dimmed(0.6f)) { Trail = 0, Slimness = 0.2f, Growth = (0.1f, 1), Core = 0.2f });
        effect.Add("Splinters").Emit(
            new() { Burst = 46, Delay = Crack, Launch = new(1.3f, 8, 0.65f), Drag = 2.4f, Pull = new(0, -4, 0) },
            new(Sprite.Shard, 0.32f, Hues.Ice) { Slimness = 0.42f, Variety = 0.7f, Angle = null, Spin = 320, Core = 0.3f });
        effect.Add("Mist").Emit(
            new() { Burst = 9, Delay = Crack, Launch = new(1.4f, 3.2f, 0.4f), Drag = 2.5f },
            new(Sprite.Glow, 1, Hues.Water.Dimmed(0.2f)) { Growth = (0.5f, 1), Core = 0 });
        effect.AddFlash(1.8f, Hues.Ice, Crack);
    }

    public static void BladeDance(SceneObject effect)
    {
        // The closing stroke, flash and second sparks share this delay. It has to stay above 0.32,
        // when the last of the three cuts starts, for the stroke to come last.
        const float Finish = 0.55f;
        effect.EmitOne(0.5f, new(Sprite.Shard, 3.4f, Hues.Punch) { Slimness = 0.04f, Angle = 24, Growth = (0.3f, 1) }, Finish);
        foreach ((int cut, float angle) in new[] { -20f, 150, 280 }.Index())
        {
            // The middle cut differs in colour from the two around it, and its sparks match it.
            SKColor[] hues = cut == 1 ? Hues.Punch : Hues.Ice;
            effect.AddSparks(16, 11, hues, delay: cut * 0.16f);
            effect.Add("Cut").EmitOne(
                0.4f,
                new(Sprite.Crescent, 1.7f, hues) { Angle = angle, Spin = -340, Growth = (0.7f, 1), Slimness = 0.75f },
                delay: cut * 0.16f);
        }

        effect.AddFlash(1.6f, Hues.Punch, Finish);
        effect.AddSparks(40, 14, Hues.Punch, Finish);
    }

    public static void Singularity(SceneObject effect)
    {
        // When the flash, wave and sparks burst out. The inward stream stops emitting at 0.55, and
        // its last particles live until 1.15, so the burst comes as the stream runs dry.
        const float Collapse = 1.05f;
        // The negative speed sends particles inwards. In a life of 0.6 at speed 3.5 they cover
        // 2.1, exactly the nozzle's radius, so a change to one of the three calls for a change to
        // the others.
        effect.Emit(
            new() { Rate = 320, Duration = 0.55f, Launch = new(0.6f, -3.5f), Nozzle = new() { Radius = 2.1f }, Swirl = 260 },
            new(Sprite.Glow, 0.08f, Hues.Void) { Trail = 0.09f, FadeIn = 0.3f, Variety = 0.5f });
        effect.Add("Rings").Emit(
            new() { Burst = 1, Rate = 4, Duration = 0.55f, Launch = new(0.7f) },
            new(Sprite.Ring, 2.4f, Hues.Void) { Growth = (1, 0.1f), FadeIn = 0.4f });
        // Lives 1.3, a quarter of a second past the collapse, so the middle isn't empty when the
        // burst starts.
        effect.Add("Heart").EmitOne(1.3f, new(Sprite.Glow, 1.1f, Hues.Void) { FadeIn = 0.7f, Core = 3 });
        effect.AddFlash(2.3f, Hues.Void, Collapse);
        effect.AddWave(2.3f, Hues.Void, Collapse);
        effect.AddSparks(110, 15, Hues.Void, Collapse);
    }

    public static void SecondWind(SceneObject effect)
    {
        effect.Emit(
            new() { Rate = 30, Duration = 1.1f, Launch = new(1, 0.5f), Nozzle = new() { Spread = 0, Scatter = new(1) } },
            new(Sprite.Star, 0.32f, Hues.Life) { FadeIn = 0.25f, Variety = 0.6f });
        SceneObject ground = effect.Add("Ground").At(0, -GroundDepth);
        ground.Add("Pool").EmitOne(1.8f, new(Sprite.Glow, 1.9f, Hues.Life) { Slimness = 0.22f, FadeIn = 0.12f });
        // The burst of one gives a hoop at the very start, where the rate of 4 alone would leave a
        // gap of a quarter second.
        ground.Add("Hoops").Emit(
            new() { Burst = 1, Rate = 4, Duration = 1.05f, Launch = new(1, 2.8f), Nozzle = Upwards(0, 0) },
            new(Sprite.Ring, 1.2f, Hues.Life) { Slimness = 0.22f, Growth = (1.15f, 0.8f), FadeIn = 0.1f });
        ground.Add("Rays").Emit(
            new() { Rate = 60, Duration = 1.1f, Launch = new(0.8f, 4, 0.5f), Nozzle = Upwards(0, 1) },
            new(Sprite.Glow, 0.08f, Hues.Life.Dimmed(0.7f)) { Trail = 0.3f, FadeIn = 0.4f, Variety = 0.6f });
    }

    public static void Fireworks(SceneObject effect)
    {
        // Twinkling runs from 0.8 to 1.6, after the last shell has burst at 0.5 and while the
        // sparks of all three, which live up to 1.7, are still in the air.
        effect.Emit(
            new() { Rate = 90, Delay = 0.8f, Duration = 0.8f, Launch = new(0.25f), Nozzle = new() { Scatter = new(2, 1.4f, 0) } },
            new(Sprite.Star, 0.2f, Hues.Ember) { Variety = 0.6f });
        AddShell(effect.Add("First"), Hues.Ember, delay: 0);
        AddShell(effect.Add("Second").At(-1.3f, 0.9f), Hues.Punch, delay: 0.25f);
        AddShell(effect.Add("Third").At(1.3f, 0.7f), Hues.Water, delay: 0.5f);
    }

    /// <summary>
    /// Flash and sparks take the same delay, so they go off together. The emitter goes on the shell
    /// itself, which is why the caller adds a new object for each shell.
    /// </summary>
    private static void AddShell(SceneObject shell, SKColor[] hues, float delay)
    {
        shell.AddFlash(1.1f, hues, delay);
        shell.Emit(
            new() { Burst = 120, Delay = delay, Launch = new(1.7f, 4.8f, 0.55f), Drag = 2.8f, Pull = new(0, -1.2f, 0) },
            new(Sprite.Glow, 0.05f, hues) { Trail = 0.4f, FadeIn = 0.08f });
    }
}
