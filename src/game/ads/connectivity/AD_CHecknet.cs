/// <summary>Probes before advertising, and after every success carries out the actions that its flags ask for.</summary>
public sealed class AD_CHecknet(SceneObject panel) : ConnectivityCheck
{
    /// <summary>
    /// The flags are read after each successful probe, so a change takes effect at the next
    /// success.
    /// </summary>
    public bool Auto_Banner;
    public bool Auto_Popup;
    public bool Auto_MRec;
    public bool Auto_Hide_Banner;
    public bool Auto_Hide_MRec;

    /// <summary>Hide the medium rectangle and show it again a moment later.</summary>
    public bool wait_Auton_SH_MRec;

    /// <summary>Hide the banner and show it again a moment later.</summary>
    public bool wait_Auto_Show_Banner;

    private readonly SceneObject UINet = panel;

    public void Button_Show_Poppu() => Services.Ads.ShowInterstitial();

    public void Button_Show_Banner() => Services.Ads.ShowBanner(AdPosition.Top, BannerType.Smart);

    public void Button_Show_MRec() => Services.Ads.ShowMediumRectangle(AdPosition.BottomLeft);

    public void Button_Hide_Banner() => Services.Ads.HideBanner();

    public void Button_Hide_MRec() => Services.Ads.HideMediumRectangle();

    protected override void OnSceneStart()
    {
        // Decides only about the probe at scene start; TryAgin starts one without asking.
        if (Services.Ads.MayShowAds)
        {
            Log.Info("ShowAds");
            Run(CheckInternetConnection());
        }
    }

    protected override void SetPanelShown(bool shown) => UINet.SetShown(shown);

    protected override void OnOnline()
    {
        // Shows come before hides, so with both Auto_Banner and Auto_Hide_Banner set, the hide has
        // the last word.
        ActIf(Auto_Banner, Button_Show_Banner, "Show_Banner");
        ActIf(Auto_Popup, Button_Show_Poppu, "Show_Popup");
        ActIf(Auto_MRec, Button_Show_MRec, "Show_Mrec");
        ActIf(Auto_Hide_Banner, Button_Hide_Banner, "Hide_Banner");
        ActIf(Auto_Hide_MRec, Button_Hide_MRec, "Hide_MRec");
        if (wait_Auton_SH_MRec)
        {
            // Hides at once and leaves the showing to a routine that waits, so OnOnline itself
            // doesn't block.
            Button_Hide_MRec();
            Run(HideNShowMRec());
        }

        if (wait_Auto_Show_Banner)
        {
            Button_Hide_Banner();
            Run(HideNShowBanner());
        }
    }

    private void ActIf(bool flag, Action action, string logLine)
    {
        if (flag)
        {
            // Logged after the action, so the line appears only if the action didn't throw.
            action();
            Log.Info(logLine);
        }
    }

    private IEnumerable<Wait> HideNShowMRec()
    {
        // The probe has set the time scale back to 1 before this starts. Should another probe fail
        // meanwhile, game time stops and the rectangle stays hidden until a later success.
        yield return Wait.GameSeconds(0.1);
        Button_Show_MRec();
        Log.Info("SH_MRec");
    }

    private IEnumerable<Wait> HideNShowBanner()
    {
        // Longer than the wait for the rectangle, so with both flags set the rectangle returns
        // first, at 0.1 seconds, and the banner at 0.2.
        yield return Wait.GameSeconds(0.2);
        Button_Show_Banner();
        Log.Info("SH_Banner");
    }
}
