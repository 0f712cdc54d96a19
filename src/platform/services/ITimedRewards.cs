using System.Diagnostics.CodeAnalysis;

namespace Vantora.Platform;

/// <summary>Buttons that become ready again some time after they were used.</summary>
public interface ITimedRewards
{
    /// <summary>
    /// Replaces the one listener. It is told which button was clicked and whether that button's timer had run out, in
    /// which case the timer has already been restarted.
    /// </summary>
    void SetClickListener(Action<TimedButton, bool> listener);

    TimeSpan RemainingTime(TimedButton button);

    /// <summary>Reports a click on the scene's button.</summary>
    void Click(TimedButton button);
}

public enum TimedButton
{
    [SuppressMessage("Naming", "CA1707", Justification = "The game's log lines carry this name.")]
    Reward_Gift = 0,
}
