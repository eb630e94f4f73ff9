namespace Tavern.Game.Playfield;

/// <summary>How a building, a guardian or the tavern's life is presented, by its row name.</summary>
public static class Subject
{
    public static bool IsBuilding(string id) => id.StartsWith('E');

    public static string NameOf(string id) => Text(IsBuilding(id) ? $"{id}_Name" : $"Guardian_{id}");

    /// <summary>The icon of what it produces.</summary>
    public static string IconOf(string id) => IsBuilding(id) ? "Hammer" : id == GuardianData.Life ? "Like" : "Attack";

    /// <summary>The background of its small picture.</summary>
    public static string TileOf(string id) => IsBuilding(id) ? "rows/TileHill" : "rows/TileYard";

    /// <summary>Throws a second, with the unit: "1.04/s".</summary>
    public static string RateTextOf(string id) => RateText(id, Data.guardianSpeed[id]);

    /// <summary>Throws a second at this many seconds between the shots of each thrower.</summary>
    public static string RateText(string id, double interval) =>
        (GuardianData.Throwers(id) / interval).ToString("N2", CultureInfo.InvariantCulture) + "/" + Text("Second");
}
