/*
 * Lays out the fighter tiles and connects each to the roster panel's pick action. Add registers
 * two marks per tile, one with the panel for the picked fighter and one with the choice for the
 * fighter in use. PortraitOf and PlaceOf serve both Add and Pictures, so what is painted ahead
 * matches the tiles.
 */
using Vantora.Art.Fighters;

namespace Vantora.App;

/// <summary>A tile for each fighter: four rows of four, and below them the legends.</summary>
internal static class FighterGrid
{
    private const int Columns = 4;
    /// <summary>
    /// Rows count from zero, so this is the fifth. It starts at 4 * (107 + 7) = 456 and ends at
    /// 563, within the height of 566.
    /// </summary>
    private const int LegendRow = 4;
    private const float Gap = 7;
    private const float TileHeight = 107;

    private static readonly Rect Place = new(44, 100, 376, 566);

    /// <summary>The tiles' pictures as they are drawn, for painting ahead of time.</summary>
    public static IEnumerable<(Picture, Rect)> Pictures =>
        Roster.Characters.Select(character => ((Picture)PortraitOf(character), Painter.RoomForSlant(PlaceOf(character))));

    public static void Add(SceneObject root, RosterParts parts)
    {
        foreach (int character in Roster.Characters)
        {
            Action pick = parts.Panel.CharacterPickOf(character);
            SceneObject tile = root.AddTile($"Fighter {character}", PlaceOf(character), PortraitOf(character), pick);
            if (Wardrobe.Legends.Contains(character))
            {
                // A legend has one costume and no costume tile, so its padlock goes on the fighter
                // tile.
                tile.AddPadlock(parts, Roster.SlotsOf(character)[0]);
            }

            parts.Panel.MarkerOf(character) = tile.AddPickedMark($"Marker {character}");
            parts.Choice.MaskOf(character) = tile.AddInUseMark($"Fighter {character} in use");
            parts.Choice.MaskOf(character).SetShown(character == ChosenFighter.Default.Character);
        }
    }

    private static Portrait PortraitOf(int character)
    {
        Fighter fighter = Wardrobe.FighterOf(character);
        return new Portrait(fighter.Costumes[0]) { Caption = fighter.Name };
    }

    /// <summary>
    /// IndexOf gives -1 for a fighter without several slots, who then falls through to the legends'
    /// row. Index 6 lands in row 1, column 2.
    /// </summary>
    private static Rect PlaceOf(int character) => Roster.MultiSlotCharacters.IndexOf(character) is >= 0 and int index
        ? RowOf(index / Columns).Column(index % Columns, Columns, Gap)
        : RowOf(LegendRow).Column(Wardrobe.Legends.IndexOf(character), Wardrobe.Legends.Length, Gap);

    private static Rect RowOf(int row) => Place.Row(row * (TileHeight + Gap), TileHeight);
}
