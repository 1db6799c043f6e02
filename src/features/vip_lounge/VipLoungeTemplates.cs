/*
 * Registers two lounge windows and one panel, handing over functions that build them rather than
 * built nodes, and names the number of each lounge text.
 */
namespace Lunor.Features;

/// <summary>The lounge's windows and its panel. The building comes with the maps.</summary>
public sealed class VipLoungeTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        // No options are given, so both windows are modal and their addresses come from their
        // class names: renaming a class moves its address.
        templates.Window<VipLoungeRoomView>(VipLoungeRoomView.Template);
        templates.Window<VipLoungeDispatchOrderView>(VipLoungeDispatchOrderView.Template);
        // Add makes no window row and leaves the root's name alone.
        templates.Add(VipLoungeDefine.HudPrefab, VipLoungeHudCtrl.Template);
    }
}

/// <summary>The words of the lounge.</summary>
internal static class LoungeTexts
{
    public const int Completed = 20;
    public const int LevelTooLow = 493;
    public const int Away = 494;
    public const int UnlocksAt = 50301;
    public const int CustomerLevel = 100006;

    public const int Title = 1_150_001;
    public const int TimePerChip = 1_150_002;
    public const int Capacity = 1_150_003;
    public const int Orders = 1_150_004;
    public const int NextSlot = 1_150_005;
    public const int Choose = 1_150_006;
    public const int UnderWay = 1_150_007;
    public const int Send = 1_150_008;
    public const int OtherOrder = 1_150_009;
    public const int MustLike = 1_150_010;
    public const int Takes = 1_150_011;
}
