/*
 * Lays out a page of buttons that call the advertising, promotion, link and test-credit components
 * directly. Build attaches the components and hands their methods to AddGroup, which makes a
 * titled panel with a column of buttons for each set. Captioned plates mark where the banner, the
 * rectangle and the promotion will appear.
 */
namespace Vantora.App;

/// <summary>The service calls that have no place on the main road.</summary>
internal static class ServicesScene
{
    public const string Name = "Services";

    private const float Top = 152;

    public static void Build(SceneObject root)
    {
        root.Attach(new Auto_Popup());

        root.AddBackdrop(Chrome.Poster);
        // The header and the wallet start at the lower edge of the banner's place, so that a
        // banner covers neither.
        root.AddHeader("Services", backTo: ShowcaseScene.Name, top: Chrome.BannerPlace.Bottom);
        root.AddWallet(top: Chrome.BannerPlace.Bottom);
        AddReservedPlace(root, Chrome.BannerPlace.Inset(Chrome.Margin, 6), "The banner appears here");
        AddReservedPlace(root, Chrome.MediumRectanglePlace.Inset(10, 0), "The rectangle appears here");
        AddReservedPlace(root, CrossPromotion.Place, "The promotion appears here");

        coin credits = root.Attach(new coin());
        AddGroup(root, "Test credits", new Rect(46, Top, 292, 248), Icon.Coin,
            ("+500", credits.p500_coin),
            ("+1000", credits.p1000_coin),
            ("+10000", credits.p10000_coin));

        ButtonActive_Ads ads = root.Attach(new ButtonActive_Ads());
        AddGroup(root, "Advertisements", new Rect(364, Top, 264, 514), null,
            ("Wide banner", ads.BannerSamrtTop),
            ("Small banner", ads.BannerTop),
            ("Hide banner", ads.Hide_Banner),
            ("Rectangle", ads.MRecButton),
            ("Hide rectangle", ads.Hide_MRec),
            ("Interstitial", ads.PopupButton));

        AddGroup(root, "Promotion and links", new Rect(942, Top, 292, 196), null,
            ("Show promotion", root.Attach(new ShowCrossPromo()).Show_Promo),
            ("Open a web page", root.Attach(new assetUrl { link = "https://www.example.com/" }).url));

        var strips = OfflineStrips.AddTo(root);
        // The checker needs its strip at construction, so strips.Add makes it through a factory.
        // This has to come before the group below, whose buttons use both objects.
        AD_CHecknet checker = strips.Add(
            (strip, _) => new AD_CHecknet(strip) { wait_Auto_Show_Banner = true, wait_Auton_SH_MRec = true });
        AddGroup(root, "Connection checker", new Rect(648, Top, 264, 514), null,
            ("Check and refresh", strips.RetryAll),
            ("Banner on", checker.Button_Show_Banner),
            ("Banner off", checker.Button_Hide_Banner),
            ("Rectangle on", checker.Button_Show_MRec),
            ("Rectangle off", checker.Button_Hide_MRec),
            ("Full screen", checker.Button_Show_Poppu));
    }

    private static void AddReservedPlace(SceneObject root, Rect bounds, string caption) =>
        root.AddPlate(bounds, Theme.Ink.Faded(0.45f)).AddText(caption, bounds, Theme.Caption.Centred);

    private static void AddGroup(
        SceneObject root, string title, Rect bounds, Icon? icon, params (string Caption, Action Clicked)[] buttons)
    {
        SceneObject group = root.AddPanel(title, bounds);
        group.AddText(title, bounds.At(26, 12, bounds.Width, 32), Theme.Kicker);
        // Shares out the height below the title: for 248 and three buttons, (248 - 62) / 3 gives
        // 62, so they start at 54, 116 and 178. A pitch under 52, the height of a button, would
        // make them overlap, so a panel 514 high holds at most 8.
        float pitch = (bounds.Height - 62) / buttons.Length;
        foreach ((int index, (string caption, Action clicked)) in buttons.Index())
        {
            group.AddButton(caption, bounds.At(22, 54 + (index * pitch), bounds.Width - 44, 52), clicked, icon: icon);
        }
    }
}
