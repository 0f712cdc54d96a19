/// <summary>Probes whenever its countdown runs out. The countdown is on game time, so it stands still while offline.</summary>
public sealed class Timer_CheckNet : ConnectivityCheck
{
    private const float Period = 30;

    /// <summary>Seconds until the next probe.</summary>
    public float timeValue = 90;
    public Label timerText = null!;
    public SceneObject UINet = null!;

    protected override void OnFrame()
    {
        if (timeValue > 0)
        {
            timeValue -= Clock.FrameTime;
        }
        else
        {
            Run(CheckInternetConnection());
            timeValue = Period;
        }

        DisplayTime(timeValue);
    }

    protected override void SetPanelShown(bool shown) => UINet.SetShown(shown);

    private void DisplayTime(float timeToDisplay)
    {
        // A second that has begun counts in full.
        float seconds = timeToDisplay > 0 ? timeToDisplay + 1 : 0;
        timerText.Write($"{(int)(seconds / 60):00}:{(int)(seconds % 60):00}");
    }
}
