namespace Lunor.World;

/// <summary>A speech bubble that opens, stays long enough to be read, and closes.</summary>
public sealed class CustomerMessageDialog(Label text, RectNode bubble) : Display
{
    private const float PopSeconds = 0.2f;
    private const float ReadingSeconds = 6;

    public override HUDType Type => HUDType.Message;

    protected override Vector3 Offset => new(5, 9.37f, 5);

    public void ShowMessage(string content)
    {
        text.Text = content;
        Tween
            .Sequence()
            .Append(bubble.TweenScale(Vector3.One, PopSeconds))
            .AppendInterval(ReadingSeconds)
            .Append(bubble.TweenScale(Vector3.Zero, PopSeconds));
    }
}
