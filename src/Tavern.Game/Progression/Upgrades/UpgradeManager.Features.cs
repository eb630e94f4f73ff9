/*
 * Shows or hides the buttons, tabs and gauges that belong to features, and sets the flags of those
 * without a node. SetUpgradeEffect calls SwitchFeature for closed rows too, so each case handles
 * both states. During the start-up isSet is still false and everything appears quietly; a feature
 * opened later goes through PlayAnim. The nodes must be assigned before SetUpgrade runs, since the
 * helpers use them without a null check.
 */
namespace Tavern.Game.Progression;

// The features that upgrades open, and the flourish with which their buttons appear.
public sealed partial class UpgradeManager
{
    // Whoever lays one of these out hands it over here, before the game state starts.
    public Node achieveBtn { get; set; } = null!;
    public Node achieveObj { get; set; } = null!;
    public Node dialogReplayBtn { get; set; } = null!;
    public Node dailyRewardBtn { get; set; } = null!;
    public Node profileBtn { get; set; } = null!;
    public Node boosterBtn { get; set; } = null!;
    public Node boosterBtn2 { get; set; } = null!;
    public Node shopBtn { get; set; } = null!;
    public Node growPackageBtn { get; set; } = null!;
    public Node firstPackageBtn { get; set; } = null!;
    /// <summary>
    /// Not switched by a Feature: the openEnemyCount effect reveals it directly from
    /// SetUpgradeEffect.
    /// </summary>
    public Node enemyCount { get; set; } = null!;
    public Node feverGauge { get; set; } = null!;
    public Node rebirthCount { get; set; } = null!;

    /// <summary>
    /// One emitter serves all reveals, so PlayAnim has to express the target's place relative to
    /// this node.
    /// </summary>
    public Particles particle { get; set; } = null!;

    /// <summary>Pops a node in with a bounce, to draw the eye to it.</summary>
    public void PlayAnim(Node target, bool isParticlePlay)
    {
        // The scale overshoots to 1.3, dips to 0.9, rises to 1.05 and settles at 1, so a node ends
        // at scale 1 whatever it had before.
        target.Sequence()
            .Then(target.ScaleTo(1.3f, 0.4f).From(0).Ease(Ease.InOutQuad).Delay(0.51f))
            .Wait(0.05f)
            .Then(target.ScaleTo(0.9f, 0.25f).Ease(Ease.InOutQuad))
            .Then(target.ScaleTo(1.05f, 0.15f).Ease(Ease.InOutQuad))
            .Then(target.ScaleTo(1, 0.1f).Ease(Ease.InOutQuad))
            .Play();
        if (isParticlePlay)
            particle.PlayAt(target.SeenFrom(particle.Node));
    }

    private void SwitchFeature(Feature feature, bool isOpen)
    {
        switch (feature)
        {
            case Feature.TreasureTab:
                SwitchTab(DataType.treasure, isOpen);
                // Only for a tab opened during play; a tab that was already open at the start does
                // not ask for a touch.
                if (isOpen && isSet)
                    Data.uibtn.StartTouchAnim(true);
                break;
            case Feature.GuardianTab:
                SwitchTab(DataType.guardian, isOpen);
                break;
            case Feature.Shop:
                SwitchShop(isOpen);
                break;
            case Feature.Rebirth:
                rebirthCount.IsShown = isOpen;
                SwitchTab(DataType.rebirth, isOpen);
                break;
            case Feature.Achievements:
                // The button on the next line brings the particles, so this node goes without and
                // the shared emitter plays once.
                Reveal(achieveObj, isOpen, withParticle: false);
                RevealSideButton(achieveBtn, isOpen);
                break;
            case Feature.DialogReplay:
                RevealSideButton(dialogReplayBtn, isOpen);
                break;
            case Feature.DailyPond:
                RevealSideButton(dailyRewardBtn, isOpen);
                break;
            case Feature.Profile:
                Reveal(profileBtn, isOpen);
                break;
            case Feature.Boosters:
                Reveal(boosterBtn, isOpen);
                Reveal(boosterBtn2, isOpen);
                break;
            case Feature.FlyingReward:
                // Only the flag is set here; CompletePurchase calls NewSpawnRewardObj itself when
                // this upgrade is bought.
                Hub.isRewardOn = isOpen;
                break;
            case Feature.Fever or Feature.FeverGrade2 or Feature.FeverGrade3:
                SwitchFever(feature, isOpen);
                break;
            case Feature.AutoMode:
                Data.isAutoOn = isOpen;
                break;
        }
    }

    private void SwitchFever(Feature feature, bool isOpen)
    {
        // Fever itself gives grade 1, and a feature numbered two higher gives 3. Taking the
        // maximum keeps a lower grade, applied later, from reducing it.
        if (isOpen)
            Hub.feverMaxGrade = Math.Max(Hub.feverMaxGrade, feature - Feature.Fever + 1);
        // The gauge depends on the first fever upgrade alone; otherwise a higher grade that is
        // still closed would hide it again.
        if (feature == Feature.Fever)
        {
            Hub.isFeverOn = isOpen;
            Reveal(feverGauge, isOpen);
        }
    }

    private void SwitchShop(bool isOpen)
    {
        // The third package counts as owned if the reward skip was bought instead: with the first,
        // the second and the skip, the first-package button stays hidden.
        bool ownsFirstPackages =
            Data.isFirstPurchase1 && Data.isFirstPurchase2 && (Data.isFirstPurchase3 || Data.isRewardSkipPurchase);
        SwitchTab(DataType.shop, isOpen);
        Reveal(shopBtn, isOpen);
        Reveal(growPackageBtn, isOpen);
        Reveal(firstPackageBtn, isOpen && !ownsFirstPackages);
        if (isOpen && isSet)
            After(2, Hub.OpenFirstPurchase);
    }

    private void SwitchTab(DataType tab, bool isOpen)
    {
        // SetBtn returns the node of the tab's button, which is then the one to animate.
        var button = Data.uibtn.SetBtn(tab, isOpen);
        if (isOpen && isSet)
            PlayAnim(button, isParticlePlay: true);
    }

    private void RevealSideButton(Node button, bool isOpen)
    {
        // The button is shown before SetPosition runs and placed before Reveal, because PlayAnim
        // reads its position for the burst.
        button.IsShown = isOpen;
        if (isOpen && isSet)
            BtnPosHandler.Instance.SetPosition();
        Reveal(button, isOpen);
    }

    /// <summary>
    /// Closing hides the node at once, without animation; so does opening show it during the
    /// start-up.
    /// </summary>
    private void Reveal(Node node, bool isOpen, bool withParticle = true)
    {
        node.IsShown = isOpen;
        if (isOpen && isSet)
            PlayAnim(node, withParticle);
    }
}
