namespace Vantora.Art.Fighters;

/// <summary>Everyone who can be played.</summary>
public static class Cast
{
    /// <summary>In roster order: fighter number 1 comes first.</summary>
    public static IReadOnlyList<Fighter> Fighters { get; } =
    [
        Boxer.Create(),
        Kickboxer.Create(),
        Wrestler.Create(),
        Monk.Create(),
        Fencer.Create(),
        DockHand.Create(),
        Acrobat.Create(),
        FanDancer.Create(),
        Heavyweight.Create(),
        Runner.Create(),
        Knight.Create(),
        OldMaster.Create(),
        Mechanic.Create(),
        Magician.Create(),
        StoneGiant.Create(),
        Automaton.Create(),
        StormSpirit.Create(),
        Hunter.Create(),
        Captain.Create(),
    ];
}
