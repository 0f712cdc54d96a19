/// <summary>For a button that leads to another scene.</summary>
public sealed class changeScene : Component
{
    public string sceneName = "";

    public void button() => Engine.LoadScene(sceneName);
}
