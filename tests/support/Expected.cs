using System.Globalization;

namespace Vantora.Tests;

/// <summary>The roster as saved games know it, written out apart from the catalogue so that a change to that shows.</summary>
public sealed record Expected(string Suffix, int Code)
{
    private const string Order =
        "1_1 1_2 1_3 2_1 2_2 2_3 3_1 3_2 3_3 4_1 4_2 4_3 5_1 5_2 5_3 6_1 6_2 6_3 7_1 7_2 7_3 8_1 8_2 8_3 9_1 9_2 " +
        "10_1 10_2 10_3 11_1 11_2 11_3 12_1 12_2 13_1 13_2 13_3 14_1 14_2 14_3 14_4 15 16 17 18_1 18_2 18_3 19_1 19_2 19_3";

    public static IReadOnlyList<Expected> Slots { get; } =
        [.. Order.Split(' ').Select((suffix, position) => new Expected(suffix, position == 0 ? 50 : position))];

    public static IReadOnlyList<Expected> Unlockable { get; } = [.. Slots.Where(slot => slot.Steps > 0)];

    public string Name => $"CH{Suffix}";

    public int Fighter => int.Parse(Suffix.Split('_')[0], CultureInfo.InvariantCulture);

    public bool IsSingle => !Suffix.Contains('_');

    public int Steps => IsSingle ? 10 : Suffix[^1] switch { '1' => 0, '2' => 3, _ => 6 };

    /// <summary>Whether the store holds a valid unlock record, or needs none.</summary>
    public bool IsOwnedIn(TestGame game) => Steps == 0 || game.Stored(Name) > 0 || game.Stored($"{Name}AD") == Steps - 1;
}
