namespace Lunor.Engine;

/// <summary>A tween's settings, to be chained as it is made.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Replaces the usual <see cref="Ease.OutQuad"/>. A sequence leaves easing to its tweens.</summary>
        public T Eased(Easing easing)
        {
            tween.Easing = easing;
            return tween;
        }

        /// <summary>Plays it a number of times, or <see cref="Tween.Forever"/>. A sequence can only restart.</summary>
        public T Loops(int count, LoopKind kind = LoopKind.Restart)
        {
            if (tween is Sequence && kind == LoopKind.Yoyo)
                throw new ArgumentException("A sequence cannot play backwards.", nameof(kind));

            (tween.LoopCount, tween.LoopKind) = (count < 0 ? Tween.Forever : Math.Max(1, count), kind);
            return tween;
        }

        /// <summary>Runs on while game time is slowed or stopped.</summary>
        public T Unscaled()
        {
            tween.IgnoresTimeScale = true;
            return tween;
        }

        /// <summary>Ends it silently once this node is destroyed.</summary>
        public T On(Node target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }
    }
}
