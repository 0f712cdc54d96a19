/*
 * Checks the cooldown of the CH1_2 chest and what its video changes. xUnit creates the class anew
 * for each test, so each one starts with its own game, opened at that costume, and disposes it
 * afterwards. Chest reads timer text and readiness as one pair, and Pass moves the wall clock
 * without game time.
 */
using System.Globalization;

namespace Vantora.Tests.Game;

public sealed class RewardChestTests : IDisposable
{
    private const long FourHours = 14_400_000;

    private readonly TestGame game = TestGame.Start().Open("Roster").Click("Costume CH1_2");

    private (string Timer, bool IsReady) Chest =>
        (game.Text("Chest timer CH1_2"), game.Get("Chest CH1_2").Require<Button>().Interactable);

    [Theory]
    [InlineData(0, "4:00:00s", false)]
    [InlineData(1, "3:59:59s", false)]
    [InlineData(FourHours - 3_725_500, "1:02:05s", false)]
    [InlineData(FourHours - 59_900, "0:00:59s", false)]
    [InlineData(FourHours, "0:00:00s", false)]
    [InlineData(FourHours + 1, "", true)]
    public void TheCooldownRunsOnTheWallClock(long elapsedMilliseconds, string timer, bool isReady)
    {
        game.Component<Reward_CH1_2>().ButtonClick();
        Pass(TimeSpan.FromMilliseconds(elapsedMilliseconds));
        // The time left is cut to whole seconds: 3,725.5 seconds show as 1:02:05. At exactly four
        // hours the chest is still closed, and one millisecond later it is ready.
        Assert.Equal((timer, isReady), Chest);
    }

    [Fact]
    public void AClockSetBackStartsTheCooldownAfresh()
    {
        game.Component<Reward_CH1_2>().ButtonClick();
        Pass(TimeSpan.FromDays(-1));
        // The timer shows four hours, not 28, and then counts on from the new clock time.
        Assert.Equal(("4:00:00s", false), Chest);
        Pass(TimeSpan.FromHours(1));
        Assert.Equal(("3:00:00s", false), Chest);
    }

    [Fact]
    public void AVideoCountsAViewAndStartsACooldownThatANewSceneForgets()
    {
        game.Click("Chest CH1_2").Click("Watch").Frames(1, seconds: 5);
        // Read before the last frame because the stored opening time must equal this moment; after
        // that frame the timer has just dropped to 3:59:59.
        string opened = game.Time.GetLocalNow().Ticks.ToString(CultureInfo.InvariantCulture);
        game.Frames();

        Assert.Equal((1, "Refusal"), (game.Stored("SavedCashCH1_2AD"), game.LastSound));
        Assert.Equal(opened, game.Engine.Preferences.GetString("LastButtonOpen"));
        Assert.Equal(("3:59:59s", false), Chest);
        Assert.False(game.Shows("Watch panel CH1_2"));

        game.Open("Roster").Click("Costume CH1_2");
        Assert.Equal(("", true), Chest);
    }

    [Fact]
    public void ASkippedVideoChangesNothing()
    {
        // Skips half a second before the video's end, then waits past the point where it would
        // have paid.
        game.Click("Chest CH1_2").Click("Watch").Wait(4.5).Click("Skip").Wait(2).Click("Cancel");
        Assert.Equal((0, null), (game.Stored("SavedCashCH1_2AD"), game.Engine.Preferences.GetString("LastButtonOpen")));
        Assert.Equal(("", true), Chest);
    }

    public void Dispose() => game.Dispose();

    private void Pass(TimeSpan time)
    {
        game.Time.ShiftWallClock(time);
        game.Frames(1, seconds: 0);
    }
}
