/*
 * Shows cash and rebirth points and offers the boosters and the offline popup. OnLayout builds the
 * parts, and OnStart joins the hunter state event that refreshes both boosters. Rebirth points can
 * be written at once with RebirthRenewal, or counted up by one ExpectRebirthPoints followed by an
 * AddRebirthRenewal for each step.
 */
namespace Tavern.Game.Playfield;

/// <summary>The left edge of the display: cash, rebirth points, the two booster buttons and the offline-mode button.</summary>
public sealed class ResoureViewer : Component
{
    /// <summary>The points of a rebirth arrive as this many icons.</summary>
    public const int RebirthSteps = 15;

    private CounterPill cash = null!, rebirth = null!;
    private Node offlinePopup = null!;
    private double addRebirthPoint, beforeRebirthPoint;
    /// <summary>
    /// Steps left in the count-up; at zero or below, the real total is shown.
    /// </summary>
    private int addRebirthCount;

    public BoosterButton ADGold { get; private set; } = null!;

    public BoosterButton ADSpeed { get; private set; } = null!;

    public Node RebirthCounter => rebirth.Node;

    public Node CashIcon => cash.Icon;

    public Node RebirthIcon => rebirth.Icon;

    /// <summary>Shows the cash; the counter stays away until cash first matters.</summary>
    public void CashRenewal(int value)
    {
        // Nothing here hides the counter again, and the text is written even while it is hidden,
        // so it is right when it appears.
        if (Data.nowCash > 0 || Data.upgradeOpen[UpgradeData.Shop])
            cash.Node.Show();
        cash.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    public void RebirthRenewal(double value) => rebirth.Text = GoldStringChanger.GetGoldString(value);

    /// <summary>Prepares the count-up that <see cref="AddRebirthRenewal"/> steps through.</summary>
    public void ExpectRebirthPoints(double before, double added) =>
        (beforeRebirthPoint, addRebirthPoint, addRebirthCount) = (before, added, RebirthSteps);

    /// <summary>
    /// Each call takes one step. With 100 before and 30 added, the first call leaves 14 steps and
    /// shows 102, the fourteenth shows 128, and the fifteenth shows the stored total, which drops
    /// any rounding error. Further calls, or calls with nothing prepared, show the stored total
    /// too.
    /// </summary>
    public void AddRebirthRenewal() => RebirthRenewal(--addRebirthCount > 0
        ? beforeRebirthPoint + addRebirthPoint / RebirthSteps * (RebirthSteps - addRebirthCount)
        : Data.nowRebirthPoint);

    public void CashAnim() => cash.Bounce();

    public void RebirthAnim() => rebirth.Bounce();

    public void BoosterRenewal()
    {
        ADGold.Set(Data.adGoldTimer, Data.GetAdGoldBonus());
        ADSpeed.Set(Data.adAtkTimer, Data.GetAdAtkBonus());
    }

    protected override void OnLayout()
    {
        cash = Node.Add("CashCounter").Hidden().Add(new CounterPill("Jade"));
        rebirth = Node.Add("RebirthCounter").Add(new CounterPill("Dew"));
        ADGold = AddBooster(0, "GoldBooster", "BoosterGold");
        ADSpeed = AddBooster(1, "AttackBooster", "BoosterAttack");
        offlinePopup = Node.AddIconButton("OfflineButton", "Offline", CallOfflinePopup);
    }

    protected override void OnStart()
    {
        // The event reports only later changes, so the direct call after it fills the buttons with
        // the present state.
        DataManager.hunterStateChangeEvent += BoosterRenewal;
        BoosterRenewal();
        offlinePopup.IsShown = Data.isOfflineMode;
    }

    /// <summary>
    /// The index picks the button's text key and is also what a touch passes on, so 0 must stay
    /// gold and 1 attack.
    /// </summary>
    private BoosterButton AddBooster(int index, string name, string icon) =>
        Node.Add(name).Add(new BoosterButton(icon, $"AD_Btn{index}", () => OnTouch(index)));

    private static void OnTouch(int index)
    {
        // The index is stored before the popup opens, so that it is already in place by then.
        SubPageHandler.instance.popupIndex = index;
        SubPageHandler.instance.OpenPopup("AdBooster");
    }

    private static void CallOfflinePopup() => PopupHandler.instance.OpenPopup("OfflineMode");
}
