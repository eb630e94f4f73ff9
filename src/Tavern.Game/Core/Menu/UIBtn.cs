/*
 * Builds the five tabs and sends each press to Select, which changes the looks, shows the matching
 * page in UIContents and has the hub renew its page state. Tabs and pages are both found by the
 * number of a DataType, so the entries here, the page names there and the enum must keep one
 * order. The trip badge and the inviting hop both belong to the treasure tab.
 */
namespace Tavern.Game.Core;

/// <summary>The bottom menu: five tabs, and the countdown badge of the expedition that returns first.</summary>
public sealed class UIBtn(UIContents uIContents) : Component
{
    private MenuTab[] tabs = [];
    private Node notiTime = null!;
    private Label notiTimeText = null!;
    private Tween touchMeAnim = null!;
    private int whoIsTimer;

    /// <summary>The tab that is shown, numbered as <see cref="DataType"/>.</summary>
    public int viewIndex { get; private set; } = (int)DataType.none;

    public MenuTab this[DataType tab] => tabs[(int)tab];

    public void OnBuild() => Select(DataType.build);

    public void OnFood() => Select(DataType.guardian);

    public void OnTool() => Select(DataType.treasure);

    public void OnRebirth() => Select(DataType.rebirth);

    public void OnShop() => Select(DataType.shop);

    /// <summary>Unlocks or locks a tab, and gives its working button.</summary>
    public Node SetBtn(DataType index, bool isOpen)
    {
        this[index].IsOpen = isOpen;
        return this[index].Button;
    }

    /// <summary>Starts or stops the hop that invites the first visit of the treasure tab.</summary>
    public void StartTouchAnim(bool isOn)
    {
        // Rewound in both cases: a stop in mid-hop would leave the icon squashed or raised, and a
        // start has to begin from rest.
        touchMeAnim.Rewind();
        if (isOn)
            touchMeAnim.Play();
    }

    public void OnTimer(int index)
    {
        // Stored before the check, so a badge that is already shown moves to the new trip at its
        // next renewal.
        whoIsTimer = index;
        // A visible badge means that TimerRenewal is already subscribed; adding it again would
        // make it run twice per event and outlast OffTimer.
        if (notiTime.IsShown)
            return;

        TimerRenewal();
        notiTime.Show();
        DataManager.hunterStateChangeEvent += TimerRenewal;
    }

    public void OffTimer()
    {
        // May be called with no badge on show, as removing a handler that was never added does
        // nothing.
        notiTime.Hide();
        DataManager.hunterStateChangeEvent -= TimerRenewal;
    }

    public void TimerRenewal() => notiTimeText.Text = GoldStringChanger.GetTimeString(Data.TripTimer(whoIsTimer));

    protected override void OnLayout()
    {
        (string Name, string Icon, string Caption, Action Open)[] entries =
        [
            ("Build", "TabBuild", "Btn_Build", OnBuild),
            ("Guardian", "TabStaff", "Btn_Guardian", OnFood),
            ("Treasure", "TabTreasure", "Btn_Treasure", OnTool),
            ("Rebirth", "TabRebirth", "Btn_Rebirth", OnRebirth),
            ("Shop", "TabShop", "Btn_Shop", OnShop),
        ];
        // (i - 2) * 142 puts the tabs at -284, -142, 0, 142 and 284, with the treasure tab in the
        // middle.
        tabs = [.. entries.Select((entry, i) => Node.AddGroup(entry.Name, MenuTab.Width, MenuTab.Height)
            .Docked(Anchors.Bottom, (i - 2) * MenuTab.Width)
            .Add(new MenuTab(entry.Icon, entry.Caption, entry.Open)))];

        var treasure = this[DataType.treasure];
        notiTime = treasure.Node.AddImage(Skin.Pill, 128, 32).Named("TripTimer").At(Anchors.Top, 0, 12).Hidden().Node;
        notiTimeText = notiTime.AddLabel("", 18, 116, 26).Colored(Color.White).OneLine();

        var icon = treasure.OffIcon;
        // Squash, leap of 35 while stretching back, then a bouncing fall. icon.Y is read once,
        // here, so the icon must already be in its place, and moving it later would not move the
        // hop.
        touchMeAnim = icon.Sequence()
            .Wait(1.4f)
            .Then(icon.ScaleYTo(0.7f, 0.2f).From(1).Ease(Ease.OutCubic))
            .Wait(0.1f)
            .Then(icon.MoveYTo(icon.Y + 35, 0.35f).From(icon.Y).Ease(Ease.OutCubic))
            .With(icon.ScaleYTo(1, 0.5f).Ease(Ease.OutCubic))
            .Then(icon.MoveYTo(icon.Y, 0.45f).Ease(Ease.OutBounce))
            .Forever();
    }

    private void Select(DataType tab)
    {
        // viewIndex starts at none, so the first selection goes through even for the build tab.
        // Pressing the current tab ends here, without animation or sound.
        if (viewIndex == (int)tab)
            return;

        // Opening the treasure tab is what the hop invites to, so it ends here.
        if (tab == DataType.treasure)
            StartTouchAnim(false);
        foreach (var other in tabs)
            other.IsSelected = other == this[tab];

        // Must be set before SetPageState, because TopmostPage reads it to tell main from
        // mainOther.
        viewIndex = (int)tab;
        uIContents.Show(tab);
        Hub.SetPageState();
        PlayUi("Btn");
    }
}
