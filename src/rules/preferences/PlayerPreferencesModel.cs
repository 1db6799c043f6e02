namespace Lunor.Rules;

/// <summary>The player's saved switches and one-time flags.</summary>
public sealed class PlayerPreferencesModel : DataModelBase
{
    public bool bgmSwitch = true;
    public bool sfxSwitch = true;
    public bool vibrationSwitch = true;
    public bool privacy;
    public bool iosATT;
    public bool activeChip;
}
