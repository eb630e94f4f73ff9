/*
 * Builds the dark page of the power saving mode: clock, battery, a picture window and tiles for
 * the game's figures. OnLayout creates the labels empty and keeps them in fields, which the timed
 * renewals then fill while the page shows.
 */
namespace Tavern.Game.Core;

public sealed partial class PowerSaveingMode
{
    private static readonly Color Night = Color.Hex(0x0D0F24);
    private static readonly Color Shade = Color.Hex(0x1E2246);
    private static readonly Color Moonlit = Color.Hex(0x9CA3D4);

    /// <summary>
    /// These stay null until OnLayout has run, so nothing may write a figure before that.
    /// </summary>
    private Label stageNum = null!, enemyCount = null!, currentTime = null!, batteryPercent = null!;
    private Label currentGoldCount = null!, cashAmount = null!, rewardAmount = null!;
    private Image goldIcon = null!;
    private Node reward = null!, battery = null!;

    protected override void OnLayout()
    {
        Node.Hidden().Stretched().AddBackdrop(Night);
        // Groups the icon and the percentage, so that hiding this one node removes both where no
        // battery level is known.
        battery = Node.Add("Battery").Stretched();
        battery.AddIcon("Battery", 48).At(Anchors.TopRight, -140, -48);
        batteryPercent = battery.AddLabel("", 26, 90, 40).Colored(Moonlit).Aligned(Anchors.Left).At(Anchors.TopRight, -62, -48);
        currentTime = Node.AddLabel("", 120, 600, 170).Colored(Palette.Cream).At(0, 450);

        var window = Node.AddGroup("Window", 600, 380).At(0, 160);
        // The picture is 889 high and the window only 380, so without clipping it would spill over
        // the clock and the tiles.
        window.Clips = true;
        window.AddImage("title/Middle", 500, 889).Colored(Moonlit).At(0, 52);
        window.AddIcon("Moon", 84).At(220, 130);

        stageNum = AddFigure("icons/Day", "", -142, -100).Amount;
        enemyCount = AddFigure("portraits/Guest0", "", 142, -100).Amount;
        (currentGoldCount, goldIcon) = AddFigure("gold/Gold_00", Text("Saving_Gold"), -142, -210);
        cashAmount = AddFigure("icons/Jade", Text("Saving_Cash"), 142, -210).Amount;
        rewardAmount = AddFigure("icons/Gift", Text("Saving_Reward"), 0, -320, width: 556).Amount.Colored(Palette.BrightGold);
        // The label's parent is the whole tile, so the press area and the later Show and Hide
        // cover picture and caption too.
        reward = rewardAmount.Node.Parent!.Pressable(OnRewardPopup);
        reward.Name = "Reward";

        Node.AddButton("Cancel", Text("Saving_Cancle"), ButtonStyle.Gold, 340, 84, OffSavingMode).WithIcon("Lantern").At(0, -480);
    }

    private (Label Amount, Image Picture) AddFigure(string picture, string caption, float x, float y, float width = 272)
    {
        var tile = Node.AddImage(Skin.Tile, width, 98).Colored(Shade).At(x, y).Node;
        var image = tile.AddImage(picture, 62, 62).Docked(Anchors.Left, 16);
        tile.AddLeftLabel(caption, 20, width - 104, 92, 22).Colored(Moonlit);
        // An amount under a caption moves down by 14 to make room; without a caption it stays at
        // 0.
        return (tile.AddLeftLabel("", 32, width - 104, 92, caption.Length > 0 ? -14 : 0).Colored(Palette.Cream), image);
    }
}
