namespace Lunor.Ui;

/// <summary>Lifts a button's face under the pointer and squashes it when pressed. What can be hit keeps its size.</summary>
public sealed class ButtonFeel(Node face) : Component
{
    private const float Lift = 9;
    private const float Squash = 16;
    private const float MostLift = 0.05f;
    private const float MostSquash = 0.08f;

    private Tween? _motion;

    protected override void OnCreate() => Node.GetOrAdd<Button>().StateChanged += Follow;

    private void Follow(ButtonState state)
    {
        // By units and not by share, so that a long button moves no farther than a short one.
        var width = Math.Max(1, face.RectNode.Width);
        _motion?.Kill();
        _motion = state switch
        {
            ButtonState.Pressed => face.TweenScale(1 - Math.Min(MostSquash, 2 * Squash / width), 0.06f),
            ButtonState.Hovered => face.TweenScale(1 + Math.Min(MostLift, 2 * Lift / width), 0.18f).Eased(Ease.OutBack),
            _ => face.TweenScale(1, 0.14f),
        };
        _motion.Unscaled();
    }
}
