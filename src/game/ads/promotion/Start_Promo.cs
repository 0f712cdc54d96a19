/// <summary>Shows a promotion shortly after scene start, and opens the game's store page.</summary>
public sealed class Start_Promo : Component
{
    // There is no store listing yet, so this is on a domain reserved for examples.
    public const string StorePage = "https://store.example.com/apps/details?id=vantora";

    public SceneObject Promo = null!;

    public void linkStorePage() => Engine.OpenLink(StorePage);

    protected override void OnSceneStart() => Run(Countdown());

    private IEnumerable<Wait> Countdown()
    {
        yield return Wait.GameSeconds(2);
        Promo.Show();
    }
}
