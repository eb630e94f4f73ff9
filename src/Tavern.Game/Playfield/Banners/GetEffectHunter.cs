namespace Tavern.Game.Playfield;

/// <summary>Announces a new hunter, "Hunter1" to "Hunter3".</summary>
public sealed class GetEffectHunter(string hunterName)
    : UnlockBanner(Text("HunterOpenText"), Text($"{hunterName}_Name"), $"portraits/{hunterName}", Palette.Jade);
