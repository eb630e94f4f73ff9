namespace Tavern.Game.Playfield;

/// <summary>Announces a new guardian.</summary>
public sealed class GetEffectGuardian(string guardian) : UnlockBanner(
    Subject.NameOf(guardian) + Text("Guardian_Get"),
    Text($"Guardian_{guardian}T"),
    $"portraits/Icon_{guardian}_Up",
    Color.Hex(0x4F83CC));
