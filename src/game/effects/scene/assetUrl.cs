/// <summary>For a button that opens a web page.</summary>
public sealed class assetUrl : Component
{
    public string link = "";

    public void url() => Engine.OpenLink(link);
}
