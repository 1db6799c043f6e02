/*
 * Fills one catalogue entry from a MediaInfo: icon, texts, fans and the medals won. RefreshItem
 * does the whole job and calls AddFan for each customer it can resolve. A click on a fan goes back
 * to the caller through showName. Fans are appended to _clientRoot without clearing it, so
 * RefreshItem expects a freshly made item.
 */
namespace Lunor.Features;

/// <summary>One media of the catalogue.</summary>
public sealed partial class MediaItem : GameComponent
{
    private Image _icon = null!;
    private ShrinkText _name = null!;
    private ShrinkText _desc = null!;
    private Node _clientRoot = null!;
    private ShrinkText _medalName = null!;
    private Image _medalIcon = null!;
    private HistoryMedalContent[] _historyMedal = [];

    /// <param name="showName">Takes the name and the place of a fan who was clicked.</param>
    public void RefreshItem(MediaInfo media, AssetBlock assetBlock, Action<string, Vector3> showName)
    {
        _icon.Sprite = assetBlock.LoadAsset<Sprite>(media.mediaIcon);
        _name.Text = Loc.Text(media.mediaName);
        _desc.Text = Loc.Text(media.mediaDesc);
        _medalName.Text = Loc.Text(media.contestName);
        _medalIcon.Sprite = assetBlock.LoadAsset<Sprite>(media.medalsIcon[1]);

        foreach (var fan in media.clients.Select(GetService<NpcCollectionService>().GetData).OfType<NpcData>())
            AddFan(fan, assetBlock, showName);
        for (var rank = 1; rank <= _historyMedal.Length; rank++)
        {
            // Ranks count from 1 but the array from 0. With won = 3 at rank 2, slot 1 gets small
            // icon 2 and the count; with won = 0 it gets icon 0 and an empty text.
            var won = GetService<MediaService>().GetMedalNumber(media.id, rank, strict: true);
            _historyMedal[rank - 1].icon.Sprite = assetBlock.LoadAsset<Sprite>(
                media.medalsSmallIcon[won > 0 ? rank : 0]
            );
            _historyMedal[rank - 1].number.Text = won > 0 ? $"x{UnitConversion.ConvertToUnitString(won)}" : "";
        }
    }

    private void AddFan(NpcData fan, AssetBlock assetBlock, Action<string, Vector3> showName)
    {
        var portrait = new CustomerPortrait();
        var button = Kit.Tappable($"Fan{fan.Id}", FanSize, FanSize, portrait.Create(FanSize));
        _clientRoot.AddChild(button.Node);
        portrait.Show(fan, assetBlock);
        button.SetGrey(!fan.IsCollected);
        // The position is read at the click, not while the row is still being built.
        button.AddListener(() => showName(Loc.Text(fan.info.name), button.Node.Position));
    }

    /// <summary>How many medals of one rank have been won.</summary>
    private sealed record HistoryMedalContent(Image icon, ShrinkText number);
}
