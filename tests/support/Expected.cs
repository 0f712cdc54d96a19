/*
 * Lists fifty costume slots by hand, each with a name suffix, a save code and a number of price
 * steps. The other lists, the total and the names derive from that table. A slot counts as owned
 * when it has no steps, a positive value under its name, or an "AD" count exactly one below its
 * steps.
 */
using System.Globalization;

namespace Vantora.Tests;

/// <summary>The roster as saved games know it, written out apart from the catalogue so that a change to that shows.</summary>
public sealed record Expected(string Suffix, int Code, int Steps)
{
    /// <summary>
    /// Codes cover 1 to 50 without a gap, but the first entry holds 50, not 1.
    /// </summary>
    public static IReadOnlyList<Expected> Slots { get; } =
    [
        new("1_1", 50, 0), new("1_2", 1, 3), new("1_3", 2, 6),
        new("2_1", 3, 0), new("2_2", 4, 3), new("2_3", 5, 6),
        new("3_1", 6, 0), new("3_2", 7, 3), new("3_3", 8, 6),
        new("4_1", 9, 0), new("4_2", 10, 3), new("4_3", 11, 6),
        new("5_1", 12, 0), new("5_2", 13, 3), new("5_3", 14, 6),
        new("6_1", 15, 0), new("6_2", 16, 3), new("6_3", 17, 6),
        new("7_1", 18, 0), new("7_2", 19, 3), new("7_3", 20, 6),
        new("8_1", 21, 0), new("8_2", 22, 3), new("8_3", 23, 6),
        new("9_1", 24, 0), new("9_2", 25, 3),
        new("10_1", 26, 0), new("10_2", 27, 3), new("10_3", 28, 6),
        new("11_1", 29, 0), new("11_2", 30, 3), new("11_3", 31, 6),
        new("12_1", 32, 0), new("12_2", 33, 3),
        new("13_1", 34, 0), new("13_2", 35, 3), new("13_3", 36, 6),
        new("14_1", 37, 0), new("14_2", 38, 3), new("14_3", 39, 6), new("14_4", 40, 6),
        new("15", 41, 10),
        new("16", 42, 10),
        new("17", 43, 10),
        new("18_1", 44, 0), new("18_2", 45, 3), new("18_3", 46, 6),
        new("19_1", 47, 0), new("19_2", 48, 3), new("19_3", 49, 6),
    ];

    /// <summary>
    /// Has to stay below Slots: static initialisers run in textual order, so above it Slots would
    /// still be null.
    /// </summary>
    public static IReadOnlyList<Expected> Unlockable { get; } = [.. Slots.Where(slot => slot.Steps > 0)];

    /// <summary>
    /// The table holds 168 steps, which makes 168000.
    /// </summary>
    public static int PriceOfAll => Slots.Sum(slot => slot.Steps) * 1000;

    public string Name => $"CH{Suffix}";

    /// <summary>
    /// "14_4" gives 14, and "15", with nothing to split, gives 15.
    /// </summary>
    public int Fighter => int.Parse(Suffix.Split('_')[0], CultureInfo.InvariantCulture);

    public bool IsSingle => !Suffix.Contains('_');

    /// <summary>Whether the store holds a valid unlock record, or needs none.</summary>
    public bool IsOwnedIn(TestGame game) => Steps == 0 || game.Stored(Name) > 0 || game.Stored($"{Name}AD") == Steps - 1;
}
