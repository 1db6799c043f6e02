/*
 * Builds the sheet of an empty lot: a preview picture, description, requirement notice, work bar
 * and buttons.
 */
namespace Lunor.Features;

public sealed partial class RoomBuildingView
{
    public const string BuildButton = "BuildBtn";

    private const int BuildTimeText = 1_070_002;

    public static Node Template() => Kit.Window<RoomBuildingView>(view => [Kit.ClearBlocker(), view.Sheet()]);

    /// <summary>
    /// The work bar gets two captions, the build time and the time left; _UpdateView keeps exactly
    /// one of them active.
    /// </summary>
    private RectNode Sheet() =>
        RoomSheet(
            Kit.Stack(
                    948,
                    450,
                    Kit.Icon("rays", 390).Tinted(Color.White.WithAlpha(0.45f)),
                    _previewImg = Kit.Picture(900, 440)
                )
                .Backed("card_blue"),
            _roomDescTxt = Kit.Paragraph(size: 36).Tall(96),
            RequirementNotice(),
            WorkBar(
                _buildTimeObj = Kit.Outlined(BuildTimeText, 34).Node,
                _timeLeftObj = Kit.Outlined(Texts.TimeLeft, 34).Node
            ),
            WorkButtons(720, BuildButton, Texts.Build)
        );
}
