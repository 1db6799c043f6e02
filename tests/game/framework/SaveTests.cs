/*
 * Checks how saves are enciphered, replaced, recovered and deleted, using real files in a game's
 * data folder. Some tests go through the running game and others use SaveFile directly on a path
 * of their own. Damage is staged by cutting, emptying, locking or overwriting files, and failed
 * writes by placing a directory where the temporary file would go. A new SaveFile or a relaunch
 * then shows what the disk really holds, apart from what is in memory.
 */
using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Serialization;

namespace Lunor.Game.Tests;

public sealed class SaveTests
{
    [Fact]
    public void A_save_is_plain_AES_under_the_pair_in_the_settings()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.Rooms.SetCasinoName("Café");
        var bytes = File.ReadAllBytes(FileOf(game, "RoomGlobalModel_Global"));
        var settings = SettingsFile.Read();

        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(settings["cipherKey"]);
        var vector = Convert.FromBase64String(settings["cipherIv"]);
        // The file is a UTF-8 preamble of three bytes followed by Base64 text, so those bytes are
        // skipped before decoding. The configured vector has 18 bytes and AES takes 16, so only
        // the first 16 count. Without padding removal the plain text may carry trailing bytes,
        // which is why the check below looks for a part of it.
        var plain = aes.DecryptCbc(
            Convert.FromBase64String(Encoding.ASCII.GetString(bytes[3..])),
            vector[..16],
            PaddingMode.None
        );

        Assert.Equal(Encoding.UTF8.GetPreamble(), bytes[..3]);
        Assert.Equal((32, 18), (aes.Key.Length, vector.Length));
        Assert.Contains("\"casinoName\":\"Café\"", Encoding.UTF8.GetString(plain));
    }

    [Fact]
    public void Saving_straight_into_bytes_spells_the_file_as_the_text_does()
    {
        using var game = GameRun.From(Saves.BareResort);
        var (key, iv) = (FrameworkConst.ENCRYPT_KEY, FrameworkConst.ENCRYPT_IV);
        // Names around the cipher's blocks of 16 bytes, one with letters of two and four bytes.
        string[] names = ["", .. Enumerable.Range(1, 40).Select(length => new string('x', length)), "Café 🎰 \"q\""];
        foreach (var name in names)
        {
            var model = new RoomGlobalModel { casinoName = name };
            var json = new ArrayBufferWriter<byte>();
            RecordJson.Write(model, json);
            // The buffer is sized from the byte count of the JSON, not its characters, which
            // differ for the last name. Only the part reported as written is compared.
            var file = new byte[CryptUtil.EncryptedLength(json.WrittenCount)];
            var written = CryptUtil.Encrypt(json.WrittenSpan, key, iv, file);

            Assert.Equal(RecordJson.Write(model), Encoding.UTF8.GetString(json.WrittenSpan));
            Assert.Equal(
                CryptUtil.Encrypt(RecordJson.Write(model), key, iv),
                Encoding.ASCII.GetString(file, 0, written)
            );
        }
    }

    [Fact]
    public void A_save_that_changes_nothing_leaves_the_file_alone_until_it_is_deleted()
    {
        using var game = GameRun.From(Saves.BareResort);
        var path = Path.Combine(game.DataFolder, "same", "RoomGlobalModel_Global.nv");
        var file = new SaveFile(path);
        file.Write(new RoomGlobalModel { casinoName = "Same" });
        // The marker shows whether the next write touches the disk. The same SaveFile must be
        // used, as it is the one that knows what it wrote last.
        File.WriteAllText(path, "marker");

        file.Write(new RoomGlobalModel { casinoName = "Same" });
        Assert.Equal("marker", File.ReadAllText(path));
        // Deleting must also forget the last content, or the equal write that follows would be
        // skipped and no file would exist.
        file.Delete();
        file.Write(new RoomGlobalModel { casinoName = "Same" });
        Assert.Equal("Same", new SaveFile(path).Read<RoomGlobalModel>()?.casinoName);
    }

    [Fact]
    public void A_model_whose_hook_saves_another_is_written_whole_and_so_is_the_other()
    {
        using var game = GameRun.From(Saves.BareResort);
        var (outerPath, innerPath) = (
            Path.Combine(game.DataFolder, "outer.nv"),
            Path.Combine(game.DataFolder, "inner.nv")
        );
        var inner = new SaveFile(innerPath);

        // The hook runs in the middle of the outer write and starts a second one. Any buffer the
        // two shared would mix their contents, so both files are read back.
        new SaveFile(outerPath).Write(
            new SavingRecord
            {
                name = "outer",
                beforeSave = () => inner.Write(new RoomGlobalModel { casinoName = "inner" }),
            }
        );

        Assert.Equal("outer", new SaveFile(outerPath).Read<SavingRecord>()?.name);
        Assert.Equal("inner", new SaveFile(innerPath).Read<RoomGlobalModel>()?.casinoName);
    }

    [Fact]
    public void A_save_cut_at_any_byte_gives_way_to_the_version_before_and_is_kept()
    {
        using var game = GameRun.From(Saves.BareResort);
        var path = Path.Combine(game.DataFolder, "cut", "RoomGlobalModel_Global.nv");
        new SaveFile(path).Write(new RoomGlobalModel { casinoName = "Before" });

        // The starting size of 1 only lets the first pass run; the real length is known once the
        // file is written. A file of n bytes is cut at 0 to n - 1.
        for (int length = 0, size = 1; length < size; length++)
        {
            new SaveFile(path).Write(new RoomGlobalModel { casinoName = "After" });
            var whole = File.ReadAllBytes(path);
            size = whole.Length;
            File.WriteAllBytes(path, whole[..length]);
            Assert.Equal("Before", new SaveFile(path).Read<RoomGlobalModel>()?.casinoName);
            // Each pass leaves one more damaged copy, numbered from 1, so the cut at length 0 is
            // .damaged1. Earlier copies must not be overwritten.
            Assert.Equal(whole[..length], File.ReadAllBytes($"{path}.damaged{length + 1}"));
        }
    }

    [Fact]
    public void A_quit_leaves_no_version_older_than_the_one_before()
    {
        using var game = GameRun.From(Saves.BareResort);
        // Three saves in a row make more than one older version, so there is something to clear
        // away besides the .bak file.
        foreach (var name in (string[])["One", "Two", "Three"])
            game.Rooms.SetCasinoName(name);
        Preferences.SetText("seen", "yes");
        game.Wait(1);
        game.Quit();

        Assert.Empty(Directory.GetFiles(game.DataFolder, "*" + AtomicFile.RetiredSuffix, SearchOption.AllDirectories));
        Assert.True(File.Exists(FileOf(game, "RoomGlobalModel_Global") + ".bak"));
    }

    [Fact]
    public void The_version_before_stays_in_force_though_nothing_can_be_written()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.Rooms.SetCasinoName("Before");
        game.Rooms.SetCasinoName("After");
        var path = FileOf(game, "RoomGlobalModel_Global");
        File.WriteAllText(path, "");
        // A directory of this name blocks the temporary file, so the recovered version cannot be
        // written back.
        Directory.CreateDirectory(path + ".tmp");

        Assert.Equal("Before", new SaveFile(path).Read<RoomGlobalModel>()?.casinoName);
        // The second read proves that the first, unable to repair anything, did not use up the
        // version before.
        Assert.Equal("Before", new SaveFile(path).Read<RoomGlobalModel>()?.casinoName);
    }

    [Theory]
    [InlineData("model/RoomGlobalModel_Global.nv", "Before")]
    [InlineData(Preferences.FileName, "After")]
    [InlineData("store.json", "After")]
    public void A_file_that_the_disk_will_not_read_does_not_stop_the_launch(string name, string casino)
    {
        using var game = GameRun.From(Saves.BareResort);
        game.Rooms.SetCasinoName("Before");
        game.Rooms.SetCasinoName("After");
        game.Quit();
        var path = Path.Combine(game.DataFolder, name);
        // This may be a file that the game has not written, and there must be one to lock.
        if (!File.Exists(path))
            File.WriteAllText(path, "{}");

        // Another program holds the file, and reading it fails.
        using (File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None))
            game.Launch();

        Assert.Equal("Map1", game.Scene);
        // Only the locked model falls back to its previous version; locking either of the other
        // files leaves the casino's name at After.
        Assert.Equal(casino, game.Rooms.CasinoName);
        Assert.Contains(game.Logged, line => line.Contains(Path.GetFileName(name)) && line.Contains(" be read"));
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_moved_aside_gives_way_to_the_version_before_where_it_lies()
    {
        using var game = GameRun.From(Saves.BareResort);
        // A name so long that the name of a damaged file cannot stand beside it.
        var path = Path.Combine(game.DataFolder, "long", new string('x', 248) + SaveFile.Extension);
        new SaveFile(path).Write(new RoomGlobalModel { casinoName = "Before" });
        new SaveFile(path).Write(new RoomGlobalModel { casinoName = "After" });
        File.WriteAllText(path, "");

        Assert.Equal("Before", new SaveFile(path).Read<RoomGlobalModel>()?.casinoName);
        Assert.Equal("", File.ReadAllText(path));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(300)]
    public void The_game_starts_when_every_file_is_emptied_or_filled_with_noise(int bytes)
    {
        using var game = GameRun.From(Saves.BusyResort);
        game.Quit();
        // The pattern also takes in the versions before, so there is nothing left to recover from
        // and the defaults must serve.
        var saves = Directory.GetFiles(game.DataFolder, "*.nv*", SearchOption.AllDirectories);
        foreach (var file in saves)
            File.WriteAllBytes(file, RandomNumberGenerator.GetBytes(bytes));

        game.Launch();

        Assert.Equal("Map1", game.Scene);
        // The unreadable bytes are set aside at their full length, even when that is zero.
        Assert.Equal(bytes, new FileInfo(FileOf(game, "RoomGlobalModel_Global") + ".damaged1").Length);
        Assert.Contains(game.Logged, line => line.Contains("starts from its defaults"));
    }

    [Fact]
    public void When_a_write_fails_the_game_goes_on_the_file_stays_whole_and_the_quit_writes_it()
    {
        using var game = GameRun.From(Saves.BareResort);
        var path = FileOf(game, "RoomGlobalModel_Global");
        // Stands where the temporary file would go, so writes of this model fail until it is
        // deleted.
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        game.ExpectError("RoomGlobalModel");

        game.Rooms.SetCasinoName("Unsaved");
        game.Wait(1);
        Assert.Contains(game.Logged, line => line.Contains("RoomGlobalModel"));
        Assert.Equal("Unsaved", game.Rooms.CasinoName);
        // A copy is read, so that the check cannot disturb the file the game is using.
        File.Copy(path, path + ".copy");
        Assert.Equal("Lucky Palms", new SaveFile(path + ".copy").Read<RoomGlobalModel>()?.casinoName);

        obstacle.Delete();
        // The name was only in memory until now. Relaunching quits first, and with the obstacle
        // gone that quit can write it.
        game.Relaunch();
        Assert.Equal("Unsaved", game.Rooms.CasinoName);
    }

    [Fact]
    public void A_scene_change_switches_writing_on_again()
    {
        using var game = GameRun.From(Saves.BareResort);
        KelFrameworkEntry.DataModel.SetDisableWrite(true);
        // Changed in memory only. The scene change loads the models anew from disk, so this name
        // is lost, while the boss index set afterwards survives the relaunch.
        game.Rooms.SetCasinoName("Held back");

        KelFrameworkEntry.ChangeScene("Map1", null);
        game.WaitForMap();
        game.Rooms.SetBossIndex(2);
        game.Relaunch();

        Assert.Equal(("Lucky Palms", 2), (game.Rooms.CasinoName, game.Rooms.BossIndex));
    }

    [Fact]
    public void Deleting_a_group_spares_the_others()
    {
        using var game = GameRun.From(Saves.BusyResort);
        var leftOver = FileOf(game, "RoomModel_Map1") + AtomicFile.RetiredSuffix;
        // A retired version left behind must go with its group, or deleted data would remain on
        // the disk.
        File.WriteAllText(leftOver, "an older version, left by a kill");

        KelFrameworkEntry.DataModel.DeleteDataForGroup("Map1");

        Assert.False(File.Exists(FileOf(game, "RoomModel_Map1")));
        Assert.False(File.Exists(leftOver));
        Assert.True(File.Exists(FileOf(game, "RoomGlobalModel_Global")));
    }

    /// <summary>
    /// One key has the expected 32 characters but is the wrong one, and another is no valid AES
    /// length. Both must end in the same refusal, not in a cipher error or a game begun from
    /// defaults.
    /// </summary>
    [Theory]
    [InlineData("cipherKey", "00000000000000000000000000000000")]
    [InlineData("cipherKey", "short")]
    [InlineData("cipherIv", "AAAAAAAAAAAAAAAAAAAAAAAA")]
    public void With_the_wrong_pair_the_game_says_so_and_does_not_start(string setting, string value)
    {
        var refusal = Assert.Throws<StartupException>(() =>
            GameRun.From(Saves.BareResort, new() { Settings = { [setting] = value } })
        );

        Assert.Contains("do not decipher", refusal.Message);
    }

    [Fact]
    public void The_log_is_written_into_the_data_folder()
    {
        using var game = GameRun.From(Saves.BareResort);
        GameLog.Info("Hello {0}", "there");
        // Quitting comes before reading, so that the log is complete on disk.
        game.Quit();

        Assert.Contains(
            "Log：Hello there\n",
            File.ReadAllText(Path.Combine(game.DataFolder, $"Lunor{App.Version}.txt"))
        );
    }

    /// <summary>
    /// Path of a model's current version; the tests append suffixes to it for the other versions.
    /// </summary>
    private static string FileOf(GameRun game, string name) =>
        Path.Combine(game.DataFolder, "model", name + SaveFile.Extension);

    /// <summary>
    /// A record whose save hook runs whatever the test supplies, to start one save inside another.
    /// </summary>
    private sealed class SavingRecord : IRecordHooks
    {
        public string name = "";

        /// <summary>
        /// A delegate cannot be written as JSON, so it is kept out of the record.
        /// </summary>
        [JsonIgnore]
        public Action? beforeSave;

        public void OnBeforeSave() => beforeSave?.Invoke();

        public void OnAfterLoad() { }
    }
}
