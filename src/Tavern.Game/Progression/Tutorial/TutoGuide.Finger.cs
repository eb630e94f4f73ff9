namespace Tavern.Game.Progression;

// Where the guide points in each step, and when it stops pointing.
public sealed partial class TutoGuide
{
    /// <summary>After this many taps the player has understood, and the finger leaves.</summary>
    private const int TapsToLearn = 5;

    private int _ingameTouchCount;

    // Where the finger points: the griddle, the yard, the first building's buy button and the third tab.
    public Node touchPos1 { get; set; } = null!;
    public Node touchPos2 { get; set; } = null!;
    public Node buyPos { get; set; } = null!;
    public Node upgradePos { get; set; } = null!;

    private static TutoFinger Finger => Hub.tutoFinger;

    /// <summary>Counts a tap on the play field.</summary>
    public void IngameTouch() => _ingameTouchCount++;

    private void PlaceFinger()
    {
        _ingameTouchCount = 0;
        switch (index)
        {
            case TutoStep.TapStall: Finger.StartFinger(touchPos1, isRotate: false, 1.8f); break;
            case TutoStep.SaveUp: Finger.StartFinger(touchPos2, isRotate: false, 0.8f); break;
            case TutoStep.BuyBuilding: PointTowardsBuilding(0.8f); break;
            case TutoStep.BuyUpgrade: Finger.StartFinger(upgradePos, isRotate: true, 1.5f); break;
        }
    }

    private void SteerFinger()
    {
        if (!Finger.IsOn())
            return;

        bool isUnderstood = index switch
        {
            TutoStep.TapStall => Data.ach_touchCount >= TapsToLearn,
            TutoStep.SaveUp => _ingameTouchCount >= TapsToLearn,
            TutoStep.BuyBuilding => BuildingLevel > 0,
            TutoStep.BuyUpgrade => Data.uibtn.viewIndex == (int)DataType.treasure,
            _ => false,
        };
        if (isUnderstood)
            Finger.EndFinger();
        else if (index == TutoStep.BuyBuilding)
            PointTowardsBuilding(0.2f);
    }

    /// <summary>Points at the next purchase towards the first building, or at the griddle while gold is short.</summary>
    private void PointTowardsBuilding(float delay)
    {
        var (button, price) = isOnDetour ? (Stall.upgradeBtn.Node, Stall.upgrade) : (buyPos, e001Buy);
        var spot = Data.nowGold >= price ? button : touchPos1;
        if (Finger.target != spot)
            Finger.StartFinger(spot, isRotate: spot == button, delay);
    }
}
