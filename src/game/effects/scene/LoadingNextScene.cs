/// <summary>Moves on to the next scene in the build order after three seconds of game time.</summary>
public sealed class LoadingNextScene : Component
{
    protected override void OnSceneStart() => Run(Countdown());

    private IEnumerable<Wait> Countdown()
    {
        yield return Wait.GameSeconds(3);
        Engine.LoadScene(Engine.Scene.Index + 1);
    }
}
