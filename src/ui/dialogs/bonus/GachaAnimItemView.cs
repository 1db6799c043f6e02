/*
 * Fills the large card for one customer or one resource and starts its entrance. Both Init
 * overrides let the base fill the tile first, then show or hide the stars and progress bar, and
 * end in Reveal, which sets title, glow, sound and motion. Only customers have stars and card
 * progress, so a resource hides both.
 */
namespace Lunor.Ui;

/// <summary>The large card on which a draw or a bonus reveals one customer or resource.</summary>
public sealed partial class GachaAnimItemView : GachaItemView
{
    private const string ShowFlag = "show";
    /// <summary>
    /// Resources have no rarity of their own, so they share this fixed entry of the glow table that
    /// customers index by rarity.
    /// </summary>
    private const int ResourceGlow = 2;

    private Animator _animator = null!;
    private ShrinkText _resultTitle = null!;
    private Image _glowBg = null!;
    private Node _progressContent = null!;
    private Image _resultProgress = null!;
    private ShrinkText _progressTxt = null!;
    private Node _starContent = null!;
    private NpcStarContent[] _stars = null!;
    private Sound? _rareSound;
    private Sound? _epicSound;

    public override void Init(AssetBlock assetBlock, GachaNpcResult result)
    {
        base.Init(assetBlock, result);
        var customer = CustomerOf(result);
        _progressContent.Active = _starContent.Active = true;
        ShowCards(customer);
        ShowStars(customer);
        // A new customer gets the epic sound whatever the rarity; one already owned gets the rare
        // sound, as resources do.
        Reveal(assetBlock, customer.info.name, customer.info.rare, result.isNew ? _epicSound : _rareSound);
    }

    public override void Init(AssetBlock assetBlock, ResourceItemType type, int number)
    {
        base.Init(assetBlock, type, number);
        _progressContent.Active = _starContent.Active = false;
        Reveal(assetBlock, ResourceOf(type).name, ResourceGlow, _rareSound);
    }

    private void ShowCards(NpcData customer)
    {
        // A bar is full once the next star can be had; the cards beyond it wait for the star after.
        var needed = customer.GetUpgradeStarRequire();
        // With 10 needed, 4 cards give 4/10 and a bar at 0.4, while 14 cards are held to 10/10 and
        // a full bar. At the top star the count is not capped, so 14 cards read 14/-.
        var toward = customer.IsStarMax() ? customer.Count : Math.Min(customer.Count, needed);
        // The cast comes before the division, which would otherwise drop the fraction; the top
        // star skips the division altogether.
        _resultProgress.FillAmount = customer.IsStarMax() ? 1 : (float)toward / needed;
        _progressTxt.Text = $"{toward}/{(customer.IsStarMax() ? "-" : needed)}";
    }

    private void ShowStars(NpcData customer)
    {
        for (var i = 0; i < _stars.Length; i++)
        {
            _stars[i].SetActive(i < customer.Star);
            // Marks only the first star not yet earned. With 2 stars and enough cards, index 2
            // gets the hint; with all stars earned no index matches.
            if (i == customer.Star && customer.IsUpgradeStarCountEnough())
                _stars[i].SetHint(true);
        }
    }

    private void Reveal(AssetBlock assetBlock, int name, int glow, Sound? sound)
    {
        _resultTitle.Text = Loc.Text(name);
        _glowBg.Sprite = assetBlock.LoadAsset<Sprite>(GameConst.GachaGlowBackground[glow]);
        KelFrameworkEntry.Audio.PlaySound(sound);
        _animator.SetBool(ShowFlag, true);
    }
}
