namespace Vantora.Platform;

public static class WebAddress
{
    /// <summary>The text as an http or https address, or null if it is anything else.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" ? address : null;
}
