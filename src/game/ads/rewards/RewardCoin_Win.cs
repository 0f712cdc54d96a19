/// <summary>Pays a bonus for a video, once for each load of its scene.</summary>
public sealed class RewardCoin_Win : Component
{
    public const int Prize = 2000;

    /// <summary>The offer; hidden on payment.</summary>
    public SceneObject Reward = null!;

    /// <summary>Shown on payment.</summary>
    public SceneObject Get = null!;
    public SoundClip? CoinSound;

    private SoundSource audioSource = null!;

    public void ShowRewardVideo() => Services.Ads.ShowRewardedVideo(VideoCpmplete);

    protected override void OnSceneStart() => audioSource = Owner.Find<SoundSource>()!;

    private void VideoCpmplete(bool completed)
    {
        if (!completed)
        {
            return;
        }

        GobalCash.Change(Preferences, Prize);
        Log.Info("+Coin 2000");
        audioSource.PlayOnce(CoinSound);
        Reward.Hide();
        Get.Show();
    }
}
