namespace Lunor.Tournament;

/// <summary>The slot machine's music, and the state that its lights start in.</summary>
public static class DungeonSlotsDefine
{
    public const string BGM = Sounds.SlotMusic;
    public const string START_ANIMATION = "SlotLight_Start";
}
