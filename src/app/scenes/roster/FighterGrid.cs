using Vantora.Art.Fighters;

namespace Vantora.App;

/// <summary>A tile for each fighter: four rows of four, and below them the three who have a single, dear costume.</summary>
internal static class FighterGrid
{
    private const int Columns = 4;
    private const float Gap = 7;
    private const float TileHeight = 107;

    private static readonly Rect Place = new(44, 100, 376, 566);

    public static void Add(SceneObject root, RosterParts parts)
    {
        foreach ((int index, int character) in Roster.MultiSlotCharacters.Index())
        {
            AddTile(root, parts, character, RowOf(index / Columns).Column(index % Columns, Columns, Gap));
        }

        int[] legends = [.. Roster.Characters.Except(Roster.MultiSlotCharacters)];
        foreach ((int index, int character) in legends.Index())
        {
            SceneObject tile = AddTile(root, parts, character, RowOf(4).Column(index, legends.Length, Gap));
            tile.AddPadlock(parts, Roster.SlotsOf(character)[0]);
        }
    }

    private static Rect RowOf(int row) => Place.Row(row * (TileHeight + Gap), TileHeight);

    private static SceneObject AddTile(SceneObject root, RosterParts parts, int character, Rect bounds)
    {
        Fighter fighter = Wardrobe.FighterOf(character);
        var portrait = new Portrait(fighter.Costumes[0]) { Caption = fighter.Name };
        SceneObject tile = root.AddTile($"Fighter {character}", bounds, portrait, parts.Panel.CharacterPickOf(character));
        parts.Panel.MarkerOf(character) = tile.AddPickedMark($"Marker {character}");
        parts.Choice.MaskOf(character) = tile.AddInUseMark($"Fighter {character} in use");
        parts.Choice.MaskOf(character).SetShown(character == ChosenFighter.Default.Character);
        return tile;
    }
}
