namespace Tavern.Game.Progression;

/// <summary>The achievement page: the milestone reward, and a row for each kind, the nearest to its goal first.</summary>
public sealed partial class AchievePopup : Popup
{
    private readonly List<AchieveList> list = [];

    public void OnTouch()
    {
        if (!AchieveManager.IsMilestoneDue)
        {
            Toast("Noti_AchieveProgress");
            return;
        }

        Data.achieveLv++;
        Hub.getRewardPopup.OpenReward(Goods.Cash, AchieveManager.MilestoneCash, "Achieve");
        PlayUi("Btn");
        Renewal();
    }

    public void CallAllPopup()
    {
        PopupHandler.instance.OpenObjPopup(isAchieve: true);
        PlayUi("Btn");
    }

    protected override void OnCreate()
    {
        AchieveManager.achieveRenewal += Renewal;
        foreach (var kind in Enum.GetValues<Achieve>())
            list.Add(scroll.Content.AddGroup($"{kind}", RowWidth, posY - 6).At(Anchors.Top, 0, 0).Add(new AchieveList(kind)));
        scroll.Content.Height = posY * list.Count + 10;
        progressBar.Value = SetMilestone();
    }

    protected override void OnOpen()
    {
        // While the page is open the milestone has its own dot, and does not count in the menu's.
        if (AchieveManager.IsMilestoneDue)
            AchieveManager.SetAchieveNoti(isFirst: false, isAdd: false);
        ListSort();
        scroll.ScrollTo(0);
    }

    protected override void OnHide()
    {
        if (DataManager.Exists)
            AchieveManager.SetAchieveNoti(isFirst: true, isAdd: false);
    }

    private void Renewal()
    {
        progressBar.FillTo(SetMilestone(), 0.3f).Ease(Ease.OutBack).Play();
        progressBar.Bar.ColorTo(Palette.Green, 0.35f).From(Color.White).Ease(Ease.InQuad).Play();
        ListSort();
    }

    /// <summary>Redraws the milestone's count and button, and returns the share of the way to it.</summary>
    private float SetMilestone()
    {
        int currentLv = AchieveManager.ClaimedCount, max = Data.achieveLv * Data.achieveHurdles;
        rewardProgressText.Text = $"{currentLv} / {max}";
        notiIcon.IsShown = currentLv >= max;
        btnReward.Style = notiIcon.IsShown ? ButtonStyle.Green : ButtonStyle.Grey;
        return Math.Clamp(1 - (float)(max - currentLv) / Data.achieveHurdles, 0, 1);
    }

    private void ListSort()
    {
        list.ForEach(row => row.BaseSet());
        foreach (var (i, row) in list.OrderByDescending(row => row.percent).Index())
            row.Node.Y = -5 - posY * (i + 0.5f);
    }
}
