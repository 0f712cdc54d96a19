/*
 * Draws the roster as a grid of ten columns, one cell for each slot, with the figure above its
 * name and price. Width and Height give the size the whole grid needs, so the caller should render
 * at exactly those.
 */
using Vantora.App;
using Vantora.Art;
using Vantora.Art.Fighters;
using Vantora.Game;
using Vantora.Platform;

namespace Vantora.Pictures;

/// <summary>Every costume on one sheet, with its name and price.</summary>
internal sealed record RosterSheet : Picture
{
    public const int Width = Columns * FigureSize;

    private const int Columns = 10;
    private const int FigureSize = 260;
    private const int RowHeight = 330;

    /// <summary>
    /// Adding Columns - 1 rounds up to whole rows: 41 slots give 50 / 10 = 5 rows, or 1650.
    /// </summary>
    public static int Height => (Roster.Slots.Length + Columns - 1) / Columns * RowHeight;

    protected override void Paint(Painter painter, Rect bounds)
    {
        painter.Box(bounds, Theme.Panel);
        foreach ((int index, Slot slot) in Roster.Slots.Index())
        {
            Costume costume = Wardrobe.CostumeOf(slot);
            // Slot 23 lands in column 3 of row 2, at 780, 660.
            var cell = new Rect(index % Columns * FigureSize, index / Columns * RowHeight, FigureSize, RowHeight);
            // Shaded by character, not by column, so the costumes of one fighter share a
            // background.
            painter.Box(cell, slot.Character % 2 == 0 ? Theme.Ground : Theme.Panel);
            Figure.Draw(painter.Canvas, costume, Motion.Idle, seconds: 0, cell.Row(6, FigureSize).ToSkia());
            painter.Text($"{costume.Fighter.Name} · {costume.Name}", cell.Row(272, 26), Theme.Subheading.Sized(22).Centred);
            painter.Text(
                slot.IsUnlockable ? $"{Slot.PriceOf(slot.PriceSteps)} coins" : "Free",
                cell.Row(298, 22),
                Theme.Tag.Centred.In(slot.IsUnlockable ? Theme.Gold : Theme.Muted));
        }
    }
}
