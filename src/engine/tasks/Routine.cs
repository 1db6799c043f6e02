namespace Lunor.Engine;

/// <summary>Work across steps that, unlike a task, ends with the component that started it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Action _advance;

    internal Routine(IEnumerator<Wait> steps) => (_steps, _advance) = (steps, Advance);

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        try
        {
            if (IsRunning && _steps.MoveNext())
                _steps.Current.OnCompleted(_advance);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
