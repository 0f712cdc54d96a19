/*
 * Runs emitters inside a small test game and checks how many particles live, where they are and
 * what they hit. Each test builds its scene through TestGame.With, lets time pass with Frames or
 * Wait, and then reads the emitter or the labels fed by it.
 */
using System.Numerics;

namespace Vantora.Tests.Effects;

public sealed class EmitterTests
{
    [Theory]
    [InlineData("stop", 50, false, false)]
    [InlineData("clear", 0, false, false)]
    [InlineData("mute", 50, true, true)]
    public void StoppingClearingAndMutingDiffer(string action, int leftAtOnce, bool isAliveLater, bool childGoesOn)
    {
        Emitter parent = new() { Loops = true, Rate = 100 }, child = new() { Loops = true, Rate = 100 };
        using var game = TestGame.With(root => root.Attach(parent).Owner.Add("Child").Attach(child));
        // At 100 particles a second, about 50 stand for half a second of emission.
        game.Frames(26);

        Action act = action switch { "stop" => parent.Stop, "clear" => parent.StopAndClear, _ => () => parent.Emits = false };
        act();

        Assert.Equal(leftAtOnce, parent.Particles.Length, tolerance: 1.0);
        game.Wait(1.1);
        // The child is set up like the parent, whose particles die within this wait, so any that
        // the child still has show that it kept emitting.
        Assert.Equal((0, isAliveLater, childGoesOn), (parent.Particles.Length, parent.IsAlive, child.Particles.Length > 0));
    }

    [Theory]
    [InlineData(0.007)]
    [InlineData(0.1)]
    public void ARunYieldsTheSameAtAnyFrameRateAndWaitsOutAPause(double frame)
    {
        // The burst gives 5 and 50 × 0.41 = 20.5 gives 20 whole particles, 25 in all. Delay and
        // duration end after 0.66 seconds, and a lifetime of 10 keeps every particle countable.
        var emitter = new Emitter { Burst = 5, Rate = 50, Delay = 0.25f, Duration = 0.41f, Launch = new(10) };
        using var game = TestGame.With(root => root.Attach(emitter));
        game.Engine.Clock.Scale = 0;
        // This second is longer than the delay, so it would bring particles if the delay ran on
        // during the pause.
        Assert.Empty(game.Wait(1).Component<Emitter>().Particles.ToArray());

        game.Engine.Clock.Scale = 1;
        game.Frames((int)(1 / frame), frame);

        Assert.Equal(25, emitter.Particles.Length);
    }

    [Fact]
    public void EachHitIsCountedOnceForItsOwnTargetEvenIfOneFrameWouldCrossIt()
    {
        using var game = TestGame.With(root =>
        {
            HitBox Wall(string name, float x)
            {
                // The wall is 0.01 thick, while a particle at speed 40 covers 0.8 in 0.02 seconds,
                // so comparing end positions alone would miss it.
                HitBox wall = root.Add(name).Attach(new HitBox(new Vector2(0.01f, 1)));
                wall.Transform.Position = new Vector3(x, 0, 0);
                return wall;
            }

            HitBox[] walls = [Wall("Near", 3), Wall("Behind", -300)];
            var nozzle = new Nozzle { Heading = 0, Spread = 0 };
            Emitter gun = root.Attach(new Emitter { Burst = 7, Launch = new(1, 40), Nozzle = nozzle, Obstacles = walls });
            // Both counters watch the same emitter, so one that ignored its target would show 7
            // hits for the wall behind as well.
            foreach (SceneObject wall in walls.Select(box => box.Owner))
            {
                root.Attach(new particleCollisionCount { ps = gun, target = wall, display = wall.Attach(new Label()) });
            }
        });

        Assert.Equal("0 HITS!", game.Frames().Text("Near"));
        Assert.Equal(("7 HITS!", "0 HITS!"), (game.Wait(2).Text("Near"), game.Text("Behind")));
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(3, 4, 5, -2.75f)]
    [InlineData(-6, 8, 10, -5.5f)]
    public void AnEffectReachesFromTheAttackerToItsOwner(float x, float y, float radius, float speed)
    {
        var emitter = new Emitter { Burst = 1, Launch = new(2), Nozzle = new() { Heading = 0, Spread = 0 } };
        using var game = TestGame.With(root =>
        {
            SceneObject caster = root.Add("Caster"), attacker = root.Add("Attacker");
            caster.Add("Arm").Add("Stream").Attach(emitter);
            caster.Attach(new locateAttacker { attacker = attacker });
            attacker.Transform.Position = new Vector3(x, y, 0);
        });

        game.Frames(2);
        Assert.Equal((radius, speed), (emitter.Nozzle.Radius, emitter.Launch.Speed));
        // Heading 0 starts the particle on the emitter's own x axis, at (5, 0, 0) for the second
        // row. Finding it at (3, 4, 0) proves that the stream was also turned towards the
        // attacker.
        Near.Equal(new Vector3(x, y, 0), emitter.Particles[0].Position);
        game.Wait(1);
        // The speed is −0.55 times the distance, so one second takes 2.75 off a radius of 5 and
        // leaves 2.25, which is 0.45 of the way out.
        Near.Equal(new Vector3(x, y, 0) * 0.45f, emitter.Particles[0].Position);
    }
}
