namespace Vantora.Platform;

/// <summary>The services that the game's components call on.</summary>
public sealed record Services(IAdService Ads, ICrossPromotion CrossPromotion, ITimedRewards TimedRewards, IMatchFramework Match);
