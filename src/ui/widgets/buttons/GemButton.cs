namespace Lunor.Ui;

/// <summary>A button with a price in gems.</summary>
public sealed class GemButton : Widget
{
    public ShrinkText GemPrice { get; set; } = null!;

    public int Gem
    {
        get;
        set
        {
            field = value;
            GemPrice.Text = UnitConversion.ConvertToUnitString(value);
        }
    }

    /// <summary>Takes the click away from the window.</summary>
    public void AddListener(Action action) => Node.Get<ButtonObject>()!.AddListener(action);
}
