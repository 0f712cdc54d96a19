namespace Vantora.Platform;

/// <summary>Does nothing but cover. One that spans the screen makes its object a modal panel.</summary>
public sealed class Blocker : Control;
