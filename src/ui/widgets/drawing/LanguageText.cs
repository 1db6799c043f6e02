namespace Lunor.Ui;

/// <summary>Gives a label a fixed text in the player's language.</summary>
public sealed class LanguageText : Component
{
    /// <summary>The label on the same node, unless another is given.</summary>
    public ShrinkText? Target { get; set; }
    public int Serial { get; set; }

    protected override void OnFirstStep()
    {
        Target ??= Node.Get<ShrinkText>()!;
        Target.Text = KelFrameworkEntry.Localization.GetText(Serial);
    }
}
