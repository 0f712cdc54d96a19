/*
 * Builds the screen where watching a video earns coins. The offer has two faces in the same place,
 * an open one with the watch button and a paid one that starts hidden; Reward2000Coin holds both,
 * along with the button to the roster. The connectivity strips come last, so that they lie above
 * the rest.
 */
namespace Vantora.App;

internal static class FreeCoinsScene
{
    public const string Name = "FreeCoins";

    public static void Build(SceneObject root)
    {
        root.Attach(new Auto_MRec_Wait());

        root.AddBackdrop(Chrome.Poster);
        root.AddHeader("Free coins", backTo: TitleScene.Name, top: Chrome.BannerPlace.Bottom);
        // Added before the offer, since the wallet must be loaded before anything credits it.
        root.AddWallet(top: Chrome.BannerPlace.Bottom);
        root.AddText("Short of coins?", new Rect(Chrome.Margin, 176, 320, 44), Theme.Subheading.Sized(38));
        root.AddText(
            "Every video you watch to the end pays, as often as you like. Spend the coins on new costumes.",
            new Rect(Chrome.Margin, 224, 300, 104),
            Theme.Body.In(Theme.Muted));
        AddOffer(root);
        // The second checker ignores the retry button it is given, but a press still reaches it,
        // because OfflineStrips retries all its checkers.
        OfflineStrips.AddTo(root).Add((strip, _) => new AD_CHecknet(strip) { Auto_Banner = true });
    }

    private static void AddOffer(SceneObject root)
    {
        // The lower edge is 164 + 502 = 666, which is exactly Chrome.ContentBottom; a taller panel
        // would run past the limit for controls.
        var bounds = new Rect(400, 164, 832, 502);
        SceneObject panel = root.AddPanel("Offer panel", bounds);
        panel.AddPicture(new CoinHeap(), bounds.At(10, 80, 480, 320));
        panel.AddText(
            $"+{Reward2000Coin.Prize}", bounds.At(480, 116, 320, 100), Theme.Headline.Sized(100).Centred.In(Theme.Gold));

        Reward2000Coin reward = panel.Attach(new Reward2000Coin
        {
            Reward = panel.Add("Offer"),
            off = panel.AddHidden("Paid"),
            NextLevel = root.AddSceneButton("Fighters", new Rect(44, 344, 200, 50), RosterScene.Name, icon: Icon.Forward).Owner,
        });
        // Both faces use these two places, so text and button don't jump when one replaces the
        // other.
        Rect note = bounds.At(470, 222, 340, 36);
        Rect action = bounds.At(484, 292, 304, 80);
        reward.Reward.AddText("Coins for one short video", note, Theme.Subheading.Centred);
        reward.Reward.AddButton("Watch video", action, reward.ShowRewardVideo, ButtonStyle.Main, Icon.Video);
        reward.off.AddText("Next video in a moment", note, Theme.Subheading.Centred);
        reward.off.AddConfirmation("Collected", action);
    }
}
