/*
 * Lets the player choose a media and pay to enter the contest, then shows that entry until the
 * vote begins. RefreshView either offers the unlocked media or, if an entry exists, shows that one
 * alone. Picking a card sets _selectMedia, which decides whether the entry button can be used.
 * Confirming spends the fee and enrols, and the enrolment event then switches the page to its
 * entered state.
 */
namespace Lunor.Features;

/// <summary>The page on which the player picks a media and pays the entry fee.</summary>
public sealed partial class MediaEnrollView : GameComponent
{
    private const int RefreshFrames = 10;

    private MediaEnrollContent[] _mediaItems = [];
    private Node[] _groups = [];
    private ButtonObject _enrollBtn = null!;
    private Image _progress = null!;
    private ShrinkText _reward = null!;
    private ShrinkText _cost = null!;
    private Image _costIcon = null!;
    private ShrinkText _time = null!;
    private Node enrolled = null!;
    private Node _prompt = null!;
    private ShrinkText _mediaDesc = null!;
    private Image _mediaIcon = null!;
    private MediaService _mediaService = null!;
    private AssetBlock _assetBlock = null!;
    /// <summary>
    /// Null until a card is picked or an existing entry is shown. Without it the entry button stays
    /// disabled.
    /// </summary>
    private MediaEnrollContent? _selectMedia;
    private int _tick;

    private bool IsEnrolled => _mediaService.ActiveMedia is not null;

    protected override void OnCreate()
    {
        // RefreshView and the countdown read this field, so OnCreate must have run before them.
        _mediaService = GetService<MediaService>();
        this.Listen<GameResourceChangeEventArgs>(_RefreshEnrollButtonStatus);
        this.Listen<MediaEnrollEventArgs>(_OnEnroll);
    }

    protected override void OnStep()
    {
        if (_tick++ % RefreshFrames == 0)
            ShowTime();
    }

    public void RefreshView(AssetBlock assetBlock)
    {
        _assetBlock = assetBlock;
        if (_mediaService.ActiveMedia is { } media)
            ShowEntry(media);
        else
            OfferMedia();
        ShowGroups();
        // Comes after the cards are filled, since an existing entry sets the selection that this
        // reads.
        _RefreshEnrollButtonStatus();
        _enrollBtn.AddListener(_OnConfirmMedia);

        var fee = _mediaService.EnrollCost;
        enrolled.Active = IsEnrolled;
        // A free entry hides the currency icon and shows a text in place of a price of 0.
        _costIcon.Node.Active = fee != 0;
        _cost.Text = fee == 0 ? Loc.Text(MediaTexts.NoFee) : UnitConversion.ConvertToUnitString(fee);
        // Entry 0 is the reward of the first place.
        _reward.Text = $"+{UnitConversion.ConvertToUnitString(_mediaService.ReputationReward[0])}";
        ShowTime();
    }

    private static int FansOf(int mediaId) => GetService<NpcCollectionService>().MediaNpcCount(mediaId);

    /// <summary>
    /// Uses the first card alone. The others are never filled on this path, so they stay hidden.
    /// </summary>
    private void ShowEntry(MediaInfo media)
    {
        _selectMedia = _mediaItems[0];
        _selectMedia.SetDisable();
        _selectMedia.RefreshContent(_assetBlock, media, _OnSelectMedia);
        Describe(media);
    }

    private void OfferMedia()
    {
        // Zip stops at the shorter list: with two unlocked media the third card stays hidden.
        foreach (var (slot, media) in _mediaItems.Zip(_mediaService.UnlockMedias))
            slot.RefreshContent(_assetBlock, media, _OnSelectMedia);
        // Recommends the shown media with the most fans, the first one on a tie: with 2, 5 and 5
        // fans the second card gets the tag. If none has a fan, MaxBy returns null and no card is
        // tagged.
        _mediaItems
            .Where(slot => slot.Node.Active && FansOf(slot.MediaId) > 0)
            .MaxBy(slot => FansOf(slot.MediaId))
            ?.SetRecommended(true);
    }

    private void Describe(MediaInfo media)
    {
        _prompt.Active = false;
        _mediaDesc.Node.Active = true;
        _mediaDesc.Text = Loc.Text(MediaTexts.FanCount, FansOf(media.id), Loc.Text(media.mediaName));
        _mediaIcon.Sprite = _assetBlock.LoadAsset<Sprite>(media.mediaIcon);
    }

    private void ShowGroups()
    {
        // Hides a row without a single visible card, so that it leaves no empty band on the page.
        foreach (var group in _groups)
            group.Active = group.Children.Any(slot => slot.Active);
    }

    private void ShowTime()
    {
        // The countdown runs on through the same phase after an entry, and just its wording
        // changes.
        var line = IsEnrolled ? MediaTexts.VoteBeginsIn : MediaTexts.EntriesCloseIn;
        _time.Text = Loc.Text(line, MediaTexts.Countdown(_mediaService.RemainingTime));
        _progress.FillAmount = (float)_mediaService.RemainingTime / MediaService.ENROLL_TIME;
    }

    private void _RefreshEnrollButtonStatus()
    {
        // An entry hides the button altogether. Before that it is enabled once a card is picked
        // and the cash covers the fee, so it is checked again whenever resources change.
        _enrollBtn.Node.Active = !IsEnrolled;
        _enrollBtn.interactable =
            _selectMedia is not null
            && GetService<GameResourceService>().IsEnough(ResourceItemType.Cash, _mediaService.EnrollCost);
    }

    private void _OnEnroll()
    {
        _RefreshEnrollButtonStatus();
        enrolled.Active = IsEnrolled;
        ShowTime();
        // Locks the cards, because the choice cannot be changed once the fee is paid.
        Array.ForEach(_mediaItems, slot => slot.SetDisable());
    }

    private void _OnSelectMedia(MediaEnrollContent slot)
    {
        // A second click on the same card is ignored, which lets its pulse run on undisturbed.
        if (slot == _selectMedia)
            return;
        // The old card is released before the field changes, so at most one card is marked.
        _selectMedia?.SetSelected(false);
        _selectMedia = slot;
        slot.SetSelected(true);
        _RefreshEnrollButtonStatus();
        Describe(_mediaService.GetMediaInfo(slot.MediaId)!);
    }

    private void _OnConfirmMedia()
    {
        // The page learns of an entry or of the end of the phase a frame late, and must not charge meanwhile.
        if (IsEnrolled || _mediaService.Status != MediaStatus.Enroll)
            return;
        // Stops if no card is picked, or if the picked media is no longer among the unlocked ones.
        // Both are settled before money is spent.
        if (_selectMedia is not { } chosen || _mediaService.GetUnlockMedia(chosen.MediaId) is null)
            return;

        // The spending itself decides, even though the button was enabled for enough cash. On
        // failure the player gets a message, and the cards and the selection stay as they were.
        if (!Payout.TrySpend(ResourceItemType.Cash, _mediaService.EnrollCost, Payout.Unreported))
        {
            ToastMessageView.ShowView(Loc.Text(MediaTexts.CannotPay));
            return;
        }

        // Leaves the chosen card alone in view, as ShowEntry does when the page is opened after an
        // entry.
        Array.ForEach(_mediaItems, slot => slot.Node.Active = slot == chosen);
        ShowGroups();
        chosen.SetSelected(false);
        chosen.SetRecommended(false);
        // Reached only after the fee is paid. From here on an active media exists, so the first
        // check turns away a second charge.
        _mediaService.EnrollMedia(chosen.MediaId);
        NpcRecommendView.Show(chosen.MediaId);
    }
}
