namespace Lunor.Engine;

/// <summary>Tweens and callbacks on one timeline. It ends silently when the target of any of them is destroyed.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastAppend;

    internal Sequence() { }

    internal override bool HasTarget => base.HasTarget || _steps.Exists(static step => step.Tween.HasTarget);

    // A step that has played still counts: the callbacks after it work on the same nodes.
    internal override bool HasLostTarget =>
        base.HasLostTarget || _steps.Exists(static step => step.Tween.HasLostTarget);

    /// <summary>Plays a tween after all that is there so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppend = Duration, tween);

    /// <summary>Plays a tween together with the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppend, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + (float)tween.TotalSeconds);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppend = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(After(0, callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, After(0, callback));

    private protected override void Show(float time)
    {
        for (var i = 0; i < _steps.Count && IsActive && _steps[i].Start <= time + Slack; i++)
        {
            var (start, tween) = _steps[i];
            tween.Seek(time >= Duration ? tween.TotalSeconds : Math.Max(0, time - start));
        }
    }

    private protected override void BeginLoop() => _steps.ForEach(static step => step.Tween.Rewind());
}
