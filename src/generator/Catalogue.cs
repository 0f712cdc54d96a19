/*
 * Parses the whole table once, at construction, and derives from the rows the subsets that the
 * templates loop over, all in table order.
 */
namespace Vantora.Generator;

/// <summary>The roster table, parsed.</summary>
internal sealed class Catalogue(string table)
{
    public IReadOnlyList<SlotRow> Slots { get; } =
    [
        .. table.Split('\n')
            .Select(line => line.Trim())
            .Where(line => line.Length > 0 && line[0] != '#')
            .Select(line => new SlotRow(line.Split([' '], StringSplitOptions.RemoveEmptyEntries))),
    ];

    public IEnumerable<SlotRow> Unlockable => Slots.Where(slot => slot.PriceSteps > 0);

    public IEnumerable<int> Characters => Slots.Select(slot => slot.Character).Distinct();

    /// <summary>
    /// Goes by the underscore in a suffix, whereas the Roster class counts slots. A character with
    /// several slots must appear here too, or the generated MenuOf throws for it.
    /// </summary>
    public IEnumerable<int> MultiSlotCharacters =>
        Slots.Where(slot => !slot.IsSingle).Select(slot => slot.Character).Distinct();
}
