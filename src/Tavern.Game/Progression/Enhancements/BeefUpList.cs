/*
 * Decides whether a card is locked, bought or for sale, draws that state and carries out the
 * purchase. The price is the sum over Missing, so it falls when earlier rows of the tab are bought
 * through another card. OnTouch either explains a refusal or calls Buy, which takes the gold,
 * marks the rows, brings the multiplier up to date and then announces the change through Data.
 */
namespace Tavern.Game.Progression;

/// <summary>The card of one enhancement. Buying it also buys every earlier one of its tab that is still missing.</summary>
public sealed partial class BeefUpList(BeefUpData data) : Component
{
    public bool IsBought => Bought[data.name];

    /// <summary>The tavern's grade suffices.</summary>
    private bool isOpen => Data.grade >= data.Grade;

    /// <summary>
    /// The checks here and the write in Buy all go through this choice, which keeps the two tabs
    /// apart.
    /// </summary>
    private Dictionary<string, bool> Bought => data.isBuild ? Data.upgradeBuild : Data.upgradeGold;

    /// <summary>Whether the card is open, and bought or within the player's means.</summary>
    public bool GetState() => isOpen && (IsBought || GetCurrentCost() <= Data.nowGold);

    public void SetBtn()
    {
        // The three conditions exclude each other, so exactly one of the nodes is shown. The lock
        // takes precedence over the done mark.
        btnGrade.IsShown = !isOpen;
        btnDone.IsShown = isOpen && IsBought;
        btnCost.Node.IsShown = isOpen && !IsBought;
        face.Sprite = btnDone.IsShown ? Skin.CardGold : Skin.Card;
        tile.Color = !isOpen ? Palette.Groove : data.isBuild ? Palette.Sky : Palette.Peach;
        halo.IsShown = isOpen;
        // A locked card hides its name, picture and effect, and leaves before any price is worked
        // out.
        if (!isOpen)
        {
            (icon.Sprite, titleName.Text, effectText.Text) = (Data.GetBeefUpIcon("None"), "????", "+ ???%");
            return;
        }

        icon.Sprite = data.isBuild ? Data.GetBeefUpIcon(data.name) : Data.GetGoldImage($"{data.name}B");
        titleName.Text = Text($"{data.name}_Name");
        effectText.Text = $"+ {(Data.rebirthBeefUpBonus * data.Value).InPlainForm()}%";
        double cost = GetCurrentCost();
        btnCost.Price.Text = GoldStringChanger.GetGoldString(cost);
        btnCost.IsAffordable = cost <= Data.nowGold;
    }

    public void OnTouch()
    {
        // The order gives the most fitting reason. Once bought and locked are ruled out, GetState
        // can fail only for want of gold.
        string? refusal = IsBought ? "Noti_BeefUpDone" : !isOpen ? "Noti_NoGrade" : !GetState() ? "noti_NoHotteok" : null;
        PlayUi(refusal is null ? "Upgrade" : "Btn");
        if (refusal is null)
            Buy();
        else
            Toast(refusal);
    }

    protected override void OnCreate()
    {
        DataManager.goldChangeEvent += SetIcon;
        SetIcon();
    }

    /// <summary>The rows that this card's price covers: its own first, then back through its tab.</summary>
    private List<BeefUpData> Missing() =>
        [.. BeefUpData.All.Take(data.Index + 1).Reverse().Where(row => row.isBuild == data.isBuild && !Bought[row.name])];

    /// <summary>
    /// With rows of one tab costing 100, 200 and 300 and the first already bought, the third card
    /// costs 300 + 200 = 500.
    /// </summary>
    private double GetCurrentCost() => Missing().Sum(row => row.Cost);

    private void Buy()
    {
        // The gold has to go first: marking the rows below empties Missing, and the cost would
        // then be 0.
        Data.nowGold -= GetCurrentCost();
        // Missing returns a finished list, so marking rows inside the loop does not disturb it.
        foreach (var row in Missing())
        {
            if (row.isBuild)
                UpgradeManager.instance.BuildUpgrade(row.name);
            Bought[row.name] = true;
            Analytics.SendWithPlayTime("BeefUp", (row.isBuild ? "Jumak" : "Gold", Text($"{row.name}Name")));
        }

        // Scenery rows feed the guardian multiplier and the attack; gold rows feed the build
        // multiplier and the income. The multiplier is renewed before the figures are refreshed.
        if (data.isBuild)
        {
            Data.SetGuardianUpgradeMulty();
            Data.RefreshAttack();
        }
        else
        {
            Data.SetBuildUpgradeMulty();
            Data.RefreshIncome();
            Data.SetCurrentGold();
            Data.GoldChangeEventStart();
        }

        icon.Node.PopIn();
        stars.Play();
        Data.BeefUpEventStart();
        Data.SetNoti();
    }

    private void SetIcon()
    {
        btnCost.Icon.Sprite = Data.currentGold;
        if (!data.isBuild)
            effectIcon.Sprite = Data.currentGold;
    }
}
