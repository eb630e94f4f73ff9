namespace Tavern.Game.Progression;

/// <summary>One of the three hunter slots: shows what its hunter is doing and leads to the next step.</summary>
public sealed partial class Hunter(int slot, Node bannerLayer) : Component
{
    public static readonly ImmutableArray<int> HirePrices = [0, 100, 1000];

    private static readonly Color lockColor = Color.Bytes(40, 40, 60);

    private readonly string imgName = NameOf(slot);
    private readonly int upgradeCost = HirePrices[slot];

    /// <summary>The state that the slot is dressed for; null until it is first shown.</summary>
    private HunterState? state;

    private AreaData TripArea => AreaData.GetEntity(Data.TripArea(slot));

    /// <summary>The name of a slot's hunter in the art and the texts.</summary>
    public static string NameOf(int slot) => $"Hunter{slot + 1}";

    public HunterState GetState() => Data.HunterStateOf(slot);

    public void SetHunterIdle() => Data.SetHunterState(slot, HunterState.idle);

    public void Hire()
    {
        SetHunterIdle();
        bannerLayer.Add($"{imgName}Banner").Add(new GetEffectHunter(imgName)).StartEvent();
    }

    public void SetBtn()
    {
        if (state != GetState())
            SetState();

        if (state == HunterState.hire)
            BtnRecruit.SetCashPrice(upgradeCost);
        else if (state == HunterState.ing)
            SetTimer();
    }

    public void OnTouch()
    {
        if (GetState() == HunterState.hire)
        {
            (Hub.popupName, Hub.popupCost, Hub.hunter) = (imgName, upgradeCost, this);
            EndPopupHandler.instance.OpenPopup(HunterConfirm.PageName);
            return;
        }

        Data.CallHunterIndex = slot;
        if (GetState() == HunterState.ing)
            SetAreaPopup();
        else
            SubPageHandler.instance.OpenPopup(GetState() == HunterState.idle ? TreasureMap.PageName : GetGoldPopup.PageName);
    }

    protected override void OnShow()
    {
        DataManager.hunterStateChangeEvent += SetBtn;

        // Cash and the window's height change without an event.
        Every(0.5, () =>
        {
            SetBtn();
            FitFigure();
        });
    }

    protected override void OnHide() => DataManager.hunterStateChangeEvent -= SetBtn;

    private void SetState()
    {
        state = GetState();
        bool isIng = state == HunterState.ing, isDone = state == HunterState.done;
        BtnRecruit.Node.IsShown = state == HunterState.hire;
        BtnIng.Node.IsShown = destination.Node.IsShown = isIng;
        BtnBase.Node.IsShown = isDone || state == HunterState.idle;
        BtnBase.Caption.Text = Text(isDone ? "H_BtnReward" : "H_BtnStart");
        BtnBase.Style = isDone ? ButtonStyle.Gold : ButtonStyle.Green;
        stateText.Text = Text(isIng ? "H_StateIng" : isDone ? "H_StateDone" : "H_StateReady");
        stateText.Color = isDone ? Palette.Red : Palette.SoftInk;
        haul.IsShown = isDone;
        if (isIng)
            SetArea();
        SetHunter();
        SetNoti(BtnBase.Node.IsShown);
    }

    private void SetArea() => (BtnIng.Caption.Text, destination.Sprite) = (Text(TripArea.name), Art.Get($"map/{TripArea.name}"));

    private void SetTimer() => BtnIng.Price.Text = GoldStringChanger.GetTimeString(Data.TripTimer(slot));

    private void SetHunter()
    {
        var poses = Figure.Of(imgName);
        animator.Play(state switch { HunterState.ing => poses.Walk, HunterState.done => poses.Cheer, _ => poses.Idle });
        animator.Node.X = HasCompany ? -40 : 0;
        FitFigure();
        figure.Color = state == HunterState.hire ? lockColor : Color.White;
    }

    private void SetNoti(bool isOn)
    {
        if (notiIcon.IsShown == isOn)
            return;

        notiIcon.IsShown = isOn;
        Data.NotiCheck(DataType.treasure, isOn);

        // The state of the game has the last word on the tab's dot, which would else cover the countdown for a while.
        Data.SetNoti();
    }

    private void SetAreaPopup()
    {
        Data.isCashPopup = true;
        AreaInfoPopup.Open(TripArea);
    }
}
