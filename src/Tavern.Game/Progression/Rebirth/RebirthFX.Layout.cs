/*
 * Builds the layers of the rebirth transition and two parts of its timeline. StartRebirthFX
 * inserts TurnBack at 0 and DropDew at 4.7 seconds, and adds the fades of white and black itself.
 * The layers are added from back to front: sky and dial, then white, then the dew with its
 * ripples, and black last. Times in the two methods therefore have to fit those of StartRebirthFX.
 */
namespace Tavern.Game.Progression;

// Night falls, the wheel of the days spins backwards behind the lantern, and one drop of dew is left in the glare.
public sealed partial class RebirthFX
{
    private const float WheelY = 130;

    /// <summary>
    /// These start below the middle, and TurnBack raises the whole group by 1200, so the lowest one
    /// goes from -1050 to 150.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] SkyLanterns =
    [
        (-300, -520, 120), (290, -420, 140), (-220, -760, 90), (170, -700, 80),
        (330, -900, 110), (-340, -1000, 150), (60, -1050, 100),
    ];

    private Solid white = null!, black = null!;
    private Node night = null!, hills = null!, dial = null!, wheel = null!, glow = null!, lantern = null!, lights = null!;
    private Node calendar = null!, dew = null!, ripples = null!;
    private Label day = null!;
    private Particles particle = null!;

    protected override void OnLayout()
    {
        Node.Add(new Touchable { IsSheet = true });
        night = Node.Add("Night").Stretched();
        night.AddImage("rebirth/Sky", 0, 0).Stretched().Stretches = true;
        lights = night.Add("SkyLanterns");
        foreach (var (x, y, size) in SkyLanterns)
            lights.AddImage("title/SkyLantern", size, size).At(x, y);
        hills = night.AddImage("rebirth/Hills", 960, 380).Docked(Anchors.Bottom).Node;

        // Wheel, glow, particles and lantern are children of the dial, so its growth scales them
        // together while each keeps its own movement.
        dial = Node.Add("Dial").At(0, WheelY);
        wheel = dial.AddImage("rebirth/Wheel", 640, 640).Node;
        glow = dial.Add("Glow");
        glow.AddRays(520, Palette.Card);
        glow.AddImage("effects/Glow", 520, 520).Colored(Palette.BrightGold);
        particle = dial.Add("Dew").Add(new Particles(
            new(Art.Get("icons/Dew")) { Count = 14, Size = 54, Life = (1.2f, 1.9f), Speed = (260, 520), Scale = (0.3f, 1.2f) }));
        lantern = dial.AddImage("cast/Lamp_happy", 306, 340).Node;

        calendar = Node.AddImage("banners/Plaque", 400, 130).At(0, WheelY - 390).Node;
        day = calendar.AddLabel("", 46, 270, 62).Outlined(Palette.BrightGold).OneLine().At(0, -2);

        white = Node.Add("White").Stretched().Add(new Solid(Palette.Card));
        ripples = Node.AddImage("rebirth/Ripples", 640, 200).At(0, -90).Node;
        dew = Node.AddImage("icons/Dew", 170, 170).Node;
        // Covers everything by the time the sequence completes, which hides the change of screen
        // that RebirthStart causes.
        black = Node.Add("Black").Stretched().Add(new Solid(Palette.Dim.WithAlpha(1)));
    }

    /// <summary>
    /// Insert places each step at an absolute time. The long movements all end at 5 seconds, for
    /// example the glow at 1 + 4 and the lantern's growth at 2.6 + 2.4, which is when the white
    /// fade of StartRebirthFX (2 + 3) is full. The calendar runs from today to firstDay between 0.9
    /// and 3.9 seconds, rounded to whole days, so it can still be read before the white covers it.
    /// </summary>
    private Sequence TurnBack(int today, int firstDay) => Node.Sequence()
        .Insert(0, night.FadeTo(1, 0.8f).From(0))
        .Insert(0, hills.MoveYTo(0, 1.2f).From(-200).Ease(Ease.OutCubic))
        .Insert(0, lights.MoveYTo(1200, 5).From(0).Ease(Ease.InSine))
        .Insert(0, dial.ScaleTo(1, 0.8f).From(0).Ease(Ease.OutBack).OnComplete(Shower))
        .Insert(0, lantern.MoveYTo(10, 1.25f).From(-14).Ease(Ease.InOutSine).Yoyo().Loops(4))
        .Insert(0, wheel.RotateTo(900, 5).From(0).Ease(Ease.InQuad))
        .Insert(0.4f, calendar.ScaleTo(1, 0.4f).From(0).Ease(Ease.OutBack))
        .Insert(0.9f, day.Node.Animate(today, firstDay, 3, it => day.Text = Captions.Day((int)Math.Round(it))).Ease(Ease.InOutSine))
        .Insert(1, glow.ScaleTo(3, 4).From(0.7f).Ease(Ease.InQuad))
        .Insert(2.6f, lantern.ScaleTo(1.5f, 2.4f).From(1).Ease(Ease.InQuad));

    /// <summary>
    /// The drop is stretched to 0.85 by 1.2 during its 0.6 second fall, then starts flat at 1.3 by
    /// 0.65 and springs back to its normal shape. The ripples begin on landing and end 1.8 seconds
    /// in; started at 4.7, that is 6.5, the moment the black fade begins.
    /// </summary>
    private Sequence DropDew() => Node.Sequence()
        .Then(dew.MoveYTo(0, 0.6f).From(420).Ease(Ease.InQuad))
        .With(dew.FadeTo(1, 0.3f).From(0))
        .Then(dew.ScaleTo(Vector2.One, 0.8f).From(1.3f, 0.65f).Ease(Ease.OutElastic))
        .With(ripples.ScaleTo(1, 1.2f).From(0).Ease(Ease.OutCubic))
        .Insert(0, dew.ScaleTo(new Vector2(0.85f, 1.2f), 0.6f).From(1));

    /// <summary>
    /// Called when the dial has reached its full size, so no drops fly from a wheel that is still
    /// growing.
    /// </summary>
    private void Shower()
    {
        particle.Play();
        particle.Rate = 16;
    }
}
