namespace Tavern.Game.Playfield;

/// <summary>The banners of a cleared day with their tips, and after a boss the card that tells how the record stands.</summary>
public sealed partial class ResultAnim : Component
{
    // The coins spring out of a spot below the banners and scatter no higher than their lower edge.
    private const float BurstRange = 1.1f, BurstDrop = 265;

    // What the open upgrades pay for a cleared day.
    public bool isClearRewardOn;
    public int getRewardCount = 3, getBossRewardMultiple = 1;

    /// <summary>A new best stage was reached and is still to be celebrated.</summary>
    public bool isBestRecord;

    public void StartAnim(bool isBoss)
    {
        Hub.bannerLanes.Place(Node, BannerLanes.Upper, IsShowing);
        Play(isBoss ? victoryBoss : victory, isBoss ? victoryBossAnim : victoryAnim);
        SoundManager.Play(Audio.victory, isBoss ? "VictoryBoss" : "Victory");
    }

    private bool IsShowing() => victory.IsShown || victoryBoss.IsShown || dayOldT.IsShown || dayNewT.IsShown;

    private static void Play(Node banner, Tween anim)
    {
        banner.Show();
        anim.Restart();
    }

    private void GoldExplotion(bool isboss)
    {
        if (isClearRewardOn)
            Burst(Goods.Gold, getRewardCount * (isboss ? getBossRewardMultiple : 1));
    }

    /// <summary>From below the banner, so that the coins do not hide its words.</summary>
    private void Burst(Goods goods, int count) =>
        Data.goodsExplosion.ExplotionStart(goods, Node.ToWorld(new(0, -BurstDrop)), count, BurstRange);

    private void DayRecord()
    {
        victoryBoss.Hide();
        if (isBestRecord)
        {
            isBestRecord = false;
            Play(dayNewT, dayNewAnim);
        }
        else
        {
            oldDayText.Text = $"D-{Data.ach_bestStageNum - Data.stageNum + 1}";
            Play(dayOldT, dayOldAnim);
        }
    }
}
