namespace Tavern.Game.Core;

// The slots that a caller fills just before it opens a popup. Nothing clears them and anyone may write them,
// so a popup copies what it needs when it is shown.
public sealed partial class GameManager
{
    /// <summary>The kind of a reward ("Gold", "Cash", "Rebirth") or cloud action ("Save", "Load"), or what to confirm.</summary>
    public string popupName = "";

    public double popupAmount;
    public int popupCost;
    public Sprite? popupIcon;

    /// <summary>A second amount: the rebirth points of a first-purchase package, or the pond's buff.</summary>
    public double dailyBuffAmount;

    /// <summary>1 when the bonus popup opens for a rebirth, 0 for the welcome-back reward.</summary>
    public int whatBonusPopup;

    /// <summary>Where a purchase was started, for analytics.</summary>
    public string chargePointName = "";

    public PackagePopup packagePopup;

    /// <summary>The shop should scroll to its cash packs.</summary>
    public bool isNeedCash;

    public bool isFirstPurchaseReward2, isFirstPurchaseReward3;

    /// <summary>The flying reward is gold rather than cash.</summary>
    public bool isAdRewardGold;

    public string cofirmPopupText = "";

    /// <summary>A cloud load has replaced the save, and the title must be loaded.</summary>
    public bool isLoadedOn;

    /// <summary>The text of the latest toast.</summary>
    public string notiMassage = "";
}
