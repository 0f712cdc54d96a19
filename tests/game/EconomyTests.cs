/*
 * Checks what purchases, credits and choices do to the wallet and the stored records, and what the
 * screens restore from them. Tests seed the store with keys and values, act through buttons or the
 * public instances, and read back with Stored. SavedCash is the wallet, a slot's name holds the
 * price paid, and SavedCash with the name and AD counts the views.
 */
namespace Vantora.Tests.Game;

public sealed class EconomyTests
{
    /// <summary>
    /// Covers 0, a negative code and the first code above the highest slot.
    /// </summary>
    public static TheoryData<int> CodesOfNoSlot => [0, -1, Expected.Slots.Max(slot => slot.Code) + 1];

    [Theory]
    [InlineData(1200, 1700)]
    [InlineData(-1000, -500)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    public void TheWalletLoadsBeforeACreditAtSceneStartAndNeverWraps(int stored, int after)
    {
        using var game = TestGame.With([App.VantoraGame.BuildOrder.Single(scene => scene.Name == "Victory")],
            App.VantoraGame.CreateServices, ("SavedCash", stored));
        game.Frames();
        // Victory's first frame pays 500 on top of the stored amount: 1200 becomes 1700, and a
        // balance one below the largest int stops at the largest.
        Assert.Equal((after, $"{after}"), (game.Stored("SavedCash"), game.Text("Balance")));
    }

    [Theory]
    [InlineData(3000, 0, 3000, "Unlock")]
    [InlineData(2999, 2999, 0, "Refusal")]
    [InlineData(-5, -5, 0, "Refusal")]
    public void APurchaseNeedsTheWholePrice(int coins, int left, int record, string sound)
    {
        using var game = TestGame.Start(coins).Open("Roster");
        game.Click("Costume CH1_2").Click("Buy CH1_2");
        // The price is 3000, so 2999 leaves the wallet as it was. A record of 0 means the slot is
        // still locked.
        Assert.Equal((left, record, sound), (game.Stored("SavedCash"), game.Stored("CH1_2"), game.LastSound));
        Assert.Equal(record == 0, game.Shows("Padlock CH1_2"));
    }

    [Fact]
    public void PurchasesDecideOnTheWalletOfTheLastRefreshLessWhatWasSpentSince()
    {
        using var game = TestGame.Start(coins: 5000).Open("Roster");
        Unlockables.instance.CH1_2_Coin3();
        // The first purchase left 2000. This credit makes 3000, enough for the second slot, but
        // Unlockables goes on deciding with 2000 until a frame refreshes it.
        GobalCash.TotalCash += 1000;
        Unlockables.instance.CH2_2_Coin3();
        Assert.Equal((3000, 0), (game.Stored("CH1_2"), game.Stored("CH2_2")));

        game.Frames();
        Unlockables.instance.CH2_2_Coin3();
        Assert.Equal((3000, 0), (game.Stored("CH2_2"), game.Stored("SavedCash")));
    }

    [Fact]
    public void AnUnsetUseButtonEndsThePurchaseBeforeAnythingIsPaid()
    {
        using var game = TestGame.Start(coins: 3000).Open("Roster");
        // The missing button makes the purchase fail halfway. The offer is already hidden by then,
        // but the coins and the record must be untouched.
        Unlockables.instance.Use_CH1_2 = null!;
        game.Click("Costume CH1_2").Click("Buy CH1_2");

        Assert.Equal((3000, 0, false), (game.Stored("SavedCash"), game.Stored("CH1_2"), game.Shows("Offer CH1_2")));
        Assert.Single(game.TakeErrors());
    }

    [Theory]
    [InlineData(0, "6", "Buy for 6000", false)]
    [InlineData(5, "1", "Buy for 1000", false)]
    [InlineData(6, "6", "Buy for 6000", true)]
    [InlineData(-1, "6", "Buy for 6000", false)]
    public void ViewsLowerThePriceAndACountOutOfRangeChangesOnlyItsOwnText(
        int views, string left, string price, bool lockInteractable)
    {
        // CH1_3 has six steps of 1000 each. Five views leave one step and a price of 1000; 6 and
        // -1 show up in the watched text while the other two texts keep their starting values.
        using var game = TestGame.Start(0, ("SavedCashCH1_3AD", views)).Open("Roster").Click("Costume CH1_3");
        Assert.Equal(($"{views}", left, price), (game.Text("Watched CH1_3"), game.Text("Left CH1_3"), game.Text("Buy CH1_3")));
        Assert.Equal(lockInteractable, game.Get("Padlock CH1_3").Require<Button>().Interactable);
    }

    [Theory]
    [InlineData("CH1_2", 1000, true)]
    [InlineData("CH1_2", 2000, true)]
    [InlineData("CH1_2", 2500, false)]
    [InlineData("CH1_2", 4000, false)]
    [InlineData("CH1_3AD", 5, true)]
    [InlineData("CH1_3AD", 2, false)]
    [InlineData("CH1_3AD", 6, false)]
    [InlineData("CH15", 10000, true)]
    [InlineData("CH15", 11000, false)]
    public void OnlyAnExactRecordRestoresASlot(string key, int value, bool restored)
    {
        // A record must be an amount the slot can really have stored: 2500 is no whole step, 4000
        // is above the price of CH1_2, and the AD record of CH1_3 must be exactly 5.
        using var game = TestGame.Start(0, (key, value)).Open("Roster");
        Assert.Equal(!restored, game.Shows($"Padlock {key.Replace("AD", "")}"));
    }

    [Fact]
    public void AChoiceIsStoredAndHeardButNotShownByAPresentationThatWentWithItsScene()
    {
        using var game = TestGame.Start();
        Choice gone = Choice.instance;
        game.Open("Roster");
        // Puts back the instance of the first scene, so the choice reaches an object whose scene
        // is gone. Code and sound still go through, one error is logged, and the old object keeps
        // its 0.
        Choice.instance = gone;

        game.Click("Fighter 2").Click("Costume CH2_1").Click("Use CH2_1");

        Assert.Equal((3, "Choice", 0), (game.Stored("character"), game.LastSound, gone.characterNumImport));
        Assert.Single(game.TakeErrors());
    }

    [Theory]
    [MemberData(nameof(CodesOfNoSlot))]
    public void AStoredChoiceOfNoSlotLeavesTheFirstCostumeShown(int code)
    {
        using var game = TestGame.Start(0, ("character", code));
        Assert.True(game.Shows("Figure CH1_1") && game.Open("Roster").Shows("Preview CH1_1"));
    }
}
