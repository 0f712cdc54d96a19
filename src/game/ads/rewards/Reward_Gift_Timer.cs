/// <summary>The timed gift. Its timer restarts at the click, so a skipped video uses up that period.</summary>
public sealed class Reward_Gift_Timer : Component
{
    public const int Prize = 1000;

    public SoundClip? CoinSound;

    private SoundSource audioSource = null!;

    protected override void OnSceneStart()
    {
        // Comes before the listener is registered, because the payment that a click can lead to
        // plays its sound through this source.
        audioSource = Owner.Find<SoundSource>()!;
        Services.TimedRewards.SetClickListener(RewardButtonClicked);
    }

    /// <summary>
    /// The listener is registered without naming a button, so the button is checked here; another
    /// button whose time has expired gets only the first log line.
    /// </summary>
    private void RewardButtonClicked(TimedButton buttonIDs, bool timeExpired)
    {
        Log.Info($"{buttonIDs} Clicked -> Time Expired: {timeExpired}");
        if (!timeExpired)
        {
            Log.Info($"Wait{Services.TimedRewards.RemainingTime(buttonIDs):c}");
        }
        else if (buttonIDs == TimedButton.Reward_Gift)
        {
            Log.Info("Reward_Gift");
            Services.Ads.ShowRewardedVideo(VideoCpmplete);
        }
    }

    private void VideoCpmplete(bool completed)
    {
        if (completed)
        {
            // Reached only for a completed video; the credit updates the balance and its stored
            // key together.
            GobalCash.Change(Preferences, Prize);
            audioSource.PlayOnce(CoinSound);
        }
    }
}
