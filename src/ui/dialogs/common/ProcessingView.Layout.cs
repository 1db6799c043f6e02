/*
 * Shows a spinner over a blocker that does not close on a tap, so the wait cannot be tapped away.
 */
namespace Lunor.Ui;

public sealed partial class ProcessingView
{
    public static Node Template() =>
        Kit.Window<ProcessingView>(_ =>
            [Kit.Blocker(closes: false), Kit.Column(Kit.Spinner(160), Kit.Outlined(DialogTexts.Processing, 48))]
        );
}
