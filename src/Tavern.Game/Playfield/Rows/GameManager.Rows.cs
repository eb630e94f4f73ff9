namespace Tavern.Game.Core;

// The two lists of rows, and the skill that taps the stall.
public sealed partial class GameManager
{
    private const double AutoTapInterval = 0.1;

    private Routine? autoTap;

    public BuildHandler buildHandler { get; set; } = null!;

    public GuardianHandler guardianHandler { get; set; } = null!;

    public Product2 product => buildHandler.Stall;

    public void SetSkill_AutoTouch(bool isOn)
    {
        autoTap?.Stop();
        autoTap = isOn ? StartSkillProduct() : null;
    }

    private Routine StartSkillProduct() => Every(AutoTapInterval, product.ProductAutoAnim);
}
