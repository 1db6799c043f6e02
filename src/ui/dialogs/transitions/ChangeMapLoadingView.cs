/*
 * Steers the curtain through two animator flags and reads its progress back from the animator's
 * state, so both answers follow the animation itself.
 */
namespace Lunor.Ui;

/// <summary>The curtain that closes over one resort and opens on the next.</summary>
public sealed partial class ChangeMapLoadingView : Component, ITransitionRender
{
    private const string Closing = "ChangeMapStart";
    private const string Opening = "ChangeMapEnd";
    private const string StartFlag = "Start";
    private const string EndFlag = "End";

    private Animator _animator = null!;

    /// <summary>
    /// Stays true through the opening too, since only the closing state makes it false.
    /// </summary>
    public bool ShowDone => _animator.StateName != Closing;
    public bool HideDone => _animator is { StateName: Opening, NormalizedTime: > 0.9999f };

    public void Show() => _animator.SetBool(StartFlag, true);

    public void Hide() => _animator.SetBool(EndFlag, true);
}
