/*
 * Builds the node tree of the title and fills the fields that the start-up steps then show, hide
 * and animate. The picture has its own canvases, numbered 0 to 2, the progress bar, popups and
 * publisher's page share canvas 10, and the curtain has canvas 50. The popups report back through
 * TitleManager's public methods or by being shown, as AwaitChecks polls the age popup.
 */
namespace Tavern.Game.Core;

public sealed partial class TitleManager
{
    /// <summary>
    /// The width of the full bar. StartLogin fills it to 248, a little over half, and AwaitChecks
    /// to the end.
    /// </summary>
    private const float BarWidth = 456;
    private const float BarHeight = 16;

    private TitleCameraSet cameraSet = null!;
    private TitlePicture picture = null!;
    private Label text = null!;
    private Solid fade = null!;
    private Curtain scroll = null!;
    private CloudSelectSave selectSave = null!;
    private Node bar = null!, offlineNoti = null!, quorvane = null!;
    private Node gradePopup = null!, updatePopup = null!, qvLoginRetryPopup = null!, qvCloudRetryPopup = null!;

    protected override void OnLayout()
    {
        var camera = Node.Add("Camera").Add<Camera>();
        cameraSet = camera.Node.Add(new TitleCameraSet(camera));

        // The picture is slow to draw the first time, so it waits until the publisher's logo is up and covers it.
        picture = Node.Add("Picture").Hidden().Add(new TitlePicture(camera));

        var screen = Node.Add("Screen").Add(new Canvas(camera, 10)).Node;
        AddProgress(screen);
        screen.AddLabel($"ver {App.Version}", 20, 200, 30).Outlined(Palette.Cream).At(Anchors.Bottom, 0, 30);
        GradePopup.AddMark(screen).Pressable(() => CallGradePopup(true)).At(Anchors.BottomLeft, 66, 78);

        gradePopup = screen.AddPage<GradePopup>("GradePopup").Node;
        updatePopup = screen.AddPage<UpdateVersionPopup>("UpdateVersion").Node;
        // The login and the cloud fail separately, so each has its own instance with its own text
        // and retry.
        qvLoginRetryPopup = screen.Add("QV_RetryLogin").Add(new QvRetryPopup(isLogin: true)).Node;
        qvCloudRetryPopup = screen.Add("QV_RetryCloud").Add(new QvRetryPopup(isLogin: false)).Node;
        selectSave = screen.AddPage<CloudSelectSave>("CloudSelect");

        quorvane = AddPublisherScreen(screen);
        // Palette.Dim is only 0.76 opaque, so its alpha is raised to 1. The blackout must hide the
        // swap from the publisher's page to the title.
        fade = screen.Add("Fade").Stretched().Add(new Solid(Palette.Dim.WithAlpha(1)));

        var cover = Node.Add("Cover").Add(new Canvas(camera, 50)).Node;
        cover.Add<ImageHandler>();
        scroll = cover.Add("Curtain").Add<Curtain>();
    }

    private static Node AddPublisherScreen(Node screen)
    {
        var page = screen.Add("Publisher").Stretched();
        page.AddBackdrop(Palette.Card);
        page.AddRays(760, Palette.Page).At(0, 130);

        string logo = Channel.Current == Channel.TapTap ? "title/PublisherAlt" : "title/Publisher";
        page.AddImage(logo, 340, 340).At(0, 130).Node.ScaleTo(1, 0.7f).From(0.8f).Ease(Ease.OutBack).Play();
        if (HealthNotice.IsShown)
            page.AddLabel(HealthNotice.FullText, 21, 660, 240).Colored(Palette.SoftInk).At(Anchors.Bottom, 0, 190);
        return page;
    }

    private void AddProgress(Node screen)
    {
        var progress = screen.Add("Progress").At(Anchors.Bottom, 0, 150);
        text = progress.AddLabel("", 28, 520, 44).Outlined(Palette.Cream).OneLine().At(0, 52);

        // The track is 8 larger each way and the bar is docked 4 from its left, which leaves a rim
        // of 4 all round: 4 + 456 + 4 = 464.
        var track = progress.AddImage(Skin.Track, BarWidth + 8, BarHeight + 8).Node;
        bar = track.AddImage(Skin.Bar, 0, BarHeight).Colored(Palette.Gold).Docked(Anchors.Left, 4).Node;
        // Anchored to the bar's right end, so it rides along as FillBar widens the bar.
        var pancake = bar.AddImage("gold/Gold_00", 52, 52).At(Anchors.Right, 0, 2).Node;
        pancake.RotateTo(12, 0.3f).From(-12).Ease(Ease.InOutSine).Yoyo().Forever().Play();

        // Stays hidden until AwaitChecks knows whether the time check failed.
        offlineNoti = progress.AddImage(Skin.Pill, 440, 48).Named("OfflineNoti").At(0, -56).Hidden().Node;
        offlineNoti.AddIcon("Offline", 36).Docked(Anchors.Left, 14);
        offlineNoti.AddLabel(Text("TitleP_Offline"), 22, 360, 36).Colored(Palette.Cream).OneLine().At(18, 0);
    }
}
