namespace Lunor.World;

/// <summary>The parameters and states that a body's animation controller must have.</summary>
public static class PuppetActionDefine
{
    /// <summary>A float: the walking speed as a share of <see cref="GameConst.MaxMoveSpeed"/>.</summary>
    public const string Move = "move";
    public const string ExitIdle = "exitIdle";
    public const string SitState = "sit";
    public const string StandState = "stand";

    /// <summary>Triggers of the fidgets of a seated body.</summary>
    public static readonly IReadOnlyList<string> Idles = ["idle1", "idle2", "idle3"];
}
