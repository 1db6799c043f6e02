/*
 * Collects the shots, keeps those asked for by name, and takes them one after another, all through
 * the renderer of a single hidden window. TryTake turns a shot's exception into a false result, so
 * one failure does not stop the rest. The exit code is 0 only when no shot failed and, in a run
 * without names, no window lacks a shot.
 */
namespace Lunor.Playtest;

/// <summary>Writes a picture of each staged shot, or of those whose names hold one of the given words.</summary>
public sealed class GalleryCommand : IPlaytestCommand
{
    public string Usage => "gallery DIR [NAME...] [--width 720] [--height 1280]";

    public int Run(Arguments arguments)
    {
        if (arguments.Words is not [var folder, .. var names])
            throw new UsageException("Name the folder for the pictures.");
        var shots = Gallery
            .Collect()
            .Where(shot =>
                names is [] || names.Exists(name => shot.Name.Contains(name, StringComparison.OrdinalIgnoreCase))
            )
            .ToList();
        if (shots is [])
            throw new UsageException("No shot has such a name.");

        Directory.CreateDirectory(folder);
        using var window = new GameWindow(hidden: true);
        var size = (arguments.Option("width", 720), arguments.Option("height", 1280));
        // Counting is what takes the pictures: the predicate runs each shot once and counts those
        // that return false.
        var failed = shots.Count(shot =>
            !TryTake(shot, new Photographer(window.Renderer, Path.Combine(folder, shot.Name + ".png"), size))
        );
        Console.WriteLine($"{shots.Count} shots, {failed} failed");

        // A filtered list would report the windows left out by the filter as missing, so only a
        // full run is checked.
        var missing = names is [] ? Gallery.WindowsMissingFrom(shots) : [];
        if (missing is not [])
            Console.Error.WriteLine($"These windows have no shot: {string.Join(", ", missing)}");
        return failed + missing.Count == 0 ? 0 : 1;
    }

    public static bool TryTake(Shot shot, Photographer photographer)
    {
        try
        {
            shot.Take(photographer);
            return true;
        }
        catch (Exception fault)
        {
            // A launch that throws halfway has given its shot nothing to dispose yet, so an app
            // still running is ended here before the next shot launches.
            Console.Error.WriteLine($"{shot.Name} failed: {fault}");
            if (App.IsRunning)
                App.Current.Dispose();
            return false;
        }
    }
}
