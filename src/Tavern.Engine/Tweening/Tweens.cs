namespace Tavern.Engine.Tweening;

/// <summary>Plays the running tweens, in the order in which they were started.</summary>
public static class Tweens
{
    private static readonly List<Tween> playing = [];

    public static int Count => playing.Count;

    /// <summary>Kills the running tweens and sequences that were made on this node.</summary>
    public static void KillTweens(this Node node)
    {
        foreach (var tween in playing)
        {
            if (tween.IsPlaying && tween.Target == node)
                tween.Kill();
        }
    }

    /// <summary>Takes the running tweens and sequences that were made on this node to their ends.</summary>
    public static void CompleteTweens(this Node node)
    {
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (playing[i] is { IsPlaying: true } tween && tween.Target == node)
                tween.Complete();
        }
    }

    internal static void Enlist(Tween tween)
    {
        if (!tween.IsListed)
            playing.Add(tween);
        tween.IsListed = true;
    }

    internal static void Advance(float seconds)
    {
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            if (tween.Target.IsDestroyed)
                tween.Kill();

            // Nobody waits for the end of an endless tween, so it rests while nobody sees it.
            if (!tween.IsPlaying || tween.Target.IsFrozen || (tween.LoopCount < 0 && !tween.Target.IsActive))
                continue;

            try
            {
                tween.Advance(tween.IsRealTime ? seconds : seconds * Clock.TimeScale);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        playing.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }

    internal static void Reset() => playing.Clear();
}
