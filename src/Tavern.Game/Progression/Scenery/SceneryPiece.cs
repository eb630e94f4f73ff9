namespace Tavern.Game.Progression;

/// <summary>One part of the tavern's scenery, which the enhancements of its prefix replace with ever finer ones.</summary>
/// <param name="baseLook">The picture before any enhancement, or null if the piece is not there until its first.</param>
public sealed class SceneryPiece(string? baseLook) : Component
{
    private const float DropHeight = 5;
    private const float GroundDelay = 0.45f;

    /// <summary>Falls until its dust rises, then gives one small hop.</summary>
    private static readonly Ease dropAnim = new(t =>
        t < 0.35f ? Ease.InQuad.At(t / 0.35f) : 1 - 0.035f * MathF.Sin(MathF.Min((t - 0.35f) / 0.25f, 1) * MathF.PI));

    private SpriteRenderer picture = null!;
    private SpriteRenderer? front;
    private Particles dust = null!, stars = null!;
    private Tween drop = null!;
    private bool isChanging;

    /// <summary>Carries the pictures, and whatever hangs on them, when the piece drops into place.</summary>
    public Node Lift { get; private set; } = null!;

    /// <summary>The name of the picture shown, if any.</summary>
    public string? Look { get; private set; }

    /// <summary>Where the camera swings to present a new look.</summary>
    public required Vector2 Swing { get; init; }

    /// <summary>The piece has a second half that stands before the people.</summary>
    public bool HasFront { get; init; }

    /// <summary>The piece does not drop in; it changes under the cover of its dust.</summary>
    public bool IsGround { get; init; }

    /// <summary>The look that is shown already is presented again.</summary>
    public bool RepeatsItsLook { get; init; }

    /// <summary>Shows a look at once; without one, the base look.</summary>
    public void Set(string? look = null)
    {
        Look = look ?? baseLook;
        picture.Sprite = Look is null ? null : Data.GetBuildImage(Look);
        front?.Sprite = Data.GetBuildImage(Look + "F");
    }

    /// <summary>Presents a new look, and tells whether it did: one that ranks below the present one is refused.</summary>
    public bool Rebuild(string look)
    {
        int lead = RankOf(look) - RankOf(Look);
        if (isChanging || lead < (RepeatsItsLook ? 0 : 1))
            return false;

        if (IsGround)
        {
            isChanging = true;
            After(GroundDelay, () =>
            {
                Set(look);
                isChanging = false;
            });
        }
        else
        {
            Set(look);
            drop.Restart();
        }
        Run(StartParticle(IsGround ? GroundDelay : 0.35f));
        return true;
    }

    protected override void OnLayout()
    {
        Lift = Node.Add("Lift");
        picture = Lift.AddScenery("Back", null);
        if (HasFront)
        {
            front = Lift.AddScenery("Front", null);
            front.Node.Order = FieldOrder.FrontWall;
        }
        drop = Lift.MoveYTo(0, 1).From(DropHeight).Ease(dropAnim);

        var burst = Node.Add("Burst").Hidden();
        burst.Order = FieldOrder.Effects;
        dust = burst.AddParticles(Sparkles.Stars, Palette.Cream);
        stars = burst.AddParticles(Sparkles.Stars, Palette.BrightGold);
    }

    private static int RankOf(string? look) => look is null ? -1 : BeefUpData.GetEntity(look)?.Index ?? -1;

    private IEnumerator<Wait> StartParticle(float delay)
    {
        var burst = dust.Node.Parent!;
        if (burst.IsShown)
        {
            burst.Hide();
            yield break;
        }

        yield return delay;
        burst.Show();
        BurstOver(picture.Sprite?.ViewBox ?? default);
        yield return 1.5;
        burst.Hide();
    }

    private void BurstOver(Rect box)
    {
        dust.Node.Position = FieldSpace.ToWorld(box.Centre.X, IsGround || HasFront ? 570 : box.Max.Y - 14);
        dust.Style = new(Art.Get("effects/Puff"))
        {
            Count = Math.Min(48, 6 + (int)box.Width / 28),
            Size = 64,
            Scale = (0.6f, 1.3f),
            Life = (0.6f, 1.1f),
            Speed = (30, 110),
            Angle = (0, 180),
            Area = new(box.Width, IsGround || HasFront ? 200 : 16),
        };
        stars.Node.Position = dust.Node.Position;
        stars.Style = Sparkles.Stars with { Count = 18, Life = (0.7f, 1.3f), Angle = (30, 150), Area = dust.Style.Area };
        dust.Play();
        stars.Play();
    }
}
