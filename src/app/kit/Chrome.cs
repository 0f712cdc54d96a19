namespace Vantora.App;

/// <summary>What the screens have in common: backdrop, header, wallet, and the room left for advertisements.</summary>
public static class Chrome
{
    public const float Margin = 40;

    /// <summary>The lowest that a control may reach; the offline strip lies below.</summary>
    public const float ContentBottom = 666;

    public static readonly Rect BackPlace = new(Margin, 24, 116, 48);

    /// <summary>Screens that allow the banner begin below it.</summary>
    public static readonly Rect BannerPlace = new(0, 0, Layout.Width, 56);

    public static readonly Rect MediumRectanglePlace = new(Margin, ContentBottom - 250, 300, 250);

    // Every backdrop is kept as a picture of the window's size, so screens share these few.
    public static readonly PosterBackdrop Poster = new();
    public static readonly ArenaBackdrop CentreArena = new(Centre: 642, Radius: 196);
    public static readonly ArenaBackdrop WideArena = new(Centre: 640, Radius: 284);
    public static readonly ArenaBackdrop RightArena = new(Centre: 764, Radius: 220);

    /// <summary>The box for a fighter who stands on an arena's platform.</summary>
    public static Rect FigurePlace(this ArenaBackdrop arena, float size) =>
        new(arena.Centre - (size / 2), ArenaBackdrop.FloorLine - size, size, size);

    extension(SceneObject root)
    {
        public void AddBackdrop(Backdrop backdrop) => root.AddPicture(backdrop, Layout.Screen);

        public void AddHeader(string title, string backTo, float top = 0)
        {
            root.AddSceneButton("Back", BackPlace.Offset(0, top), backTo, icon: Icon.Back);
            root.AddText(title, new Rect(178, top + 22, 700, 48), Theme.Heading);
        }

        /// <summary>Loads and shows the wallet. Add it before anything that credits at scene start.</summary>
        public void AddWallet(float top = 0)
        {
            var bounds = new Rect(Layout.Width - Margin - 204, top + 24, 204, 46);
            SceneObject wallet = root.AddVisual(
                "Wallet", bounds, new PlateVisual(Theme.Ink) { Outline = Theme.Gold.Faded(0.55f) });
            wallet.AddIcon(Icon.Coin, bounds.At(12, 6, 34, 34));
            Label balance = wallet.AddText(
                "", bounds.Inset(18, 0), Theme.Subheading.Sized(30).RightAligned.In(Theme.Gold), "Balance");
            wallet.Attach(new GobalCash { CashDisplay = balance.Owner });
            wallet.AddVisual("Change", bounds.Offset(-bounds.Width, 0), new BalanceChangeVisual(() => GobalCash.TotalCash));
        }

        /// <summary>For a screen that has room for neither the banner nor the medium rectangle.</summary>
        public void HideAdvertisements()
        {
            root.Attach(new HideBanner());
            root.Attach(new HideMRec());
        }
    }
}
