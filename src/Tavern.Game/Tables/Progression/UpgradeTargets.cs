namespace Tavern.Game.Tables;

/// <summary>Pairs the buildings and guardians with the upgrade triggers and effects that are named after them.</summary>
public static class UpgradeTargets
{
    private static readonly Dictionary<string, Upgrade> Triggers = Enum.GetValues<Upgrade>()
        .Where(trigger => trigger >= Upgrade.e000)
        .ToDictionary(trigger => RowName(trigger.ToString()));

    /// <summary>The trigger that watches the level of a building or guardian.</summary>
    public static Upgrade? TriggerOf(string rowName) => Triggers.TryGetValue(rowName, out var trigger) ? trigger : null;

    /// <summary>The row that an effect from <see cref="UpgradeE.e000"/> on acts upon: "G009" for g009_S.</summary>
    public static string RowOf(UpgradeE effect) => RowName(effect.ToString());

    private static string RowName(string member) => char.ToUpperInvariant(member[0]) + member[1..4];
}
