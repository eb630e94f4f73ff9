namespace Tavern.Game.Core;

/// <summary>
/// Assembles the game screen. This file makes its cameras, canvases and layers; each feature puts its own pieces into
/// them in a MainScene file in its folder.
/// </summary>
public sealed partial class MainScene
{
    public const float HeaderHeight = 92;

    private const float MenuHeight = 100;

    /// <summary>How far below the middle of the world the field ends and the tabs' panel begins.</summary>
    private const float FieldBottom = 62;

    private readonly DataManager data;
    private readonly GameManager hub;
    private readonly UpgradeManager upgrades;
    private readonly Camera uiCamera;

    /// <summary>The play field, in world units; see <see cref="FieldSpace"/>.</summary>
    private readonly Node world;

    /// <summary>The interface over the field, from the top of the screen down to the panel.</summary>
    private readonly Node hud;

    /// <summary>The pages of the five tabs, 720 wide.</summary>
    private readonly UIContents tabs;

    /// <summary>Over the field and the tabs, under every page: banners, cut-ins and the tutorial.</summary>
    private readonly Node banners;

    /// <summary>Over the banners, under every page: coins and the like that fly to their counters.</summary>
    private readonly Node bursts;

    /// <summary>Over the bursts: the lists that a button of the interface drops, such as the languages.</summary>
    private readonly Node dropdowns;

    // The five page layers, and between the last two the places of the profile and of the reward popup.
    private readonly Node mainPages, subPages, popups, endPopups, profile, rewards, dialogs;

    /// <summary>Over every page: notices and transitions.</summary>
    private readonly Node top;

    /// <summary>The canvases that power saving switches off.</summary>
    private readonly Canvas[] gameCanvases;

    private readonly Node root;

    private MainScene(Node root)
    {
        this.root = root;

        // The game state comes first, so that it has loaded before anything else is created.
        var managers = root.Add("Managers");
        data = managers.Add<DataManager>();
        hub = managers.Add<GameManager>();
        upgrades = managers.Add<UpgradeManager>();
        root.Add("Sound").Add<SoundManager>();

        uiCamera = root.Add("UiCamera").Add<Camera>();
        var gameCamera = root.Add("GameCamera").Add<Camera>();
        hub.ingameCamera = gameCamera.Node.Add(new IngameCameraCont(gameCamera, uiCamera));
        world = root.Add("World").Add(new Layer(gameCamera, order: 0)).Node;
        gameCanvases = [AddCanvas("Main", 10), AddCanvas("Pages", 20), AddCanvas("Front", 25), AddCanvas("Top", 30)];

        var main = gameCanvases[0].Node;
        hud = main.Add("Hud");
        var panel = main.Add("Panel");
        tabs = BuildPanel(panel);
        banners = main.Add("Banners").Stretched();
        bursts = main.Add("Bursts");
        dropdowns = main.Add("Dropdowns").Stretched();
        mainPages = AddLayer<MainPageHandler>("MainPages", hasBackdrop: false);
        subPages = AddLayer<SubPageHandler>("SubPages");
        popups = AddLayer<PopupHandler>("Popups");
        endPopups = AddLayer<EndPopupHandler>("EndPopups");

        // These stay on while the profile switches the first two canvases off.
        profile = gameCanvases[2].Node.Add("ProfileLayer").Stretched();
        rewards = gameCanvases[2].Node.Add("RewardLayer").Stretched();
        dialogs = gameCanvases[2].Node.Add(AddLayer<DialogHandler>("Dialogs"));
        top = gameCanvases[3].Node;

        IngameCameraCont.changedCamera += () =>
        {
            // The panel's top edge follows the ground, wherever the camera puts it.
            gameCanvases[0].Fit();
            float height = main.Height / 2 - FieldBottom + hub.ingameCamera.Lowering * Layer.ArtUnitsPerWorldUnit;
            panel.Stretched(0, main.Height - height, 0, 0);
            hud.Stretched(0, 0, 0, height);
            mainPages.Docked(Anchors.Bottom).Sized(Canvas.Reference.X, height);
        };
    }

    public static void Build(Node root)
    {
        var scene = new MainScene(root);
        scene.AddField();
        scene.AddHud();
        scene.AddSideButtons();
        scene.AddRows();
        scene.AddUpgrades();
        scene.AddAchievements();
        scene.AddExpeditions();
        scene.AddSkills();
        scene.AddRebirth();
        scene.AddStory();
        scene.AddGrants();
        scene.AddBoosters();
        // Before the shop, which may open over the bonus popup.
        scene.AddSettings();
        scene.AddShop();
        scene.AddPond();
        scene.AddProfile();
        scene.AddDeveloperTools();
        scene.AddNotices();
    }

    private Canvas AddCanvas(string name, int order) => root.Add(name).Add(new Canvas(uiCamera, order));

    private Node AddLayer<T>(string name, bool hasBackdrop = true) where T : Component, new()
    {
        var layer = gameCanvases[1].Node.Add(name).Stretched().Add<T>().Node;
        if (hasBackdrop)
            layer.AddBackdrop().Hide();
        return layer;
    }

    private UIContents BuildPanel(Node panel)
    {
        panel.Add(new Image(Art.Get("ui/WoodDark")));
        panel.Add<Touchable>();
        var column = panel.AddGroup("Tabs", Canvas.Reference.X).StretchedY();
        AddPanelSides(column);
        var contents = column.Add("Contents").Stretched(0, 0, 0, MenuHeight);
        contents.Add(new Solid(Palette.Page));
        var pages = contents.Add<UIContents>();

        var menu = column.AddImage("ui/WoodDark", Canvas.Reference.X, MenuHeight).Named("Menu").Docked(Anchors.Bottom);
        data.uibtn = menu.Node.Add(new UIBtn(pages));
        data.buildNoti = data.uibtn[DataType.build].RedDot;
        data.guardianNoti = data.uibtn[DataType.guardian].RedDot;
        data.treasureNoti = data.uibtn[DataType.treasure].RedDot;
        data.rebirthNoti = data.uibtn[DataType.rebirth].RedDot;
        data.shopNoti = data.uibtn[DataType.shop].RedDot;
        return pages;
    }

    /// <summary>The tavern's wall, which a wide window shows on both sides of the tabs.</summary>
    private static void AddPanelSides(Node column)
    {
        const float width = 120, height = 580;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            column.AddImage(side < 0 ? "ui/PanelLeft" : "ui/PanelRight", width, height)
                .Docked(Anchors.Top, side * (Canvas.Reference.X + width) / 2);
        }
    }

    private void AddSideButtons()
    {
        var column = hud.Add("SideButtons").At(SideSlot.Right(1));
        Node Add(string name, string icon, Action open) =>
            column.AddIconButton(name, icon, open).At(0, -SideSlot.Spacing * (column.Children.Count - 1));

        upgrades.achieveBtn = Add("AchieveButton", "Trophy", hub.OpenAchieve);
        upgrades.dialogReplayBtn = Add("DialogReplayButton", "Book", hub.OpenDialogReplay);
        upgrades.dailyRewardBtn = Add("PondButton", "Pond", hub.OpenDailyReward);
        data.achieveNoti = upgrades.achieveBtn.AddRedDot();
        hub.dialogNoti = upgrades.dialogReplayBtn.AddRedDot();
        hub.dailyNoti = upgrades.dailyRewardBtn.AddRedDot();
        column.Add<BtnPosHandler>();
    }

    private void AddNotices()
    {
        // The band of a new record passes over the side buttons.
        hub.resultScript.Node.BringToFront();
        upgrades.particle = banners.AddParticles(Sparkles.Twinkle, Palette.BrightGold);
        hub.notiNoReward = top.AddPage<NotiNoReward>(nameof(NotiNoReward)).Node;
        hub.loadingPopup = top.AddPage<LoadingPopup>("Loading").Node;
        hub.notiCanvas = top.Add("Toasts");

        var cover = AddCanvas("Cover", 50).Node;
        cover.Add<ImageHandler>();
        data.scroll = cover.Add("Curtain").Add<Curtain>();
    }
}
