/*
 * Checks which calls the advertisement components make to the ads service, and when. Start builds
 * a scene with a single component and a recording service, whose calls land in the same log as the
 * game's own messages. TakeLog joins the lines and empties the log, so each assertion sees only
 * what came since the last one.
 */
namespace Vantora.Tests.Game;

/// <summary>Calls to the service appear in angle brackets among the log lines, with the values of position and type.</summary>
public sealed class AdPlacementTests
{
    [Theory]
    [InlineData(typeof(GAPI), "<initialise>", 0, "")]
    [InlineData(typeof(AutoBanner), "<banner 7 9> Auto_Banner", 0, "")]
    [InlineData(typeof(Auto_MRec), "<rectangle 1>", 0, "")]
    [InlineData(typeof(Auto_MRec_Wait), "<no rectangle>", 0.1, "<rectangle 1>")]
    [InlineData(typeof(Auto_Popup), "<interstitial> Auto_Popup", 0, "")]
    [InlineData(typeof(Auto_Popup_Wait), "", 0.5, "<interstitial>")]
    [InlineData(typeof(HideBanner), "<no banner> HideBanner", 0, "")]
    [InlineData(typeof(HideMRec), "<no rectangle>", 0, "")]
    [InlineData(typeof(ShowCrossPromo), "<initialise> <pop-up>", 0, "")]
    public void AtSceneStart(Type component, string atOnce, double gameSeconds, string afterwards)
    {
        using TestGame game = Start(_ => (Component)Activator.CreateInstance(component)!).Frames();
        // With the game clock stopped, a second of waiting may add nothing to what the start
        // logged, which shows that the delays count game time.
        game.Engine.Clock.Scale = 0;
        Assert.Equal(atOnce, TakeLog(game.Wait(1)));

        game.Engine.Clock.Scale = 1;
        // Stops one frame short of the delay, where nothing may have come yet; the single frame
        // after it must bring the call. For 0.5 seconds, that is the frame that completes the half
        // second.
        Assert.Equal("", TakeLog(game.Wait(gameSeconds - TestGame.FrameSeconds)));
        Assert.Equal(afterwards, TakeLog(game.Frames()));
        // Another second shows that the call is not repeated.
        Assert.Equal("", TakeLog(game.Wait(1)));
    }

    [Theory]
    [InlineData("PopupButton", "<interstitial> Button_Popup")]
    [InlineData("BannerTop", "<banner 7 0>")]
    [InlineData("BannerSamrtTop", "<banner 7 9>")]
    [InlineData("MRecButton", "<rectangle 1>")]
    [InlineData("Hide_Banner", "<no banner> HideBanner")]
    [InlineData("Hide_MRec", "<no rectangle> HideMRec")]
    [InlineData("Button_Show_Poppu", "<interstitial>")]
    [InlineData("Button_Show_Banner", "<banner 7 9>")]
    [InlineData("Button_Show_MRec", "<rectangle 1>")]
    [InlineData("Button_Hide_Banner", "<no banner>")]
    [InlineData("Button_Hide_MRec", "<no rectangle>")]
    public void OnAButton(string handler, string expected)
    {
        // Assigned by the callback while Start builds the scene, so it is set before the handler
        // is invoked.
        Component owner = null!;
        using TestGame game = Start(panel =>
            owner = handler.StartsWith("Button_", StringComparison.Ordinal) ? new AD_CHecknet(panel) : new ButtonActive_Ads());
        // The handler is found by its exact name, so the odd spellings in the rows must match the
        // methods. The prefix "Button_" chooses the class that is searched.
        owner.GetType().GetMethod(handler)!.Invoke(owner, null);
        Assert.Equal(expected, TakeLog(game));
    }

    [Theory]
    [InlineData("Auto_Banner", "<banner 7 9> Show_Banner")]
    [InlineData("Auto_Popup", "<interstitial> Show_Popup")]
    [InlineData("Auto_MRec", "<rectangle 1> Show_Mrec")]
    [InlineData("Auto_Hide_Banner", "<no banner> Hide_Banner")]
    [InlineData("Auto_Hide_MRec", "<no rectangle> Hide_MRec")]
    [InlineData(
        "wait_Auto_Show_Banner wait_Auton_SH_MRec",
        "<no rectangle> <no banner> <rectangle 1> SH_MRec <banner 7 9> SH_Banner")]
    [InlineData("Auto_Hide_Banner Auto_Banner", "<banner 7 9> Show_Banner <no banner> Hide_Banner")]
    public void TheCheckersFlagsActAfterASuccessfulProbeOnly(string flags, string expected)
    {
        using TestGame game = Start(panel => new AD_CHecknet(panel));
        AD_CHecknet checker = game.Component<AD_CHecknet>();
        // The flags are public fields set by name. Their order in the row does not matter: the
        // last row names the hiding flag first, yet the banner is shown and then hidden.
        Array.ForEach(flags.Split(' '), flag => typeof(AD_CHecknet).GetField(flag)!.SetValue(checker, true));
        game.Network.IsUp = false;
        // The failed probe logs its two lines and nothing else, although the flags are already
        // set.
        Assert.Equal("ShowAds Not_Internet", TakeLog(game.Wait(1)));

        game.Network.IsUp = true;
        checker.TryAgin();
        Assert.Equal($"Internet_OK {expected}", TakeLog(game.Wait(1)));
    }

    [Fact]
    public void TheCheckerDoesNotProbeAtSceneStartIfNoAdvertisementsMayBeShown()
    {
        using TestGame game = Start(panel => new AD_CHecknet(panel));
        ((RecordingServices)game.Engine.Services.Ads).MayShowAds = false;
        // The count of probes is compared too, since an empty log alone would not show that the
        // network was left alone.
        Assert.Equal(("", 0), (TakeLog(game.Wait(1)), game.Network.Probes));
    }

    [Fact]
    public void OnlyRegainingTheFocusAsksForTheAppOpenAdvertisement()
    {
        using TestGame game = Start(_ => new GAPI()).Frames();
        // Gaining a focus that was never lost, and then losing it, adds nothing to the start's own
        // call.
        Assert.Equal(
            "<initialise>", TakeLog(game.Send(new InputEvent.FocusChanged(true)).Send(new InputEvent.FocusChanged(false))));
        Assert.Equal("<app open>", TakeLog(game.Send(new InputEvent.FocusChanged(true))));
    }

    /// <summary>
    /// Clears the log after building the game, so that lines from the setup do not reach the first
    /// assertion.
    /// </summary>
    private static TestGame Start(Func<SceneObject, Component> create)
    {
        var game = TestGame.With([new("Test", root => root.Attach(create(root.Add("Panel"))))], RecordingServices.For);
        game.Log.Messages.Clear();
        return game;
    }

    private static string TakeLog(TestGame game)
    {
        string lines = string.Join(' ', game.Log.Messages);
        game.Log.Messages.Clear();
        return lines;
    }
}
