/*
 * Expose stores the page, source and param and starts the clock; Click and the component's
 * destruction then report against them, with the time since. Until Expose has run, nothing is
 * reported.
 */
namespace Lunor.Ui;

/// <summary>Reports the way through a window that sells: seeing it, clicking a product, leaving it.</summary>
public sealed class PurchaseRoadTracker : Component
{
    private ShopRoadTrackData? _exposure;
    private double _initTime;

    public void Expose(string page, string source, string? param = null)
    {
        _exposure = new()
        {
            page = page,
            source = source,
            param = param,
        };
        // Set before the report, so that "expose" counts from now. A second Expose starts the
        // count again.
        _initTime = Clock.UnscaledElapsed;
        Report("expose");
    }

    public void Click(string productId) => Report("click", productId);

    protected override void OnDestroyed() => Report("quit");

    private void Report(string behaviour, string? productId = null)
    {
        // Fills in a copy, so a clicked product does not linger into "quit". The time loses its
        // fraction: 12.9 becomes 12.
        if (_exposure is { } exposure)
            GameTrackUtil.TrackPurchaseRoad(
                exposure with
                {
                    behaviour = behaviour,
                    pruchaseId = productId,
                    elpasedTime = (int)(Clock.UnscaledElapsed - _initTime),
                }
            );
    }
}
