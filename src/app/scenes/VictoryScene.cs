/*
 * Builds the screen that follows a win, on the root object it is handed. Build attaches three
 * components to the root, then adds the backdrop, the chosen fighter, the texts and the two ways
 * out, back to the title or on to the roster. AddPrize and AddBonus fill the right side with one
 * panel apiece, which carries its own reward component.
 */
using Vantora.Art.Fighters;

namespace Vantora.App;

internal static class VictoryScene
{
    public const string Name = "Victory";

    public static void Build(SceneObject root)
    {
        root.Attach(new HideBanner());
        root.Attach(new Auto_MRec());
        root.Attach(new Auto_Popup_Wait());

        root.AddBackdrop(Chrome.CentreArena);
        root.AddVisual("Confetti", Layout.Screen, new ConfettiVisual());
        root.AddChosenFighter(
            Chrome.CentreArena.FigurePlace(500),
            new Rect(56, 262, 340, 52),
            Theme.Heading,
            costume => new FigureVisual(costume, Motion.Victory));
        root.AddSceneButton("Back", Chrome.BackPlace, TitleScene.Name, icon: Icon.Back);
        root.AddText("Victory", new Rect(52, 130, 420, 100), Theme.Headline.Sized(100));
        root.AddPlate(new Rect(56, 234, 300, 8), Theme.Hot);
        root.AddWallet();
        AddPrize(root);
        AddBonus(root);
        root.AddSceneButton("Continue", new Rect(904, 594, 330, 72), RosterScene.Name, ButtonStyle.Main, Icon.Forward);
        OfflineStrips.AddTo(root);
    }

    private static void AddPrize(SceneObject root)
    {
        var bounds = new Rect(912, 112, 322, 270);
        SceneObject prize = root.AddPanel("Prize", bounds);
        prize.Attach(new Coin_Win());
        prize.AddText("Your prize", bounds.Row(14, 28), Theme.Tag.Centred);
        prize.AddPicture(new CoinHeap(), bounds.At(48, 38, 225, 150));
        // The amount is read from Coin_Win, the component attached to this panel, so the text
        // follows a change of the prize there.
        prize.AddText($"+{Coin_Win.Prize}", bounds.Row(194, 62), Theme.Headline.Sized(62).Centred.In(Theme.Gold));
    }

    private static void AddBonus(SceneObject root)
    {
        var bounds = new Rect(908, 398, 322, 176);
        SceneObject bonus = root.AddPanel("Bonus", bounds);
        bonus.Attach(new SoundSource());
        // Attached before the button is made, since that button needs ShowRewardVideo as its
        // action and hangs on the Reward object created here.
        RewardCoin_Win reward = bonus.Attach(new RewardCoin_Win
        {
            Reward = bonus.Add("Offer"),
            Get = bonus.AddHidden("Paid"),
            CoinSound = Sounds.Coins,
        });
        bonus.AddText("Video bonus", bounds.Row(14, 28), Theme.Tag.Centred);
        bonus.AddText($"+{RewardCoin_Win.Prize}", bounds.Row(46, 48), Theme.Heading.Centred.In(Theme.Gold));

        // The watch button and the confirmation share this rectangle. The offer starts shown and
        // the paid object hidden; with both shown they would overlap.
        Rect action = bounds.At(24, 106, 268, 54);
        reward.Reward.AddButton("Watch video", action, reward.ShowRewardVideo, ButtonStyle.Bright, Icon.Video);
        reward.Get.AddConfirmation("Collected", action);
    }
}
