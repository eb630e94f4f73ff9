namespace Tavern.Engine.Platform;

/// <summary>Opens web links in the player's browser, and nothing but web links.</summary>
public static class Links
{
    public static void Open(string? link)
    {
        if (string.IsNullOrWhiteSpace(link))
            Log.Warning("No link is set for this button.");
        else if (AsWebLink(link) is { } uri)
            App.Host.OpenLink(uri);
        else
            Log.Warning("Refused to open a link that is not http or https.");
    }

    /// <summary>Whether <see cref="Open"/> would open the link. A button whose link it would not open is best not shown.</summary>
    public static bool CanOpen(string? link) => AsWebLink(link) is not null;

    private static Uri? AsWebLink(string? link) =>
        Uri.TryCreate(link?.Trim(), UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
