/*
 * Names the wheel's music and its animator states; LuckWheelItemView and LuckWheelMachineView use
 * each state name both to define the state in a graph and to play it.
 */
namespace Lunor.Tournament;

/// <summary>The wheel's music, and the states of its animators.</summary>
public static class LuckWheelDefine
{
    public const string BGM = Sounds.WheelMusic;
    public const string ITEM_SPAWN_ANIMATION = "LuckWheelItem_Spawn";
    public const string OPEN_SCREEN_ANIMATION = "LuckWheel_OpenScreen";
    public const string SWITCH_MULTIPLIER_ANIMATION = "LuckWheel_SwitchMultiplier";
    public const string DRAW_ANIMATION = "LuckWheel_Draw";
    public const string EXTRA_DRAW_ANIMATION = "LuckWheel_ExtraDraw";
    public const string SETTLE_ANIMATION = "LuckWheel_Settle";
}
