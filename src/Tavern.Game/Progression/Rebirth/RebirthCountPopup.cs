/*
 * Runs the last stage of a rebirth, between the reload and the payment of its points. OnShow plays
 * the entrance and then opens the unlock panel or goes straight to Offer; closing the panel leads
 * to Offer as well. Offer ends with the claim button, and both claiming and sharing finish in
 * OnTouch, which pays, saves and closes.
 */
namespace Tavern.Game.Progression;

/// <summary>Greets the new run: counts the rebirth and its points, tells what it unlocked, and finishes it.</summary>
public sealed partial class RebirthCountPopup : Component
{
    public const string PageName = "RebirthCount";

    private const int ShareSeconds = 4;

    /// <summary>Takes the points.</summary>
    public void OnTouch()
    {
        PlayUi("Btn");
        // A share ends the rebirth before the start gold's turn has come.
        Data.GrantStartGold();
        Data.RebirthEnd();
        // Saving comes after RebirthEnd so that the paid points and the cleared rebirth flag reach
        // the file together.
        Data.SetSaveData(isBackupCreate: false, isFileSave: true);
        PopupHandler.instance.ClosePopup();
    }

    public void OnTiktokScreenShare() => InviteShare.Start(this, OnTouch);

    public void OnCloseUnlockUpgrade()
    {
        PlayUi("Btn");
        unlockUpgrade.Node.Hide();
        OfferButtons();
    }

    protected override void OnShow()
    {
        rebirthCount.Text = $"{Data.ach_rebirthCount}";
        // Each of these is shown by its own later step, so a press cannot claim the points early.
        btn.IsShown = text.IsShown = bonus.IsShown = btnShareQv.Node.IsShown = false;
        PlayUi("GetReward");

        var anim = Entrance();
        // The stored count does not yet include this rebirth: a count of 4 asks for rebirth 5 and
        // opens U_A0103, while a count of 2 finds nothing.
        if (UnlockedBy(Data.ach_rebirthCount + 1) is { } openItemName)
            anim.Wait(0.2f).Call(() => unlockUpgrade.Open(UpgradeData.Get(openItemName)));
        else
            anim.Call(OfferButtons);
        anim.Play();
    }

    private static string? UnlockedBy(int rebirth) =>
        rebirth switch { 1 => "U_A0101", 2 => "U_A0102", 5 => "U_A0103", 7 => "U_A0110", _ => null };

    private static void PopUp(Node button) =>
        button.ScaleTo(1, 0.4f).From(1.1f).Ease(Ease.OutBackBy(3)).Delay(0.1f).OnStart(button.Show).Play();

    private void OfferButtons() => Run(Offer());

    private IEnumerator<Wait> Offer()
    {
        if (Channel.Current == Channel.Douyin)
        {
            PopUp(btnShareQv.Node);
            for (int left = ShareSeconds; left > 0; left--)
            {
                btnShareQv.Caption.Text = InviteShare.Caption(left);
                yield return 1;
            }
            btnShareQv.Node.Hide();
        }

        // Does nothing if the gold was already granted, which lets OnTouch call it again.
        Data.GrantStartGold();
        PopUp(btn);
    }

    private IEnumerator<Wait> CountUp()
    {
        bonus.Show();
        // Runs from 40% to 100%: 50 points show as 20, 25 and so on, and the last step is exactly
        // the full amount.
        for (int tenths = 4; tenths <= 10; tenths++)
        {
            rebirthAmount.Text = $"+ {GoldStringChanger.GetGoldString(Data._tempRebirthPoint * (tenths / 10.0))}";
            PlayUi("Get");
            yield return 0.05;
        }
    }
}
