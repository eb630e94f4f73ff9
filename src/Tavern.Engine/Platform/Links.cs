namespace Tavern.Engine.Platform;

/// <summary>Opens web links in the player's browser, and nothing but web links.</summary>
public static class Links
{
    public static void Open(string? link)
    {
        if (string.IsNullOrWhiteSpace(link))
            Log.Warning("No link is set for this button.");
        else if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            App.Host.OpenLink(uri);
        else
            Log.Warning("Refused to open a link that is not http or https.");
    }
}
