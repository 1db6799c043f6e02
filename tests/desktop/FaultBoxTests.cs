/*
 * Checks how FaultBox.Fit breaks a fault message into lines: none too long or empty, only
 * printable ASCII, and no text lost.
 */
namespace Lunor.Desktop.Tests;

public sealed class FaultBoxTests
{
    /// <summary>
    /// The emoji lies outside ASCII, so it must come out as its code in angle brackets.
    /// </summary>
    private const string Folder =
        "/home/player/a-very-long-folder-name-for-the-games-data-that-goes-on-and-on-\U0001F3B0-and-on-past-the-edge"
        + "/and-another-level-of-folders/Lunor";

    /// <summary>
    /// Has a line break inside the quoted text, which must not survive as a character of its own.
    /// </summary>
    private const string Broken =
        Folder
        + "/settings.json cannot be read: 'tru\n' is an invalid JSON literal. Expected the literal 'true'. Path: "
        + "$.debug | LineNumber: 0 | BytePositionInLine: 14.";

    /// <summary>
    /// The last case is 52 characters without a space at 40 columns, so it can only fit if a word
    /// is broken.
    /// </summary>
    [Theory]
    [InlineData(Broken, 100)]
    [InlineData(Broken, 60)]
    [InlineData("Lunor needs OpenGL 3.3, which this display does not offer (no GLX).", 100)]
    [InlineData("x/" + "abcdefghij" + "abcdefghij" + "abcdefghij" + "abcdefghij" + "abcdefghij", 40)]
    public void A_fault_is_written_in_lines_that_fit_and_in_letters_that_the_box_can_draw(string fault, int columns)
    {
        var lines = FaultBox.Fit(fault, columns).Split('\n');

        NonEmpty.All(lines, line => Assert.InRange(line.Length, 1, columns));
        Assert.InRange(string.Concat(lines).Min(), ' ', '~');
        Assert.InRange(string.Concat(lines).Max(), ' ', '~');
        // Nothing is lost: only the spaces where lines were broken are gone.
        var unbroken = fault.Replace("\n", "", StringComparison.Ordinal).Replace("\U0001F3B0", "<U+1F3B0>");
        // Spaces are taken out of both sides, because a break may replace one.
        Assert.Equal(Letters(unbroken), Letters(string.Concat(lines)));
    }

    [Fact]
    public void The_start_of_the_path_and_the_position_in_the_file_are_kept_whole()
    {
        var text = FaultBox.Fit(Broken, 100);

        Assert.StartsWith("/home/player/a-very-long-folder-name-", text);
        // A line may break inside this piece, so the breaks are removed before looking for it.
        Assert.Contains("-on-<U+1F3B0>-and-", text.Replace("\n", "", StringComparison.Ordinal));
        Assert.EndsWith("BytePositionInLine: 14.", text);
    }

    private static string Letters(string text) => text.Replace(" ", "", StringComparison.Ordinal);
}
