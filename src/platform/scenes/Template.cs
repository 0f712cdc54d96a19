namespace Vantora.Platform;

/// <summary>The recipe for an object that is spawned while a scene runs.</summary>
/// <param name="Build">Fills a fresh object. None of its components is called until it has returned.</param>
public sealed record Template(string Name, Action<SceneObject> Build);
