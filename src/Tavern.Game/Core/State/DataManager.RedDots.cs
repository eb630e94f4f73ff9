namespace Tavern.Game.Core;

// The red dots that show where the player can act.
public sealed partial class DataManager
{
    private const int RebirthsWithHint = 5;

    /// <summary>How many rows or screens want the dot of each tab.</summary>
    public int buildNotiCount, guardianNotiCount, treasureNotiCount, rebirthNotiCount, shopNotiCount;

    // Whoever lays a dot out hands it over here.
    public Node buildNoti { get; set; } = null!;
    public Node guardianNoti { get; set; } = null!;
    public Node treasureNoti { get; set; } = null!;
    public Node rebirthNoti { get; set; } = null!;
    public Node shopNoti { get; set; } = null!;
    public Node shopPopupNoti { get; set; } = null!;
    public Node achieveNoti { get; set; } = null!;
    public Node beefUpNoti { get; set; } = null!;
    public Node upgradeGoldNoti { get; set; } = null!;
    public Node upgradeBuildNoti { get; set; } = null!;

    /// <summary>Sets the dots from the state of the game, whatever the counts of <see cref="NotiCheck"/> say.</summary>
    public void SetNoti()
    {
        buildNoti.IsShown = CanOpenBuilding();
        guardianNoti.IsShown = CanHireGuardian();

        bool gold = CanBuyNextBeefUp(upgradeGold), attack = CanBuyNextBeefUp(upgradeBuild);
        upgradeGoldNoti.IsShown = gold;
        upgradeBuildNoti.IsShown = attack;
        beefUpNoti.IsShown = gold || attack;
        treasureNoti.IsShown = gold || attack || IsAnyHunterBack || UpgradeManager.instance.CanAffordAnOffer();

        rebirthNoti.IsShown =
            ach_rebirthCount < RebirthsWithHint && stageNum >= ach_bestStageNum && stageNum >= BaseData.Of("RebirthPossbleSt");
        SetShopNoti(!isvisitCashPopup && adCashCount != 0 && adCashTimer == 0);
    }

    /// <summary>Counts one wish for a tab's dot up or down.</summary>
    public void NotiCheck(DataType type, bool isOn)
    {
        int change = isOn ? 1 : -1;
        switch (type)
        {
            case DataType.build: buildNotiCount += change; break;
            case DataType.guardian: guardianNotiCount += change; break;
            case DataType.treasure: treasureNotiCount = Math.Max(treasureNotiCount + change, 0); break;
            case DataType.rebirth: rebirthNotiCount += change; break;
            case DataType.shop: shopNotiCount += change; break;
        }
        SwitchNotiOnOff(type);
    }

    public void SwitchNotiOnOff(DataType type)
    {
        switch (type)
        {
            case DataType.build: buildNoti.IsShown = buildNotiCount > 0; break;
            case DataType.guardian: guardianNoti.IsShown = guardianNotiCount > 0; break;
            case DataType.rebirth: rebirthNoti.IsShown = rebirthNotiCount > 0; break;
            case DataType.shop: SetShopNoti(shopNotiCount > 0); break;

            // Upgrades and enhancements share this dot, so only SetNoti knows when to hide it.
            case DataType.treasure when treasureNotiCount > 0: treasureNoti.IsShown = true; break;
        }
    }

    public void NotiAchieveRenewal() => achieveNoti.IsShown = AchieveManager.achieveNotiCount > 0;

    /// <summary>The hunter whose countdown the treasure tab shows: the first to return, if no red dot is there.</summary>
    public int? TripOnBadge()
    {
        if (treasureNoti.IsShown)
            return null;

        int? first = null;
        for (int slot = 0; slot < HunterCount; slot++)
        {
            if (TripTimer(slot) > 0 && (first is null || TripTimer(slot) < TripTimer(first.Value)))
                first = slot;
        }
        return first;
    }

    public void TreasureTimerCheck()
    {
        if (TripOnBadge() is { } slot)
            uibtn.OnTimer(slot);
        else
            uibtn.OffTimer();
    }

    private void SetShopNoti(bool isOn)
    {
        shopNoti.IsShown = isOn;
        shopPopupNoti.IsShown = isOn;
    }

    private bool CanOpenBuilding()
    {
        foreach (var building in BuildData.All)
        {
            if (building.name != BuildData.Stall && buildLv[building.name] == 0 && nowGold >= SalePrice(building.Buy))
                return true;
        }
        return false;
    }

    private bool CanHireGuardian()
    {
        foreach (var guardian in GuardianData.All)
        {
            if (guardianLv[guardian.name] == 0 && nowGold >= SalePrice(guardian.G_Open))
                return true;
        }
        return false;
    }

    private bool CanBuyNextBeefUp(Dictionary<string, bool> tab)
    {
        foreach (var step in BeefUpData.All)
        {
            if (tab.TryGetValue(step.name, out bool isBought) && !isBought)
                return grade >= step.Grade && nowGold >= step.Cost;
        }
        return false;
    }
}
