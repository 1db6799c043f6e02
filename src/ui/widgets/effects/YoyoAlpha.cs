namespace Lunor.Ui;

/// <summary>Fades something to and fro without end.</summary>
public abstract class YoyoAlpha(float begin, float end) : Component
{
    private Tween? _seq;

    public float Begin { get; set; } = begin;
    public float End { get; set; } = end;

    /// <summary>Seconds each way.</summary>
    public float Duration { get; set; } = 1;

    protected override void OnCreate()
    {
        Apply(Begin);
        _seq = Tween
            .Sequence()
            .Append(Tween.Over(Duration, t => Apply(float.Lerp(Begin, End, t))))
            .Append(Tween.Over(Duration, t => Apply(float.Lerp(End, Begin, t))))
            .Loops(Tween.Forever);
    }

    protected override void OnDestroyed() => _seq?.Kill();

    protected abstract void Apply(float alpha);
}

/// <summary>Makes its node and everything below it blink softly.</summary>
public sealed class YoyoCanvasAlpha() : YoyoAlpha(begin: 0.5f, end: 0.5f)
{
    protected override void Apply(float alpha) => Node.GetOrAdd<GroupAlpha>().Alpha = alpha;
}

/// <summary>Makes the image on its node blink softly.</summary>
public sealed class YoyoImageAlpha() : YoyoAlpha(begin: 1, end: 0)
{
    protected override void Apply(float alpha) => Node.Get<Image>()!.Alpha = alpha;
}
