namespace Lunor.Ui;

/// <summary>What every widget does to let the player, and the tutorial, know that it was used.</summary>
internal static class ClickFeedback
{
    public static void Play(Sound? sound)
    {
        if (sound is not null)
            KelFrameworkEntry.Audio.PlaySound(sound);
    }

    /// <summary>The tutorial waits for clicks by the name of the node.</summary>
    public static void Announce(Component clicked, Sound? sound)
    {
        Play(sound);
        KelFrameworkEntry.FireEvent(clicked, ClickInputEventArgs.Create(clicked.Node.Name));
    }
}
