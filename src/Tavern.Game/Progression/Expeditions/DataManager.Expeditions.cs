namespace Tavern.Game.Core;

// The three hunter slots, numbered from 0, and the treasures they bring home.
public sealed partial class DataManager
{
    public const int HunterCount = 3;
    public const int HunterBonusPerLevel = 5;

    /// <summary>Per area, how many treasures it has and how many of them are owned.</summary>
    public readonly int[] areaAllTreasureCount = new int[AreaData.Count], areaTreasureCount = new int[AreaData.Count];

    /// <summary>The slot whose map, area popup or return screen is open.</summary>
    public int CallHunterIndex;

    /// <summary>The area popup shows a running trip.</summary>
    public bool isCashPopup;

    public bool IsAnyHunterBack => hunter1 == HunterState.done || hunter2 == HunterState.done || hunter3 == HunterState.done;

    public ref HunterState HunterStateOf(int slot) => ref Pick(slot, ref hunter1, ref hunter2, ref hunter3);

    public ref int TripTimer(int slot) => ref Pick(slot, ref tsTimer1, ref tsTimer2, ref tsTimer3);

    public ref int TripArea(int slot) => ref Pick(slot, ref areaIndex1, ref areaIndex2, ref areaIndex3);

    public ref double TripGoldMin(int slot) => ref Pick(slot, ref hunter1GoldMin, ref hunter2GoldMin, ref hunter3GoldMin);

    /// <summary>By how many percent trips are shorter.</summary>
    public int GetTsTimeBonus() => HunterBonusPerLevel * Lv(DataType.treasure, TreasureData.TimeBonus);

    /// <summary>By how many percent trips bring more gold.</summary>
    public int GetTsRewardBonus() => HunterBonusPerLevel * Lv(DataType.treasure, TreasureData.RewardBonus);

    /// <summary>Puts a slot into a state, and has its view, the red dots and the menu's countdown follow.</summary>
    public void SetHunterState(int slot, HunterState state, int secondsLeft = 0)
    {
        (HunterStateOf(slot), TripTimer(slot)) = (state, secondsLeft);
        SetNoti();
        TreasureTimerCheck();
        SetHunterStateChangeEvent();
    }

    /// <summary>Makes a treasure the player's, unless it is already.</summary>
    public void SetTreasure(string name)
    {
        if (haveTreasure[name])
            return;

        haveTreasure[name] = true;
        PopupHandler.instance.dataName = name;
        Calculator.SetTreasureCount(name);
        SetTreasureEffect(name);
        GetTreasureEvent(name);
    }

    private void SetTreasureEffect(string name)
    {
        SetFirstTreasureEffect(name);
        string target = TreasureData.Get(name).TargetID;
        if (target == "EALL")
            RefreshIncome();
        else if (target == "GALL")
            RefreshAttack();
        else if (HasRow(DataType.build, target))
            RefreshIncome(target);
        else if (HasRow(DataType.guardian, target))
            RefreshAttack(target);
    }

    private void SetFirstTreasureEffect(string name)
    {
        var treasure = TreasureData.Get(name);
        string target = treasure.TargetID;
        if (target == "EALL")
            SetAllBuildMulty(treasure.Value);
        else if (target == "GALL")
            SetAllGuardianMulty(treasure.Value);
        else if (HasRow(DataType.build, target))
            BuildMultyCalc(target, treasure.Value);
        else if (HasRow(DataType.guardian, target))
            GuardianMultyCalc(target, treasure.Value);
    }

    /// <summary>Moves the running trips on and ends those whose time is up. Returns whether any was running.</summary>
    private bool AdvanceTrips(int seconds)
    {
        bool wasRunning = false;
        for (int slot = 0; slot < HunterCount; slot++)
        {
            ref int left = ref TripTimer(slot);
            left = Math.Max(Math.Max(left, 0) - seconds, 0);
            if (HunterStateOf(slot) != HunterState.ing)
                continue;

            wasRunning = true;
            if (left == 0)
            {
                HunterStateOf(slot) = HunterState.done;
                treasureNoti.Show();
            }
        }

        if (wasRunning)
            TreasureTimerCheck();
        return wasRunning;
    }

    private static ref T Pick<T>(int index, ref T first, ref T second, ref T third)
    {
        switch (index)
        {
            case 0: return ref first;
            case 1: return ref second;
            case 2: return ref third;
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }
}
