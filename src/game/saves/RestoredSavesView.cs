namespace Lunor.Game;

/// <summary>Tells the player, once, which part of their progress came back from an older copy, from when, and which started again.</summary>
public sealed partial class RestoredSavesView : UIWindow
{
    private ShrinkText _message = null!;

    /// <summary>Above whatever is in front, a lesson too: the player reads this before going on.</summary>
    private const int Layer = UIModule.PRIORITY_CUTSCENE;

    public static void ShowView(IReadOnlyList<DamagedSave> saves) =>
        UIModule.ShowWindow<RestoredSavesView>(Layer, RestoredSavesData.Create(data => data.message = Message(saves)));

    protected override void OnShow() => _message.Text = GetUserData<RestoredSavesData>()!.message;

    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName is OkButton or CloseButton)
            Close();
    }

    /// <summary>A line for each part of the progress, the oldest copy that it came back from, or that it starts again.</summary>
    public static string Message(IEnumerable<DamagedSave> saves)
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
        return $"{Loc.Text(SaveTexts.Lead)}\n\n{string.Join("\n", lines)}\n\n{Loc.Text(SaveTexts.Kept)}";
    }
}

public sealed class RestoredSavesData : UIArgs<RestoredSavesData>
{
    public string message = "";
}
