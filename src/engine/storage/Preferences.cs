/*
 * Keeps string values in a dictionary that is read from one JSON file when the store is built, and
 * answers lookups from memory. Setters and deletions go through Edit, which marks the store
 * changed; Step then writes the whole dictionary through Saving, once however many edits came
 * before. Numbers are stored as invariant text and parsed on each read.
 */
using System.Globalization;
using System.Text.Json;

namespace Lunor.Engine;

/// <summary>Small values by key, in one file of the data folder. Changes reach it at the end of their step.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    public static bool Has(string key) => App.State<Store>().Values.ContainsKey(key);

    public static string GetText(string key, string fallback = "") =>
        App.State<Store>().Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetText(string key, string value) => App.State<Store>().Edit()[key] = value;

    public static void SetInt(string key, int value) => SetText(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetText(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => App.State<Store>().Edit().Remove(key);

    public static void DeleteAll() => App.State<Store>().Edit().Clear();

    /// <summary>Writes the changes now.</summary>
    public static void Flush() => App.State<Store>().Step();

    /// <summary>
    /// A missing key and text that does not parse both give the fallback: "1.5" read with GetInt
    /// does.
    /// </summary>
    private static T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(GetText(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private sealed class Store : IStepSystem, IDisposable
    {
        private readonly string _path = Path.Combine(App.Host.DataFolder, FileName);
        private readonly AtomicFile _file;
        private bool _changed;

        public Store()
        {
            _file = new(_path);
            Values = Read();
        }

        public Dictionary<string, string> Values { get; }

        public StepPhase Phase => StepPhase.Layout;

        /// <summary>
        /// Marks the store changed before the caller touches it, so even deleting an absent key
        /// causes a write. Reads use Values instead.
        /// </summary>
        public Dictionary<string, string> Edit()
        {
            _changed = true;
            return Values;
        }

        public void Step()
        {
            if (!_changed)
                return;

            // Cleared first, so that an edit made by a listener during the write is kept for the
            // next step. A failed write needs no flag, as Saving holds the bytes and retries.
            _changed = false;
            Saving.Write(_file, JsonSerializer.SerializeToUtf8Bytes(Values));
        }

        public void Dispose() => Step();

        private Dictionary<string, string> Read()
        {
            if (!Saving.Exists(_path))
                return [];

            try
            {
                return JsonSerializer.Deserialize<Dictionary<string, string>>(Saving.Read(_path)) ?? [];
            }
            catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
            {
                // Building this message is what moves the unreadable file away.
                Log.Warning(
                    $"The preferences could not be read and {DamagedFiles.SetAsideToTell(_path)}: {fault.Message}"
                );
                return [];
            }
        }
    }
}
