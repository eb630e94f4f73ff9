/*
 * Builds and redraws one row of the growth pass: a day plate and a pressable cell for each track.
 * OnLayout fills cells in the order of GrowTrack.All, and SetData pairs them with the tracks again
 * by that order, so it needs the layout first. Touching a cell that is due records the claim and
 * opens the reward popup; any other touch only shows a toast.
 */
namespace Tavern.Game.Rewards;

/// <summary>One day of the growth pass, with its reward on each track.</summary>
public sealed class GrowList(GrowPurchaseData row) : Component
{
    public const float Height = 104;

    private readonly List<(Image Face, Node Goods, Node Lock, Node Tick, Node Dot)> cells = [];
    private Image dayPlate = null!;

    public bool IsReached => Data.ach_bestStageNum >= row.Day;

    /// <summary>
    /// Read afresh from the game state, which needs an entry for this day with a flag at every
    /// track's Index, 0 to 2.
    /// </summary>
    private List<bool> Claims => Data.growOpen[row.Day];

    public bool IsExistReward() => GrowTrack.All.Any(IsDue);

    public void SetData()
    {
        dayPlate.Color = IsReached ? Palette.Red : Palette.Wood;
        foreach (var (track, cell) in GrowTrack.All.Zip(cells))
        {
            bool isClaimed = Claims[track.Index];
            cell.Face.Sprite = IsDue(track) ? Skin.CardGold : isClaimed ? Skin.Well : Skin.Card;
            cell.Goods.Opacity = isClaimed ? 0.4f : 1;
            (cell.Lock.IsShown, cell.Tick.IsShown, cell.Dot.IsShown) = (!track.IsOpen, isClaimed, IsDue(track));
        }
    }

    protected override void OnLayout()
    {
        dayPlate = Node.AddImage(Skin.Plate, 104, 48).Docked(Anchors.Left, 8);
        dayPlate.Node.AddLabel(row.Day < 100 ? Captions.Day(row.Day) : $"{row.Day}", 22, 92, 34).Colored(Color.White).OneLine();
        foreach (var track in GrowTrack.All)
        {
            var face = Node.AddImage(Skin.Card, GrowTrack.Width - 14, Height - 16).Named($"{track.Name}{row.Day}").At(track.X, 0);
            var cell = face.Node.Pressable(() => OnTouch(track));
            var goods = cell.AddAmount("Jade", $"x{track.Amount(row)}", 28, 120, Anchors.Center, 2, 0).Node.Parent!;
            var padlock = cell.AddIcon("Lock", 32).At(Anchors.TopRight, -9, -8).Node;
            cells.Add((face, goods, padlock, cell.AddIcon("Check", 46).At(-42, 0).Node, cell.AddRedDot()));
        }
    }

    private bool IsDue(GrowTrack track) => IsReached && track.IsOpen && !Claims[track.Index];

    private void OnTouch(GrowTrack track)
    {
        PlayUi("Btn");
        if (!IsDue(track))
        {
            // The first reason that applies wins: day not reached, then already claimed. What
            // remains can only be a track that is not open.
            Toast(!IsReached ? "Grow_Noti_DAY" : Claims[track.Index] ? "Grow_Noti_Already" : "Grow_Noti_No");
            return;
        }

        // Marked before the popup opens, so a second touch finds nothing due and cannot pay again.
        Claims[track.Index] = true;
        SetData();
        Hub.getRewardPopup.OpenReward(Goods.Cash, track.Amount(row), $"Grow_{track.Name}");
    }
}
