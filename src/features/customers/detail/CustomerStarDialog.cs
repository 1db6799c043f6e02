/*
 * Shows what a customer's next star costs and brings, and buys it. A subclass calls Begin with the
 * customer's id, which sets Data, draws the stars and starts listening for upgrades. A click
 * either buys through CustomerUpgrades or goes to OnLack. The purchase itself redraws nothing;
 * OnUpgrade does that when the event arrives.
 */
namespace Lunor.Features;

/// <summary>Trades spare cards and material for a customer's next star, which raises their level limit.</summary>
public abstract partial class CustomerStarDialog : UIWindow
{
    private readonly CustomerPortrait _portrait = new();
    private NpcStarContent[] _stars = [];
    private ShrinkText _curPreferenceTxt = null!;
    private ShrinkText _nextPreferenceTxt = null!;
    private ShrinkText _npcCountTxt = null!;
    private ShrinkText _materialCountTxt = null!;
    private ButtonObject _improveBtn = null!;

    protected NpcData Data { get; private set; } = null!;
    protected abstract ResourceItemType Material { get; }
    protected abstract string MaterialIcon { get; }

    protected void Begin(int npcId)
    {
        // Comes first because the steps below and the click handler all read Data.
        Data = GetService<NpcCollectionService>().GetData(npcId)!;
        _portrait.Show(Data, Assets);
        foreach (var (index, star) in _stars.Index())
            star.SetActive(index < Data.Star);
        HintAtNextStar();
        _UpdateView();
        this.Listen<NpcUpgradeEvent>(OnUpgrade);
    }

    /// <summary>The player wants the star, and is short of cards or material.</summary>
    protected abstract void OnLack();

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            // The guard matters, since BuyStar itself tests only the payment of material.
            case ImproveButton when Data.CanUpgradeStar():
                CustomerUpgrades.BuyStar(Data, Material);
                break;
            // Takes the clicks that the guarded case above refused, so the order of the two cases
            // must stay.
            case ImproveButton:
                OnLack();
                break;
            case CloseButton:
                Close();
                break;
        }
    }

    protected void _UpdateView()
    {
        (_curPreferenceTxt.Text, _nextPreferenceTxt.Text) = ($"{Data.CurMaxLevel()}", $"{Data.NextMaxLevel()}");
        // Off only at the last star. While something is merely lacking the button stays usable, so
        // that a click can reach OnLack.
        _improveBtn.interactable = !Data.IsStarMax();
        _npcCountTxt.Text = Tally(Data.Count, Data.GetUpgradeStarRequire());
        _materialCountTxt.Text = Tally(
            GetService<GameResourceService>().GetResourceNumber(Material),
            Data.GetStarUpgradeMaterial()
        );
    }

    /// <summary>
    /// Red means too few and green enough, equality included: 5 of 5 is green. At the last star
    /// nothing is needed, so a dash stands for the price.
    /// </summary>
    private string Tally(long held, int needed) =>
        Data.IsStarMax() ? $"{held}/-" : $"<color={(held < needed ? "#FF0000" : "#00DE80")}>{held}</color>/{needed}";

    private void OnUpgrade(NpcUpgradeEvent upgrade)
    {
        if (upgrade.NpcId == Data.Id)
        {
            // Counts on Data.Star being raised already: at 3 stars the one just won is index 2.
            _stars[Data.Star - 1].Complete();
            HintAtNextStar();
        }
        // Runs for any customer's upgrade, not just this one's.
        _UpdateView();
    }

    private void HintAtNextStar()
    {
        // Stars count from 1 and the array from 0, so index Star is the next star to win. An index
        // past the end gives null, and no hint is set.
        if (!Data.IsStarMax())
            _stars.ElementAtOrDefault(Data.Star)?.SetHint(true);
    }
}
