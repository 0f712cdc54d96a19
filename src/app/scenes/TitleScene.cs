/*
 * Builds the main menu screen: the chosen fighter on the right, the scene buttons on the left, and
 * a timed gift and a store promo beside them. Build sets the order, and the helpers each add one
 * block to the root. The gift polls the timed rewards service each frame, while the promo starts
 * hidden and is handed to Start_Promo. The offline strips must stay the last addition.
 */
using Vantora.Art.Fighters;

namespace Vantora.App;

internal static class TitleScene
{
    public const string Name = "Title";
    public const string Motto = "Nineteen fighters. One spotlight.";

    public static void Build(SceneObject root)
    {
        root.Attach(new GAPI());
        root.Attach(new AutoBanner());
        root.Attach(new HideMRec());

        root.AddBackdrop(Chrome.RightArena);
        root.AddChosenFighter(
            Chrome.RightArena.FigurePlace(520),
            new Rect(940, 556, 300, 66),
            Theme.Headline.Sized(56).RightAligned,
            costume => new FigureVisual(costume, Motion.Idle));
        root.AddPicture(new Logo(), new Rect(44, 92, 462, 462 / Logo.Aspect));
        root.AddText(Motto, new Rect(134, 246, 400, 28), Theme.Tag.Sized(22));
        root.AddWallet(top: Chrome.BannerPlace.Bottom);
        AddMenu(root);
        AddGift(root);
        AddPromo(root);
        OfflineStrips.AddTo(root);
    }

    private static void AddMenu(SceneObject root)
    {
        // Each button starts 14 further left than the one above it, which makes the column slant;
        // a new row should keep that step.
        root.AddSceneButton("Fighters", new Rect(96, 326, 340, 88), RosterScene.Name, ButtonStyle.Main, Icon.Forward);
        root.AddSceneButton("Free coins", new Rect(82, 430, 300, 60), FreeCoinsScene.Name, icon: Icon.Coin);
        root.AddSceneButton("Showcase", new Rect(68, 502, 300, 60), ShowcaseScene.Name, icon: Icon.Sparkle);
        root.AddButton("Quit", new Rect(54, 574, 300, 60), root.Attach(new quitButton()).quit, icon: Icon.Close);
    }

    private static void AddGift(SceneObject root)
    {
        ITimedRewards rewards = root.Scene.Engine.Services.TimedRewards;
        var bounds = new Rect(1032, 140, 204, 76);
        // The caption is empty because the gift draws its own texts, so the object needs an
        // explicit name.
        SceneObject gift = root.AddButton("", bounds, () => rewards.Click(TimedButton.Reward_Gift), name: "Gift").Owner;
        gift.Attach(new SoundSource());
        gift.Attach(new Reward_Gift_Timer { CoinSound = Sounds.Coins });
        gift.AddIcon(Icon.Gift, bounds.At(14, 8, 56, 56));

        SceneObject ready = gift.Add("Gift ready");
        ready.AddText("Watch for", bounds.At(82, 10, 120, 22), Theme.Tag.In(Theme.White));
        ready.AddText($"+{Reward_Gift_Timer.Prize}", bounds.At(80, 32, 120, 32), Theme.Subheading.Sized(32).In(Theme.Gold));
        SceneObject waiting = gift.AddHidden("Gift waiting");
        waiting.AddText("Next gift", bounds.At(82, 10, 120, 22), Theme.Tag);
        Label countdown = waiting.AddText("", bounds.At(80, 32, 120, 32), Theme.Subheading.Sized(32), "Gift countdown");

        // Attached to the gift itself, as an update runs only while its object is active and the
        // two faces below it take turns being hidden.
        gift.EachFrame(() =>
        {
            // Rounding up keeps the last fraction of a second as waiting: 0.2 left gives 1, and
            // the gift shows as ready only at 0.
            int seconds = (int)Math.Ceiling(rewards.RemainingTime(TimedButton.Reward_Gift).TotalSeconds);
            ready.SetShown(seconds == 0);
            waiting.SetShown(seconds > 0);
            // 125 seconds read 02:05. Minutes aren't wrapped into hours, so 3600 would read 60:00.
            countdown.Write($"{seconds / 60:00}:{seconds % 60:00}");
        });
    }

    private static void AddPromo(SceneObject root)
    {
        var bounds = new Rect(1028, 232, 206, 176);
        SceneObject promo = root.AddPanel("Promo", bounds);
        promo.Hide();
        // Sits on the root because the promo is hidden at this point. It must exist before the
        // store button below, which calls its method.
        Start_Promo start = root.Attach(new Start_Promo { Promo = promo });
        for (int star = 0; star < 5; star++)
        {
            // The stars step by 25 at a width of 22, from 22 to 122, so the row ends at 144 and
            // stays clear of the close button at 160.
            promo.AddIcon(Icon.Star, bounds.At(22 + (star * 25), 18, 22, 22), Theme.Cool);
        }

        promo.AddText("Enjoying Vantora? Tell the world.", bounds.At(18, 56, 180, 50), Theme.Caption.In(Theme.White));
        promo.AddButton("Store page", bounds.At(14, 118, 170, 44), start.linkStorePage);
        promo.AddCloseButton("Close promo", promo.Hide);
    }
}
