/*
 * Checks that DataFolder gets past a named pipe lying where its lock file belongs, and that the
 * lock still keeps out a second holder until it is released.
 */
using System.Diagnostics;
using Lunor.Content;

namespace Lunor.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>A pipe where the lock goes, which held the launch until something read it, is put away.</summary>
    [Fact]
    public async Task A_pipe_in_the_locks_place_does_not_hold_the_launch_and_the_folder_is_still_held()
    {
        // The test needs the mkfifo command, so elsewhere it passes without checking anything.
        if (!OperatingSystem.IsLinux())
            return;
        var lockFile = Path.Combine(_folder, "instance.lock");
        using (var make = Process.Start("mkfifo", lockFile))
            make.WaitForExit();
        Assert.True(IsPipe(lockFile));

        // Opening a pipe can block for good. Run on another thread with a limit of ten seconds,
        // such a hang becomes a failed test.
        using (await Task.Run(() => new DataFolder(_folder)).WaitAsync(TimeSpan.FromSeconds(10)))
        {
            Assert.False(IsPipe(lockFile));
            var second = Assert.Throws<StartupException>(() => new DataFolder(_folder));
            Assert.Contains("already running", second.Message);
        }
        // Let go, it can be held again.
        new DataFolder(_folder).Dispose();
    }

    private static bool IsPipe(string path)
    {
        // The command's exit code is 0 only if the path exists and is a pipe.
        using var test = Process.Start("test", ["-p", path]);
        test.WaitForExit();
        return test.ExitCode == 0;
    }
}
