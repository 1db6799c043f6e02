/*
 * Records achievement progress locally and mirrors it to a replaceable service. Unlock and
 * RaiseProgress change the entries in _store, save them to preferences, and push them on only
 * while the player is signed in and the ids are provisioned. A sign-in runs from Authenticate to
 * the OnSignInStatus callback, which replays the whole record, so the service can receive the same
 * unlock or step count more than once. The record must be loaded before anything else, which is
 * why OnCreate does it and the silent sign-in waits for the first step.
 */
using System.Text.Json;

namespace Lunor.Game;

/// <summary>Awards achievements: records them here first, and pushes them to the service while signed in.</summary>
public sealed partial class AchievementModule : FrameworkModule
{
    /// <summary>
    /// Saved records are found only under this exact key, so a changed key makes the player start
    /// from an empty record.
    /// </summary>
    private const string SaveKey = "brw_pgs_achievements_v1";
    private const string LogTag = "[PGS-Ach]";
    private const double AuthTimeoutSeconds = 180;

    private readonly Dictionary<AchievementId, AchEntry> _store = [];
    private bool _activated;
    private bool _authInProgress;
    private double _authStartTime;

    /// <summary>
    /// Null until OnCreate has put the module into the Launch state.
    /// </summary>
    public static AchievementModule? Instance => App.State<Launch>().Module;

    /// <summary>
    /// Activate is called once, on the service in place at the first sign-in attempt. Assign
    /// another one before OnFirstStep, or it is used without having been activated.
    /// </summary>
    public IAchievementService Service { get; set; } = new LocalAchievements();
    public bool IsSignedIn { get; private set; }

    private bool CanPush => IsSignedIn && AchievementCatalog.IdsProvisioned;

    protected override void OnCreate()
    {
        App.State<Launch>().Module = this;
        LoadStore();
    }

    protected override void OnFirstStep() => Authenticate(interactive: false);

    protected override void OnStep()
    {
        // A callback that never comes would leave the guard set, and Authenticate would then turn
        // away each later attempt. After 180 real seconds the guard is dropped; a callback that
        // comes later still is handled as usual.
        if (_authInProgress && Clock.UnscaledElapsed - _authStartTime > AuthTimeoutSeconds)
        {
            _authInProgress = false;
            Warn($"authenticate callback timed out after {AuthTimeoutSeconds:F0}s; resetting guard to allow retry.");
        }

        if (_stateEvalPending && Clock.UnscaledElapsed - _lastStateEvalTime > StateEvalRetrySeconds)
            EvaluateState();
    }

    public void SignIn() => Authenticate(interactive: true);

    public void ShowAchievementsUI()
    {
        if (IsSignedIn)
            Try("ShowAchievementsUI", Service.ShowAchievements);
        else
            SignIn();
    }

    public void Unlock(AchievementId id)
    {
        var entry = Entry(id);
        if (entry.unlocked)
            return;

        // Saved before the push, so the unlock survives a failed or skipped push and is replayed
        // at the next sign-in.
        entry.unlocked = true;
        SaveStore();
        Note($"Unlock: {id} (local marked, pushing to GPGS)");
        PushUnlock(id);
    }

    public void RaiseProgress(AchievementId id, long value)
    {
        // Progress only rises: a value equal to or below the stored one changes nothing, so
        // callers pass totals and not increments.
        var entry = Entry(id);
        if (entry.unlocked || entry.progress >= value || AchievementCatalog.Get(id) is not { } row)
            return;

        entry.progress = value;
        // With a target of 100, a value of 40 is stored and stays locked, while 250 is stored as
        // 250 and unlocks. A target of zero or less never unlocks through progress. An incremental
        // row is pushed as steps, another kind only once it unlocks.
        entry.unlocked = row.Target > 0 && value >= row.Target;
        if (row.Kind == AchievementKind.Incremental)
            PushSteps(row, value);
        else if (entry.unlocked)
            PushUnlock(id);
        SaveStore();
    }

    private void Authenticate(bool interactive)
    {
        if (!AchievementCatalog.IdsProvisioned || IsSignedIn || _authInProgress)
            return;

        _authInProgress = true;
        _authStartTime = Clock.UnscaledElapsed;
        // If the start throws, no callback can be counted on, so the guard is released at once and
        // not left to the timeout.
        if (!Try("PlayGames init", Start))
            _authInProgress = false;

        void Start()
        {
            if (!_activated)
                Service.Activate();
            // Set only after Activate has returned, so a throw there makes the next attempt
            // activate again.
            _activated = true;
            Service.SignIn(interactive, OnSignInStatus);
        }
    }

    private void OnSignInStatus(SignInStatus status)
    {
        _authInProgress = false;
        IsSignedIn = status == SignInStatus.Success;
        Note($"authenticate status={status}");
        if (!IsSignedIn)
            return;

        // Runs ahead of the replay, so that a change it makes to the record is included in the
        // pushes below.
        EvaluateState();
        foreach (var row in AchievementCatalog.All)
        {
            if (row.Kind == AchievementKind.Incremental)
                PushSteps(row, Entry(row.Id).progress);
            if (Entry(row.Id).unlocked)
                PushUnlock(row.Id);
        }
    }

    private void PushUnlock(AchievementId id)
    {
        // An id without a catalogue row ends here too, even when both flags in the note are true.
        if (!CanPush || AchievementCatalog.Get(id) is not { } row)
        {
            Note($"PushUnlock skipped ({id}): signedIn={IsSignedIn} provisioned={AchievementCatalog.IdsProvisioned}");
            return;
        }

        var call = $"UnlockAchievement({row.DisplayName})";
        Try(call, () => Service.Unlock(row.GpgsId, success => Note($"{call} reported: success={success}")));
    }

    private void PushSteps(AchievementDef row, long progress)
    {
        // Steps are capped at the target first and at the int range second: progress 250 of 100
        // sends 100. A result of zero or less is not sent.
        var steps = int.CreateSaturating(Math.Min(progress, row.Target));
        if (CanPush && steps > 0)
            Try($"SetStepsAtLeast({row.DisplayName})", () => Service.SetStepsAtLeast(row.GpgsId, steps));
    }

    private AchEntry Entry(AchievementId id) =>
        _store.TryGetValue(id, out var entry) ? entry : _store[id] = new() { id = id.ToString() };

    private void LoadStore()
    {
        try
        {
            var text = Preferences.GetText(SaveKey);
            // Names are checked first because Enum.Parse throws an ArgumentException on an unknown
            // one, which the catch below does not take. An entry with an unknown name is dropped,
            // and is gone from the preferences after the next save. Of two entries with one name,
            // the later wins.
            foreach (var entry in text.Length > 0 ? RecordJson.Read<AchStore>(text).entries : [])
                if (Enum.GetNames<AchievementId>().Contains(entry.id))
                    _store[Enum.Parse<AchievementId>(entry.id)] = entry;
        }
        catch (JsonException exception)
        {
            Warn($"load store failed: {exception.Message}");
        }

        // Gives each catalogue row an entry, also after a failed load.
        foreach (var row in AchievementCatalog.All)
            Entry(row.Id);
    }

    private void SaveStore()
    {
        Preferences.SetText(SaveKey, RecordJson.Write(new AchStore { entries = [.. _store.Values] }));
        Preferences.Flush();
    }

    /// <summary>Calls the service. What fails is pushed again at the next sign-in.</summary>
    private static bool Try(string what, Action call)
    {
        // Swallows whatever the call throws, so a failing service cannot stop the caller from
        // saving. A failure reported later through a callback does not pass through here.
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            Warn($"{what} failed: {exception.Message}");
            return false;
        }
    }

    private static void Note(string text) => GameLog.Info($"{LogTag} {text}");

    private static void Warn(string text) => GameLog.Warning($"{LogTag} {text}");

    private sealed class Launch
    {
        public AchievementModule? Module;
    }
}
