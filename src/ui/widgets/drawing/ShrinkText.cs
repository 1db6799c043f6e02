namespace Lunor.Ui;

/// <summary>The label of the windows. It can take the width of its text up to a limit, beyond which the text shrinks.</summary>
public sealed class ShrinkText : Label
{
    /// <summary>The widest that <see cref="ContentSizeFilter"/> makes the label.</summary>
    public int MaxRectSize { get; set; } = int.MaxValue;

    /// <summary>The width follows the text at once, without waiting for the layout.</summary>
    public bool ContentSizeFilter { get; set; }

    public int VisibleLines => LineCount;

    public override string Text
    {
        get => base.Text;
        set
        {
            if (value == base.Text)
                return;
            base.Text = value;
            if (!string.IsNullOrEmpty(value))
                FitWidth();
        }
    }

    protected override void OnFirstStep() => FitWidth();

    private void FitWidth()
    {
        if (ContentSizeFilter && Node is RectNode node)
            node.Width = Math.Min(PreferredWidth, MaxRectSize);
    }
}
