using System.Numerics;

namespace Vantora.Platform;

/// <summary>One finger on the <see cref="Layout"/>, and how far it has moved since the last frame.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta);
