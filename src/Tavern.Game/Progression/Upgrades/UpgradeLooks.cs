namespace Tavern.Game.Progression;

/// <summary>How an upgrade is worded and pictured, wherever it is shown.</summary>
public static class UpgradeLooks
{
    extension(UpgradeData upgrade)
    {
        public string Title => Text(upgrade.name);

        public string Flavor => Text($"{upgrade.name}_F");

        /// <summary>What the upgrade does, with its amount in full.</summary>
        public string Description => upgrade.Describe(upgrade.E_Value.InPlainForm().Highlighted());

        public string Describe(string amount) => Text($"{upgrade.name}_C", amount);
    }

    extension(IconCell cell)
    {
        public void Set(UpgradeData upgrade) => cell.Set(upgrade.IconImage, upgrade.BgImage, upgrade.GradeImage);
    }
}
