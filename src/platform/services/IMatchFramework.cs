using System.Numerics;

namespace Vantora.Platform;

/// <summary>The clock of a match, and the objects that come and go by it.</summary>
public interface IMatchFramework
{
    /// <summary>Frames of the match clock in a second of game time, however often the window is drawn.</summary>
    const int FramesPerSecond = 60;

    /// <summary>Seconds of game time since the match began.</summary>
    float Seconds { get; }

    long Frame { get; }

    /// <summary>Sets the clock to 0.</summary>
    void BeginMatch();

    /// <summary>Spawns an object that the framework tracks.</summary>
    /// <param name="prepare">Adjusts the copy before its components are created.</param>
    SceneObject Spawn(Template template, SceneObject parent, Vector3 position, Action<SceneObject>? prepare = null);

    /// <summary>Destroys a tracked object once the clock reaches a frame. Any other object is left alone.</summary>
    /// <param name="frame">Null for the present one.</param>
    void DestroyAt(SceneObject target, long? frame);
}
