using System.Numerics;

namespace Vantora.Platform;

/// <summary>A particle's collision with the <see cref="HitBox"/> of an object.</summary>
public readonly record struct ParticleHit(SceneObject Target, Vector3 Point);
