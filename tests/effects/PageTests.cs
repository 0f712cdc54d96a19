/*
 * Drives the showcase pages and the stage as a player would, by clicks, keys, wheel and waiting,
 * and checks what is then shown. Visit starts a fresh game and opens a page by its buttons, and
 * Live counts the particles of a named emitter. Most helpers of the game return the game, so a
 * chain of calls is also the order in which things happen. Tests that pause do it through the
 * scale of the engine's clock, after which waiting no longer ages the effects.
 */
using System.Numerics;

namespace Vantora.Tests.Effects;

public sealed class PageTests
{
    [Fact]
    public void TheFountainAndTheBonfireFollowTheirSwitches()
    {
        using TestGame game = Visit("Particles").Wait(1);
        Assert.True(Live(game, "Water") > 0 && Live(game, "Fire") > 0);

        game.Press("f").Click("Burn");
        // Switching off ends the supply but not the particles in flight, so both are still visible
        // at once.
        Assert.True(Live(game, "Water") > 0 && Live(game, "Fire") > 0);
        // The tuple is evaluated from left to right, so the wait is over before either emitter is
        // counted.
        Assert.Equal((0, 0), (Live(game.Wait(2), "Water"), Live(game, "Fire")));

        game.Click("Flow").Click("Burn");
        Assert.True(Live(game, "Water") > 0 && Live(game, "Fire") > 0);
    }

    [Fact]
    public void TheOneShotReplaysOnlyOnceItHasDiedOut()
    {
        using TestGame game = Visit("Particles").Wait(1.5);
        Emitter spell = game.Get("Spell").Require<Emitter>();

        game.Click("Replay").Wait(1);
        // The click at 1.5 seconds came while the spell was still playing. Had it restarted the
        // spell, that would still be alive one second later.
        Assert.False(spell.IsAlive);
        game.Press("r").Wait(0.5);
        Assert.True(Live(game, "Spell") > 0);
    }

    [Fact]
    public void AurasAreShownOneAtATimeAndSteppingSwitchesThemOn()
    {
        using TestGame game = Visit("Particles");
        string[] auras = ["Charge", "Whirlwind", "Snowfall"];
        (string, string) State() => (string.Concat(auras.Where(game.Shows)), game.Text("Auras caption"));

        Assert.Equal(("Charge", "Charge (SceneObject)"), State());
        game.Click("Previous aura");
        Assert.Equal(("Snowfall", "Snowfall (SceneObject)"), State());
        game.Click("Show");
        Assert.Equal(("", "Snowfall (SceneObject)"), State());
        // Stepping on from the last aura wraps to the first, and also turns the switch back on
        // that the click on Show had turned off.
        game.Click("Next aura");
        Assert.Equal(("Charge", "Charge (SceneObject)"), State());
        Assert.True(game.Get("Show").Require<Toggle>().IsOn);
    }

    [Fact]
    public void HitsAreCountedUntilTheStreamIsAimedAway()
    {
        using TestGame game = Visit("Particles").Wait(2);
        Rect aim = game.Get("Aim").Bounds;
        // The left edge of the control aims the stream away. The wait lets particles already under
        // way land before the count is read.
        string hits = game.ClickAt(new Vector2(aim.X, aim.Centre.Y)).Wait(2).Text("Hits");

        Assert.NotEqual("0 HITS!", hits);
        // Two more seconds without a new hit prove that the stream misses.
        Assert.Equal(hits, game.Wait(2).Text("Hits"));
    }

    [Fact]
    public void TheRobotStopsAtItsLimitsAndComesBack()
    {
        using TestGame game = Visit("Motion and light");
        Transform robot = game.Get("Robot").Transform;
        for (int i = 0; i < 12; i++)
        {
            game.Click("Move left").Click("Move away").Click("Turn right");
        }

        // The expected pose is where the limits hold the robot after twelve rounds of the same
        // three buttons.
        Assert.Equal((new Vector3(-3, 0, 2), new Vector3(0, 100, 0)), (robot.Position, robot.LocalAngles));
        game.Click("Back to centre");
        Assert.Equal(default, robot.Position);
    }

    [Fact]
    public void TheWheelPinchesAndTheBillboardKeepsFacingTheCamera()
    {
        using TestGame game = Visit("Motion and light");
        Transform camera = game.Get("Camera").Transform, balloon = game.Get("Balloon").Transform;
        (float distance, float height) = (camera.Position.Length(), balloon.Position.Y);

        game.Send(new InputEvent.WheelTurned(1, WithShift: false)).Wait(0.5);
        // The height is compared exactly, because a turn of the wheel without shift must not touch
        // the balloon at all.
        Assert.True(camera.Position.Length() < distance && balloon.Position.Y == height);
        game.Send(new InputEvent.WheelTurned(-1, WithShift: true)).Wait(0.5);
        Assert.True(balloon.Position.Y > height);
        // By now the camera has moved, so the billboard must have followed it. It takes the
        // camera's rotation, not a direction towards its position.
        Near.Equal(camera.Rotation, game.Get("Billboard").Transform.Rotation);
    }

    [Fact]
    public void TheBrowserWrapsAndTakesAClickAndAKeyInOneFrame()
    {
        using TestGame game = Visit("Effect browser");
        string Label() => game.Get("Effect name").Require<WorldLabel>().Text;
        Assert.Equal("[1] Knockout", Label());

        game.Press("left");
        Assert.Equal("[8] Fireworks", Label());
        // Post only queues the key, so it is handled in the same frame as the click. Both count:
        // from 8 the browser goes to 1 and then to 2.
        game.Engine.Input.Post(new InputEvent.KeyPressed("x"));
        game.ClickAt(game.Get("UI-arrow-right").Bounds.Centre);
        Assert.Equal("[2] Inferno", Label());

        game.Get("UI-arrow-left").Hide();
        game.Send(new InputEvent.KeyPressed("z"), new InputEvent.KeyPressed("space"));
        // With its arrow hidden, the key z logs an error and leaves the label alone, and the space
        // after it in the same frame spawns nothing.
        Assert.Equal(("[2] Inferno", false), (Label(), game.Shows("Inferno")));
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void AClickPutsTheInstructionsAwayAndTheNextSpawnsWhereTheyWere()
    {
        using TestGame game = Visit("Effect browser");
        // Read before the first click, which hides the instructions.
        Vector2 point = game.Get("Instructions").Bounds.Centre;

        Assert.False(game.ClickAt(point).Shows("Instructions") || game.Shows("Knockout"));
        Vector3 spawned = game.ClickAt(point).Get("Knockout").Transform.Position;
        // Projecting the spawned position back must give the clicked point, and the zero z of that
        // point requires the copy to lie in the plane z = 0.
        Near.Equal(point.AsVector3(), new Vector3(game.Engine.Scene.Camera.Projection.ToLayout(spawned), spawned.Z));
    }

    [Fact]
    public void EveryEffectPlaysToItsEndBeforeItRemovesItself()
    {
        using TestGame game = Visit("Effect browser");
        foreach (Template template in game.Component<GameManager>().fx_templates)
        {
            // The browser steps on with the right key at the end of each round, so the template in
            // the loop is the one that space spawns.
            Emitter effect = game.Press("space").Get(template.Name).Require<Emitter>();
            Assert.True(effect.IsAlive);
            game.Wait(2.44);
            // The emitter must have died out while its object still exists; a short wait later the
            // object is gone too. An effect that lasted longer would be cut off.
            Assert.False(effect.IsAlive, template.Name);
            Assert.False(game.Wait(0.1).Press("right").Shows(template.Name));
        }
    }

    [Fact]
    public void ACopyTakesNoRotationFromTheBrowserAndOutlivesIt()
    {
        using TestGame game = Visit("Effect browser");
        SceneObject browser = game.Component<GameManager>().Owner;
        // The tilt would show in the copy if it took over the browser's rotation.
        browser.Transform.LocalAngles = new Vector3(0, 0, 40);
        SceneObject copy = game.Press("space").Get("Knockout");
        Near.Equal(Quaternion.Identity, copy.Transform.Rotation);

        browser.Destroy();
        // The copy would vanish along with the browser if it were its child.
        Assert.True(game.Frames().Shows("Knockout"));
    }

    [Fact]
    public void OnlyTheEightNewestEffectsWaitOutAPauseAndThenShow()
    {
        using TestGame game = Visit("Effect browser");
        using var screen = new Screen(1280, 720);
        byte MiddleOfTheRing()
        {
            screen.Draw(game.Engine);
            return screen.ColourAt(640, 440).Red;
        }

        game.Engine.Clock.Scale = 0;
        SceneObject[] copies = [.. Enumerable.Range(0, 20).Select(_ => game.Press("space").Get("Knockout"))];
        // Time stands still, so no copy can end by age and only the limit on their number removes
        // any. Of 20, those at indices 12 to 19 remain, in order of spawning.
        Assert.Equal(copies[^8..], copies.Where(copy => !copy.IsDestroyed));

        MiddleOfTheRing();
        game.Wait(1).Engine.Clock.Scale = 1;
        // A second of waiting in the pause has brought no light to the ring; the clock runs again,
        // but no frame has passed since.
        Assert.InRange(MiddleOfTheRing(), 0, 50);
        game.Frames(3);
        Assert.InRange(MiddleOfTheRing(), 200, 255);
    }

    [Fact]
    public void SparksComeAndGoOnTheStageAndWaitOutAPause()
    {
        using TestGame game = TestGame.Start().Open("Stage").Wait(1.2);
        SceneObject spark = game.Get("Spark");

        game.Engine.Clock.Scale = 0;
        // Six seconds exceed the 5.1 seconds of running time that lead to the victory screen, so
        // neither the spark nor the stage may go on during the pause.
        game.Wait(6);
        Assert.False(spark.IsDestroyed);

        game.Engine.Clock.Scale = 1;
        game.Wait(1.5);
        // The scene is checked too, because leaving the stage would also destroy the spark.
        Assert.Equal((true, "Stage"), (spark.IsDestroyed, game.Scene));
        Assert.Equal("Victory", game.Wait(2.4).Scene);
    }

    private static TestGame Visit(string page) => TestGame.Start().Click("Showcase").Click(page);

    private static int Live(TestGame game, string name) => game.Get(name).Require<Emitter>().Particles.Length;
}
