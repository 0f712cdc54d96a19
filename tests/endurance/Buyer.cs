using Vantora.App;
using Vantora.Game;
using Vantora.Platform.Storage;

namespace Vantora.Tests.Endurance;

/// <summary>The test assembly's entry point: a process that buys through the real store until it is killed.</summary>
public static class Buyer
{
    public const int Fortune = 1_000_000;

    public static void Main(string[] arguments)
    {
        var log = new Log(TextWriter.Null, TimeProvider.System);
        using var folder = new DataFolder(arguments[0]);
        using var store = new PreferenceStore(folder, log, TimeProvider.System);
        var random = new Random();
        var host = new Host(TimeProvider.System, random, log, store, new AlwaysOnline(), _ => { });
        var engine = new Engine(
            host, [VantoraGame.BuildOrder.Single(scene => scene.Name == "Roster")], VantoraGame.CreateServices);
        engine.RunFrame();

        // The limit only keeps an orphaned buyer from running for ever.
        for (int round = 0; round < 20_000; round++)
        {
            // Selling back first, in the same frame, keeps wallet and records adding up to the fortune without end.
            Slot slot = Roster.UnlockableSlots[random.Next(Roster.UnlockableSlots.Length)];
            GobalCash.TotalCash += store.GetInt(slot.CoinRecordKey);
            Unlockables.instance.PurchaseOf(slot, random.Next(1, slot.PriceSteps + 1))();
            engine.RunFrame();
            if (round % 7 == 0)
            {
                store.Save();
            }

            if (round == 0)
            {
                Console.WriteLine("Buying");
            }
        }
    }
}
