namespace Tavern.Game.Core;

// The factors of the gold and attack boosters.
public sealed partial class DataManager
{
    /// <summary>1 while the booster does not run.</summary>
    public float adBonusGold, adBonusAtk;

    public void SetAdGoldBonus() => adBonusGold = adGoldTimer > 0 ? GetAdGoldBonus() : 1;

    public void SetAdAtkBonus() => adBonusAtk = adAtkTimer > 0 ? GetAdAtkBonus() : 1;

    /// <summary>The factor of the gold booster, whether or not it runs.</summary>
    public float GetAdGoldBonus() => BoosterFactor("S002");

    /// <summary>The factor of the attack booster, whether or not it runs.</summary>
    public float GetAdAtkBonus() => BoosterFactor("S003");

    /// <summary>A booster doubles every ten levels.</summary>
    public int BoosterLvCalc(int lv) => (int)(float)Math.Pow(2, lv / 10);

    private float BoosterFactor(string shopItem)
    {
        var item = ShopData.Get(shopItem);
        int level = Lv(DataType.shop, shopItem);
        return (item.BaseValue * 0.01f + item.Value * 0.01f * level) * BoosterLvCalc(level);
    }
}
