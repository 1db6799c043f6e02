/*
 * Builds tweens that read and write one property of a node through a pair of delegates, and ties
 * each to that node. The plain ones use Tween.To, which reads the start value when the tween
 * begins, not when it is made. The shakes use Shake, which swings a value round its start and
 * brings it back there.
 */
namespace Lunor.Engine;

/// <summary>Tweens of a node's pose.</summary>
public static class NodeTweens
{
    private const float ShakesPerSecond = 11;

    extension(Node node)
    {
        public Tween TweenPosition(Vector3 end, float seconds) =>
            Tween.To(() => node.Position, value => node.Position = value, end, seconds).On(node);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, end, seconds).On(node);

        public Tween TweenScale(float end, float seconds) => node.TweenScale(new Vector3(end), seconds);

        // Each write takes the present scale and replaces X alone, so a tween of Y can run beside
        // it.
        public Tween TweenScaleX(float end, float seconds) =>
            Tween
                .To(() => node.LocalScale.X, x => node.LocalScale = node.LocalScale with { X = x }, end, seconds)
                .On(node);

        public Tween TweenScaleY(float end, float seconds) =>
            Tween
                .To(() => node.LocalScale.Y, y => node.LocalScale = node.LocalScale with { Y = y }, end, seconds)
                .On(node);

        /// <summary>Turns through the whole difference from the present angles (each 0 to 360), full turns included.</summary>
        public Tween TweenLocalEuler(Vector3 end, float seconds) =>
            Tween.To(() => node.LocalEuler, value => node.LocalEuler = value, end, seconds).On(node);

        public Tween ShakePosition(Vector3 strength, float seconds) =>
            Shake(() => node.LocalPosition, value => node.LocalPosition = value, strength, seconds).On(node);

        public Tween ShakeScale(Vector3 strength, float seconds) =>
            Shake(() => node.LocalScale, value => node.LocalScale = value, strength, seconds).On(node);
    }

    // Three swings of unrelated speeds look random without using up any roll, and die away to where they began.
    private static Tween Shake(Func<Vector3> get, Action<Vector3> set, Vector3 strength, float seconds)
    {
        var rest = Vector3.Zero;
        // The angle that each axis turns through in all: over 0.5 seconds X makes 5.5 full swings,
        // about 34.6 radians.
        var swings = new Vector3(1, 1.31f, 0.77f) * (MathF.Tau * ShakesPerSecond * seconds);
        // The rest value is read just before the first write. Linear easing keeps the swings at an
        // even speed, and at t = 1 the factor 1 - t is 0, which leaves the rest value itself.
        return Tween
            .Over(seconds, t => set(rest + Vector3.Sin(swings * t) * strength * (1 - t)), () => rest = get())
            .Eased(Ease.Linear);
    }
}
