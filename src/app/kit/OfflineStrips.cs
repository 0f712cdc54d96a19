namespace Vantora.App;

/// <summary>
/// The connectivity checkers of one screen. Each has a strip of its own, all in the same place, and since a checker clears
/// only its own strip, every retry button calls all of them.
/// </summary>
public sealed class OfflineStrips
{
    private static readonly Rect Place = new(0, 676, Layout.Width, 44);

    private readonly SceneObject holder;
    private readonly List<ConnectivityCheck> checkers = [];

    private OfflineStrips(SceneObject root) => holder = root.Add("Connectivity");

    /// <summary>
    /// Every screen after the splash needs this, as the pause outlives a scene. Add it last, so that the strips lie above
    /// the screen's modal panels.
    /// </summary>
    public static OfflineStrips AddTo(SceneObject root)
    {
        var strips = new OfflineStrips(root);
        strips.Add((strip, retry) =>
        {
            // A screen that opens paused says so at once; its own probe may take ten seconds to fail.
            strip.SetShown(root.Scene.Engine.Clock.Scale == 0);
            return new CheckInternet(strip, retry);
        });
        return strips;
    }

    /// <param name="create">Makes a further checker for the strip and retry button given.</param>
    public T Add<T>(Func<SceneObject, Button, T> create)
        where T : ConnectivityCheck
    {
        SceneObject strip = holder.AddHidden("Offline strip", Place);
        strip.Attach(new PlateVisual(Theme.Alarm.Mix(Theme.Ink, 0.25f)) { IsUpright = true });
        strip.AddIcon(Icon.Offline, Place.At(Chrome.Margin, 9, 26, 26));
        strip.AddText("No connection", Place.At(78, 0, 200, Place.Height), Theme.Subheading.Sized(24));
        strip.AddText("Game time is paused until you are back online.", Place.At(256, 0, 700, Place.Height), Theme.Body);
        Button retry = strip.AddButton("Retry", Place.At(1110, 4, 130, 37), RetryAll, ButtonStyle.Bright);

        T checker = holder.Attach(create(strip, retry));
        checkers.Add(checker);
        return checker;
    }

    public void RetryAll() => checkers.ForEach(checker => checker.TryAgin());
}
