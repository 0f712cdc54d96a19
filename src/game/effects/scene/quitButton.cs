/// <summary>For a button that ends the game.</summary>
public sealed class quitButton : Component
{
    public void quit() => Engine.Quit();
}
