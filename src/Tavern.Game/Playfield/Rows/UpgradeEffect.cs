namespace Tavern.Game.Playfield;

/// <summary>The label that springs out of a row when it passes a milestone, telling the bonus.</summary>
public sealed class UpgradeEffect : Component
{
    private Image icon = null!;
    private Label text = null!;
    private Tween show = null!;

    protected override void OnLayout()
    {
        var group = Node.AddImage(Skin.Ribbon, 440, 80).Named("Ribbon").At(-44, -4).Node;
        icon = group.AddIcon("Attack", 44).At(-144, 7);
        text = group.AddLabel("", 32, 284, 46).Outlined(Palette.BrightGold).OneLine().At(22, 7);
        show = Node.Sequence()
            .Insert(0.2f, group.ScaleTo(1, 1.5f).From(0).Ease(Ease.OutQuart))
            .Insert(1.6f, group.FadeTo(0, 0.6f).From(1).Ease(Ease.OutQuart))
            .Wait(0.2f)
            .OnComplete(Node.Hide);
    }

    protected override void OnShow()
    {
        string row = Node.Parent!.Name;
        double bonus = (Data.IncreaseCount - 1) * 100;
        string percent = row == GuardianData.Life
            ? bonus.ToString("N0", CultureInfo.InvariantCulture)
            : GoldStringChanger.GetGoldString(bonus);
        text.Text = Subject.IsBuilding(row) ? $"{Text("BonusEffectText")} + {percent}%" : $"+ {percent}%";
        icon.Sprite = Subject.IsBuilding(row) ? Data.currentGold : Art.Get($"icons/{Subject.IconOf(row)}");
        show.Restart();
    }

    // Its tween runs on while the page is hidden, and must not play again when the page comes back.
    protected override void OnHide()
    {
        show.Pause();
        Node.Hide();
    }
}
