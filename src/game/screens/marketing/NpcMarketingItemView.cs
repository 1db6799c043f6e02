namespace Lunor.Game;

/// <summary>A customer's card in the marketing window: a candidate, or the one who is invited.</summary>
public sealed partial class NpcMarketingItemView : GameComponent
{
    private ButtonObject _avatarBtn = null!;
    private Image _avatarBg = null!;
    private Image _avatar = null!;
    private Image _preferCasino = null!;
    private Image _preferConsume = null!;
    private Image[] _preferMedias = [];
    private ShrinkText _nameTxt = null!;
    private Image _chipBg = null!;
    private ShrinkText _chipTxt = null!;
    private Node _mediaMark = null!;
    private AssetBlock _assetBlock = null!;

    /// <param name="callback">Takes the customer's id when the card is clicked.</param>
    public void Init(AssetBlock assetBlock, NpcData npcData, Action<int> callback)
    {
        _assetBlock = assetBlock;
        _avatarBg.Sprite = assetBlock.LoadAsset<Sprite>(GameConst.NpcAvatarBgs[npcData.info.rare]);
        _chipBg.Sprite = assetBlock.LoadAsset<Sprite>(GameConst.NpcChipsBgs[npcData.info.rare]);
        _avatar.Sprite = assetBlock.LoadAsset<Sprite>(npcData.info.avatar);
        _nameTxt.Text = Loc.Text(npcData.info.name);
        _chipTxt.Text = UnitConversion.ConvertToUnitString(npcData.Chip);
        ShowRoom(_preferCasino, npcData.PreferredCasino);
        ShowRoom(_preferConsume, npcData.PreferredConsume);
        ShowContest(npcData);
        _avatarBtn.AddListener(() => callback(npcData.Id));
    }

    // Customers travel from map to map, and a map may lack the room that one of them likes.
    private void ShowRoom(Image icon, RoomType kind) =>
        Show(icon, GetService<RoomService>().GetRoomData(kind)?.RoomInfo.smallIcon);

    /// <summary>Of the media that a customer follows, only that of the running contest is shown.</summary>
    private void ShowContest(NpcData npc)
    {
        var media = GetService<MediaService>().ActiveMedia;
        var place = media is null ? -1 : Array.IndexOf(npc.info.preferredMedia, media.id);
        foreach (var (index, icon) in _preferMedias.Index())
            Show(icon, index == place ? media!.customerMediaIcon : null);
        _mediaMark.Active = place >= 0;
    }

    private void Show(Image icon, string? address)
    {
        icon.Node.Active = address is not null;
        if (address is not null)
            icon.Sprite = _assetBlock.LoadAsset<Sprite>(address);
    }
}
