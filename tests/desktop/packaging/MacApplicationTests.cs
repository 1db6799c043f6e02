/*
 * Publishes the desktop project for macOS with the dotnet command line and inspects the resulting
 * Lunor.app folder. The test first asks MSBuild for the default publish folder of both Mac
 * architectures, then publishes only osx-arm64 into a temporary folder and checks its tree,
 * Info.plist, executable and icon. Dotnet runs each command from the repository root and fails the
 * test on a non-zero exit code; Description and IconSizes turn the plist and the icon into
 * dictionaries to assert on.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Xml.Linq;

namespace Lunor.Desktop.Tests;

/// <summary>
/// The game for macOS is an application, which cannot be started here: its layout and its description are checked as
/// the publish leaves them. The code is neither trimmed nor compiled ahead, which changes what the files hold and not
/// where they lie.
/// </summary>
public sealed class MacApplicationTests : IDisposable
{
    private readonly string _root = RepositoryRoot();
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("lunor-app-");

    public void Dispose() => _scratch.Delete(recursive: true);

    [Fact]
    public void A_publish_for_macOS_is_an_application_of_its_code_what_ships_with_it_and_its_description()
    {
        foreach (var system in (string[])["osx-x64", "osx-arm64"])
        {
            // With -getProperty, MSBuild evaluates the project and prints the value; nothing is
            // built here.
            var folder = Dotnet(
                "msbuild",
                "src/desktop",
                "-getProperty:PublishDir",
                "-p:Configuration=Release",
                $"-p:RuntimeIdentifier={system}"
            );
            Assert.EndsWith($"/release_{system}/Lunor.app/Contents/MacOS/", folder.Trim().Replace('\\', '/'));
        }

        // A packager names a folder of their own, and the publish writes nothing outside it.
        var given = Path.Combine(_scratch.FullName, "given");
        var app = Path.Combine(given, "Lunor.app");
        var (contents, code) = (Path.Combine(app, "Contents"), Path.Combine(app, "Contents", "MacOS"));
        var resources = Path.Combine(contents, "Resources");
        Dotnet(
            "publish",
            "src/desktop",
            "-c",
            "Release",
            "-r",
            "osx-arm64",
            "-p:PublishReadyToRun=false",
            "-p:PublishTrimmed=false",
            "-o",
            given
        );

        // Whole listings are compared, so a stray entry at any of these levels fails the test.
        // Names sorts by ordinal value, which puts capitals first: Lunor.icns before content.
        Assert.Equal(["given"], Names(_scratch.FullName));
        Assert.Equal(["Lunor.app"], Names(given));
        Assert.Equal(["Contents"], Names(app));
        Assert.Equal(["Info.plist", "MacOS", "Resources"], Names(contents));
        Assert.Equal(["Lunor.icns", "content", "settings.json"], Names(resources));
        Assert.True(File.Exists(Path.Combine(resources, "content", "DataTableConfig.json")));
        // The path gets a trailing separator, the form that AppContext.BaseDirectory has, and must
        // lead from MacOS to its sibling Resources.
        Assert.Equal(resources, Host.ShippedFolderOf(code + Path.DirectorySeparatorChar));

        var plist = Description(Path.Combine(contents, "Info.plist"));
        Assert.Equal("Lunor", plist["CFBundleName"]);
        Assert.Equal("APPL", plist["CFBundlePackageType"]);
        Assert.Matches("^[A-Za-z0-9.-]+$", plist["CFBundleIdentifier"]);
        Assert.Equal(App.Version, plist["CFBundleShortVersionString"]);
        Assert.Equal(App.Version, plist["CFBundleVersion"]);
        Assert.Equal("12.0", plist["LSMinimumSystemVersion"]);
        Assert.Equal("true", plist["NSHighResolutionCapable"]);
        Assert.Equal("Lunor.icns", plist["CFBundleIconFile"]);

        // The name comes from the plist, so the description and the file on disk have to agree.
        var executable = Path.Combine(code, plist["CFBundleExecutable"]);
        // GetUnixFileMode is not supported on Windows and throws there.
        if (!OperatingSystem.IsWindows())
            Assert.True(File.GetUnixFileMode(executable).HasFlag(UnixFileMode.UserExecute));
        // A 64-bit Mach-O file starts with 0xFEEDFACF, stored here in little-endian order.
        Assert.Equal([0xCF, 0xFA, 0xED, 0xFE], File.ReadAllBytes(executable)[..4]);
        foreach (var library in (string[])["libSDL3.dylib", "libSkiaSharp.dylib", "libcoreclr.dylib"])
            Assert.True(File.Exists(Path.Combine(code, library)), library);
        Assert.False(Directory.Exists(Path.Combine(code, "content")));
        Assert.False(File.Exists(Path.Combine(code, "settings.json")));

        var sizes = IconSizes(File.ReadAllBytes(Path.Combine(resources, "Lunor.icns")));
        // Different kinds may share a width, hence Distinct.
        Assert.Equal([16, 32, 64, 128, 256, 512, 1024], sizes.Values.Distinct().Order());
        Assert.Equal(1024, sizes["ic10"]);
    }

    /// <summary>The kinds of a macOS icon's entries, each with the width of its PNG.</summary>
    private static Dictionary<string, int> IconSizes(byte[] icon)
    {
        Assert.Equal("icns"u8.ToArray(), icon[..4]);
        Assert.Equal(icon.Length, BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4)));
        var sizes = new Dictionary<string, int>();
        // An entry is a four-letter kind, a big-endian length and its data. The length includes
        // that eight-byte header: an entry at 8 with length 1000 is followed by one at 1008.
        for (var at = 8; at < icon.Length; at += BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(at + 4)))
        {
            var png = icon.AsSpan(at + 8);
            Assert.True(png.StartsWith((byte[])[0x89, (byte)'P', (byte)'N', (byte)'G']));
            // The width lies 16 bytes into a PNG, after 8 of signature, 4 of chunk length and 4 of
            // chunk name.
            sizes[System.Text.Encoding.ASCII.GetString(icon, at, 4)] = BinaryPrimitives.ReadInt32BigEndian(png[16..]);
        }
        return sizes;
    }

    /// <summary>The keys of a property list with their values as text ("true" for a true one).</summary>
    private static Dictionary<string, string> Description(string path)
    {
        var entries = XDocument.Load(path).Root!.Element("dict")!.Elements().ToList();
        var pairs = new Dictionary<string, string>();
        // Keys and values alternate as siblings, so each step takes two elements. A repeated key
        // makes Add throw.
        for (var i = 0; i < entries.Count; i += 2)
        {
            Assert.Equal("key", entries[i].Name.LocalName);
            var value = entries[i + 1];
            // A boolean is an empty element whose name is its value; its text would be blank.
            pairs.Add(entries[i].Value, value.Name.LocalName is "true" or "false" ? value.Name.LocalName : value.Value);
        }
        return pairs;
    }

    private static string[] Names(string folder) =>
        [.. Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];

    private string Dotnet(params string[] words)
    {
        var start = new ProcessStartInfo("dotnet", [.. words, "-nologo"])
        {
            WorkingDirectory = _root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Both pipes are drained at once: if errors filled their pipe while only the output was
        // read, dotnet would block and the read would never end.
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(5)), $"dotnet {words[0]} took too long");
        Assert.True(process.ExitCode == 0, $"dotnet {string.Join(' ', words)}: {output} {error.Result}");
        return output;
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder to the one that holds Lunor.slnx. Parent is null at
        // the top of the drive, which ends the search with the exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Lunor.slnx")))
            folder = folder.Parent ?? throw new InvalidOperationException("The tests lie outside the game's sources.");
        return folder.FullName;
    }
}
