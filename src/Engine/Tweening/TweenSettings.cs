namespace Kelvaroshin.Engine.Tweening;

/// <summary>Chained settings for a tween that has just been made.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Has no effect on a sequence: its steps have their own.</summary>
        public T WithEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        public T Looped(LoopMode mode, int passes = Tween.Forever)
        {
            (tween.LoopMode, tween.Passes) = (mode, passes);
            return tween;
        }

        /// <summary>Follows the time scale, and so stands still while the game is paused.</summary>
        public T OnGameTime()
        {
            tween.UsesGameTime = true;
            return tween;
        }

        /// <summary>
        /// Waits to be played or restarted, and outlives its completion so that it can be restarted again.
        /// </summary>
        public T Kept()
        {
            tween.IsKept = tween.IsPaused = true;
            return tween;
        }

        /// <summary>Sets what runs each time the tween completes.</summary>
        public T Then(Action completion)
        {
            tween.Completed = completion;
            return tween;
        }
    }
}
