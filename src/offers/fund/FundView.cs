/*
 * Builds the fund dialog and fills it with one row per fund reward. The template stores the scroll
 * content, the positioner and the member label in the view's fields, so it must have run before
 * OnShow uses them. After that, each CustomerMembershipEvent rewrites the member count and updates
 * the rows that exist, without building new ones.
 */
namespace Lunor.Offers;

/// <summary>The growth fund's milestones, under the offer that unlocks their gems.</summary>
public sealed class FundView : FundOfferWindow
{
    private const int MembersText = 100020;

    private readonly List<FundItemView> _fundItemViews = [];
    private readonly Template _itemTemplate = new(FundItemView.Template);
    private ShrinkText _curMemTxt = null!;
    private RectNode _fundContent = null!;
    private Positioner _positioner = null!;

    public static Node Template() =>
        Kit.Window<FundView>(view =>
            {
                var list = Kit.Scroll(view._fundContent = Kit.Column().Spaced(12).Aligned(Anchor.Top));
                view._positioner = list.Node.Add<Positioner>();
                var members = Kit.Row(Kit.Icon("room_membership", 76), view._curMemTxt = Kit.Heading());
                return
                [
                    Kit.Blocker(),
                    Kit.Page(Kit.Title(PackTexts.Fund), view.Offer(), members, list)
                        .Spaced(16)
                        .Ribboned(Tone.Green)
                        .Closable(),
                ];
            })
            .With(new PurchaseRoadTracker());

    public static void ShowView() => UIModule.ShowDialog<FundView>();

    protected override void OnShow()
    {
        base.OnShow();
        ListMilestones();
        _UpdateCurMem();
        this.Listen<CustomerMembershipEvent>(() =>
        {
            _UpdateCurMem();
            _fundItemViews.ForEach(row => row.UpdateView());
        });
        Node.Get<PurchaseRoadTracker>()?.Expose("fund", "mainmenu");
    }

    private void ListMilestones()
    {
        var milestones = Enumerable.Range(0, Fund.FundRewardInfos.Count).ToList();
        foreach (var index in milestones)
        {
            var row = _itemTemplate.Instantiate<FundItemView>(_fundContent).Named(RowName(index));
            row.Init(index);
            _fundItemViews.Add(row);
        }

        RebuildLayout();
        // The order matters: the rows must exist and be laid out before the positioner can go to
        // one of them.
        _positioner.Init();
        // Goes to the first unclaimed milestone, or to the last one when all are claimed. With
        // five rewards, of which 0 and 1 are claimed, that is index 2.
        _positioner.PositionForName(
            RowName(milestones.FirstOrDefault(index => !Fund.IsClaimed(index), milestones.Count - 1)),
            0
        );
    }

    /// <summary>
    /// Naming a row and looking it up must use the same format, such as FundItemView2 for index 2.
    /// </summary>
    private static string RowName(int index) => $"{nameof(FundItemView)}{index}";

    private void _UpdateCurMem() => _curMemTxt.Text = Loc.Text(MembersText, GetService<RankService>().NumberOfMember);
}
