namespace Tavern.Game.Progression;

/// <summary>The prices of the rebirth upgrades, and the way in which each words its effect.</summary>
public static class RebirthItems
{
    /// <summary>The levels from one doubling to the next.</summary>
    public const int DoublingLevels = 10;

    /// <summary>From each of these levels on, a quarter more is added to the price.</summary>
    private static readonly int[] SurchargeLevels = [1000, 2000, 3000, 3250, 3500, 3750];

    extension(RebirthData item)
    {
        public bool Doubles => item.name is "R000" or "R001";

        public Sprite? Icon => Art.Get($"icons/Rebirth_{item.EffectId}");

        /// <summary>What follows <see cref="ValueAt"/> on a row.</summary>
        public string Unit => item.name is "R000" or "R001" or "R004" or "R005" or "R007" or "R008" ? "%" : "";

        /// <summary>The price of the level after this one.</summary>
        public double CostAt(int level)
        {
            int linear = item.UpgradeBase + item.UpgradeIncrese * level;
            double price = item.name switch
            {
                "R000" or "R001" => Calculator.GetRebirthPoint(item.UpgradeBase, level + 1, Data.rebirthIncrease),
                "R004" or "R005" => linear,
                // The rest cost what a run to that day earns, with two awkward sums rounded.
                _ => Data.GetRebirthPoint(stage: linear) switch { 99 => 100, 451 => 450, var points => points },
            };
            return price * (1 + 0.25 * SurchargeLevels.Count(step => level >= step));
        }

        public string ValueAt(int level) => item.name switch
        {
            "R000" or "R001" => GoldStringChanger.GetGoldString(Math.Pow(2, level / DoublingLevels) * (item.Value * level + 100)),
            "R004" or "R005" => $"{item.Value * level}",
            "R007" => $"{item.Value * level + 100}",
            "R008" => (item.Value * 0.1 * level).InPlainForm(),
            _ when level == 0 => "0",
            "R006" => GoldStringChanger.GetGoldString(Math.Pow(2, level - 1) * item.Value),
            _ => EnemyGenerator.instance.GetCurrentSub(item.Value * (level - 1)),
        };
    }
}
