/*
 * Gives scene objects short, chainable calls for building particle effects. The placing calls
 * return the object itself, the emitting ones the emitter. Flashes, waves, sparks and halos all
 * end in Emit, which puts one look and one emitter on the same object; they first create a named
 * child for it, so several layers can be stacked on one target.
 */
using System.Numerics;
using SkiaSharp;

namespace Vantora.App;

/// <summary>Places things in the world, and adds the layers that many effects share.</summary>
internal static class Layers
{
    /// <param name="reach">How far to either side particles may start.</param>
    public static Nozzle Upwards(float spread, float reach) => new() { Spread = spread, Scatter = new(reach, 0, 0) };

    extension(SceneObject target)
    {
        public SceneObject At(float x, float y, float z = 0)
        {
            // Replaces the local position and doesn't add to it, so a second call overrides the
            // first.
            target.Transform.LocalPosition = new Vector3(x, y, z);
            return target;
        }

        public SceneObject Turned(Vector3 angles)
        {
            target.Transform.LocalAngles = angles;
            return target;
        }

        public Emitter Emit(Emitter emitter, ParticleLook look)
        {
            target.Attach(look);
            return target.Attach(emitter);
        }

        /// <summary>One sprite that stays where it is.</summary>
        public Emitter EmitOne(float lifetime, ParticleLook look, float delay = 0) =>
            target.Emit(new() { Burst = 1, Delay = delay, Launch = new(lifetime) }, look);

        public void AddFlash(float size, SKColor[] hues, float delay = 0)
        {
            // Both sprites get the same delay and so start together, but the bloom lives for 0.4
            // and the glint for 0.26, which lets the glow outlast the star. Only the bloom is
            // dimmed, to half.
            target.Add("Bloom").EmitOne(0.4f, new(Sprite.Glow, size, hues.Dimmed(0.5f)) { Core = 0.4f }, delay);
            target.Add("Glint").EmitOne(
                0.26f, new(Sprite.Star, size, hues) { Growth = (0.4f, 1.1f), Core = 1.6f, Angle = 12 }, delay);
        }

        /// <param name="slimness">Below 1, the wave runs along the ground.</param>
        public void AddWave(float size, SKColor[] hues, float delay = 0, float slimness = 1) =>
            target.Add("Wave").EmitOne(0.4f, new(Sprite.Ring, size, hues) { Growth = (0.15f, 1), Slimness = slimness }, delay);

        // The negative y in Pull draws the sparks down after the burst, where a positive one, as
        // in Loops.Bonfire, lifts particles.
        public void AddSparks(int count, float speed, SKColor[] hues, float delay = 0) => target.Add("Sparks").Emit(
            new() { Burst = count, Delay = delay, Launch = new(1, speed, 0.7f), Drag = 4.5f, Pull = new(0, -3, 0) },
            new(Sprite.Glow, 0.055f, hues) { Trail = 0.11f, Variety = 0.5f, FadeIn = 0.1f });

        /// <summary>A steady, faintly throbbing light.</summary>
        public Emitter AddHalo(float size, SKColor colour, float slimness = 1) => target.Add("Halo").Emit(
            new() { Loops = true, Burst = 1, Rate = 9, Launch = new(0.5f) },
            new(Sprite.Glow, size, colour) { FadeIn = 0.4f, Variety = 0.15f, Slimness = slimness, Core = 0 });
    }
}
