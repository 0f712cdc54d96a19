/*
 * Runs one random player per seed and reports a failure with its seed and action number, which
 * tell how to repeat it.
 */
namespace Vantora.Tests.Endurance;

[Trait("Category", "Endurance")]
public sealed class RandomPlayerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void NothingIsLostOrGivenAwayIn25000Actions(int seed)
    {
        var player = new RandomPlayer(seed);
        for (int action = 1; action <= 25_000; action++)
        {
            try
            {
                player.Act();
            }
            catch (Exception failure)
            {
                Assert.Fail($"Seed {seed}, action {action}: {failure}");
            }
        }

        // Without a purchase and a paid video, the run would have passed without testing either.
        Assert.True(player.Purchases > 0 && player.PaidVideos > 0, $"Seed {seed} never bought or never earned.");
    }
}
