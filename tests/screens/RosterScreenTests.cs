namespace Vantora.Tests.Screens;

public sealed class RosterScreenTests
{
    [Fact]
    public void BuysACostume()
    {
        using var game = TestGame.Start(coins: 3000).Open("Roster");
        game.Click("Fighter 1").Click("Costume CH1_2").Click("Buy CH1_2");
        Assert.Equal(0, game.Stored("SavedCash"));
    }
}
