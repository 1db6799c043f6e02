namespace Lunor.Engine;

public static class TaskExtensions
{
    /// <summary>Lets a task run on with nobody waiting for it. If it fails, the log says so.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
