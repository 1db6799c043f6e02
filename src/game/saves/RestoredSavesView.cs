namespace Lunor.Game;

/// <summary>
/// Tells the player, once, which part of their progress came back from an older copy and from when, and which started
/// again.
/// </summary>
public sealed partial class RestoredSavesView : UIWindow
{
    private ShrinkText _title = null!;
    private ShrinkText _message = null!;

    /// <summary>Above whatever is in front, a lesson too: the player reads this before going on.</summary>
    private const int Layer = UIModule.PRIORITY_CUTSCENE;

    public static void ShowView(IReadOnlyList<DamagedSave> saves) =>
        UIModule.ShowWindow<RestoredSavesView>(
            Layer,
            RestoredSavesData.Create(data =>
                (data.title, data.message) = (
                    saves.Any(save => save.SavedAt is not null) ? SaveTexts.Title : SaveTexts.TitleNoneBack,
                    Message(saves)
                )
            )
        );

    protected override void OnShow()
    {
        var data = GetUserData<RestoredSavesData>()!;
        (_title.Text, _message.Text) = (Loc.Text(data.title), data.message);
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName is OkButton or CloseButton)
            Close();
    }

    /// <summary>A line for each part of the progress: the copy it came back from, or that it starts anew.</summary>
    public static string Message(IReadOnlyList<DamagedSave> saves)
    {
        var zone = App.Host.Time.LocalTimeZone;
        // A part of which some model starts again is told as starting again, and otherwise by its oldest copy.
        var parts = saves
            .GroupBy(save => SaveTexts.PartOf(save.Model))
            .Select(part =>
                (Text: part.Key, From: part.Any(save => save.SavedAt is null) ? null : part.Min(save => save.SavedAt))
            );
        var paragraphs = parts
            .GroupBy(part =>
                part.From is { } from ? Loc.Text(SaveTexts.SavedAt, TimeZoneInfo.ConvertTimeFromUtc(from, zone)) : ""
            )
            .OrderBy(group => group.Key.Length == 0)
            .ThenBy(group => group.Min(part => part.From))
            .Select(group =>
                string.Join(
                    "\n",
                    [
                        group.Key.Length > 0
                            ? Loc.Text(SaveTexts.RestoredFrom, group.Key)
                            : Loc.Text(SaveTexts.StartsAgain),
                        .. group.Select(part => part.Text).Order().Select(text => Loc.Text(text)),
                    ]
                )
            );
        var message = string.Join("\n\n", [Loc.Text(SaveTexts.Lead), .. paragraphs]);
        return saves.All(save => save.Kept) ? $"{message}\n\n{Loc.Text(SaveTexts.Kept)}" : message;
    }
}

public sealed class RestoredSavesData : UIArgs<RestoredSavesData>
{
    public int title;
    public string message = "";
}
