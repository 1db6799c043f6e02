namespace Lunor.Ui;

/// <summary>Takes the width of what it frames, once that has been laid out.</summary>
public sealed class BubbleFrame : Component
{
    /// <summary>Added to the width.</summary>
    public float Border { get; set; }
    public RectNode TargetRect { get; set; } = null!;

    protected override void OnFirstStep() => StartRoutine(FollowTarget());

    private IEnumerator<Wait> FollowTarget()
    {
        yield return Wait.NextStep;
        (Node as RectNode)?.Width = TargetRect.SizeDelta.X + Border;
    }
}
