using System.Globalization;

namespace Vantora.Generator;

/// <summary>One row of the catalogue, with the names that don't follow from its suffix alone.</summary>
internal sealed class SlotRow(string[] cells)
{
    public string Suffix { get; } = cells[0];

    public int Character { get; } = Number(cells[0].Split('_')[0]);

    public int Code { get; } = Number(cells[1]);

    public int PriceSteps { get; } = Number(cells[2]);

    public bool IsSingle => !Suffix.Contains('_');

    /// <summary>The expression for this slot in the generated code.</summary>
    public string Slot => $"Roster.CH{Suffix}";

    /// <summary>The price steps, dearest first.</summary>
    public IEnumerable<int> Steps => Enumerable.Range(1, PriceSteps).Reverse();

    public string AdUnlock => $"{OperationPrefix}AD";

    private string OperationPrefix => IsSingle ? $"CH{Suffix}" : $"CH{Suffix}_";

    public string Purchase(int step) => $"{OperationPrefix}Coin{step}";

    // The fields of Count14_4 have always carried its neighbour's suffix.
    public string PriceButton(int step) => $"Buy_{(Suffix == "14_4" ? "14_3" : Suffix)}_{step}";

    private static int Number(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);
}
