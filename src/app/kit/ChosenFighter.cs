using Vantora.Art.Fighters;

namespace Vantora.App;

/// <summary>Shows the player's chosen fighter with its name and the costume's, through a <see cref="Choice"/>.</summary>
public static class ChosenFighter
{
    /// <summary>Shown as chosen until the player has chosen.</summary>
    public static readonly Slot Default = Roster.CH1_1;

    /// <param name="namePlace">The fighter's name goes here, with the costume's below it.</param>
    /// <param name="nameStyle">Sets the size and alignment of both.</param>
    /// <param name="figure">Makes the visual for a costume.</param>
    public static void AddChosenFighter(
        this SceneObject root, Rect figurePlace, Rect namePlace, TextStyle nameStyle, Func<Costume, Visual> figure)
    {
        SceneObject holder = root.Add("Chosen fighter");
        Choice choice = holder.Attach(new Choice());
        TextStyle costumeStyle = Theme.Subheading.In(Theme.Cool) with { Align = nameStyle.Align, HasShadow = true };
        foreach (Slot slot in Roster.Slots)
        {
            Costume costume = Wardrobe.CostumeOf(slot);
            choice.StartOf(slot) = holder.AddVisual($"Figure {slot}", figurePlace, figure(costume));
            choice.ChosenOf(slot) = holder.AddText(costume.Name, namePlace.Row(namePlace.Height, 32), costumeStyle).Owner;
            choice.StartOf(slot).SetShown(slot == Default);
            choice.ChosenOf(slot).SetShown(slot == Default);
        }

        foreach (int character in Roster.Characters)
        {
            choice.MaskOf(character) = holder.AddText(Wardrobe.FighterOf(character).Name, namePlace, nameStyle).Owner;
            choice.MaskOf(character).SetShown(character == Default.Character);
        }
    }
}
