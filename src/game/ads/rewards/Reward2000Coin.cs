/// <summary>Pays for a video, then loads its scene again to renew the offer. Its own object has to stay shown.</summary>
public sealed class Reward2000Coin : Component
{
    public const int Prize = 2000;

    private const string LevelKey = "level";

    /// <summary>The offer; hidden on payment.</summary>
    public SceneObject Reward = null!;

    /// <summary>Shown on payment.</summary>
    public SceneObject off = null!;

    /// <summary>Hidden on payment.</summary>
    public SceneObject NextLevel = null!;

    public void ShowRewardVideo() => Services.Ads.ShowRewardedVideo(VideoCpmplete);

    private void VideoCpmplete(bool completed)
    {
        if (!completed)
        {
            return;
        }

        GobalCash.Change(Preferences, Prize);
        Reward.Hide();
        off.Show();
        NextLevel.Hide();
        Run(cooldownNextLevel());
    }

    private IEnumerable<Wait> cooldownNextLevel()
    {
        yield return Wait.RealSeconds(3);
        int level = Preferences.GetInt(LevelKey);
        StoredCount.Change(ref level, +1, Preferences, LevelKey);
        Services.Ads.HideMediumRectangle();
        Engine.LoadScene(Engine.Scene.Index);
    }
}
