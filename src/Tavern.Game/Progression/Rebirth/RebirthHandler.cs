namespace Tavern.Game.Progression;

/// <summary>The list of the rebirth upgrades, below the header of their tab.</summary>
public sealed class RebirthHandler : Component
{
    private const float Gap = 8;
    private const float heightSize = RebirthUpgrade.Height + Gap;

    private ScrollView scroll = null!;

    protected override void OnLayout() => scroll = Node.Stretched(0, MainScene.HeaderHeight, 0, 0).Add(new ScrollView());

    protected override void OnCreate()
    {
        var particle = Node.Add("Sparkle").Add<UpgradeParticle>();
        foreach (var item in RebirthData.All)
        {
            scroll.Content.AddGroup(item.name, LevelRow.Width, RebirthUpgrade.Height)
                .Docked(Anchors.Top, 0, -Gap - heightSize * item.Index)
                .Add(new RebirthUpgrade(item, particle));
        }

        // The chosen tab of the menu reaches a little into the page.
        scroll.Content.Height = heightSize * RebirthData.CountEntities + 20;
    }

    protected override void OnShow() => scroll.ScrollTo(0);
}
