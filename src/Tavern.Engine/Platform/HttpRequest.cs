namespace Tavern.Engine.Platform;

/// <summary>One HTTP request with an optional UTF-8 body.</summary>
public sealed record HttpRequest(string Method, string Url, string? Body = null)
{
    public Dictionary<string, string> Headers { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Seconds for the whole exchange; 0 leaves only <see cref="Http.SilenceLimit"/>.</summary>
    public double Timeout { get; init; }
}
