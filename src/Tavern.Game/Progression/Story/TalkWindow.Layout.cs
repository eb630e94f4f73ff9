/*
 * Builds the node tree of the talk window and fills the fields that the window's animations and
 * setters work on. The pictures and labels start empty: SetBackground, SetSpeaker and SetText fill
 * them as a subclass presents its lines. The sway made here only runs between OnShow, which plays
 * it, and OnHide, which pauses it.
 */
namespace Tavern.Game.Progression;

public abstract partial class TalkWindow
{
    private static readonly ParticleStyle Motes = new(Art.Get("effects/Spark"))
    {
        Size = 16,
        Life = (2.5f, 4),
        Speed = (8, 26),
        Angle = (50, 130),
        Area = new(600, 340),
    };

    private Image bgImage = null!, chaImage = null!;
    private Label nameText = null!, textText = null!;
    private Node namePlate = null!, nextBtn = null!;
    private Sequence sway = null!;

    protected Node Window { get; private set; } = null!;

    /// <summary>The paper under the stage that holds the line.</summary>
    protected Node Box { get; private set; } = null!;

    protected override void OnLayout()
    {
        // Stretched over the whole node, so a touch beside the window counts too. OnTouch drops it
        // until the opening delay has passed.
        Node.Add("NextLine").Stretched().Add(new Button(OnTouch));
        Window = Node.AddGroup("Window", 720, 876).At(0, 10);

        var stage = Window.AddGroup("Stage", 640, 420).Docked(Anchors.Top, 0, -166);
        stage.Clips = true;
        bgImage = stage.AddImage((Sprite?)null, 640, 420).Named("Background");
        stage.AddParticles(Motes, Palette.Cream).Rate = 2.5f;
        var speaker = stage.Add("Speaker").At(Anchors.Bottom, 0, 0);
        // The size of zero is never seen with a picture, since SetImage calls SetNativeSize after
        // each change of sprite.
        chaImage = speaker.AddImage((Sprite?)null, 0, 0).Named("Portrait").Docked(Anchors.Bottom);
        sway = Window.Sequence().Then(Swing(speaker.MoveYTo(8, 1.6f).From(2))).Forever().InRealTime();

        var theatre = Window.AddImage("ui/Theatre", 720, 610).Docked(Anchors.Top).Node;
        foreach (int side in (int[])[-1, 1])
        {
            var lantern = theatre.AddImage("ui/HangingLantern", 100, 160).Docked(Anchors.Top, side * 268, -172).Node;
            // Joined to the speaker's swing, so all move in step. The side mirrors the angle: the
            // left lantern turns from 4 to -4 while the right one turns from -4 to 4.
            sway.With(Swing(lantern.RotateTo(side * 4, 1.6f).From(side * -4)));
        }

        Box = Window.AddImage(Skin.Paper, 708, 302).Named("Box").Docked(Anchors.Bottom).Node;
        textText = Box.AddLabel("", 32, 610, 146).Named("Line").At(0, -2);
        namePlate = Box.AddImage(Skin.Ribbon, 360, 80).Named("Name").At(Anchors.Top, 0, -32).Node;
        nameText = namePlate.AddLabel("", 29, 264, 46).Outlined().OneLine().At(0, 6);
        nextBtn = Box.Add("Arrow").At(Anchors.BottomRight, -72, 58).AddIcon("Next", 48).Node;

        Window.AddButton("Skip", Text("Dialog_Skip"), ButtonStyle.Cream, 190, 64, OnSkip)
            .WithIcon("Skip").At(Anchors.TopRight, -107, 46);
    }

    /// <summary>
    /// Two yoyo loops go there and back, so a half of 1.6 s gives a cycle of 3.2 s that ends where
    /// it began and can repeat without a jump.
    /// </summary>
    private static ValueTween Swing(ValueTween half) => half.Ease(Ease.InOutSine).Yoyo().Loops(2);
}
