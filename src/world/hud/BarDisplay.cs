namespace Lunor.World;

/// <summary>A marker that fills from the left. It starts empty and stays until it is handed back.</summary>
public abstract class BarDisplay(Renderer fill) : Display
{
    // What the fill was last given. Only the bar sets its fill, so the same amount again leaves nothing to do, and a
    // new one goes straight into the renderer. A block of the bar's own, copied over, was memory that every bar of a
    // crowd at work read in every step, twice over.
    private float _appliedProgress = float.NaN;

    public override void Show(Vector3 position, float duration)
    {
        base.Show(position, duration: 0);
        UpdateProgress(0);
    }

    public void UpdateProgress(float progress)
    {
        if (progress.Equals(_appliedProgress))
            return;

        _appliedProgress = progress;
        fill.SetFloat(Material.FillAmount, progress);
    }
}

/// <summary>How far a customer's service has got.</summary>
public sealed class ProgressDisplay(Renderer fill) : BarDisplay(fill)
{
    public override HUDType Type => HUDType.ProgressBar;
    protected override Vector3 Offset => new(0, 1.88f, 0);
}

/// <summary>The heart of a customer: half full after one room that they liked, full after both.</summary>
public sealed class LikeRateDisplay(Renderer fill) : BarDisplay(fill)
{
    public override HUDType Type => HUDType.LikeRate;
    protected override Vector3 Offset => new(0.65f, 2.1f, 0);
}
