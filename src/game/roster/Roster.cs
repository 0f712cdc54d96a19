using System.Collections.Immutable;

namespace Vantora.Game;

/// <summary>The roster catalogue. Its slots are generated from <c>catalogue.txt</c>; every list is in roster order.</summary>
public static partial class Roster
{
    // A static constructor, because field initialisers have no fixed order across the halves of a partial class.
    static Roster()
    {
        Slots = [.. InOrder];
        UnlockableSlots = [.. InOrder.Where(slot => slot.IsUnlockable)];
        Characters = [.. InOrder.Select(slot => slot.Character).Distinct()];
        MultiSlotCharacters = [.. Characters.Where(character => SlotsOf(character).Count > 1)];
    }

    public static ImmutableArray<Slot> Slots { get; }

    public static ImmutableArray<Slot> UnlockableSlots { get; }

    public static ImmutableArray<int> Characters { get; }

    public static ImmutableArray<int> MultiSlotCharacters { get; }

    public static IReadOnlyList<Slot> SlotsOf(int character) => Array.FindAll(InOrder, slot => slot.Character == character);

    /// <summary>Null for a code that stands for no slot, such as the 0 of a game in which nothing was chosen yet.</summary>
    public static Slot? WithCode(int code) => Array.Find(InOrder, slot => slot.Code == code);
}
