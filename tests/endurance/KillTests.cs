/*
 * Starts a buyer process on a data folder, kills it at a random moment and reopens the store to
 * see that cash and purchases still add up. Each player keeps one folder through all its kills, so
 * every round starts from what the last one left.
 */
using System.Diagnostics;
using Vantora.Platform.Storage;

namespace Vantora.Tests.Endurance;

[Trait("Category", "Endurance")]
public sealed class KillTests
{
    // Four players, each killed 25 times over the same folder.
    [Fact]
    public Task AfterAKillAtAnyMomentTheFileLoadsAndDebitsAgreeWithUnlocks() =>
        Parallel.ForAsync(0, 4, async (seed, cancellation) =>
    {
        var random = new Random(seed);
        using var data = new TemporaryFolder($$"""{"SavedCash": {{Buyer.Fortune}}}""");
        for (int kill = 0; kill < 25; kill++)
        {
            using Process buyer = Process.Start(
                new ProcessStartInfo("dotnet", [typeof(Buyer).Assembly.Location, data.Path]) { RedirectStandardOutput = true })!;
            // The buyer writes this after its first purchase and save, so something has been spent
            // from here on.
            Assert.Equal("Buying", await buyer.StandardOutput.ReadLineAsync(cancellation));
            await Task.Delay(random.Next(60), cancellation);
            // A buyer that had already ended would make the kill prove nothing.
            Assert.False(buyer.HasExited);
            buyer.Kill();
            await buyer.WaitForExitAsync(cancellation);

            using var log = new TestLog();
            using var folder = new DataFolder(data.Path);
            using var store = new PreferenceStore(folder, new Log(log, TimeProvider.System), TimeProvider.System);
            int spent = Expected.Unlockable.Sum(slot => store.GetInt(slot.Name));
            Assert.Empty(log.Messages);
            Assert.Equal((true, Buyer.Fortune), (spent > 0, store.GetInt("SavedCash") + spent));
        }
    });
}
