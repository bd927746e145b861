namespace Glyphfall.Engine;

/// <summary>Settings that chain onto a new tween.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        public T Looped(LoopKind kind)
        {
            tween.Loop = kind;
            return tween;
        }

        /// <summary>Runs in real time, whatever the time scale.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Survives its completion, so that it can be played again.</summary>
        public T Kept()
        {
            tween.IsKept = true;
            return tween;
        }

        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}
