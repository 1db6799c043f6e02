/*
 * Registers a window template for each of five room dialogs under its view type, taking the layout
 * from that view's own Template.
 */
namespace Lunor.Features;

public sealed class RoomDialogTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        templates.Window<RoomBuildingView>(RoomBuildingView.Template);
        templates.Window<RoomUpgradeView>(RoomUpgradeView.Template);
        templates.Window<UpgradeSpeedupView>(UpgradeSpeedupView.Template);
        templates.Window<RefillView>(RefillView.Template);
        templates.Window<FillCashView>(FillCashView.Template);
    }
}
