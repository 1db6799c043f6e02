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
        var lines = saves
            .GroupBy(save => (Part: SaveTexts.PartOf(save.Model), Restored: save.SavedAt is not null))
            .OrderBy(group => group.Key.Restored ? 0 : 1)
            .ThenBy(group => group.Key.Part)
            .Select(group =>
                group.Key.Restored
                    ? Loc.Text(
                        SaveTexts.RestoredFrom,
                        Loc.Text(group.Key.Part),
                        Loc.Text(
                            SaveTexts.SavedAt,
                            TimeZoneInfo.ConvertTimeFromUtc(group.Min(save => save.SavedAt!.Value), zone)
                        )
                    )
                    : Loc.Text(SaveTexts.StartsAgain, Loc.Text(group.Key.Part))
            );
        var message = $"{Loc.Text(SaveTexts.Lead)}\n\n{string.Join("\n", lines)}";
        return saves.All(save => save.Kept) ? $"{message}\n\n{Loc.Text(SaveTexts.Kept)}" : message;
    }
}

public sealed class RestoredSavesData : UIArgs<RestoredSavesData>
{
    public int title;
    public string message = "";
}
