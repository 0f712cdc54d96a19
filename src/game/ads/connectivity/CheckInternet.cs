/// <summary>Probes at scene start and on retry.</summary>
public sealed class CheckInternet(SceneObject panel, Button retry) : ConnectivityCheck
{
    private readonly SceneObject UI_CheckNet = panel;
    private readonly Button tryAgainButton = retry;

    protected override void OnSceneStart() => Run(CheckInternetConnection());

    /// <summary>
    /// CheckInternetConnection passes true after a failure and false after a success, so the panel
    /// and the button's owner come and go together.
    /// </summary>
    protected override void SetPanelShown(bool shown)
    {
        UI_CheckNet.SetShown(shown);
        tryAgainButton.Owner.SetShown(shown);
    }
}
