/*
 * Shows one card of the bonus choice and animates its entrance. OnLayout creates the nodes that
 * the other methods write to, so it has to run first. The owner then sets Amount, fills the card
 * through Offer and calls Enter, whose sequence starts CountUp alongside the scaling. CountUp
 * reads Amount again at each step through ShowAmount.
 */
namespace Tavern.Game.Rewards;

/// <summary>One of the two cards of the bonus choice: a picture that springs up while its amount counts.</summary>
public sealed class BonusOption(string title, Color tint, int pictureCount) : Component
{
    private const int CountSteps = 8;

    private readonly List<Image> pictures = [];
    private Node prize = null!;
    private Label amountText = null!, caption = null!;
    private Tween? entrance;

    public double Amount { get; set; }

    public void Offer(Sprite? picture, string bonus)
    {
        pictures.ForEach(image => image.Sprite = picture);
        caption.Text = bonus;
        amountText.Text = "0";
    }

    /// <summary>Springs up through five scales after a delay, and tells when the count is over.</summary>
    public Sequence Enter(float delay, float[] scales, Action counted)
    {
        var sequence = prize.Sequence()
            .Wait(delay)
            .Call(() => Run(CountUp(counted)))
            .Then(prize.ScaleTo(scales[0], 0.55f).From(0).Ease(Ease.OutQuint))
            .Call(() => PlayUi("Upgrade"));
        // The first scale is used above, so the other four pair with these four durations. Zip
        // stops at the shorter list, so a sixth scale would have no effect.
        foreach (var (scale, seconds) in scales.Skip(1).Zip([0.15f, 0.1f, 0.1f, 0.05f]))
            sequence.Then(prize.ScaleTo(scale, seconds).Ease(Ease.InOutCubic));

        entrance = sequence;
        return sequence.Play();
    }

    public void ShowAmount(double share = 1) => amountText.Text = GoldStringChanger.GetGoldString(Amount * share);

    protected override void OnLayout()
    {
        Node.AddLabel(title, 26, Node.Width - 30, 40).OneLine().At(Anchors.Top, 0, -38);
        var tile = Node.AddImage(Skin.Tile, Node.Width - 28, 220).Colored(tint).Docked(Anchors.Top, 0, -66).Node;
        tile.Clips = true;
        prize = tile.Add("Prize");
        prize.AddRays(300, Color.White);
        for (int i = 0; i < pictureCount; i++)
        {
            // Centres the pictures around zero: two get sides -0.5 and 0.5, so x is -38 and 38 and
            // y is 12 and -12, while a single one stays at 0, 0.
            float side = i - (pictureCount - 1) / 2f;
            pictures.Add(prize.AddImage("gold/Gold_00B", 160, 160).At(side * 76, -side * 24));
        }

        caption = Node.AddLabel("", 24, Node.Width - 30, 36).Colored(Palette.Red).OneLine().At(Anchors.Top, 0, -312);
        amountText = Node.AddLabel("", 44, Node.Width - 30, 62).Outlined(Palette.BrightGold).OneLine().At(Anchors.Top, 0, -360);
    }

    protected override void OnHide() => entrance?.Kill();

    private IEnumerator<Wait> CountUp(Action counted)
    {
        // Nine steps, 0 to 8, run from nothing to the full share. With nine waits of 0.03 and the
        // last of 0.15, counted comes about 0.42 seconds after the start.
        for (int step = 0; step <= CountSteps; step++)
        {
            ShowAmount((double)step / CountSteps);
            yield return 0.03;
        }

        yield return 0.15;
        counted();
    }
}
