namespace Lunor.Ui;

/// <summary>The queue of reward presentations, which open over whatever is on screen.</summary>
public sealed class NonModalAutoPopDialogMgr : AutoPopQueue
{
    public const int GACHA_PRIORITY = 200;
    public const int BONUS_PRIORITY = 100;

    public override void Run() => Begin();
}
