using System.Collections.Immutable;
using Vantora.Art.Fighters;

namespace Vantora.App;

/// <summary>Joins the roster's slots to the cast's pictures, which know nothing of each other.</summary>
public static class Wardrobe
{
    /// <summary>The characters who have a single, dear costume.</summary>
    public static ImmutableArray<int> Legends { get; } = [.. Roster.Characters.Except(Roster.MultiSlotCharacters)];

    public static Fighter FighterOf(int character) => Cast.Fighters[character - 1];

    public static Costume CostumeOf(Slot slot) =>
        FighterOf(slot.Character).Costumes[Roster.SlotsOf(slot.Character).TakeWhile(other => other != slot).Count()];
}
