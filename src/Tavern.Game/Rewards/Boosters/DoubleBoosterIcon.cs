/*
 * Shows one of two faces, the pressable doubleBtn or the running disc with its time, worked out
 * afresh from Data on each SetDoubleBtn. OnStart has that method called by doubleTouchDoneEvent
 * and once a second. OnTouch opens the popup, or shows a toast while the best stage is below 9.
 */
namespace Tavern.Game.Rewards;

/// <summary>The side button of the double-tap booster: locked, ready, running with its time, or cooling down.</summary>
public sealed class DoubleBoosterIcon : Component
{
    private const int OpenStage = 9;

    private Node doubleBtn = null!, padlock = null!, notiIcon = null!, running = null!;
    private Image icon = null!;
    private Label timer = null!;
    private Tween _blink = null!;

    private static bool IsOpen => Data.ach_bestStageNum >= OpenStage;

    public void OnTouch()
    {
        PlayUi("Btn");
        if (!IsOpen)
        {
            Toast("Double_Noti_Open");
            return;
        }

        // Reads the dot before hiding it, and |= keeps an earlier true, so a press without the dot
        // changes nothing.
        Data.isDoubleBoosterCheck |= notiIcon.IsShown;
        notiIcon.Hide();
        PopupHandler.instance.OpenPopup("DoubleBooster");
    }

    public void SetDoubleBtn()
    {
        // Running wins over cooling down: with an effect time of 30 and a cool time of 100 the
        // disc shows; at an effect time of 0 the faded button replaces it until the cool time is 0
        // too.
        bool isRunning = IsOpen && Data.doubleBoosterEffectTime > 0;
        bool isReady = IsOpen && !isRunning && Data.doubleBoosterCoolTime <= 0;
        running.IsShown = isRunning;
        doubleBtn.IsShown = !isRunning;
        padlock.IsShown = !IsOpen;
        notiIcon.IsShown = isReady && !Data.isDoubleBoosterCheck;
        // Locked and cooling down both fade to 0.4; the padlock tells them apart.
        icon.Alpha = isReady ? 1 : 0.4f;

        if (isRunning)
        {
            timer.Text = GoldStringChanger.GetTimeStringColon(Data.doubleBoosterEffectTime);
            _blink.Play();
        }
        else
        {
            _blink.Pause();
        }
    }

    protected override void OnLayout()
    {
        doubleBtn = Node.AddImage(Skin.Button(ButtonStyle.Cream), SideSlot.Size, SideSlot.Size)
            .Named("DoubleTapButton").Node.Pressable(OnTouch);
        icon = doubleBtn.AddIcon("DoubleTap", 42).At(0, 2);
        padlock = doubleBtn.AddIcon("Lock", 28).At(20, -18).Node;
        notiIcon = doubleBtn.AddRedDot();

        running = Node.Add("Running");
        running.AddImage(Skin.Disc, SideSlot.Size, SideSlot.Size).Colored(Palette.Gold);
        var innerBlink = running.AddImage("effects/Glow", 54, 54);
        running.AddIcon("DoubleTap", 40);
        timer = running.AddImage(Skin.Pill, 66, 26).At(0, -32).Node.AddLabel("", 18, 60, 24).Colored(Color.White).OneLine();
        // Built without Play, since SetDoubleBtn plays it while the booster runs and pauses it
        // otherwise. One round takes 0.08 + 0.08 + 0.08 = 0.24 seconds.
        _blink = Node.Sequence()
            .Then(innerBlink.FadeTo(1, 0.08f).From(0.3f).Ease(Ease.InOutCubic))
            .Wait(0.08f)
            .Then(innerBlink.FadeTo(0.3f, 0.08f).Ease(Ease.InOutCubic))
            .Forever();
    }

    protected override void OnStart()
    {
        DataManager.doubleTouchDoneEvent += SetDoubleBtn;

        // Neither reaching the opening day nor time away raises that event.
        Every(1, SetDoubleBtn);
    }
}
