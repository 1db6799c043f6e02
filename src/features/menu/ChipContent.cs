/*
 * Animates the pot's number and the gain that floats up at a settlement. PlayChipAnima counts from
 * the number on show to RoomMgr's Revenue; PlaySettlementAnima sets it to 0 and plays the gain.
 * Both share _refreshAction and _oldChip, and ShowChips keeps _oldChip in step with the text.
 */
namespace Lunor.Features;

/// <summary>The number on the chip pot, which counts up, and the gain that rises from it when it is collected.</summary>
public sealed partial class ChipContent : GameComponent
{
    private const string GainFormat = "+{0} <size=45><color=#ffffff>({1}%)</color></size>";
    private const float CountSeconds = 0.5f;
    private const float RiseTo = 160;

    private static readonly Vector2 EffectRest = new(44, 15);

    private ShrinkText _effectText = null!;
    private ShrinkText _chipText = null!;
    private GroupAlpha _effectCanvas = null!;
    private Tween? _effectAction;
    private Tween? _refreshAction;
    private long _oldChip;

    public void PlayChipAnima()
    {
        _refreshAction?.Kill(complete: true);
        _refreshAction = Tween.To(() => _oldChip, ShowChips, GetManager<RoomMgr>().Revenue, CountSeconds).On(Node);
    }

    /// <param name="bonus">The rank's chip bonus, in ten-thousandths.</param>
    public void PlaySettlementAnima(long revenue, int bonus)
    {
        // The running count is ended before the zero is written, or its next update would put the
        // old number back.
        _refreshAction?.Kill(complete: true);
        ShowChips(0);

        // Completing the old effect runs ResetEffect, which clears the text, so this has to
        // precede the new text.
        _effectAction?.Kill(complete: true);
        // The division turns ten-thousandths into percent: a bonus of 1250 reads 12.5%.
        _effectText.Text = StringUtil.Format(GainFormat, UnitConversion.ConvertToUnitString(revenue), bonus / 100f);
        _effectAction = Tween
            .Sequence()
            .Append(_effectCanvas.TweenAlpha(1, 0.5f))
            .Join(_effectText.RectNode.TweenY(RiseTo, 1))
            .OnComplete(ResetEffect);
    }

    private void ShowChips(long chips)
    {
        _oldChip = chips;
        _chipText.Text = UnitConversion.ConvertToUnitString(chips);
    }

    private void ResetEffect()
    {
        _effectText.Text = "";
        _effectText.RectNode.AnchoredPosition = EffectRest;
        _effectCanvas.Alpha = 0;
    }
}
