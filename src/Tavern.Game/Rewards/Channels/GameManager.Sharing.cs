namespace Tavern.Game.Core;

// Recording, sharing and following, which only some channels offer.
public sealed partial class GameManager
{
    /// <summary>The seconds between the flash and the share.</summary>
    public const double CameraTime = 0.6;

    private const int VideoShareCash = 3;

    /// <summary>The prompt to record a fever.</summary>
    public Node QvShareBtn { get; set; } = null!;

    public Solid flash { get; set; } = null!;

    /// <summary>Returns false, and says why, if today's shares are used up.</summary>
    public bool OnRecord(bool isOn)
    {
        if (isOn && Data.qvShareCount <= 0)
        {
            Noti("已超过今日分享次数上限");
            return false;
        }

        if (isOn)
            ZKApp.Instance.StartRecord(null);
        else
            ZKApp.Instance.StopRecord(null);
        return true;
    }

    public void OnTiktokVideoShare()
    {
        PlayUi("Btn");
        ZKApp.Instance.ShareVideo(isShared =>
        {
            // Sharing leaves the game, so the answer may find a newer screen than this one, or none.
            if (Exists)
                instance.OnVideoShared(isShared);
        });
    }

    public void OpenQvShareBtn() => QvShareBtn.Show();

    public void OnShare() => Run(SaveScreenshot());

    public void OnAddBg()
    {
        PlayUi("Btn");
        ZKApp.Instance.CreateShortcut(null);
    }

    public void OnFollower()
    {
        PlayUi("Btn");
        ZKApp.Instance.Follow(null);
    }

    private void OnVideoShared(bool isShared)
    {
        if (!isShared)
        {
            Noti(InviteShare.FailureNotice);
            return;
        }

        Data.qvShareCount--;
        EndPopups.ClosePopup();
        getRewardPopup.OpenReward(Goods.Cash, VideoShareCash, "TiktokVideo");
    }

    private IEnumerator<Wait> SaveScreenshot()
    {
        yield return Wait.NextFrame;
        byte[] picture = Renderer.CapturePng();
        flash.Node.Show();
        flash.FadeTo(0, 0.5f).From(1).Ease(Ease.InCubic).OnComplete(flash.Node.Hide).Play();
        PlayUi("Camera");
        yield return CameraTime;

        string link = App.Settings.Text("links.invite");
        SystemServices.ShareImage(picture, "screenshot", $"{Text("GameNameShare")}\n{link}", "");
    }
}
