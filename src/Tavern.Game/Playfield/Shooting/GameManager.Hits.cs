namespace Tavern.Game.Core;

// What a dish that arrives does to the screen.
public sealed partial class GameManager
{
    public WaveBar waveBar { get; set; } = null!;

    public HitEffects hitEffects { get; set; } = null!;

    /// <summary>A wave with that many hit points in all begins.</summary>
    public void SetHpGauge(double value) => waveBar.SetHpGauge(value);

    /// <summary>Counts a hit, as far as the guest still had room for it.</summary>
    public void SetDamage(double realDamage) => waveBar.SetDamage(realDamage);

    /// <summary>Shows a hit of <paramref name="index"/> times a guest's appetite; a last one feeds the fever.</summary>
    public void DamageEffect(int index, Vector2 position, string chaName, bool isDead, bool isBoss, double damage)
    {
        if (!Data.isOffIngameEffect)
            hitEffects.Show(index, position, chaName, isBoss, GoldStringChanger.GetDamageString(damage));
        if (isDead && isFeverOn)
            AddFever(index);
    }
}
