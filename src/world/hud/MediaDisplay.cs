namespace Lunor.World;

/// <summary>The badge of a customer who will vote in the running media contest.</summary>
public sealed class MediaDisplay(Renderer picture) : Display
{
    public override HUDType Type => HUDType.Media;

    /// <summary>The id of the media that is shown, in decimal.</summary>
    public string? Status { get; private set; }
    protected override Vector3 Offset => new(0, 2.1f, 0.6f);

    public void ShowMediaIcon(string status)
    {
        if (status == Status || !int.TryParse(status, out var mediaId))
            return;
        if (KelFrameworkEntry.GetService<MediaService>()?.GetMediaInfo(mediaId) is not { } media)
            return;

        Status = status;
        picture.Material.Sprite = App.Catalogue.Load<Sprite>(media.customerMediaIcon);
    }
}
