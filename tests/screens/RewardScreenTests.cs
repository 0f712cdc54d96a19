/*
 * Checks the ways to earn coins and the advertisements behind them: the hourly gift, the rewarded
 * videos, the victory bonus and the services page. The tests play through TestGame by clicking
 * controls by name, moving time on and reading back what was stored. Waiting runs the game,
 * whereas ShiftWallClock changes only the time of day, on which the gift depends. The
 * advertisement test calls the service directly on an empty scene.
 */
namespace Vantora.Tests.Screens;

public sealed class RewardScreenTests
{
    [Theory]
    [InlineData("Title", "Gift", 1000)]
    [InlineData("Victory", "Watch video", 2000)]
    [InlineData("FreeCoins", "Watch video", 2000)]
    public void ARewardPaysExactlyOnceOnADoubleClickAndNothingForASkippedVideo(string screen, string button, int prize)
    {
        using var game = TestGame.Start().Open(screen);
        // Compared with the balance after opening, since a screen such as Victory already pays
        // when it loads.
        int before = game.Stored("SavedCash");

        game.Click(button).Wait(4).Click("Skip").Wait(2);
        Assert.Equal(before, game.Stored("SavedCash"));

        // The gift was used up by the skipped video, so an hour must pass before it can be clicked
        // again.
        game.Time.ShiftWallClock(TimeSpan.FromHours(1));
        // Taken beforehand, because the last click is aimed at the button's place whether or not
        // the button is still there.
        Rect place = game.Get(button).Bounds;
        game.DoubleClick(button).WatchVideo().ClickAt(place.Centre);
        Assert.False(game.Shows("Rewarded video"));
        // Ten more seconds give a second payment time to arrive if the extra clicks had caused
        // one.
        Assert.Equal(before + prize, game.Wait(10).Stored("SavedCash"));
    }

    [Fact]
    public void VictoryPaysAtEveryLoadAndLogsItsBonus()
    {
        using var game = TestGame.Start().Open("Victory").Open("Victory").Click("Watch video").WatchVideo();
        // Two loads of 500 each and one video of 2000 make 3000.
        Assert.Equal((3000, "+Coin 2000", "Coins"), (game.Stored("SavedCash"), game.Log.Messages[^1], game.LastSound));
        Assert.True(game.Shows("Paid"));
    }

    [Fact]
    public void FreeCoinsRenewsItsOfferAfterThreeRealSecondsEvenOffline()
    {
        using var game = TestGame.Start();
        game.Network.IsUp = false;
        game.Open("FreeCoins").Click("Watch video").WatchVideo().Wait(2.9);
        // At 2.9 seconds the video has been paid but the level has not moved; 0.2 seconds later
        // the scene has reloaded with a fresh offer.
        Assert.Equal((0, true, false), (game.Stored("level"), game.Shows("Paid"), game.Shows("Fighters")));

        game.Wait(0.2);
        Assert.Equal((1, "FreeCoins", true), (game.Stored("level"), game.Scene, game.Shows("Watch video")));
    }

    [Fact]
    public void TheGiftComesOnceAnHourAcrossRestartsAndAClockSetBackCostsOnePeriodAtMost()
    {
        using var game = TestGame.Start().Click("Gift");
        // Takes the third and second messages from the end, leaving out the newest.
        Assert.Equal(["Reward_Gift Clicked -> Time Expired: True", "Reward_Gift"], game.Log.Messages[^3..^1]);

        // The restart takes 3.4 seconds, and the clicks seven frames more.
        game.Click("Skip").Restart().Time.ShiftWallClock(TimeSpan.FromMilliseconds(43_980));
        game.Click("Gift");
        // 47.5 seconds have gone since the first click: 43.98 by the shift and 3.52 in the restart
        // and the clicks. That leaves 59:12.5, which the countdown rounds up to 59:13.
        Assert.Equal(["Reward_Gift Clicked -> Time Expired: False", "Wait00:59:12.5000000"], game.Log.Messages[^2..]);
        Assert.Equal("59:13", game.Text("Gift countdown"));
        // Moving to another zone changes the local time but not the moment, so the countdown must
        // stay.
        game.Time.MoveToTimeZone(TimeSpan.FromHours(5));
        Assert.Equal("59:13", game.Frames().Text("Gift countdown"));

        // Taken literally, the wait would now be more than 400 days. It is held to one full hour,
        // after which the gift is ready.
        game.Time.ShiftWallClock(TimeSpan.FromDays(-400));
        Assert.Equal("60:00", game.Frames().Text("Gift countdown"));
        game.Time.ShiftWallClock(TimeSpan.FromHours(1));
        Assert.True(game.Frames().Shows("Gift ready"));
    }

    [Fact]
    public void AVideoNeverPaysIntoASceneThatIsGone()
    {
        // The scene is replaced while the video is still playing, so the reward has no one left to
        // go to.
        using var game = TestGame.Start().Click("Gift").Open("Title").WatchVideo();
        Assert.Equal((0, false), (game.Stored("SavedCash"), game.Shows("Rewarded video")));
    }

    [Fact]
    public void AdvertisementsWaitForInitialisationAndGoFullScreenOneAtATime()
    {
        using var game = TestGame.With(_ => { });
        IAdService ads = game.Engine.Services.Ads;
        List<string> results = [];
        ads.ShowBanner(AdPosition.Top, BannerType.Smart);
        ads.ShowRewardedVideo(done => results.Add($"early {done}"));
        // Requests made before initialisation are dropped, not queued: the "early" callback is
        // missing from the results at the end too.
        Assert.False(game.Shows("Banner") || game.Shows("Rewarded video"));

        ads.Initialise();
        ads.ShowBanner(AdPosition.Top, BannerType.Smart);
        ads.ShowRewardedVideo(done => results.Add($"first {done}"));
        // A repeated initialisation must not disturb the video on show. The second video and the
        // interstitial are refused while it is up, and the refused video's callback is never
        // called.
        ads.Initialise();
        ads.ShowRewardedVideo(done => results.Add($"second {done}"));
        ads.ShowInterstitial();
        game.Wait(12).Open("Test");

        Assert.Equal(["first True"], results);
        // The banner remains after a scene change.
        Assert.Equal((true, false), (game.Shows("Banner"), game.Shows("Interstitial")));
    }

    [Fact]
    public void ThePromoComesAfterTwoSecondsAndLinksToTheStore()
    {
        using var game = TestGame.Start().Open("Title");
        Assert.False(game.Wait(1.9).Shows("Promo"));
        game.Wait(0.1).Click("Store page").Click("Close promo");
        Assert.Equal(("store.example.com", false), (Assert.Single(game.OpenedLinks).Host, game.Shows("Promo")));
    }

    [Fact]
    public void TheServicesPageCreditsAndPromotes()
    {
        using var game = TestGame.Start().Click("Showcase").Click("Services").Click("Close");
        game.Click("+500").Click("+1000").Click("+1000").Click("+10000").Click("Close promotion");
        // 500 + 1000 + 1000 + 10000 = 12500.
        Assert.Equal(("12500", false), (game.Text("Balance"), game.Shows("Cross-promotion")));
        Assert.True(game.Click("Show promotion").Shows("Cross-promotion"));
        // Leaving the page takes the promotion with it.
        Assert.False(game.Click("Back").Shows("Cross-promotion"));
    }
}
