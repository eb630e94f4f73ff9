using System.Text.Json;

namespace Tavern.Game.Core;

// What a loaded save must hold to be taken at all, and how values out of range are brought back into it.
public sealed partial class DataManager
{
    /// <exception cref="JsonException">The document is not one that the game could load.</exception>
    public static void CheckKeys(SaveDocument document) => new DataManager().ReadKeys(document, reset: null);

    /// <summary>Reads every key, or throws; with <paramref name="reset"/>, resets the keys it cannot take and names them there.</summary>
    private void ReadKeys(SaveDocument document, List<string>? reset)
    {
        if (reset == null)
            CheckWhole(document);
        version = document.Read("version", "0.0.0");
        MoveKeys(new SaveKeys(document, isLoading: true, reset: reset));
        for (int slot = 0; slot < HunterCount; slot++)
        {
            if (!Enum.IsDefined(HunterStateOf(slot)) || TripArea(slot) < 0 || TripArea(slot) >= AreaData.Count)
            {
                string fault = $"Hunter {slot + 1} has an unknown state or area.";
                Reset(reset, fault, $"hunter{slot + 1}", $"areaIndex{slot + 1}", $"tsTimer{slot + 1}");
                (HunterStateOf(slot), TripArea(slot), TripTimer(slot)) = (default, 0, 0);
            }
        }

        (string Key, IEnumerable<string?> Names)[] lists =
            [("dialogList", dialogList), ("dialogRewardList", dialogRewardList), ("paidOrders", paidOrders.Values)];
        foreach (var (key, names) in lists)
        {
            if (names.Any(name => name is null))
            {
                Reset(reset, $"A name in \"{key}\" is null.", key);
                if (names is List<string> list)
                    list.Clear();
                else
                    paidOrders.Clear();
            }
        }

        // A damaged save that is loaded all the same names what it lacks after what it holds unreadable.
        if (reset != null && document.Seal != SaveSeal.Proven)
            reset.AddRange(MissingKeys(document).Except(reset));

        static void Reset(List<string>? reset, string fault, params string[] keys)
        {
            if (reset == null)
                throw new JsonException(fault);
            Log.Warning(fault);
            reset.AddRange(keys.Except(reset));
        }
    }

    /// <summary>
    /// Throws for a document that fails its digest, or that has none and lacks a key that every save holds: a damaged
    /// name reads as a key that is missing, which would otherwise load as its value at the start.
    /// </summary>
    private static void CheckWhole(SaveDocument document)
    {
        if (document.Seal == SaveSeal.Broken)
            throw new JsonException("The save does not match its digest.");
        if (document.Seal == SaveSeal.Unproven && MissingKeys(document) is [_, ..] missing)
            throw new JsonException($"The save has no digest and lacks {string.Join(", ", missing.Take(3))}.");
    }

    private static List<string> MissingKeys(SaveDocument document) =>
        [.. KeysOfEverySave.Where(key => !document.Has(key)).Order(StringComparer.Ordinal)];

    private void RepairLoadedValues()
    {
        nowCash = Repaired(nowCash, wrappedBelow: -MaxCash, MaxCash);
        dailyTicketCount = Repaired(dailyTicketCount, wrappedBelow: -2_000_000_000, max: 114);
        dailySilverCount = Repaired(dailySilverCount, wrappedBelow: -2_000_000_000, max: 99);
        dailyGoldCount = Repaired(dailyGoldCount, wrappedBelow: -2_000_000_000, max: 99);
        (stageNum, ach_bestStageNum) = (Math.Min(stageNum, LastStage), Math.Min(ach_bestStageNum, LastStage));
        achieveLv = Math.Clamp(achieveLv, 1, AchieveData.CountEntities * achieveHurdles);

        Limit(buildLv, _ => maxUpgradeLV);
        Limit(guardianLv, _ => maxUpgradeLV);
        Limit(rebirthLv, name => RebirthData.GetEntity(name)?.MaxLv);
        Limit(shopLv, name => ShopData.GetEntity(name)?.MaxLv);
        Limit(treasureLv, _ => HunterBonus.MaxLevel);
        Limit(achieveList, _ => AchieveState.Claimed);

        // These two rows of the treasure table are the hunters' upgrades, which lie in no area and cannot be shown as finds.
        haveTreasure[TreasureData.RewardBonus] = haveTreasure[TreasureData.TimeBonus] = false;

        // A count that far below zero once wrapped around; the player gets a token amount for it.
        static int Repaired(int count, int wrappedBelow, int max) => count < wrappedBelow ? 60 : Math.Clamp(count, 0, max);

        static void Limit(Dictionary<string, int> levels, Func<string, int?> highest)
        {
            foreach (var (name, level) in levels.ToList())
                levels[name] = Math.Clamp(level, 0, highest(name) ?? int.MaxValue);
        }
    }
}
