namespace Tavern.Game.Core;

/// <summary>Plays the sounds of the game screen. Each channel has a ring of players, whose oldest sound gives way.</summary>
public sealed class SoundManager : SceneSingleton<SoundManager>
{
    public const string Music = "BGM01";

    private readonly Dictionary<Audio, Queue<AudioPlayer>> rings = [];
    private readonly Dictionary<AudioClip, Repetition> repetitions = [];

    /// <summary>Plays a clip of the audio folder. Outside the game screen nothing sounds.</summary>
    public static void Play(Audio channel, string clipName)
    {
        if (!Exists || (channel != Audio.bgm && !Data.isEffectOn) || AudioClip.Get(clipName) is not { } clip)
            return;

        var ring = instance.rings[channel];
        var player = ring.Dequeue();
        ring.Enqueue(player);
        player.Clip = clip;
        player.Loops = clipName == Music;

        // Hits come so thick that cutting one off for the next would only crackle.
        if (channel == Audio.ingame && player.IsPlaying)
            return;

        if (!instance.repetitions.TryGetValue(clip, out var repetition))
            instance.repetitions[clip] = repetition = new(clipName);
        (player.Volume, player.Pitch) = repetition.Next();
        player.Play();
    }

    /// <summary>Applies the music setting. Muted music runs on, so that it is in its place when it is switched back on.</summary>
    public void SetBgm() => Mute(Audio.bgm, !Data.isBGMOn);

    /// <summary>Applies the effects setting, also to the sounds that are playing.</summary>
    public void SetEffect()
    {
        foreach (var channel in rings.Keys.Where(channel => channel != Audio.bgm))
            Mute(channel, !Data.isEffectOn);
    }

    protected override void OnLayout()
    {
        foreach (var channel in Enum.GetValues<Audio>())
        {
            var node = Node.Add(channel.ToString());
            rings[channel] = new(Enumerable.Range(0, RingSize(channel)).Select(_ => node.Add<AudioPlayer>()));
        }
    }

    private static int RingSize(Audio channel) => channel switch
    {
        Audio.bgm => 1,
        Audio.victory => 2,
        Audio.ingame => 3,
        Audio.ui => 6,
        _ => 4,
    };

    private void Mute(Audio channel, bool isMuted)
    {
        foreach (var player in rings[channel])
            player.IsMuted = isMuted;
    }
}
