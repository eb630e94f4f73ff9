namespace Tavern.Game.Playfield;

/// <summary>A row that sells levels for gold: the buy modes, prices and purchase of the stall, buildings and guardians.</summary>
public abstract partial class LevelRow(DataType type, string id) : Component
{
    private const double GaugeStep = 0.08;
    private const double MaxStep = 0.2;

    private Routine? maxRoutine, gaugeRoutine;

    /// <summary>The price of the next single level.</summary>
    private double currnetUpgrade;

    public string dataName { get; } = id;

    public int nowLv => Data.Lv(Type, dataName);

    /// <summary>The levels that the button buys.</summary>
    public int currentUpgradeLv { get; private set; }

    /// <summary>Their price.</summary>
    public double upgrade { get; private set; }

    /// <summary>The price of one more level, whatever the buy mode and whether or not the row is shown.</summary>
    public double NextPrice => Data.SalePrice(ListPrice);

    public int childIndex { get; set; }

    protected DataType Type { get; } = type;

    protected RowList List => field ??= Node.GetInParents<RowList>()!;

    /// <summary>How many times dearer each level is than the one before.</summary>
    protected abstract double buyPercent { get; }

    /// <summary>The price of the next level before any discount.</summary>
    protected abstract double ListPrice { get; }

    protected abstract int LevelsToMilestone { get; }

    /// <summary>The level from which the row below is shown.</summary>
    public virtual int RevealLevel => 1;

    protected string DisplayName => Subject.NameOf(dataName);

    public void SetBtn(UpgradeBtnGrade grade)
    {
        Data.buildBtnGrade = grade;
        maxRoutine?.Stop();
        if (nowLv > 0 && grade == UpgradeBtnGrade.Max)
        {
            currentUpgradeLv = 0;
            maxRoutine = Every(MaxStep, ChangeMaxBtn);
        }
        else
        {
            Offer(nowLv == 0 ? 1 : LevelsOf(grade));
        }

        GaugeCheck();
    }

    public void GaugeCheck()
    {
        bool isAffordable = Data.nowGold >= upgrade;
        upgradeBtn.IsAffordable = isAffordable;
        upgradeGauge.Node.IsShown = !isAffordable;
        gaugeRoutine?.Stop();
        OnAffordability(isAffordable);
        if (!isAffordable)
            gaugeRoutine = Run(UpgradeGauge());
    }

    public void OnUpgrade()
    {
        int room = Data.maxUpgradeLV - nowLv;
        if (room <= 0 || Data.nowGold < upgrade)
        {
            PlayUi("Btn");
            Toast(room <= 0 ? "Noti_FullLv" : "noti_NoHotteok");
            return;
        }

        int levels = Math.Min(currentUpgradeLv, room);
        Data.nowGold -= PriceOf(levels);
        Data.Lv(Type, dataName, nowLv + levels);
        Analytics.SendWithPlayTime(Type == DataType.build ? "Build" : "Guardian", ("Name", DisplayName), ("Lv", nowLv));
        Reprice();
        RevealNext();
        OnBought();
        LvupEffect();
        Counter();
        Data.SetAchieveLvupCount();
    }

    public virtual void InfoPopup()
    {
        SubPageHandler.instance.dataName = dataName;
        SubPageHandler.instance.OpenPopup(InformationPopup.PageName);
    }

    protected override void OnCreate() => lvupAnim = BuildLvupAnim();

    protected override void OnStart() => RevealNext();

    protected override void OnShow()
    {
        DataManager.GaugeCheckEvent += GaugeCheck;
        DataManager.goldChangeEvent += SetIcon;
        DataManager.changeBuildBtnEvent += SetBtn;
        if (Type == DataType.build)
            DataManager.upgradeBuildEvent += ResouceRenewal;
        else
            DataManager.upgradeGuardianEvent += ResouceRenewal;
        ShowOutput();
        Counter();
        SetIcon();
        Reprice();
    }

    protected override void OnHide()
    {
        DataManager.GaugeCheckEvent -= GaugeCheck;
        DataManager.goldChangeEvent -= SetIcon;
        DataManager.changeBuildBtnEvent -= SetBtn;
        DataManager.upgradeBuildEvent -= ResouceRenewal;
        DataManager.upgradeGuardianEvent -= ResouceRenewal;
    }

    /// <summary>Shows what the row earns or serves.</summary>
    protected abstract void ShowOutput();

    /// <summary>Shows all that follows from the level.</summary>
    protected abstract void Counter();

    /// <summary>The new level is stored and paid for.</summary>
    protected abstract void OnBought();

    protected abstract void OnAffordability(bool isAffordable);

    /// <summary>"Buy" only for what is not owned yet: a level of something owned is a level up, one or many.</summary>
    protected virtual string CaptionFor(int levels) =>
        levels > 1 ? $"{Text("Btn_BuildUpgrade")} x{levels}" : Text(nowLv > 0 ? "Btn_BuildUpgrade" : "Build_Buy");

    protected virtual void SetIcon() => upgradeBtn.Icon.Sprite = Data.currentGold;

    private void ResouceRenewal(string name)
    {
        if (name == DataManager.AllRows || name == dataName)
            ShowOutput();
    }

    private void RevealNext()
    {
        if (nowLv >= RevealLevel)
            List.NextBuildOpen(childIndex);
    }

    private void Reprice()
    {
        currnetUpgrade = NextPrice;
        SetBtn(Data.buildBtnGrade);
    }

    private int LevelsOf(UpgradeBtnGrade grade) => grade switch
    {
        UpgradeBtnGrade.x10 => 10,
        UpgradeBtnGrade.x100 => 100,
        UpgradeBtnGrade.Next => LevelsToMilestone,
        _ => 1,
    };

    private double PriceOf(int levels) =>
        levels == 1 ? currnetUpgrade : Calculator.GetCostSum(currnetUpgrade, buyPercent, levels);

    private void Offer(int levels)
    {
        (currentUpgradeLv, upgrade) = (levels, PriceOf(levels));
        upgradeBtn.Caption.Text = CaptionFor(levels);
        upgradeBtn.Price.Text = GoldStringChanger.GetGoldString(upgrade);
    }

    private void ChangeMaxBtn()
    {
        int levels = (int)Calculator.GetCostLv(currnetUpgrade, buyPercent);
        // The logarithm can round up to a level that the gold misses by a hair.
        if (levels > 1 && PriceOf(levels) > Data.nowGold)
            levels--;
        if (levels != currentUpgradeLv)
            Offer(levels);
    }

    private IEnumerator<Wait> UpgradeGauge()
    {
        while (Data.nowGold < upgrade)
        {
            upgradeGauge.Value = (float)(Data.nowGold / upgrade);
            yield return GaugeStep;
        }

        GaugeCheck();
    }
}
