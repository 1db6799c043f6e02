namespace Lunor.Features;

/// <summary>Anything that shows a customer's portrait and what they like.</summary>
public abstract class CustomerDisplay : GameComponent
{
    private const int MediaPlaces = 3;

    private Image[] _preferMedias = [];

    protected CustomerPortrait Portrait { get; } = new();
    protected NpcData Data { get; private set; } = null!;
    protected AssetBlock Assets { get; private set; } = null!;

    protected void ShowPortrait(NpcData data, AssetBlock assetBlock)
    {
        (Data, Assets) = (data, assetBlock);
        Portrait.Show(data, assetBlock);
    }

    /// <summary>Null if this map has no such room: customers travel from map to map.</summary>
    protected static RoomInfo? RoomOf(RoomType kind) =>
        kind > RoomType.Null ? GetService<RoomService>().GetRoomData(kind)?.RoomInfo : null;

    /// <summary>Shows the media that the customer follows, or only some of them.</summary>
    protected void ShowMedias(Predicate<int>? only = null)
    {
        foreach (var (index, icon) in _preferMedias.Index())
        {
            var media = Data.info.preferredMedia?.ElementAtOrDefault(index) ?? 0;
            var isShown = media > 0 && only?.Invoke(media) != false;
            Show(icon, isShown ? GetService<MediaService>()?.GetMediaInfo(media)?.customerMediaIcon : null);
        }
    }

    /// <summary>Without an address the icon is hidden.</summary>
    protected void Show(Image icon, string? address)
    {
        icon.Node.Active = address is not null;
        if (address is not null)
            icon.Sprite = Assets.LoadAsset<Sprite>(address);
    }

    protected Image[] MediaIcons(float size) =>
        _preferMedias = [.. Enumerable.Range(0, MediaPlaces).Select(_ => Kit.Icon(size).Hidden())];
}

/// <summary>A customer's face on the ground of their rarity.</summary>
public sealed class CustomerPortrait
{
    private Image _avatarBg = null!;
    private Image _avatar = null!;

    public RectNode Create(float size) => Kit.Portrait(_avatarBg = Kit.Icon(0), _avatar = Kit.Icon(0), size);

    public void Show(NpcData data, AssetBlock assetBlock)
    {
        _avatarBg.Sprite = assetBlock.LoadAsset<Sprite>(GameConst.NpcAvatarBgs[data.info.rare]);
        _avatar.Sprite = assetBlock.LoadAsset<Sprite>(data.info.avatar);
    }
}
