namespace Tavern.Engine.Platform;

/// <summary>The outcome of an HTTP request. The code is 0 when no answer came.</summary>
public sealed record HttpResponse(int Code, string Text)
{
    public Dictionary<string, string> Headers { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>What went wrong in transport, or the error status; null after a success.</summary>
    public string? Error { get; private init; } = Code >= 400 ? $"HTTP {Code}" : null;

    public static HttpResponse Failed(string error) => new(0, "") { Error = error };
}
