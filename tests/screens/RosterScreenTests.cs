/*
 * Checks the screen where fighters' costumes are unlocked, bought and put to use. The Expected
 * table supplies each costume's name, fighter, number of steps and code, and the tests compare
 * captions, padlocks and stored values with it. Pick brings a costume into view and must come
 * before its buttons are used. The last test looks at geometry: no other control may lie where a
 * button spends coins.
 */
namespace Vantora.Tests.Screens;

public sealed class RosterScreenTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryCostumeIsUnlockedByClicksAndIsStillThereAfterARestart(bool byVideos)
    {
        // Enough for everything with 500 over, so the final balance shows that each purchase was
        // charged once.
        int coins = Expected.PriceOfAll + 500;
        using var game = TestGame.Start(coins).Click("Fighters");
        foreach (Expected slot in Expected.Unlockable)
        {
            Pick(game, slot);
            // Videos take one round per step, coins a single round. For three steps, left runs 3,
            // 2, 1 with videos but only 3 with coins, because one purchase pays for all that
            // remains.
            for (int left = slot.Steps; left > (byVideos ? 0 : slot.Steps - 1); left--)
            {
                Assert.True(game.Shows($"Padlock {slot.Name}") && !game.Shows($"Use {slot.Name}"), $"{slot.Name} is not locked.");
                Assert.Equal(
                    ($"Buy for {left * 1000}", $"{left}"), (game.Text($"Buy {slot.Name}"), game.Text($"Left {slot.Name}")));
                if (byVideos)
                {
                    // Five hours pass on the wall clock between videos, and the frame after it
                    // lets the screen take that in.
                    game.Click($"Chest {slot.Name}").Click("Watch").WatchVideo().Time.ShiftWallClock(TimeSpan.FromHours(5));
                    game.Frames();
                }
                else
                {
                    game.Click($"Buy {slot.Name}");
                }
            }

            Assert.False(game.Shows($"Padlock {slot.Name}") || game.Shows($"Offer {slot.Name}"), $"{slot.Name} is still locked.");
            // For a costume of three steps, videos leave 0, 2 and 1 under the three keys, and
            // coins leave 3000, 0 and 0.
            Assert.Equal(
                byVideos ? (0, slot.Steps - 1, 1) : (slot.Steps * 1000, 0, 0),
                (game.Stored(slot.Name), game.Stored($"{slot.Name}AD"), game.Stored($"SavedCash{slot.Name}AD")));
        }

        game.Restart().Click("Fighters");

        Assert.Equal(byVideos ? $"{coins}" : "500", game.Text("Balance"));
        // Goes over all slots, including those that never needed unlocking.
        foreach (Expected slot in Expected.Slots)
        {
            Pick(game, slot).Click($"Use {slot.Name}");
            Assert.False(game.Shows($"Padlock {slot.Name}") || game.Shows($"Offer {slot.Name}"), $"{slot.Name} is locked again.");
            Assert.Equal((slot.Code, "In use"), (game.Stored("character"), game.Text($"Use {slot.Name}")));
        }
    }

    [Fact]
    public void EveryPriceButtonChargesWhatItShows()
    {
        for (int views = 0; views < 10; views++)
        {
            // Costumes with no more steps than the views already stored would be open and have no
            // price to check.
            Expected[] slots = [.. Expected.Unlockable.Where(slot => slot.Steps > views)];
            using var game = TestGame.Start(
                Expected.PriceOfAll, [.. slots.Select(slot => ($"SavedCash{slot.Name}AD", views))]).Open("Roster");
            foreach (Expected slot in slots)
            {
                string caption = Pick(game, slot).Text($"Buy {slot.Name}");
                // The caption was read before the click; the amount stored under the costume's
                // name is what the click charged.
                Assert.Equal(caption, $"Buy for {game.Click($"Buy {slot.Name}").Stored(slot.Name)}");
            }
        }
    }

    [Fact]
    public void ADoubleClickPaysOnceAndTheScreenReopensOnTheChosenCostume()
    {
        using var game = TestGame.Start(coins: 12000).Open("Roster");
        // 12000 would cover the price of 6000 twice, so a second charge would show as a balance of
        // 0.
        game.Click("Fighter 14").Click("Costume CH14_4").DoubleClick("Buy CH14_4").Click("Use CH14_4");

        game.Restart();
        Assert.True(game.Shows("Figure CH14_4"));
        game.Click("Fighters");

        Assert.Equal("6000", game.Text("Balance"));
        string[] signs = ["Preview CH14_4", "Marker 14", "Costume CH14_4 in use", "Chosen CH14_4"];
        Assert.All(signs, name => Assert.True(game.Shows(name), name));
    }

    // A player who keeps clicking a panel's or an advertisement's control would pay as soon as it has gone.
    [Fact]
    public void NothingThatSpendsCoinsSharesItsPlaceWithAnotherControl()
    {
        using var game = TestGame.Start().Open("Roster");
        IAdService ads = game.Engine.Services.Ads;
        List<Control> controls = [.. ControlsOf(game.Engine.Scene)];
        foreach (Action show in (Action[])[ads.ShowInterstitial, ads.ShowAppOpenAd, () => ads.ShowRewardedVideo(_ => { })])
        {
            show();
            controls.AddRange(ControlsOf(game.Engine.Overlay));
            // Closed before the next is shown, since only one can fill the screen at a time; the
            // button is named differently by kind.
            game.Click(game.Shows("Skip") ? "Skip" : "Close");
        }

        // Recognises a spending button by the object that handles its click, so it does not depend
        // on names or captions.
        Control[] spenders = [.. controls.Where(control => control is Button { Clicked.Target: Unlockables })];
        // Without this the loop would pass with nothing to compare.
        Assert.NotEmpty(spenders);
        // Spending buttons may share a place with one another, so equal rectangles are checked
        // once and spenders are left out of the comparison.
        foreach (Rect price in spenders.Select(spender => spender.Owner.Bounds).Distinct())
        {
            Assert.DoesNotContain(controls.Except(spenders).Select(other => other.Owner), other => Overlap(other.Bounds, price));
        }
    }

    /// <summary>
    /// Find gives null for an object without a control, and OfType drops those. Blockers are left
    /// out, as they only stop clicks.
    /// </summary>
    private static IEnumerable<Control> ControlsOf(Scene scene) =>
        scene.Root.Descendants().Select(found => found.Find<Control>()).OfType<Control>().Where(found => found is not Blocker);

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap: with a.Right and
    /// b.X both 100 the result is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    private static TestGame Pick(TestGame game, Expected slot)
    {
        game.Click($"Fighter {slot.Fighter}");
        // A fighter with a single costume needs no second click.
        return slot.IsSingle ? game : game.Click($"Costume {slot.Name}");
    }
}
