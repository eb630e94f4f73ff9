namespace Tavern.Engine.Tweening;

/// <summary>The options that tweens and sequences share, chainable in any order.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T Delay(float seconds)
        {
            tween.DelayTime = seconds;
            return tween;
        }

        public T Loops(int count)
        {
            tween.LoopCount = count;
            return tween;
        }

        public T Forever() => tween.Loops(-1);

        /// <summary>Ignores <see cref="Clock.TimeScale"/>.</summary>
        public T InRealTime()
        {
            tween.IsRealTime = true;
            return tween;
        }

        /// <summary>Runs after the delay, each time the tween is played from its start.</summary>
        public T OnStart(Action action)
        {
            tween.Started += action;
            return tween;
        }

        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }

        /// <summary>Starts the tween, or goes on after a pause. Start values show at once, also during a delay.</summary>
        public T Play()
        {
            tween.Resume();
            return tween;
        }
    }
}
