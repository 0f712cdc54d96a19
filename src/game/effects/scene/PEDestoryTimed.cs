/// <summary>Marks a short-lived effect. Despite its name it does nothing; <see cref="SelfDestruct"/> removes it.</summary>
public sealed class PEDestoryTimed : Component;
