namespace Tavern.LocalServices;

/// <summary>What a service needs of a request: its JSON body and its token header.</summary>
internal sealed record ServiceCall(JsonObject Body, string? Token)
{
    public string Text(string key) => Body[key]?.ToString() ?? "";

    public int Number(string key) =>
        int.TryParse(Text(key), out int number) ? number : throw new Refusal(Refusal.BadRequest, key + " is not a number");

    public List<string> List(string key) => [.. (Body[key] as JsonArray ?? []).Select(item => $"{item}")];
}
