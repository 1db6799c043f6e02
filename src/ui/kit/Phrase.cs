namespace Lunor.Ui;

/// <summary>What a label starts with: a text id, a ready text, or nothing.</summary>
public readonly record struct Phrase(string? Text)
{
    public static implicit operator Phrase(int textId) => new(Loc.Text(textId));

    public static implicit operator Phrase(string text) => new(text);
}
