/*
 * Checks how records become JSON, how preferences survive restarts and damaged files, and how a
 * file is replaced while older versions are cleared away. The record tests use the nested classes
 * below, each with one trait that matters to reading or writing. The file tests work on real files
 * and look at what is left in the folder. The preparing test runs RecordJson.Prepare on another
 * thread first and then checks that ordinary reads and writes behave as without it.
 */
using System.Runtime.ExceptionServices;

namespace Lunor.Engine.Tests;

public sealed class StorageTests
{
    [Fact]
    public void A_record_is_its_fields_in_order_with_exact_numbers()
    {
        // The id is the largest ulong and the 9 entry is one above the smallest long; a double
        // would round both. The base class's field comes first, the enum is a number, the map
        // keeps 9 before 1, and é and < stay unescaped.
        const string Json =
            """{"id":18446744073709551615,"day":2,"name":"é<","map":{"9":-9223372036854775807,"1":0}}""";

        Assert.Equal(Json, RecordJson.Write(RecordJson.Read<Derived>(Json)));
        // A field absent from the text keeps its initial value, and an unknown one is skipped.
        Assert.Equal("kept", RecordJson.Read<Derived>("""{"id":1,"unknown":[]}""").name);
    }

    [Fact]
    public async Task Records_prepared_on_another_thread_are_made_by_no_constructor_and_read_and_write_as_before()
    {
        const string Json = """{"id":7,"day":3,"name":"x","map":{"2":5}}""";
        List<string> thrown = [];
        var preparing = Task.Run(() =>
        {
            var thread = Environment.CurrentManagedThreadId;
            // FirstChanceException is raised even for exceptions that are caught later, so this
            // also hears those that Prepare would swallow. It fires for the whole process, hence
            // the thread check.
            void Hear(object? sender, FirstChanceExceptionEventArgs e)
            {
                if (Environment.CurrentManagedThreadId == thread)
                    thrown.Add(e.Exception.Message);
            }

            AppDomain.CurrentDomain.FirstChanceException += Hear;
            try
            {
                // Unmakeable comes first, and its constructor throws, so a silent run shows that
                // preparing calls no constructor.
                RecordJson.Prepare([typeof(Unmakeable), typeof(Unwritable), typeof(Base), typeof(Derived)]);
            }
            finally
            {
                // The event belongs to the process and would go on hearing later tests if the
                // handler stayed.
                AppDomain.CurrentDomain.FirstChanceException -= Hear;
            }
        });

        await preparing.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Empty(thrown);
        Assert.Equal(Json, RecordJson.Write(RecordJson.Read<Derived>(Json)));
        // Outside preparing, a record is made by its constructor as ever.
        Assert.Equal("kept", RecordJson.Read<Derived>("{}").name);
        // Preparing has not hidden the two failures: the constructor's exception still comes out
        // on reading, and the delegate field still cannot be written.
        Assert.Throws<InvalidOperationException>(() => RecordJson.Read<Unmakeable>("{}"));
        Assert.Throws<NotSupportedException>(() => RecordJson.Write(new Unwritable()));
    }

    [Fact]
    public void Preferences_outlive_a_launch_and_each_damaged_file_is_set_aside_beside_those_before()
    {
        using var launch = new Launch();
        Preferences.SetFloat("volume", 0.1f);
        launch.Step();
        launch.Relaunch();
        Assert.Equal(0.1f, Preferences.GetFloat("volume"));

        var path = Path.Combine(App.Host.DataFolder, Preferences.FileName);
        // JSON cut off in the middle stands for a damaged file. The relaunch has to start without
        // it and keep its text beside the path.
        File.WriteAllText(path, "{\"vol");
        launch.Relaunch();

        Assert.Equal(7, Preferences.GetInt("volume", 7));
        Assert.Equal("{\"vol", File.ReadAllText(path + ".damaged1"));

        File.WriteAllText(path, "[1");
        launch.Relaunch();
        Assert.False(Preferences.Has("volume"));
        // The second damaged file takes the next number, so the first copy is still intact.
        Assert.Equal("{\"vol", File.ReadAllText(path + ".damaged1"));
        Assert.Equal("[1", File.ReadAllText(path + ".damaged2"));
    }

    /// <summary>
    /// leftOver has three cases: empty text leaves the retired name free, other text puts a file
    /// there, and null puts a folder there.
    /// </summary>
    [Theory]
    [InlineData(true, "")]
    [InlineData(true, "left by a kill")]
    [InlineData(true, null)]
    [InlineData(false, "left by a kill")]
    [InlineData(false, null)]
    public void A_replaced_file_keeps_the_version_before_and_the_older_ones_go_wherever_their_name_is_taken(
        bool withBackup,
        string? leftOver
    )
    {
        var folder = Directory.CreateTempSubdirectory("lunor-");
        try
        {
            var path = Path.Combine(folder.FullName, "model.nv");
            var (backup, retired) = (withBackup ? path + ".bak" : null, path + AtomicFile.RetiredSuffix);
            // Text is what a kill leaves under the name; a folder holds the name so that nothing can take it.
            if (leftOver is null)
                Directory.CreateDirectory(Path.Combine(retired, "taken"));
            else if (leftOver != "")
                File.WriteAllText(retired, leftOver);

            foreach (var version in (string[])["one", "two", "three"])
                AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(version), backup);
            // Settle comes before the checks because they expect the retired files to be gone
            // already.
            AtomicFile.Settle();

            Assert.Equal("three", File.ReadAllText(path));
            // After three writes the backup holds the second version, and "one" is nowhere in the
            // folder.
            if (backup is not null)
                Assert.Equal("two", File.ReadAllText(backup));
            Assert.False(File.Exists(retired));
            // OfType drops the nulls, so the expected list has one to three paths. Listing order
            // is not guaranteed, hence the sort.
            Assert.Equal(
                new[] { path, backup, leftOver is null ? retired : null }.OfType<string>(),
                folder.GetFileSystemInfos().Select(entry => entry.FullName).Order(StringComparer.Ordinal)
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public class Base
    {
        public ulong id;
    }

    public sealed class Derived : Base
    {
        public DayOfWeek day;
        public string name = "kept";
        public Dictionary<int, long> map = [];

        /// <summary>
        /// It is absent from the JSON above, which shows that records consist of their fields.
        /// </summary>
        public int Computed => map.Count;
    }

    public sealed class Unmakeable
    {
        public int count;

        public Unmakeable() => throw new InvalidOperationException("made only by its owner");
    }

    public sealed class Unwritable
    {
        public Action? act = () => { };
    }
}
