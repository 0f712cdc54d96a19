/*
 * Checks how the game notices a lost connection, pauses and resumes. A clock scale of 0 means
 * paused and 1 running, and the offline strip carries the Retry button. Tests switch Network.IsUp,
 * or set HoldsProbes and complete the probes in Held themselves; a null result means online, a
 * text means an error.
 */
using Vantora.App;

namespace Vantora.Tests.Game;

public sealed class ConnectivityTests
{
    public static TheoryData<string> Screens => [.. VantoraGame.BuildOrder.Skip(1).Select(scene => scene.Name)];

    [Theory]
    [InlineData(89.98f, "01:30")]
    [InlineData(0.4f, "00:01")]
    [InlineData(30, "00:31")]
    [InlineData(5999.5f, "100:00")]
    public void TheCountdownCountsABegunSecondInFull(float seconds, string text)
    {
        using var game = TestGame.Start().Open("Roster");
        game.Component<Timer_CheckNet>().timeValue = seconds;
        // A frame of zero seconds shows the value just set. The text is the whole seconds plus
        // one: 89.98 gives 90, or 01:30, and 30 gives 31. Minutes run past 99.
        Assert.Equal(text, game.Frames(1, seconds: 0).Text("Connection countdown"));
    }

    [Fact]
    public void TheTimerProbesAfterNinetySecondsThenEveryThirtyAndStandsStillOffline()
    {
        using var game = TestGame.Start().Open("Roster");
        int before = game.Network.Probes;
        Assert.Equal(before, game.Wait(89.5).Network.Probes);
        // The two waits add up to 119 seconds, past the probe at 90 and just short of the one at
        // 120.
        Assert.Equal(before + 1, game.Wait(29.5).Network.Probes);

        game.Network.IsUp = false;
        // The probe at 120 fails and the countdown stops at its full 30. Had it run on, probes at
        // 150, 180 and 210 would have been counted too.
        Assert.Equal((before + 2, "00:30"), (game.Wait(100).Network.Probes, game.Text("Connection countdown")));

        game.Network.IsUp = true;
        Assert.False(game.Click("Retry").Shows("Offline strip"));
    }

    [Theory]
    [InlineData("down", null, 1)]
    [InlineData(null, "down", 0)]
    public void TheLastProbeToCompleteDecides(string? firstResult, string? lastResult, float scale)
    {
        using var game = TestGame.Start();
        game.Network.HoldsProbes = true;
        game.Open("Showcase").Component<CheckInternet>().TryAgin();

        // Held is in the order of sending, so the later probe is answered first here; firstResult
        // is named after the order of completion.
        game.Network.Held[1].SetResult(firstResult);
        game.Frames();
        game.Network.Held[0].SetResult(lastResult);

        Assert.Equal(scale, game.Frames().Engine.Clock.Scale);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryScreenPausesOfflineAndOneRetryResumesIt(string screen)
    {
        using var game = TestGame.Start();
        game.Network.IsUp = false;
        game.Open(screen).Wait(10);
        // An interstitial may have opened during the wait and has to be closed before Retry can be
        // clicked.
        if (game.Shows("Interstitial"))
        {
            game.Click("Close");
        }

        game.Click("Retry");
        Assert.Equal((screen, 0, true), (game.Scene, game.Engine.Clock.Scale, game.Shows("Offline strip")));

        game.Network.IsUp = true;
        game.Click("Retry");
        Assert.Equal((1, false), (game.Engine.Clock.Scale, game.Shows("Offline strip")));
    }

    [Fact]
    public void AScreenThatOpensPausedShowsTheStripBeforeItsOwnProbeIsAnswered()
    {
        using var game = TestGame.Start();
        game.Network.IsUp = false;
        // Showcase has already paused the game when probes begin to be held, so the strip on
        // Roster can only come from that pause.
        game.Open("Showcase").Network.HoldsProbes = true;
        Assert.True(game.Open("Roster").Shows("Retry"));

        game.Network.Held[0].SetResult(null);
        Assert.False(game.Frames().Shows("Offline strip"));
    }

    [Fact]
    public void OfflineThePlayerCanStillMoveBuyAndChoose()
    {
        using var game = TestGame.Start(coins: 3000);
        game.Network.IsUp = false;
        game.Click("Fighters").Click("Costume CH1_2").Click("Buy CH1_2");
        game.Click("Use CH1_2").Click("To the stage").Wait(10).Click("Back");
        Assert.Equal(("Roster", 1), (game.Scene, game.Stored("character")));
    }
}
