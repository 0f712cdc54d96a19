/*
 * Calls the purchase, choice and pick methods of the Roster screen by reflection, under names
 * built from the Expected table, and compares wallet, records and shown objects with that table.
 * Call and Field look up public members, so a renamed member fails at the lookup. ShownFields and
 * ButtonStates reduce a component to the objects it currently shows. The names are not uniform,
 * and the conditionals in the tests follow the exceptions.
 */
using System.Reflection;
using Vantora.Game;

namespace Vantora.Tests.Game;

/// <summary>Reaches every per-slot member by its name, on the real screen, to show that the names are the working path.</summary>
public sealed class NamedMemberTests
{
    [Fact]
    public void EveryPurchaseTakesItsOwnPriceForItsOwnSlot()
    {
        using var game = TestGame.Start(coins: 1_000_000).Open("Roster");
        int purchases = 0;
        foreach (Expected slot in Expected.Unlockable)
        {
            // Calling the methods directly bypasses the offer, so one slot is bought at every step
            // in turn and each purchase overwrites the record of the one before.
            for (int step = slot.Steps; step >= 1; step--, purchases++)
            {
                int before = GobalCash.TotalCash;
                // A single slot's method has no underscore before Coin; the others read like
                // CH1_2_Coin3.
                Call(Unlockables.instance, slot.IsSingle ? $"{slot.Name}Coin{step}" : $"{slot.Name}_Coin{step}");
                Assert.Equal((before - (step * 1000), step * 1000), (game.Stored("SavedCash"), game.Stored(slot.Name)));
            }
        }

        // Equal counts show that no public method with Coin in its name was left out of the loop.
        Assert.Equal(purchases, typeof(Unlockables).GetMethods().Count(method => method.Name.Contains("Coin")));
    }

    [Fact]
    public void EveryUnlockableSlotHasItsCounterChestAndAdUnlock()
    {
        // Every slot starts one view short of its steps, so the only buy button that may be shown
        // is the one for the last step.
        using var game = TestGame.Start(0, [.. Expected.Unlockable.Select(slot => ($"SavedCash{slot.Name}AD", slot.Steps - 1))]);
        game.Open("Roster");
        foreach (Expected slot in Expected.Unlockable)
        {
            object counter = InScene(game, $"Count{slot.Suffix}");
            // The counter of slot 14_4 carries button fields named 14_3, so the lookup has to use
            // that name.
            string buttons = $"Buy_{(slot.Suffix == "14_4" ? "14_3" : slot.Suffix)}_";
            Assert.Equal([1], Enumerable.Range(1, slot.Steps).Where(step => Field<SceneObject>(counter, buttons + step).IsShown));
            Assert.Equal(slot.Steps - 1, Field<int>(counter, $"cashValue{slot.Name}"));
            Assert.Equal(slot.Steps - 1, Field<int>(Unlockables.instance, $"cashValue{slot.Name}"));
            Assert.Equal($"Watch panel {slot.Name}", Field<SceneObject>(InScene(game, $"Reward_{slot.Name}"), "UI_WatchAD").Name);

            Call(Unlockables.instance, slot.IsSingle ? $"{slot.Name}AD" : $"{slot.Name}_AD");

            Assert.Equal((0, slot.Steps - 1), (Field<int>(counter, "TotalCash"), game.Stored($"{slot.Name}AD")));
            // The states come in the order lock, buy, use: after the unlock only the use button is
            // left.
            Assert.Equal([false, false, true], ButtonStates(Unlockables.instance, slot));
        }

        // A reopened screen has only the stored records to go by and must reach the same button
        // states from them.
        UnlockObject restore = game.Open("Roster").Component<UnlockObject>();
        Assert.All(Expected.Unlockable, slot => Assert.Equal([false, false, true], ButtonStates(restore, slot)));
        Assert.All(Expected.Unlockable, slot => Assert.Equal(slot.Steps - 1, Field<int>(restore, $"Import{slot.Name}")));
    }

    [Fact]
    public void EveryChoiceStoresItsCodeAndShowsItsThreeObjects()
    {
        using var game = TestGame.Start().Open("Roster");
        foreach (Expected slot in Expected.Slots)
        {
            Call(game.Component<Global>(), $"Select_CH_{slot.Suffix}");
            Assert.Equal((slot.Code, slot.Code), (game.Stored("character"), Choice.instance.characterNumImport));
            // The comparison is ordered, so it depends on the order in which reflection lists the
            // fields of Choice.
            Assert.Equal([$"StartCh{slot.Suffix}", $"MaskCH{slot.Fighter}", slot.Name], ShownFields(Choice.instance));
            Assert.Equal("Choice", game.LastSound);
        }
    }

    [Fact]
    public void EveryPickShowsItsOwnObjectsAndNoOthers()
    {
        using var game = TestGame.Start().Open("Roster");
        SelectCharacter panel = game.Component<SelectCharacter>();
        Assert.Equal(
            Expected.Unlockable.Select(slot => $"Buy_{slot.Name}"),
            ShownFields(panel).Where(name => name.StartsWith("Buy_CH", StringComparison.Ordinal)));
        // A fresh screen still shows the Buy object of every unlockable slot. One pick first lets
        // the loop start from the state that a pick leaves.
        panel.Select1_1();

        foreach (IGrouping<int, Expected> fighter in Expected.Slots.GroupBy(slot => slot.Fighter))
        {
            Expected first = fighter.First();
            string marker = $"Select0{fighter.Key}";
            // A fighter with one costume shows only its marker around the costume; the others add
            // their menu and the shared use and buy panel.
            string[] frame = first.IsSingle ? [marker] : [marker, $"MenuCH{fighter.Key}", "menuUseBuy_System"];
            // Picking a fighter with a single costume offers its use button at once; the others
            // offer one only after a slot is picked.
            string[] use = first.IsSingle ? [$"Use_{first.Name}"] : [];
            Call(panel, $"SelectCH{fighter.Key}");
            // Strict equivalence ignores the order but rejects any extra object, which is how
            // leftovers of the previous pick are caught.
            Assert.Equivalent(frame.Concat(use).Append(first.Name), ShownFields(panel), strict: true);
            Assert.Equal("Character pick", game.LastSound);

            foreach (Expected slot in fighter)
            {
                Call(panel, $"Select{slot.Suffix}");
                Assert.Equivalent(frame.Append(slot.Name).Append($"Use_{slot.Name}"), ShownFields(panel), strict: true);
                Assert.Equal("Slot pick", game.LastSound);
            }
        }
    }

    /// <summary>
    /// Looks in the assembly of Roster for a class without a namespace. Single fails if the scene
    /// holds none or more than one, and also if the class name is unknown.
    /// </summary>
    private static Component InScene(TestGame game, string className) => game.Engine.Scene.Root.Descendants()
        .SelectMany(found => found.Components.ToArray())
        .Single(component => component.GetType() == typeof(Roster).Assembly.GetType(className));

    /// <summary>
    /// Takes public methods without parameters. An exception inside the method arrives wrapped in a
    /// TargetInvocationException.
    /// </summary>
    private static void Call(object target, string method) => target.GetType().GetMethod(method)!.Invoke(target, null);

    private static T Field<T>(object target, string name) => (T)target.GetType().GetField(name)!.GetValue(target)!;

    private static bool[] ButtonStates(object target, Expected slot) =>
        [.. ((string[])["Lock", "Buy", "Use"]).Select(family => Field<SceneObject>(target, $"{family}_{slot.Name}").IsShown)];

    /// <summary>
    /// Static fields are left out, and null fields and other types fail the pattern.
    /// </summary>
    private static string[] ShownFields(object target) =>
    [
        .. target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.GetValue(target) is SceneObject { IsShown: true })
            .Select(field => field.Name),
    ];
}
