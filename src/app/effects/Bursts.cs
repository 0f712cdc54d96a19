using SkiaSharp;

namespace Vantora.App;

/// <summary>Effects that play once. Each builds itself on the given object, with an emitter on that object to lead the rest.</summary>
internal static class Bursts
{
    public static void Hit(SceneObject effect)
    {
        effect.Emit(
            new Emitter { Burst = 11, Launch = new(0.3f, 8, 0.5f), Nozzle = new() { Radius = 0.3f }, Drag = 7 },
            new(Sprite.Shard, 0.1f, Hues.Ember) { Trail = 0.11f, Slimness = 0.7f });
        effect.AddFlash(1.3f, Hues.Punch);
        effect.AddWave(1, Hues.Punch);
        effect.AddSparks(30, 9, Hues.Ember);
    }

    public static void Knockout(SceneObject effect)
    {
        effect.Emit(
            new Emitter { Burst = 22, Launch = new(0.5f, 17, 0.5f), Nozzle = new() { Radius = 0.6f }, Drag = 7 },
            new(Sprite.Shard, 0.16f, Hues.Punch) { Trail = 0.14f, Slimness = 0.7f, Variety = 0.5f });
        effect.AddFlash(2.3f, Hues.Punch);
        effect.AddWave(2, Hues.Punch);
        effect.AddWave(1.3f, Hues.Ember, delay: 0.09f);
        effect.AddSparks(90, 15, Hues.Ember);
        effect.Add("Stars").Emit(
            new Emitter { Burst = 12, Launch = new(1.3f, 7, 0.5f), Drag = 3, Pull = new(0, -1.5f, 0) },
            new(Sprite.Star, 0.34f, Hues.Ember) { Variety = 0.5f, Spin = 200, Angle = null, FadeIn = 0.15f });
    }

    public static void Inferno(SceneObject effect)
    {
        effect.Emit(
            new Emitter { Rate = 90, Duration = 0.9f, Launch = new(1.3f, 5, 0.6f), Nozzle = Upwards(70, 0.5f), Drag = 0.8f },
            new(Sprite.Glow, 0.05f, Hues.Ember) { Trail = 0.05f, Variety = 0.4f });
        SceneObject ground = effect.Add("Ground").At(0, -1.2f);
        ground.AddWave(2.2f, Hues.Fire, slimness: 0.25f);
        ground.Add("Scorch").EmitOne(1.5f, new(Sprite.Glow, 2.2f, Hues.Fire) { Slimness = 0.25f, FadeIn = 0.05f });
        ground.Add("Flames").Emit(
            new Emitter { Rate = 130, Duration = 0.95f, Launch = new(0.75f, 4, 0.45f), Nozzle = Upwards(16, 0.5f), Pull = new(0, 6, 0) },
            new(Sprite.Glow, 0.62f, Hues.Fire.Dimmed(0.6f)) { Trail = 0.12f, Growth = (1, 0.5f), Variety = 0.4f, Core = 0.12f });
        ground.Add("Tongues").Emit(
            new Emitter { Rate = 50, Duration = 0.9f, Launch = new(0.55f, 5, 0.4f), Nozzle = Upwards(22, 0.65f), Pull = new(0, 5, 0) },
            new(Sprite.Shard, 0.14f, Hues.Fire) { Trail = 0.13f, Growth = (1, 0.4f), FadeIn = 0.2f, Core = 0.2f });
    }

    public static void Thunderclap(SceneObject effect)
    {
        effect.Emit(
            new Emitter { Rate = 34, Duration = 0.75f, Launch = new(0.13f, 0.1f), Nozzle = new() { Radius = 0.8f } },
            new(Sprite.Bolt, 0.9f, Hues.Storm) { Trail = 0.01f, Slimness = 0.42f, Variety = 0.3f });
        effect.Add("Strike").At(0, 2.5f).Emit(
            new Emitter { Burst = 2, Rate = 16, Duration = 0.45f, Launch = new(0.16f) },
            new(Sprite.Bolt, 2.7f, Hues.Ice) { Angle = 90, Slimness = 0.26f, Core = 1.5f });
        effect.AddFlash(2.2f, Hues.Storm);
        effect.AddFlash(1.5f, Hues.Ice, delay: 0.3f);
        effect.AddWave(2.4f, Hues.Storm, slimness: 0.3f);
        effect.AddSparks(70, 13, Hues.Ice, delay: 0.3f);
    }

    public static void Shatter(SceneObject effect)
    {
        const float Crack = 0.42f;
        effect.Emit(
            new Emitter { Burst = 16, Launch = new(Crack + 0.2f, 8, 0.2f), Drag = 12 },
            new(Sprite.Shard, 0.8f, Hues.Ice.Dimmed(0.6f)) { Trail = 0.001f, Slimness = 0.2f, Growth = (0.1f, 1), Core = 0.2f });
        effect.Add("Splinters").Emit(
            new Emitter { Burst = 46, Delay = Crack, Launch = new(1.2f, 8, 0.65f), Drag = 2.2f, Pull = new(0, -6, 0) },
            new(Sprite.Shard, 0.32f, Hues.Ice) { Slimness = 0.42f, Variety = 0.7f, Angle = null, Spin = 320, Core = 0.3f });
        effect.Add("Mist").Emit(
            new Emitter { Burst = 9, Delay = Crack, Launch = new(1.4f, 3.2f, 0.4f), Drag = 2.5f },
            new(Sprite.Glow, 1, Hues.Water.Dimmed(0.25f)) { Growth = (0.5f, 1), Core = 0 });
        effect.AddFlash(1.8f, Hues.Ice, Crack);
        effect.AddWave(1.9f, Hues.Ice, Crack);
    }

    public static void BladeDance(SceneObject effect)
    {
        const float Finish = 0.5f;
        effect.EmitOne(0.4f, new(Sprite.Shard, 3.2f, Hues.Punch) { Slimness = 0.04f, Angle = 24, Growth = (0.3f, 1) }, Finish);
        foreach ((int cut, float angle) in new[] { -20f, 130, 250 }.Index())
        {
            SKColor[] hues = cut == 1 ? Hues.Punch : Hues.Ice;
            ParticleLook look = new(Sprite.Crescent, 1.8f, hues) { Angle = angle, Spin = -300, Growth = (0.7f, 1), Slimness = 0.8f };
            effect.Add("Cut").EmitOne(0.36f, look, delay: cut * 0.15f);
            effect.AddSparks(16, 11, hues, delay: cut * 0.15f);
        }

        effect.AddFlash(1.6f, Hues.Punch, Finish);
        effect.AddSparks(40, 14, Hues.Punch, Finish);
    }

    public static void Singularity(SceneObject effect)
    {
        const float Collapse = 1.05f;
        effect.Emit(
            new Emitter { Rate = 320, Duration = 0.55f, Launch = new(0.6f, -3.6f, 0.15f), Nozzle = new() { Radius = 2.1f }, Swirl = 260 },
            new(Sprite.Glow, 0.09f, Hues.Void) { Trail = 0.09f, FadeIn = 0.3f, Variety = 0.5f });
        effect.Add("Rings").Emit(
            new Emitter { Burst = 1, Rate = 4, Duration = 0.55f, Launch = new(0.7f) },
            new(Sprite.Ring, 2.4f, Hues.Void) { Growth = (1, 0.1f), FadeIn = 0.4f });
        effect.Add("Heart").EmitOne(1.3f, new(Sprite.Glow, 1.1f, Hues.Void) { FadeIn = 0.7f, Core = 3 });
        effect.AddFlash(2.3f, Hues.Void, Collapse);
        effect.AddWave(2.4f, Hues.Void, Collapse);
        effect.AddSparks(110, 15, Hues.Void, Collapse);
    }

    public static void SecondWind(SceneObject effect)
    {
        effect.Emit(
            new Emitter { Rate = 30, Duration = 1.1f, Launch = new(1, 1.2f, 0.4f), Nozzle = new() { Spread = 0, Scatter = new(1.1f) } },
            new(Sprite.Star, 0.32f, Hues.Life) { FadeIn = 0.25f, Variety = 0.6f });
        SceneObject ground = effect.Add("Ground").At(0, -1.2f);
        ground.Add("Pool").EmitOne(1.8f, new(Sprite.Glow, 2, Hues.Life) { Slimness = 0.25f, FadeIn = 0.12f });
        ground.Add("Hoops").Emit(
            new Emitter { Burst = 1, Rate = 4, Duration = 1.05f, Launch = new(1, 2.8f), Nozzle = Upwards(0, 0) },
            new(Sprite.Ring, 1.3f, Hues.Life) { Slimness = 0.24f, Growth = (1.15f, 0.8f), FadeIn = 0.1f });
        ground.Add("Rays").Emit(
            new Emitter { Rate = 60, Duration = 1.1f, Launch = new(0.8f, 4, 0.5f), Nozzle = Upwards(0, 1.05f) },
            new(Sprite.Glow, 0.08f, Hues.Life.Dimmed(0.7f)) { Trail = 0.3f, FadeIn = 0.4f, Variety = 0.6f });
    }

    public static void Fireworks(SceneObject effect)
    {
        effect.Emit(
            new Emitter { Rate = 90, Delay = 0.8f, Duration = 0.8f, Launch = new(0.25f), Nozzle = new() { Scatter = new(2.2f, 1.4f, 0) } },
            new(Sprite.Star, 0.2f, Hues.Ember) { Variety = 0.6f });
        AddShell(effect.Add("First"), Hues.Ember, delay: 0);
        AddShell(effect.Add("Second").At(-1.3f, 0.7f), Hues.Punch, delay: 0.25f);
        AddShell(effect.Add("Third").At(1.3f, 0.5f), Hues.Water, delay: 0.5f);
    }

    /// <param name="reach">How far to either side particles may start.</param>
    public static Nozzle Upwards(float spread, float reach) => new() { Spread = spread, Scatter = new(reach, 0, 0) };

    private static void AddShell(SceneObject shell, SKColor[] hues, float delay)
    {
        shell.AddFlash(1.1f, hues, delay);
        foreach (float speed in new[] { 4.6f, 2.8f })
        {
            shell.Add("Petals").Emit(
                new Emitter { Burst = 55, Delay = delay, Launch = new(1.4f, speed, 0.2f), Drag = 2.8f, Pull = new(0, -1.3f, 0) },
                new(Sprite.Glow, 0.07f, hues) { Trail = 0.22f, Core = 1.2f });
        }
    }
}
