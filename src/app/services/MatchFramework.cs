/*
 * Keeps match time and destroys spawned objects when their frame comes. Spawn registers an object,
 * DestroyAt sets its last frame, and a helper in the overlay sweeps the register on each frame.
 */
using System.Numerics;

namespace Vantora.App;

public sealed class MatchFramework : IMatchFramework
{
    /// <summary>
    /// Later than any frame reached, so an object stays until DestroyAt is called.
    /// </summary>
    private const long Never = long.MaxValue;

    private readonly Clock clock;
    private readonly Dictionary<SceneObject, long> lastFrames = [];
    private double beganAt;

    public MatchFramework(Engine engine)
    {
        clock = engine.Clock;
        engine.Overlay.Root.Spawn(new Template("Match", match => match.EachFrame(DestroyWhatIsDue)));
    }

    public float Seconds => (float)(clock.GameTime - beganAt);

    public long Frame => (long)(Seconds * IMatchFramework.FramesPerSecond);

    public void BeginMatch() => beganAt = clock.GameTime;

    public SceneObject Spawn(Template template, SceneObject parent, Vector3 position, Action<SceneObject>? prepare = null) =>
        parent.Spawn(template, copy =>
        {
            // Registered before prepare runs, so that prepare can already call DestroyAt on the
            // copy.
            lastFrames.Add(copy, Never);
            copy.Transform.Position = position;
            prepare?.Invoke(copy);
        });

    public void DestroyAt(SceneObject target, long? frame)
    {
        if (lastFrames.ContainsKey(target))
        {
            // Without a frame the current one counts, so the next sweep takes the object.
            lastFrames[target] = frame ?? Frame;
        }
    }

    private void DestroyWhatIsDue()
    {
        foreach ((SceneObject tracked, long lastFrame) in lastFrames)
        {
            if (lastFrame <= Frame || tracked.IsDestroyed)
            {
                lastFrames.Remove(tracked);
                tracked.Destroy();
            }
        }
    }
}
