namespace Vantora.Platform;

/// <summary>A scene's entry in the build order.</summary>
/// <param name="Build">Fills the root of a fresh scene. No component is called until it has returned.</param>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);
