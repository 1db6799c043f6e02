namespace Lunor.Engine;

/// <summary>Tweens and callbacks on one timeline. It ends silently when its node, or that of a step still playing, is destroyed.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastAppend;

    internal Sequence() { }

    /// <summary>Without a node of its own, the node of its first step that has one: the callbacks after that step work on it too.</summary>
    internal override Node? Owner
    {
        get
        {
            if (Target is not null)
                return Target;
            foreach (var (_, step) in _steps)
            {
                if (step.Owner is { } owner)
                    return owner;
            }
            return null;
        }
    }

    internal override bool HasLostTarget =>
        base.HasLostTarget || _steps.Exists(static step => step.Tween.IsActive && step.Tween.HasLostTarget);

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
