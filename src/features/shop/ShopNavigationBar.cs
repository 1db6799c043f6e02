/*
 * Keeps one tab selected and reports each change of category through OnChangeEvent. Clicks,
 * ForceCategory and RefreshToggles all go through _SetToggle, which ignores a repeat of the
 * current tab. OnCreate collects the tabs, so it must run before the others have anything to work
 * on.
 */
namespace Lunor.Features;

/// <summary>The shop's tabs. Only those of categories with something for sale are shown.</summary>
public sealed class ShopNavigationBar : Component
{
    private List<ShopNavigationToggle> _navigationToggle = [];
    private ShopNavigationToggle? _selectedToggle;

    public Action<ShopProductCategory>? OnChangeEvent { get; set; }

    private ShopNavigationToggle? FirstActive => _navigationToggle.Find(toggle => toggle.Active);

    protected override void OnCreate()
    {
        _navigationToggle = Node.GetAllInChildren<ShopNavigationToggle>();
        // Active is read at the click, not here, so a tab hidden by then passes the selection to
        // the first visible one.
        foreach (var toggle in _navigationToggle)
            toggle.Init(() => _SetToggle(toggle.Active ? toggle : FirstActive));
    }

    public void RefreshToggles()
    {
        _navigationToggle.ForEach(toggle => toggle.Refresh());
        // A selected tab that has just been hidden hands over to the first visible one, or to
        // none.
        if (_selectedToggle is { Active: false })
            _SetToggle(FirstActive);
    }

    /// <summary>Selects a category's tab, shown or not.</summary>
    public void ForceCategory(ShopProductCategory category)
    {
        if (_navigationToggle.Find(toggle => toggle.Category == category) is { } wanted)
            _SetToggle(wanted);
    }

    public ShopProductCategory FirstValidCategory() => FirstActive?.Category ?? ShopProductCategory.None;

    private void _SetToggle(ShopNavigationToggle? toggle)
    {
        if (toggle == _selectedToggle)
            return;

        _selectedToggle?.SetSelected(false);
        // Stored before the event is raised, so a handler that asks for the same category again
        // returns early.
        _selectedToggle = toggle;
        if (toggle is null)
            return;

        toggle.SetSelected(true);
        OnChangeEvent?.Invoke(toggle.Category);
    }
}
