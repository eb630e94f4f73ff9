namespace Tavern.Game.Progression;

/// <summary>The cards of one tab of the enhancements page, side by side.</summary>
public sealed class BeefUpShelf : Component
{
    private const float Pitch = 185, Gap = 15;

    /// <summary>How far from the left edge the card of most interest stands.</summary>
    private const float Lead = 220;

    private readonly List<BeefUpList> cards = [];
    private ScrollView scroll = null!;

    public void Fill(IEnumerable<BeefUpData> rows)
    {
        foreach (var row in rows)
        {
            var node = scroll.Content.AddGroup(row.name, Pitch - 8).StretchedY(10);
            cards.Add(node.At(Anchors.Left, Gap / 2 + (cards.Count + 0.5f) * Pitch, 2).Add(new BeefUpList(row)));
        }
        scroll.Content.Width = cards.Count * Pitch + Gap;
    }

    public void RenewalBtn() => cards.ForEach(card => card.SetBtn());

    /// <summary>Redraws the cards and scrolls to the finest that the gold buys, or else to the next one.</summary>
    public void RenewalList()
    {
        RenewalBtn();
        int last = cards.FindLastIndex(card => card.GetState());
        scroll.ScrollTo(last < 1 ? 0 : (cards[last].IsBought ? last + 1 : last) * Pitch - Lead);
    }

    protected override void OnLayout() => scroll = Node.Add(new ScrollView(isHorizontal: true));
}
