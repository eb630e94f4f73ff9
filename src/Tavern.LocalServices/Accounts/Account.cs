namespace Tavern.LocalServices;

/// <summary>A user of one application, reached through any of its open ids.</summary>
internal sealed record Account(string Id, string App, string Token, List<string> OpenIds);
