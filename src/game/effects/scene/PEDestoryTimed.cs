/// <summary>Marks a short-lived effect. Despite its name it does nothing; <see cref="SelfDestruct"/> removes the object.</summary>
public sealed class PEDestoryTimed : Component;
