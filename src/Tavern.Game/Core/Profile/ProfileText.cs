/*
 * Shows the counters held in Data as one block of text in a popup. OnLayout builds an empty label,
 * and OnOpen writes the whole text into it, so the figures are those of the moment of opening and
 * do not move while the popup stays open.
 */
namespace Tavern.Game.Core;

/// <summary>Every record counter as plain text, in Korean whatever the language.</summary>
public sealed class ProfileText : Popup
{
    private Label profileText = null!;

    protected override void OnLayout()
    {
        BuildFrame(Text("Profile_Title"), 640, 860);
        var well = Card.AddWell("Statistics", 0, 0).Stretched(Margin, TopMargin, Margin, Margin + 6);
        profileText = well.AddLabel("", 27, 0, 0).Aligned(Anchors.Left).Stretched(28);
    }

    /// <summary>
    /// A raw string takes its line breaks from the source text, so they are made "\n" whichever way
    /// the source was stored.
    /// </summary>
    protected override void OnOpen() => profileText.Text = $"""
        터치로 호떡을 생산한 횟수: {Data.ach_touchCount}
        최고 초당 호떡 생산량: {GoldStringChanger.GetGoldString(Data.ach_bestIncGold)}
        최고 누적 호떡량: {GoldStringChanger.GetGoldString(Data.ach_bestGetGold)}

        산신령을 잡은 횟수: {Data.ach_touchRewardAd}
        광고 시청 횟수: {Data.ach_watchRewardAd}
        누적 접속일: {Data.ach_playDayCount}

        누적 접속시간: {GoldStringChanger.GetTimeString(Data.ach_playTimer)}
        최고 도달 스테이지: {Data.ach_bestStageNum}
        손님을 대접한 횟수: {Data.ach_enemyCount}

        최고 업그레이드 해금 수: {Data.ach_upgradeCount}
        누적 환생 횟수: {Data.ach_rebirthCount}
        누적 환생 포인트 합계: {Data.ach_accumulateRebirthPoint}

        최고 시설/ 종업원 레벨 합계: {Data.ach_lvUpCountAdd}
        완료한 달성과제: {Data.ach_complateAchCount}
        지금까지 획득했던 비취: {Data.ach_bestGetCash}
        """.ReplaceLineEndings("\n");
}
