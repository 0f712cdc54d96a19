/// <summary>Moves its object by a pinch of three fingers, of which the second doesn't count.</summary>
public sealed class PinchMove3() : PinchMove(fingers: 3);
