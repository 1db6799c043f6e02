using System.Globalization;

namespace Lunor.World;

/// <summary>The burst over a unit that was built, upgraded or dressed.</summary>
public sealed class LevelUpDisplay : Display
{
    public override HUDType Type => HUDType.LevelUp;
    protected override Vector3 Offset => Vector3.Zero;

    /// <summary>Takes a scale as "x,y,z".</summary>
    public void ShowSize(string content) =>
        Visual?.LocalScale = new Vector3(
            Array.ConvertAll(content.Split(','), n => float.Parse(n, CultureInfo.InvariantCulture))
        );
}
