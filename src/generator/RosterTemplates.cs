/*
 * Builds the C# source text of the slot catalogue and of the generated halves of Global, Choice
 * and SelectCharacter. Those halves hold the named scene fields and the parameterless methods for
 * buttons, which pass a fixed slot or character to Choose, PickSlot or PickCharacter in the other
 * half. The look-ups cover the same rows that the loops in those classes visit through Roster.
 */
using static Vantora.Generator.Members;

namespace Vantora.Generator;

/// <summary>The slots themselves, and the members for picking and choosing them.</summary>
internal static class RosterTemplates
{
    /// <summary>
    /// InOrder must stay below the slot fields: static initialisers run in textual order, so above
    /// them it would collect nulls. The static constructor in the other half runs after both and
    /// can rely on it.
    /// </summary>
    public static string Roster(Catalogue catalogue) => $$"""
        namespace Vantora.Game;

        public static partial class Roster
        {
        {{Lines(catalogue.Slots, slot => $"    public static readonly Slot CH{slot.Suffix} = {NewSlot(slot)};")}}

            private static readonly Slot[] InOrder =
            [
        {{Lines(catalogue.Slots, slot => $"        CH{slot.Suffix},")}}
            ];
        }
        """;

    public static string Global(Catalogue catalogue) => $$"""
        public partial class Global
        {
        {{Operations("ChoiceOf(Slot slot)", "slot.Code", catalogue.Slots,
            slot => slot.Code, slot => $"Select_CH_{slot.Suffix}", slot => $"Choose({slot.Slot})")}}
        }
        """;

    /// <summary>
    /// Masks belong to characters, the other two families to slots: a character 14 with four slots
    /// gets four StartCh fields but a single MaskCH14.
    /// </summary>
    public static string Choice(Catalogue catalogue) => $$"""
        public partial class Choice
        {
        {{Fields("SceneObject", "StartOf", catalogue.Slots, "StartCh")}}
        {{Fields("SceneObject", "MaskOf", catalogue.Characters, "MaskCH")}}
        {{Fields("SceneObject", "ChosenOf", catalogue.Slots, "CH")}}
        }
        """;

    /// <summary>
    /// BuyOf and MenuOf cover only some keys and throw for the rest, so callers loop over
    /// UnlockableSlots and MultiSlotCharacters. The zero in Select0 keeps names apart: for a single
    /// slot with suffix 3, the marker field is Select03 and the pick method Select3.
    /// </summary>
    public static string SelectCharacter(Catalogue catalogue) => $$"""
        public partial class SelectCharacter
        {
        {{Fields("SceneObject", "PreviewOf", catalogue.Slots, "CH")}}
        {{Fields("SceneObject", "BuyOf", catalogue.Unlockable, "Buy_CH")}}
        {{Fields("SceneObject", "UseOf", catalogue.Slots, "Use_CH")}}
        {{Fields("SceneObject", "MarkerOf", catalogue.Characters, "Select0")}}
        {{Fields("SceneObject", "MenuOf", catalogue.MultiSlotCharacters, "MenuCH")}}
        {{Operations("SlotPickOf(Slot slot)", "slot.Code", catalogue.Slots,
            slot => slot.Code, slot => $"Select{slot.Suffix}", slot => $"PickSlot({slot.Slot})")}}
        {{Operations("CharacterPickOf(int character)", "character", catalogue.Characters,
            number => number, number => $"SelectCH{number}", number => $"PickCharacter({number})")}}
        }
        """;

    /// <summary>
    /// The arguments follow the order of Slot's constructor. The last three are all integers, so
    /// swapping them would still compile.
    /// </summary>
    private static string NewSlot(SlotRow slot) => $"new(\"{slot.Suffix}\", {slot.Character}, {slot.Code}, {slot.PriceSteps})";
}
