using Tavern.Game.Playfield;
using Tavern.Game.Progression;

namespace Tavern.Playtest;

/// <summary>Saves up for the offer that pays back soonest, and meanwhile buys only what costs next to nothing.</summary>
internal sealed class Shop(Hand hand, Diary diary) : Errand
{
    /// <summary>What costs fewer seconds of earnings than this is bought whatever it is worth.</summary>
    private const double Trifle = 1.5;

    /// <summary>So many times a level's price is a few times that of ten levels.</summary>
    private const double Plenty = 200;

    private const double SecondsBetweenLooks = 1;

    private readonly Market market = new();
    private double nextLook;

    public override bool Begin() => Choose() switch
    {
        LevelRow row => hand.TurnTo(row is Guardian ? DataType.guardian : DataType.build) || Buy(row),
        UpgradeData upgrade => hand.TurnTo(DataType.treasure)
            || hand.Tap(UpgradeManager.instance.upgradeHandler.Node.IsActive ? $"{upgrade.name}/Card/Buy" : "UpgradesTab"),
        BeefUpData => hand.TurnTo(DataType.treasure) || hand.Tap("BeefUpButton"),
        _ => false,
    };

    public override bool Continue(string page) =>
        page == BeefUp.PageName && Choose() is BeefUpData step
        && hand.Tap(hand.Sees($"{step.name}/Buy") ? $"{step.name}/Buy" : step.isBuild ? "AttackTab" : "GoldTab");

    /// <summary>Ten levels at a time while gold is plentiful, as after a rebirth; singly once ten are too dear.</summary>
    private bool Buy(LevelRow row)
    {
        bool isPlentiful = Data.nowGold >= row.NextPrice * Plenty;
        bool isRightMode = row.nowLv == 0 || Data.buildBtnGrade switch
        {
            UpgradeBtnGrade.x1 => !isPlentiful,
            UpgradeBtnGrade.x10 => Data.nowGold >= row.upgrade,
            _ => false,
        };
        return isRightMode ? hand.Tap(row.upgradeBtn.Node) : hand.Tap("BuyMode");
    }

    private object? Choose()
    {
        if (diary.Now < nextLook)
            return null;

        market.Survey();
        diary.Note(market);
        var best = market.Offers.MinBy(offer => Math.Max(offer.Price - Data.nowGold, 0) + offer.Price / offer.Gain);
        if (best.Price <= Data.nowGold)
            return best.Item;

        var cheapest = market.Offers.MinBy(offer => offer.Price);
        if (cheapest.Price <= Math.Min(Data.nowGold, market.Earnings * Trifle))
            return cheapest.Item;

        nextLook = diary.Now + SecondsBetweenLooks;
        return null;
    }
}
