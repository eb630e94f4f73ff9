/*
 * Turns the game screen into the profile page and back. OnProfile and Close both go through
 * Switch, which changes the page, the canvases, the effects, the world's height, the camera and
 * the place of the like gauge together, so that closing undoes what opening did. OnShow fills in
 * what need not change while the page is open, and SetRenewalText repeats for the counters that
 * may still grow. The name and the reward flag live in Data.
 */
namespace Tavern.Game.Core;

/// <summary>The player's name and records, around a framed view of the tavern at work.</summary>
/// <param name="uiCanvases">What would otherwise show through the frame.</param>
/// <param name="ingame">The world, which is lowered into the frame.</param>
/// <param name="clutter">Effects of the world that are kept out of the picture.</param>
/// <param name="like">The like gauge, borrowed from the heads-up display.</param>
public sealed partial class ProfilePage(Canvas[] uiCanvases, Node ingame, Node[] clutter, Node like) : Component
{
    private const float WorldDrop = 1.95f;

    /// <summary>
    /// Read once at construction, while the gauge still hangs in its own place; read during an open
    /// page it would be likeBase, and Close could not send the gauge home.
    /// </summary>
    private readonly Node likeHome = like.Parent!;
    private int _currentColor;

    public bool isProfileOn => Node.IsShown;

    public void OnProfile()
    {
        Switch(isOn: true);
        PlayUi("PopupOn");
    }

    public void Close()
    {
        Switch(isOn: false);
        PlayUi("Btn");
    }

    public void GetCash()
    {
        PlayUi("Btn");
        // SetChannelExtras tests this flag, which keeps the bubble away at later openings; hiding
        // the bubble covers only the present one.
        Data.isGetProfileReward = true;
        bubbleCash.Hide();
        Hub.getRewardPopup.OpenReward(Goods.Cash, BaseData.Of("Profile_Cash"), "ProfileDailyCash");
        Hub.SetProfileNoti();
    }

    public void ChangeBgColor()
    {
        PlayUi("Btn");
        SetColor(isRandom: false);
    }

    public void ChangeThm() => PlayUi("Btn");

    public void SetName()
    {
        KeepName();
        ShowNameHint(nameText.Text.Length == 0);
    }

    public void ChangeName() => ShowNameHint(false);

    public void OnShare() => Run(SaveScreenshot());

    public void OnBtn() => titleObj.IsShown = btnObj.IsShown = true;

    public void SetColor(bool isRandom)
    {
        // With eight colours, the step after index 7 is (7 + 1) % 8 = 0.
        _currentColor = isRandom ? Rng.Range(0, bgColors.Length) : (_currentColor + 1) % bgColors.Length;
        foreach (var side in bg)
            side.Color = bgColors[_currentColor];
    }

    protected override void OnCreate()
    {
        nameText.Text = Data.profileName;
        ShowNameHint(Data.profileName.Length == 0);

        // A name that is still being typed when the window closes is kept.
        Data.Settling += KeepName;
    }

    protected override void OnShow()
    {
        // Closing in the middle of a share leaves them hidden.
        OnBtn();
        SetColor(isRandom: true);
        SetChannelExtras();
        goldImage.Sprite = Data.currentGold;
        // One more than the rebirths, so a player who has never been reborn reads 1.
        rebirthCountText.Text = Text("Profile_Rebirth", Data.ach_rebirthCount + 1);
        goldAddCount.Text = GoldStringChanger.GetGoldString(Data.ach_bestIncGold);
        achieveCount.Text = Text("Profile_Achieve", Pink(Data.ach_complateAchCount));
        Every(1, SetRenewalText);
    }

    /// <summary>
    /// The last zero of the format keeps a digit for nothing at all: 0 gives "0", and 1234567 gives
    /// "1,234,567" where the culture groups with commas.
    /// </summary>
    private static string Pink(int number) => $"{number:#,###0}".Highlighted();

    private static string Blue(object value) => $"<color=#2D4F96FF>{value}</color>";

    private void KeepName() => Data.profileName = nameText.Text;

    private void Switch(bool isOn)
    {
        Node.IsShown = isOn;
        Hub.SetPageState();
        foreach (var canvas in uiCanvases)
            canvas.IsEnabled = !isOn;
        foreach (var effect in clutter)
            effect.Opacity = isOn ? 0 : 1;
        ingame.Y = isOn ? -WorldDrop : 0;
        Hub.ingameCamera.SetProfileCamera(isOn);
        (isOn ? likeBase : likeHome).Add(like);
    }

    private void ShowNameHint(bool isShown) => editIcon.IsShown = nameBaseText.Node.IsShown = isShown;

    private void SetChannelExtras()
    {
        // The bubble follows the share button: it shows only on this channel and while the reward
        // is uncollected. Otherwise the method ends before the bubble is placed and its motions
        // restart.
        shareButton.IsShown = Channel.Current == Channel.Douyin;
        _shareAnim.Restart();
        bubbleCash.IsShown = shareButton.IsShown && !Data.isGetProfileReward;
        if (!bubbleCash.IsShown)
            return;

        var area = bubblePos.Bounds;
        bubbleCash.At(Rng.Range(area.Min.X, area.Max.X), Rng.Range(area.Min.Y, area.Max.Y));
        foreach (var motion in bubbleMotions)
            motion.Restart();
    }

    private void SetRenewalText()
    {
        bestDayText.Text = Captions.Day(Data.ach_bestStageNum);
        goldCount.Text = GoldStringChanger.GetGoldString(Data.ach_bestGetGold);
        cashCount.Text = $"{Data.ach_bestGetCash}";
        adCount.Text = $"{Data.ach_watchRewardAd}";
        guestText.Text = Text("Profile_Guest", Pink(Data.ach_enemyCount));
        rewardCount.Text = Text("Profile_Reward", Pink(Data.ach_touchRewardAd));
        touchText.Text = Text("Profile_Touch", Blue(Data.ach_touchCount));
        string played = GoldStringChanger.GetTimeString(Data.ach_playTimer);
        timeText.Text = Text("Profile_Login", Blue(Data.ach_playDayCount), Blue(played));
    }

    /// <summary>
    /// Hides the title and the buttons, then waits a frame so that the picture is free of them
    /// before the flash and the share. OnBtn only sets both to shown, so the timer and the callback
    /// may each call it, in either order.
    /// </summary>
    private IEnumerator<Wait> SaveScreenshot()
    {
        titleObj.IsShown = btnObj.IsShown = false;
        yield return Wait.NextFrame;
        flash.FadeTo(0, 0.5f).From(1).Ease(Ease.InCubic).Play();
        PlayUi("Camera");
        yield return GameManager.CameraTime;

        // Not every platform answers.
        After(0.5, OnBtn);
        ZKApp.Instance.ShareByInvite(_ => OnBtn());
    }
}
