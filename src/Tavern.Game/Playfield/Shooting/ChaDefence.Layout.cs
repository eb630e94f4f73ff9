/*
 * Builds the nodes that the rest of ChaDefence drives. Aura, figure and attack label start hidden:
 * FirstCheck shows the aura, Activate the figure, and DamageAnim its own node. Dishes come from a
 * pool, which InitBullet draws on.
 */
namespace Tavern.Game.Playfield;

public sealed partial class ChaDefence
{
    private static readonly Vector2 bulletPos = new(0.2f, 0.34f);

    private Pool<Bullet> bullet = null!;
    private Figure figure = null!;
    private Animator animator = null!;
    private Particles upgradeP = null!;
    private Node skillOnParticleObj = null!;
    private DamageAnim damageAnim = null!;

    protected override void OnLayout()
    {
        skillOnParticleObj = Node.Add("Aura").Hidden();
        skillOnParticleObj.Order = FieldOrder.People;
        skillOnParticleObj.AddImage("effects/Glow", 120, 120).Colored(Palette.BrightGold).At(0, 0.3f);
        var shimmer = skillOnParticleObj.AddParticles(Sparkles.Shimmer, Palette.BrightGold).At(0, 0.35f);
        shimmer.Rate = 2;

        // The name comes from the node, so the node must be named before layout.
        figure = Figure.Of(myName);
        animator = Figure.Animate(Node.Add("Figure").Hidden(), figure.Idle);
        var stars = Sparkles.Stars with { Count = 6, Size = 24, Speed = (70, 170) };
        upgradeP = Node.AddParticles(stars, Palette.BrightGold).At(0, 0.4f);
        damageAnim = Node.Add("Attack").Hidden().At(0, 0.6f).Add<DamageAnim>();
        shimmer.Node.Order = upgradeP.Node.Order = damageAnim.Node.Order = FieldOrder.Effects;
        // Each pooled dish keeps this guardian's name, which decides its picture, attack and arc.
        bullet = new("Dish", node => node.Add(new Bullet(myName)));
    }
}
