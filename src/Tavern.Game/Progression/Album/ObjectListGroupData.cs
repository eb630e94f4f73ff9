namespace Tavern.Game.Progression;

/// <summary>One line of the album: the names of its entries, and how many a full line holds.</summary>
public sealed record ObjectListGroupData(bool isAchieve, int objCount, IReadOnlyList<string> dataNames);
