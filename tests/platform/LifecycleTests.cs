/*
 * Checks how the engine drives scene objects: the order of callbacks, showing and hiding, spawning
 * and destroying, routines, clock scaling, scene changes and link opening. Most tests build a
 * small scene through TestGame.With, move it on with Frames or Wait, and compare what was
 * recorded. The recording is done by Probe, a component that writes "name callback" into the list
 * it is given. Probes that matter to an assertion usually share the calls field, which TakeCalls
 * reads and empties, so a comparison covers only what happened since the previous one. Probes that
 * serve only as triggers get a throwaway list.
 */
using System.Runtime.CompilerServices;
using Vantora.App;

namespace Vantora.Tests.Platform;

public sealed class LifecycleTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so this starts empty and
    /// nothing leaks between tests.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void EachPhaseReachesEveryComponentBeforeTheNextBegins()
    {
        using var game = TestGame.With(root =>
        {
            root.Attach(new Probe("a", calls));
            root.Add("Child").Attach(new Probe("b", calls));
            root.AddHidden("Hidden").Attach(new Probe("hidden", calls));
        });

        game.Frames(2);

        // The hidden probe is created but gets no other callback. The first frame runs no fixed
        // step; in the second, the fixed steps come before the frame callbacks. Within a phase the
        // parent's probe precedes the child's.
        Assert.Equal(
            "a created, b created, hidden created, a enabled, b enabled, a start, b start, a frame, b frame, a late, b late, " +
            "a fixed, b fixed, a frame, b frame, a late, b late",
            TakeCalls());
    }

    [Fact]
    public void ShowingAndHidingCallBackAtOnceThroughParentsAndOnlyOnAChange()
    {
        SceneObject parent = null!, child = null!;
        // The nested assignments catch both objects while the tree is built; only the parent is
        // hidden, so the child is inactive through its parent alone.
        using var game = TestGame.With(
            root => (child = (parent = root.AddHidden("Parent")).Add("Child")).Attach(new Probe("c", calls)));
        game.Frames();
        // Find reaches the component although its object is inactive. The TakeCalls after it
        // throws away the creation record.
        Assert.NotNull(child.Find<Probe>());
        TakeCalls();

        parent.Show();
        parent.Show();
        Assert.Equal("c enabled", TakeCalls());
        // A frame of zero seconds still runs start, frame and late, but adds no time that could
        // bring a fixed step into the expected text.
        game.Frames(1, seconds: 0);
        Assert.Equal("c start, c frame, c late", TakeCalls());

        // Only two of these four calls change whether the child is active. Hiding the parent
        // disables it, hiding the child then changes nothing, showing the parent is not enough
        // while the child is itself hidden, and showing the child enables it. Start does not come
        // a second time.
        parent.Hide();
        child.Hide();
        parent.Show();
        child.Show();
        game.Frames(1, seconds: 0);
        Assert.Equal("c disabled, c enabled, c frame, c late", TakeCalls());
    }

    [Fact]
    public void CallbacksMayHideSpawnAndDestroy()
    {
        using var game = TestGame.With(root =>
        {
            SceneObject victim = root.Add("Victim");
            var spawned = new Template("Spawned", copy => copy.Attach(new Probe("new", calls)));
            // Hides its own object from inside the enabled callback, so it is disabled at once and
            // never reaches start.
            root.Add("Shy").Attach(new Probe("shy", calls) { When = "enabled", Then = probe => probe.Owner.Hide() });
            // Sits on the root, so its frame callback runs before the victim's. It destroys an
            // object still due in that phase and adds a new one to the tree during the walk.
            root.Attach(new Probe("killer", []) { When = "frame", Then = _ => { victim.Destroy(); root.Spawn(spawned); } });
            victim.Attach(new Probe("victim", calls));
        });
        // Order follows the tree, not the attaching: the victim's probe was attached last but its
        // object was added first.
        Assert.Equal("victim created, shy created, victim enabled, shy enabled, shy disabled", TakeCalls());

        game.Frames();

        // The victim has started but is disabled before its frame callback. The spawned copy goes
        // through its whole life from created to late within the same frame.
        Assert.Equal("victim start, victim disabled, new created, new enabled, new start, new frame, new late", TakeCalls());
        Assert.Null(game.Engine.Scene.Find("Victim"));
    }

    [Fact]
    public void ASceneLetsGoOfWhatWasDestroyed()
    {
        using var game = TestGame.With(_ => { });

        // Apart from the test, so that none of its variables holds the object.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference SpawnForOneFrame()
        {
            SceneObject copy = game.Engine.Overlay.Root.Spawn(new Template("Brief", brief => brief.Attach(new Probe("p", []))));
            // A delay of zero leaves the removal to the frame that the caller runs next.
            copy.DestroyAfter(0);
            return new WeakReference(copy);
        }

        WeakReference spawned = SpawnForOneFrame();
        game.Frames();
        // Without a forced collection the weak reference could stay alive even when nothing holds
        // the object.
        GC.Collect();

        Assert.False(spawned.IsAlive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingReferenceEndsOnlyItsCallbackAndIsLoggedOnce(bool destroyed)
    {
        // The two cases are a variable that is null and one that still refers to a destroyed
        // object; both must fail in the same way when used.
        SceneObject? target = null;
        int before = 0, after = 0;
        using var game = TestGame.With(root =>
        {
            target = destroyed ? root.Add("Target") : null;
            root.Attach(new Probe("faulty", []) { When = "frame", Then = _ => { before++; target!.Show(); after++; } });
            root.Attach(new Probe("next", calls));
        });
        target?.Destroy();

        game.Frames(200);

        // The faulty callback is entered in all 200 frames and never gets past Show, so failing
        // does not switch the component off. Its neighbour keeps its 200 frames, and 200 failures
        // leave one logged error.
        Assert.Equal((200, 0, 200), (before, after, calls.Count(call => call == "next frame")));
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndEndsForGoodWhenAParentIsHidden()
    {
        SceneObject parent = null!;
        var probe = new Probe("p", []);
        using var game = TestGame.With(root => (parent = root.Add("Parent")).Add("Child").Attach(probe));

        probe.Start(Steps("routine", Wait.RealSeconds(1)));
        // No frame has run yet, so the routine must have reached its first wait inside Start
        // itself.
        Assert.Equal("routine began", TakeCalls());
        parent.Hide();
        parent.Show();
        // Two seconds outlast the one-second wait, so a routine that was merely suspended by
        // hiding would have added its ending by now.
        game.Wait(2);

        Assert.Empty(calls);
    }

    [Fact]
    public void APauseStopsGameTimeOnlyAndOutlivesTheScene()
    {
        List<string> steps = [];
        // Add returns the new child, and Parent leads back to the root, so the probe sits beside
        // the object that will be destroyed and outlives it.
        using var game = TestGame.With(root => root.Add("Doomed").Parent!.Attach(new Probe("p", steps)));
        game.Engine.Clock.Scale = 0;
        // Opening the scene again after setting the scale shows that the pause belongs to the
        // engine's clock and not to a scene.
        game.Open("Test");
        game.Component<Probe>().Start(Steps("game", Wait.GameSeconds(1)));
        game.Component<Probe>().Start(Steps("real", Wait.RealSeconds(1)));
        game.Get("Doomed").DestroyAfter(1);

        // Three seconds pass in real time and none in game time, so the real wait ends while the
        // game wait and the delayed destruction stay pending.
        game.Wait(3);
        Assert.Equal("game began, real began, real ended", TakeCalls());
        Assert.DoesNotContain("p fixed", steps);
        Assert.True(game.Shows("Doomed"));

        game.Engine.Clock.Scale = 1;
        // Stops just short of one game second; the single frame that follows completes it for both
        // the routine and the destruction.
        game.Wait(0.98);
        Assert.Empty(calls);
        game.Frames();
        Assert.Equal("game ended", TakeCalls());
        Assert.False(game.Shows("Doomed"));
    }

    [Fact]
    public void AStallCausesNoBurstOfFixedSteps()
    {
        using var game = TestGame.With(root => root.Attach(new Probe("p", calls)));
        game.Frames().Frames(1, seconds: 60);
        // Catching up is bounded: a frame of 60 seconds may bring at most five fixed steps, and at
        // least one so that physics still moves.
        Assert.InRange(calls.Count(call => call == "p fixed"), 1, 5);
    }

    [Fact]
    public void TheSplashCapsTheFrameRateAndLeadsOnAfterThreeSeconds()
    {
        using var game = TestGame.With([.. VantoraGame.BuildOrder], VantoraGame.CreateServices);
        Assert.Equal(60, game.Engine.FrameRateCap);
        Assert.Equal("Splash", game.Frames().Wait(2.98).Scene);
        Assert.Equal("Title", game.Frames().Scene);
    }

    [Fact]
    public void AnUnknownSceneOrOnePastTheLastIsAnErrorAndTheSceneStays()
    {
        using var game = TestGame.With(root => root.Attach(new LoadingNextScene()));
        Scene scene = game.Engine.Scene;

        // Two separate errors are expected: one from asking for an unknown name, one from the
        // attached component, which tries to move on during the wait although this scene is the
        // last.
        game.Open("Nowhere").Wait(4);

        Assert.Same(scene, game.Engine.Scene);
        Assert.Equal(2, game.TakeErrors().Length);
    }

    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OnlyWebLinksAreOpened(string link, bool opens)
    {
        using var game = TestGame.With(root => root.Attach(new assetUrl { link = link }));
        game.Component<assetUrl>().url();
        // Exactly one of the two outcomes must occur: the link is opened without an error, or it
        // is refused with one error.
        Assert.Equal((opens, !opens), (game.OpenedLinks.Count == 1, game.TakeErrors().Length == 1));
    }

    /// <summary>
    /// As an iterator this runs nothing until the engine first advances it, so the "began" entry
    /// shows when that happened.
    /// </summary>
    private IEnumerable<Wait> Steps(string name, Wait wait)
    {
        calls.Add($"{name} began");
        yield return wait;
        calls.Add($"{name} ended");
    }

    private string TakeCalls()
    {
        string taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    /// <summary>
    /// When names the callback on which Then runs, so a test can act from inside the engine's own
    /// walk. A probe that sets When must set Then too.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component
    {
        public string? When { get; init; }

        public Action<Probe>? Then { get; init; }

        public void Start(IEnumerable<Wait> steps) => Run(steps);

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnSceneStart() => Note("start");

        protected override void OnFixedStep() => Note("fixed");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        private void Note(string callback)
        {
            // Recorded before the action runs, so whatever the action sets off appears after its
            // cause in the list.
            calls.Add($"{name} {callback}");
            if (callback == When)
            {
                Then!(this);
            }
        }
    }
}
