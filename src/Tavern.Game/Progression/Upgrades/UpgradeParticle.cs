namespace Tavern.Game.Progression;

/// <summary>The burst of stars over the button that has just bought something.</summary>
public sealed class UpgradeParticle : Component
{
    private Particles particle = null!;

    public void PlayParticle(Vector2 pos) => particle.PlayAt(pos);

    protected override void OnLayout() => particle = Node.AddParticles(Sparkles.Stars, Palette.BrightGold);
}
