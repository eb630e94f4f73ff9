namespace Tavern.Game.Core;

/// <summary>How far the cloud copy and the local save have come.</summary>
public sealed record SaveData(SaveSummary Server, SaveSummary Local);
