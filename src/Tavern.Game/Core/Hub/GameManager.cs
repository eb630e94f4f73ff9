namespace Tavern.Game.Core;

/// <summary>The hub of the game screen: page state, back key, toasts, and the slots that carry arguments to popups.</summary>
public sealed partial class GameManager : SceneSingleton<GameManager>
{
    public const int BaseRewardAppearTime = 110;

    // What the open upgrades allow. None of it is saved.
    public bool isRewardOn, isRewardCash, isFeverOn;
    public int feverMaxGrade;
    public int adRewardMultiple = 3;

    /// <summary>The longest wait for a flying reward, in seconds.</summary>
    public int rewardAppearTime = BaseRewardAppearTime;

    private readonly Pool<Noti> toasts = new("Toast", node => node.Add<Noti>());

    public Node loadingPopup { get; set; } = null!;

    public Node notiCanvas { get; set; } = null!;

    public IngameCameraCont ingameCamera { get; set; } = null!;

    protected override void OnCreate()
    {
        App.Host.KeepScreenAwake(true);
        Keyboard.BackPressed += Escape;
    }

    protected override void OnDestroy()
    {
        Keyboard.BackPressed -= Escape;
        cashPopup.ResetPurchaseEvent();
    }

    protected override void OnStart()
    {
        StartFever();
        SpawnRewardObj();
        SoundManager.Play(Audio.bgm, SoundManager.Music);
        cashPopup.SetPurchaseEvent();
        SetDialogReplayNotiCount();
        SetDailyRewardNoti();
        SetProfileNoti();
        SetGrowPurchaseNoti();
        SDKManager.instance.StartTimer(false);
        DataManager.rewardAdDoneEvent += OffRewardAutoAnim;
        QuorvaneRestore();
    }

    /// <summary>Shows a toast. Toasts overlap; there is no queue.</summary>
    public void Noti(string text)
    {
        notiMassage = text;
        toasts.Spawn(notiCanvas);
    }

    public void StartCameraMotion(float x, float y) => ingameCamera.SetMove(x, y);

    public void SetLoadingPopup(bool isOpen) => loadingPopup.IsShown = isOpen;

    public void SetTargetFrame() => App.FrameCap = Data.isFastMode ? 30 : 60;

    public void SetBgm()
    {
        Data.isBGMOn = !Data.isBGMOn;
        SoundManager.instance.SetBgm();
    }

    public void SetEffect()
    {
        Data.isEffectOn = !Data.isEffectOn;
        SoundManager.instance.SetEffect();
    }
}
