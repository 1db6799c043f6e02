/*
 * Shows a machine's income beside either a priced upgrade button or a crown for the top level.
 * Refresh recomputes the texts and whether the cash suffices, while SetButtonEnable records
 * whether a spin is running. The button responds only when both allow it, so the two calls may
 * come in any order. MachineLayout drives both methods and handles the click, which it recognises
 * by UpgradeButton.
 */
namespace Lunor.Tournament;

/// <summary>A machine's income, and the price of its next level.</summary>
public sealed class MachineUpgradeView : GameComponent
{
    public const string UpgradeButton = "UpgradeBtn";

    private const int IncomeText = 410007;
    private const int UpgradeDescText = 410031;

    private Node _max = null!;
    private ShrinkText _revenuePerMin = null!;
    private ShrinkText _cashCostText = null!;
    private ButtonObject _cashButton = null!;
    private ShrinkText _upgradeDesc = null!;
    private bool _cashEnable = true;
    /// <summary>
    /// Remembered so that Refresh can run in mid-spin: if cash arrives then, _cashEnable turns true
    /// but the button stays off until SetButtonEnable(true) ends the spin.
    /// </summary>
    private bool _isAtRest = true;

    public static MachineUpgradeView Create() =>
        Kit.Part<MachineUpgradeView>(view =>
            Kit.Plate(
                    Kit.Icon("tour_reputation", 104),
                    Kit.Column(
                            view._revenuePerMin = Kit.Heading().Aligned(Anchor.Left),
                            view._upgradeDesc = Kit.Caption(size: 28).Wrapping().Aligned(Anchor.Left)
                        )
                        .Spaced(0)
                        .Grow(),
                    view._cashButton = Kit.PriceButton(
                            UpgradeButton,
                            Texts.Upgrade,
                            Kit.Icon("tour_cash"),
                            view._cashCostText = Kit.Price(size: 36).UpTo(330),
                            Tone.Blue
                        )
                        .Sized(440, 140),
                    view._max = Kit.Row(Kit.Icon("crown", 96), Kit.Heading(Texts.Max, 52)).Sized(300, 140)
                )
                .Spaced(12)
                .Padded(new Edges(20, 10, 14, 16))
        );

    /// <param name="levelInfo">The present level's row; without one there is nothing to buy, as at the top.</param>
    public void Refresh(bool isMax, MachineLevelInfo? levelInfo)
    {
        // A missing row counts as the maximum, so the crown replaces the button and the price
        // falls back to 0 in a hidden text.
        isMax |= levelInfo is null;
        var cash = GetService<GameResourceService>().GetResourceNumber(ResourceItemType.DungeonCash);
        _revenuePerMin.Text = Loc.Text(
            IncomeText,
            UnitConversion.ConvertToUnitString(GetService<DungeonExpService>().GetRevenuePerMin())
        );
        _upgradeDesc.Text = Loc.Text(UpgradeDescText, GetService<MachineService>().GetUpgradeMachineLevelCount());
        _cashCostText.Text =
            $"{UnitConversion.ConvertToUnitString(cash)}/{UnitConversion.ConvertToUnitString(levelInfo?.cashCost ?? 0)}";
        _max.Active = isMax;
        _cashButton.Node.Active = !isMax;
        // Exactly enough is enough: 500 cash buys a level at 500, and 499 does not.
        _cashEnable = levelInfo is not null && cash >= levelInfo.cashCost;
        // Passes the stored state back in, which applies the new _cashEnable without changing
        // whether a spin is running.
        SetButtonEnable(_isAtRest);
    }

    /// <summary>Off for the whole of a spin, however the cash changes: a new machine would close the window under it.</summary>
    public void SetButtonEnable(bool enable)
    {
        _isAtRest = enable;
        _cashButton.interactable = enable && _cashEnable;
    }
}
