namespace Tavern.Game.Core;

// The play field: the scenery, the people in it and the displays of a day.
public sealed partial class MainScene
{
    /// <summary>Where the guardians stand, in table order, so that a small staff is spread over the yard.</summary>
    private static readonly (int Column, int Row)[] YardPlaces =
    [
        (3, 1), (4, 0), (4, 2), (2, 0), (2, 2), (1, 1), (5, 1), (5, 0), (5, 2),
        (3, 0), (3, 2), (4, 1), (2, 1), (1, 0), (1, 2), (0, 1), (0, 2), (0, 0),
    ];

    private void AddField()
    {
        AddScenery();
        hub.feverIngameEffect = AddPlane("Fever", FieldOrder.Yard).Add<FeverIngameEffect>();
        AddStaff();
        world.Add("Guests").Add<EnemyGenerator>();
        hub.speechObj = AddPlane("Speech", FieldOrder.Speech).Hidden().Add<SpeechBubble>();
        hub.hitEffects = AddPlane("Hits", FieldOrder.Effects).Add<HitEffects>();
        AddDayDisplays();
    }

    private void AddStaff()
    {
        var yard = world.Add("Staff");
        var staff = GuardianData.All.Where(row => row.name != GuardianData.Life).Zip(YardPlaces).ToList();

        // From right to left, because tails and props stick out on the left and must not cover a neighbour's face.
        foreach (var (guardian, (column, row)) in staff.OrderByDescending(it => it.Second.Column))
        {
            var node = yard.Add(guardian.name);
            node.Position = FieldSpace.ToWorld(36 + 53 * column + (row == 1 ? 16 : 0), 518 + 70 * row);
            node.Order = FieldOrder.People + 1 + 4 * row;
            node.Add<ChaDefence>();
        }
        hub.chaPos = [.. staff.Select(it => yard.Find(it.First.name)!)];
    }

    private void AddDayDisplays()
    {
        data.enemyLife = hud.Add("Wave").At(Anchors.Top, 0, -164);
        hub.waveBar = data.enemyLife.Add<WaveBar>();
        var counter = data.enemyLife.AddImage(Skin.Disc, 52, 52).Named("GuestCounter").Colored(Palette.Cream).At(178, 0).Node;
        hub.stageEnemyCount = counter.AddLabel("", 24, 40, 34).OneLine();
        upgrades.enemyCount = counter;

        hub.likeViewer = hud.Add("LikePlace").At(Anchors.Bottom, 202, 19).Add("Likes").Add<LikeViewer>();
        upgrades.feverGauge = hub.likeViewer.Node;

        // The banners cross the yard at heights above the ground, and lie over the tabs where they must go lower.
        hub.bannerLanes = hud.Add("BannerLanes").Stretched().Add<BannerLanes>();
        hub.resultScript = banners.Add("Result").Add<ResultAnim>();
        hub.feverAnim = banners.Add("FeverBanner").Add<FeverAnim>();
    }
}
