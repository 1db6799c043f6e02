namespace Lunor.Game;

public sealed partial class DeleteConfirmView
{
    public static Node Template() =>
        Kit.Dialog<DeleteConfirmView>(
            PlatformTexts.DeleteData,
            _ =>
                [
                    Kit.Paragraph(PlatformTexts.DeleteWarning),
                    Kit.EvenRow(
                        Kit.Button("keep_btn", PlatformTexts.Keep, Tone.Green),
                        Kit.Button("delete_btn", PlatformTexts.Delete, Tone.Red)
                    ),
                ],
            close: null
        );
}
