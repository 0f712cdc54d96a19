using System.Globalization;

/// <summary>
/// Earns one slot a view for each video watched, then cools down on the wall clock. The cooldown lives in this object
/// alone, so a newly loaded scene has every chest ready. Each slot has a generated class, such as <see cref="Reward_CH1_2"/>.
/// </summary>
public abstract partial class RewardChest(Slot slot) : Component
{
    /// <summary>The button on the chest's own object; interactable while the chest is ready.</summary>
    public Button chestButton = null!;

    /// <summary>The length of the cooldown in milliseconds.</summary>
    public float msToWait = 14_400_000;
    public Label chestTimer = null!;
    public SceneObject UI_WatchAD = null!;

    private ulong lastChestOpen;

    private ulong ClockReading => (ulong)Clock.LocalNow.Ticks;

    public void ShowRewardVideo() => Services.Ads.ShowRewardedVideo(VideoCpmplete);

    public void Show_UI_AD() => UI_WatchAD.Show();

    public void Cancel_UI_AD() => UI_WatchAD.Hide();

    /// <summary>Writes the remaining time.</summary>
    public void TimerScript()
    {
        float remaining = RemainingSeconds();
        int hours = (int)remaining / 3600;
        int rest = (int)(remaining - (3600 * hours));
        chestTimer.Write($"{hours}:{rest / 60:00}:{rest % 60:00}s");
    }

    /// <summary>Starts the cooldown.</summary>
    public void ButtonClick()
    {
        lastChestOpen = ClockReading;
        Preferences.SetString("LastButtonOpen", lastChestOpen.ToString(CultureInfo.InvariantCulture));
        chestButton.Interactable = false;
    }

    protected abstract void TryAdUnlock();

    protected override void OnSceneStart()
    {
        chestButton = Owner.Find<Button>()!;
        if (!IsChestReady())
        {
            chestButton.Interactable = false;
        }
    }

    protected override void OnFrame()
    {
        if (chestButton.Interactable)
        {
            return;
        }

        if (IsChestReady())
        {
            chestButton.Interactable = true;
        }
        else
        {
            TimerScript();
        }
    }

    private void VideoCpmplete(bool completed)
    {
        if (!completed)
        {
            return;
        }

        ViewCounter.Change(Preferences, slot, +1);
        TryAdUnlock();
        UI_WatchAD.Hide();
        ButtonClick();
    }

    private bool IsChestReady()
    {
        if (RemainingSeconds() >= 0)
        {
            return false;
        }

        chestTimer.Text = "";
        return true;
    }

    private float RemainingSeconds()
    {
        // A clock set back to before the opening starts the cooldown afresh.
        ulong now = ClockReading;
        lastChestOpen = Math.Min(lastChestOpen, now);
        ulong elapsedMilliseconds = (now - lastChestOpen) / TimeSpan.TicksPerMillisecond;
        return (msToWait - elapsedMilliseconds) / 1000;
    }
}
