namespace KelFramework;

/// <summary>A model whose save could not be read: the version before took its place, or else its defaults.</summary>
/// <param name="Model">The model's class.</param>
/// <param name="SavedAt">When the version that took its place was saved, in UTC; null when the defaults did.</param>
/// <param name="Kept">Whether what could not be read is kept: one too large to be a save is not.</param>
public sealed record DamagedSave(string Model, DateTime? SavedAt, bool Kept = true);

/// <summary>The saves of this launch that could not be read, until the player is told of them.</summary>
public sealed class DamagedSaves
{
    private readonly List<DamagedSave> _waiting = [];

    public static bool Any => App.IsRunning && App.State<DamagedSaves>()._waiting.Count > 0;

    public static void Add(DamagedSave save)
    {
        if (App.IsRunning)
            App.State<DamagedSaves>()._waiting.Add(save);
    }

    /// <summary>Hands over those not yet told, and forgets them.</summary>
    public static List<DamagedSave> Take()
    {
        var waiting = App.State<DamagedSaves>()._waiting;
        List<DamagedSave> taken = [.. waiting];
        waiting.Clear();
        return taken;
    }
}
