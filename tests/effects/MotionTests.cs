/*
 * Checks small components that move, turn, light, scroll or destroy the object they sit on. The
 * tests attach them through With to one object named Thing, set the input or pose, let frames
 * pass, and compare the state with figures worked out beforehand. Steps taken after With therefore
 * start from a scene that is already running.
 */
using System.Numerics;

namespace Vantora.Tests.Effects;

public sealed class MotionTests
{
    [Theory]
    [InlineData(-6, 6, 6, 0, -6)]
    [InlineData(2, -2, -2, 2, 2)]
    public void ALimitTestsItsLowerBoundFirst(float min, float max, float x, float y, float z)
    {
        // The order matters only when the lower bound exceeds the upper, as in the second row: 0
        // is below 2 and becomes 2, though it is also above −2. Testing the upper bound first
        // would give −2.
        var limit = new moveLimit { MinRange = new(min), MaxRange = new(max) };
        using TestGame game = With(limit);
        limit.Transform.LocalPosition = new Vector3(10, 0, -7);
        game.Frames();
        Assert.Equal(new Vector3(x, y, z), limit.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(0, 0.001f, -90)]
    [InlineData(0.25f, 0.5f, 0)]
    [InlineData(0.5f, 1, 90)]
    [InlineData(0.75f, 0.5f, 180)]
    [InlineData(1, 0.001f, 270)]
    public void TheSunFollowsItsSlider(float value, float intensity, float pitch)
    {
        var light = new Light();
        var sun = new sunSlider { mainSlider = new Slider { Value = value } };
        using TestGame game = With(light, sun);
        sun.sun();
        Assert.Equal(intensity, light.Intensity);
        // The pitch is 360 × value − 90. Rotations are compared because the same orientation can
        // be written with other angles.
        Near.Equal(Angles.ToRotation(new Vector3(pitch, -29, 0)), sun.Transform.Rotation);
    }

    [Theory]
    [InlineData(2, 4)]
    [InlineData(0, 12)]
    public void TheRandomMoverCountsFramesAndStopsWhenHidden(float timeUpdate, int changesInTwelveFrames)
    {
        var body = new Body();
        using TestGame game = With(body, new moveRandom { timeUpdate = timeUpdate, speed = 3 });

        Vector3[] velocities = [.. Enumerable.Range(0, 12).Select(_ => game.Frames().Component<Body>().Velocity)];

        // A timeUpdate of 2 holds each velocity for three frames, so 12 frames show 4; a value of
        // 0 changes it on every frame. Random vectors hardly ever repeat, so distinct ones count
        // the changes.
        Assert.Equal(changesInTwelveFrames, velocities.Where(velocity => velocity != default).Distinct().Count());
        Assert.All(velocities, velocity => Assert.True(Vector3.LessThanOrEqualAll(Vector3.Abs(velocity), new(3))));
        Assert.NotEqual(default, body.Transform.Position);
        body.Owner.Hide();
        Assert.Equal(default, body.Velocity);
    }

    // The first and the last finger close by the given distance. Heights start at 2.
    [Theory]
    [InlineData(1, 4, 0, 0, 2)]
    [InlineData(2, 4, 4, 0, 2)]
    [InlineData(2, -4, -4, 0, 2)]
    [InlineData(3, 4, 0, 4, 4)]
    [InlineData(3, 0, 0, 0, 2)]
    [InlineData(3, 50, 0, 50, 8)]
    [InlineData(3, -50, 0, -50, 1.2f)]
    [InlineData(4, 4, 0, 0, 2)]
    public void EachPinchAnswersToItsOwnNumberOfFingers(int fingers, float closing, float byTwo, float byThree, float height)
    {
        // The three components share one object but answer on different axes: two fingers move x,
        // three move z and the height. One position thus shows who reacted. The rows with 50 and
        // −50 show the height held at 8 and 1.2.
        var lift = new PinchVerticalTranslation();
        using TestGame game = With(new PinchMove2 { sensitivityX = 1 }, new PinchMove3 { sensitivityZ = 1 }, lift);
        lift.Transform.Position = new Vector3(0, 2, 0);

        // The fingers start 100 apart on a line, and only the last one moves afterwards. With
        // three and a closing of 4 it goes from 200 to 196.
        game.Send([.. Enumerable.Range(0, fingers).Select(finger => new InputEvent.FingerMoved(finger, new(100 * finger, 0)))]);
        // Frames without further movement must add nothing; a shift applied on every frame would
        // grow here.
        game.Send(new InputEvent.FingerMoved(fingers - 1, new((100 * (fingers - 1)) - closing, 0))).Frames(5);

        Near.Equal(new Vector3(byTwo, height, byThree), lift.Transform.Position);
    }

    [Fact]
    public void ATextureScrollsOnEveryFixedStepAndWraps()
    {
        var surface = new Surface(Vector2.One);
        using TestGame game = With(surface, new New_UVScroller { speedx = -1 });
        game.Frames();
        // One step takes 0.02 off x, and −0.02 wraps to 0.98.
        Near.Equal(new Vector3(0.98f, 0.01f, 0), surface.TextureOffset.AsVector3());
        game.Frames(109);
        // After 110 steps x has gone −2.2 and y 1.1, which wrap to 0.8 and 0.1.
        Near.Equal(new Vector3(0.8f, 0.1f, 0), surface.TextureOffset.AsVector3());
    }

    [Fact]
    public void ASpinnerTurnsAboutItsOwnAxis()
    {
        var spinner = new vesko_rotate { rotate_y = 90 };
        using TestGame game = With(spinner);
        spinner.Transform.LocalAngles = new Vector3(0, 0, 90);
        game.Frames(60, seconds: 1.0 / 60);
        // The roll has laid the object's own x axis along world y, and a quarter turn about its
        // own y axis brings the front there. A turn about the world's y axis would leave it
        // pointing along x.
        Near.Equal(Vector3.UnitY, spinner.Transform.Ahead);
    }

    [Theory]
    [InlineData(4, 3.9, true)]
    [InlineData(4, 4.1, false)]
    [InlineData(0, 60, true)]
    [InlineData(-1, 0, false)]
    public void AnObjectDestructsAfterItsTimeUnlessThatIsZero(float seconds, double waited, bool remains)
    {
        using TestGame game = With(new SelfDestruct { selfdestruct_in = seconds });
        Assert.Equal(remains, game.Wait(waited).Shows("Thing"));
    }

    [Fact]
    public void TheMatchDestroysOnlyWhatItSpawnedAndByItsOwnClock()
    {
        using TestGame game = With(new DestroyScript());
        IMatchFramework match = game.Wait(7).Engine.Services.Match;
        match.BeginMatch();
        game.Wait(0.3);
        match.Spawn(new Template("Spark", spark => spark.Attach(new DestroyScript())), game.Engine.Scene.Root, default);

        // The spark goes between 0.18 and 0.22 seconds after its spawn. The match was already 0.3
        // seconds old by then, so its age must count from the spawn and not from the start of the
        // match.
        Assert.True(game.Wait(0.18).Shows("Spark"));
        Assert.False(game.Wait(0.04).Shows("Spark"));
        Assert.True(game.Shows("Thing"));
    }

    // The components share one object, and have had the first frame, which takes no time.
    private static TestGame With(params Component[] components) => TestGame.With(root =>
    {
        SceneObject thing = root.Add("Thing");
        Array.ForEach(components, component => thing.Attach(component));
    }).Frames();
}
