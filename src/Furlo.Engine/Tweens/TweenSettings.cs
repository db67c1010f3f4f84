namespace Furlo.Engine.Tweens;

/// <summary>Chainable settings, given to a tween right after it is made.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Null keeps the ease that the tween has: out-quad, or linear for sequences, punches and shakes.</summary>
        public T WithEase(Ease? ease)
        {
            tween.Ease = ease ?? tween.Ease;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.Delay = MathF.Max(seconds, 0f);
            return tween;
        }

        public T Looped(int passes = Tween.Endless, LoopMode mode = LoopMode.Restart)
        {
            tween.Loops = passes < 0 ? Tween.Endless : Math.Max(passes, 1);
            tween.LoopMode = mode;
            return tween;
        }

        /// <summary>Runs on real time, whatever the game's time scale.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        /// <summary>Runs after the frame's animators and late updates.</summary>
        public T Late()
        {
            tween.IsLate = true;
            return tween;
        }

        public T WithId(object? id)
        {
            tween.Id = id;
            return tween;
        }

        public T WithTarget(object? target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Spares the tween at its end, so that it can be restarted.</summary>
        public T KeptAlive()
        {
            tween.IsKeptAlive = true;
            return tween;
        }

        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        public T WhenStarted(Action action)
        {
            tween.Started += action;
            return tween;
        }

        public T WhenUpdated(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        public T WhenComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }

        public T WhenKilled(Action action)
        {
            tween.Killed += action;
            return tween;
        }
    }
}
