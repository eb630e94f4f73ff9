/*
 * Turns the fever state into sky glow, light and particle rates. SetFever applies a state and
 * remembers it; SetFeverBG fades only the sky, and uses the remembered state to bring the right
 * glow back. Both go through Fade, so the last call decides the alpha.
 */
namespace Tavern.Game.Playfield;

/// <summary>The festive sky, the warm light and the hearts of a fever, stronger with each state.</summary>
public sealed class FeverIngameEffect : Component
{
    /// <summary>
    /// Indexed by the fever state, so it needs an entry for each of the four in
    /// GameManager.FeverGrades.
    /// </summary>
    private static readonly (float Glow, float Rate)[] levels = [(0, 0), (0.2f, 10), (0.5f, 30), (0.8f, 50)];

    private SpriteRenderer bg = null!;
    private Node feverGra = null!;
    private Particles particle1 = null!, particle2 = null!;
    private int currentState;

    public void SetFever(int index)
    {
        // SetFeverBG reads this later to know which glow to restore.
        currentState = index;
        feverGra.IsShown = index > 0;
        particle1.Rate = particle2.Rate = levels[index].Rate;
        Fade(levels[index].Glow, 0.3f);
    }

    /// <summary>Takes the glow away while the camera presents something, and brings it back.</summary>
    public void SetFeverBG(bool isOn) => Fade(isOn ? levels[currentState].Glow : 0, 0.2f);

    protected override void OnLayout()
    {
        bg = Node.AddScenery("FeverSky", Art.Get("scenery/FeverSky"));
        (bg.Alpha, bg.Node.Order) = (0, FieldOrder.FeverSky);
        feverGra = Node.AddScenery("FeverLight", Art.Get("scenery/FeverLight")).Hidden().Node;

        var drift = new ParticleStyle(Art.Get("effects/Heart"))
        {
            Size = 30,
            Life = (0.7f, 0.95f),
            Speed = (70, 150),
            Angle = (95, 130),
            Area = new(900, 230),
            Scale = (0.5f, 1.1f),
            Spin = 40,
        };
        particle1 = Node.AddParticles(drift, Color.Hex(0xFF6F9F));
        particle2 = Node.AddParticles(drift with { Sprite = Art.Get("effects/Spark"), Scale = (1.1f, 0.3f) }, Palette.BrightGold);
        particle1.Node.Position = FieldSpace.ToWorld(380, 380);
        particle2.Node.Position = FieldSpace.ToWorld(380, 270);
        particle1.Node.Order = particle2.Node.Order = FieldOrder.Glow;
    }

    private void Fade(float alpha, float seconds)
    {
        // The running fade must end first, or two tweens would pull the same alpha towards
        // different values.
        bg.Node.KillTweens();
        bg.FadeTo(alpha, seconds).Play();
    }
}
