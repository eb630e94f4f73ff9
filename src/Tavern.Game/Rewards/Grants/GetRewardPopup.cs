namespace Tavern.Game.Rewards;

/// <summary>Credits rewards, saves, and shows them one after another.</summary>
public sealed partial class GetRewardPopup : Component
{
    private const int CountUpSteps = 8;
    private const int CloseSeconds = 5;
    private const int ShareSeconds = 4;

    private static readonly Wait CountdownStep = Wait.RealSeconds(1.1);

    private readonly Queue<Grant> waiting = new();
    private Grant shown = null!;
    private bool _isFirstPurchaseOpen;

    public bool IsOn() => Node.IsShown;

    /// <summary>Grants what the hub's hand-over slots hold.</summary>
    public void OpenReward(string source)
    {
        var goods = Hub.popupName switch { "Gold" => Goods.Gold, "Rebirth" => Goods.Rebirth, _ => Goods.Cash };
        OpenReward(goods, Hub.popupAmount, source);
    }

    /// <summary>Queues a grant. It is credited when its turn comes, or by any save before that.</summary>
    public void OpenReward(Goods goods, double amount, string source)
    {
        waiting.Enqueue(new(goods, amount, source));
        if (Hub.isFirstPurchaseReward2)
        {
            waiting.Enqueue(new(Goods.Rebirth, Hub.dailyBuffAmount, "Rebirth"));
            (Hub.dailyBuffAmount, Hub.isFirstPurchaseReward2) = (0, false);
        }
        Node.Show();
    }

    /// <summary>The close button and the back key.</summary>
    public void OnTouch()
    {
        Node.Hide();
        Hub.SetPageState();
        if (waiting.Count > 0)
            Node.Show();

        if (Hub.isFirstPurchaseReward3)
        {
            Hub.isFirstPurchaseReward3 = false;
            Toast("Noti_GetRewardSkip");
        }
        if (_isFirstPurchaseOpen)
        {
            _isFirstPurchaseOpen = false;
            TapGuard.Unasked(Hub.OpenFirstPurchase);
        }
    }

    public void OnTiktokScreenShare()
    {
        var boasted = shown;
        InviteShare.Start(this, () =>
        {
            // A late answer must not close the grant after this one.
            if (shown == boasted)
                OnTouch();
        });
    }

    protected override void OnCreate() => Data.Settling += CreditWaiting;

    protected override void OnShow()
    {
        // A grant is the outcome of a press rather than what it opens, so it comes by itself.
        TapGuard.Arrived(Node, byItself: true);
        shown = waiting.Dequeue();
        Hub.SetPageState();
        Present(shown.Goods);
        Run(CountUp());

        if (shown is { Goods: Goods.Gold, Source: "WelcomeBack" } && UpgradeManager.instance.firstPackageBtn.IsShown)
            _isFirstPurchaseOpen = true;
        shown.Credit();
        Data.SetSaveData(isBackupCreate: true, isFileSave: true);
    }

    protected override void OnHide() => StopMotion();

    private void CreditWaiting()
    {
        foreach (var grant in waiting)
            grant.Credit();
    }

    private IEnumerator<Wait> CountUp()
    {
        for (int step = 0; step <= CountUpSteps; step++)
        {
            amountText.Text = GoldStringChanger.GetGoldString((double)step / CountUpSteps * shown.Amount);
            yield return 0.03;
        }
        yield return 0.6;

        if (shown.Source == "Daily_AXE" && Channel.Current == Channel.Douyin)
        {
            PopUp(shareBtn);
            for (int left = ShareSeconds; left > 0; left--)
            {
                shareBtn.Caption.Text = InviteShare.Caption(left);
                yield return CountdownStep;
            }
            shareBtn.Node.Hide();
        }

        PopUp(closeBtn);
        for (int left = CloseSeconds; left > 0; left--)
        {
            closeBtn.Caption.Text = $"{Text("Btn_Close")} ({left})";
            yield return CountdownStep;
        }
        OnTouch();
    }
}
