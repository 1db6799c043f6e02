/*
 * Shows one customer in one of three states and opens the matching window when tapped. Init sets
 * what stays fixed for the card's life, while UpdateView refreshes the bet and the upgrade hint
 * and may be called repeatedly afterwards.
 */
namespace Lunor.Features;

/// <summary>A customer's card in the collection: collected, still to be found, or locked.</summary>
public partial class NpcItemView : CustomerCard
{
    private ButtonObject _button = null!;
    private Node _inuseObj = null!;
    private Node _upgradeHint = null!;
    private Node _greyMask = null!;
    private Node _uncollectMark = null!;
    private Node _lockedMark = null!;

    public void Init(NpcData data, AssetBlock assetBlock)
    {
        Fill(data, assetBlock);
        var status = data.GetStatus();
        _greyMask.Active = !data.IsCollected;
        _uncollectMark.Active = status == NpcCollectionStatus.UnCollect;
        _lockedMark.Active = status == NpcCollectionStatus.Lock;
        // The locked tag has the same size and place as the bet row, so only one of them may show.
        ChipObj.Active = !_lockedMark.Active;
        _inuseObj.Active = data.IsCollected && GetService<NpcCollectionService>().IsNpcMarketing(data.Id);
        // The likes were built hidden and stay so for a customer not yet collected.
        if (data.IsCollected)
        {
            ShowRooms();
            ShowMedias();
        }
        UpdateView();
        // Adds a listener on each call, so Init is meant to run once per card; a rebuild makes new
        // cards instead.
        _button.AddListener(OnButton);
    }

    public void UpdateView()
    {
        ShowChip();
        _upgradeHint.Active = Data.CanUpgrade();
    }

    protected virtual void OnButton()
    {
        if (Data.IsCollected)
            NpcDetailView.ShowView(Data.Id, RoomType.Null, onlyOne: false);
        else
            NpcUnCollectedView.ShowView(Data.Id);
    }
}
