/*
 * Compares the balance with its last known value in each late frame, and on a change stores the
 * signed text and the time, from which Draw works out drift and fade.
 */
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>Lets the amount by which a balance has just changed drift away from it.</summary>
public sealed class BalanceChangeVisual(Func<int> balance) : Visual
{
    private const float Seconds = 1.8f;

    private int last;
    private string text = "";
    /// <summary>
    /// Starts a full run in the past, so nothing shows before the first change.
    /// </summary>
    private float changedAt = -Seconds;

    public override void Draw(Painter painter)
    {
        float progress = (Age - changedAt) / Seconds;
        if (progress < 1)
        {
            Rect place = Bounds.Offset(-18 * EaseOut(progress * 2), 0);
            painter.Text(text, place, Theme.Subheading.RightAligned.In(Theme.Gold.Faded(3 * (1 - progress))));
        }
    }

    protected override void OnSceneStart() => last = balance();

    protected override void OnLateFrame()
    {
        // Subtracting as long keeps extreme balances from overflowing.
        long change = (long)balance() - last;
        if (change != 0)
        {
            text = FormattableString.Invariant($"{change:+0;-0}");
            last = balance();
            changedAt = Age;
        }
    }
}
