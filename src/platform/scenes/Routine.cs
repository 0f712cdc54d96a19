/*
 * Steps through an iterator of waits. Component.Run makes the first Resume call; from then on the
 * scene's frames call ResumeIfDue, which resumes once the current wait is over.
 */
namespace Vantora.Platform;

/// <summary>A sequence of steps and waits that belongs to one component.</summary>
internal sealed class Routine(Component owner, IEnumerator<Wait> steps)
{
    private readonly int spell = owner.TimesDisabled;
    private bool hasFinished;
    private Clock.Moment waitingSince;

    public bool HasEnded => hasFinished || owner.TimesDisabled != spell;

    public void ResumeIfDue()
    {
        Clock.Moment now = owner.Engine.Clock.Now;
        // Needs a later frame, so even GameSeconds(0) can't end in the frame it began.
        if (!HasEnded && now.Frame > waitingSince.Frame && steps.Current.IsOver(waitingSince, now))
        {
            Resume();
        }
    }

    public void Resume()
    {
        waitingSince = owner.Engine.Clock.Now;
        try
        {
            hasFinished = !steps.MoveNext();
        }
        catch (Exception error)
        {
            hasFinished = true;
            owner.Report(error);
        }
    }
}
