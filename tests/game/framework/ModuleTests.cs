/*
 * Tries single framework modules on a FrameworkBench: texts, audio, input events, timers, the
 * reference pool and weighted picks. A test registers the assets its module will ask for, adds the
 * module, then steps the bench until the awaited work is done. xUnit builds a new instance for
 * each case, so each gets its own bench.
 */
namespace Lunor.Game.Tests;

public sealed class ModuleTests : IDisposable
{
    private readonly FrameworkBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Theory]
    [InlineData(2, "gems and gems: 7", false)]
    [InlineData(3, LocalizationModule.MissingText, false)]
    [InlineData(4, "up to ", true)]
    [InlineData(99, LocalizationModule.MissingText, false)]
    public void A_text_takes_in_other_texts_and_values(int id, string expected, bool faulty)
    {
        // A text's id is its index here. Id 2 pulls in id 1 twice, whatever the case of the tag,
        // and then the value 7. Id 3 points to an absent text and gives the missing text. Id 4
        // asks for a second value when only one is passed, so the result stops at the placeholder
        // and an error is logged.
        string[] texts = ["", "gems", "<forward=1> and <FORWARD=1>: {0}", "<forward=99>", "up to {1} more"];
        var table = new LocalizationDataTable
        {
            textMap = texts.Index().ToDictionary(row => row.Index, row => new LocalizationInfo { text = row.Item }),
        };
        // The module expects its table enciphered, so the asset must be made with the same key and
        // vector.
        var cipher = CryptUtil.Encrypt(RecordJson.Write(table), FrameworkConst.ENCRYPT_KEY, FrameworkConst.ENCRYPT_IV);
        App.Catalogue.Add(LocalizationModule.AddressOf("en"), () => new TextAsset(cipher));

        Assert.Equal(expected, _bench.Add<LocalizationModule>().GetText(id, 7));
        Assert.Equal(faulty, _bench.Logged.Exists(line => line.StartsWith($"Localization id : {id},")));
    }

    [Fact]
    public void The_latest_music_request_wins_though_an_earlier_one_loads_later()
    {
        var (slow, loaded) = (new Sound(1, () => []), new Sound(1, () => []));
        App.Catalogue.Add("slow", () => slow);
        App.Catalogue.Add("loaded", () => loaded);
        // Loading this one beforehand lets the second request finish first; the slow clip then
        // arrives late and must not replace it.
        AssetBlock.CreateAssetBlock().LoadAsset<Sound>("loaded");
        var audio = _bench.Add<AudioModule>();
        audio.OnChangeSceneAfter("", "");

        audio.PlayBgm("slow");
        audio.PlayBgm("loaded");
        _bench.Step(3);

        Assert.Same(loaded, Scenes.Find("BGM")!.Get<SoundSource>()!.Clip);
    }

    [Fact]
    public void Sounds_are_muted_until_switched_on_and_reuse_an_idle_source()
    {
        var audio = _bench.Add<AudioModule>();
        var beep = new Sound(0.1f, () => []);
        // The first sound is still playing at the second call, so a second source is needed.
        var (first, second) = (audio.PlaySound(beep), audio.PlaySound(beep));
        Assert.NotSame(first, second);
        Assert.True(first.Mute);

        audio.UpdateAudioSwitch(musicSwitch: false, soundSwitch: true);
        // Enough steps for the 0.1 second beep to end, which frees its source for reuse.
        _bench.Step(10);

        Assert.Same(first, audio.PlaySound(beep));
        Assert.False(first.Mute);
    }

    [Fact]
    public void Input_events_run_one_at_a_time_behind_the_mask()
    {
        var mask = Scenes.Spawn(new RectNode("Mask") { Tag = SceneNodes.InputMaskTag }).Add<Image>();
        var dispatcher = _bench.Add<InputEventDispatcher>();
        List<int> noticed = [];
        // The handler spans a step, so the event is still running when 8 is fired. That one is
        // refused, not queued, and only 7 reaches the listener.
        dispatcher.AddInputEvent<ModuleTests>(1, async _ => await Wait.NextStep);
        dispatcher.AddInputNotice<ModuleTests>(1, value => noticed.Add((VarInt32)value!));

        Assert.True(dispatcher.FireInputEvent(this, 1, (VarInt32)7));
        Assert.False(dispatcher.FireInputEvent(this, 1, (VarInt32)8));
        Assert.True(mask.HitTarget);
        _bench.Step(2);

        Assert.Equal([7], noticed);
        Assert.Equal((true, false), (dispatcher.Notthing, mask.HitTarget));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_events_listeners_see_its_value_and_the_value_is_pooled_once_the_handler_ends(bool waits)
    {
        var dispatcher = _bench.Add<InputEventDispatcher>();
        var order = new object();
        List<object?> noticed = [];
        dispatcher.AddInputEvent<ModuleTests>(
            2,
            async _ =>
            {
                if (waits)
                    await Wait.NextStep;
            }
        );
        // The content is read inside the callback, because the wrapper is emptied once it returns
        // to the pool.
        dispatcher.AddInputNotice<ModuleTests>(2, value => noticed.Add(value?.GetValue()));
        var value = ReferencePool.Spawn<VarObject>();
        value.Value = order;

        dispatcher.FireInputEvent(this, 2, value);
        _bench.Step(2);

        Assert.Equal([order], noticed);
        Assert.Null(value.Value);
        // Getting the same object back shows that it was released, also when the handler finished
        // only after a wait.
        Assert.Same(value, ReferencePool.Spawn<VarObject>());
    }

    [Fact]
    public void A_timer_calls_as_often_as_asked_and_not_for_a_destroyed_node()
    {
        var timers = _bench.Add<TimerModule>();
        var owner = Scenes.Spawn(new Node());
        var calls = new int[3];
        // Three timers with the same interval: one ends by its count, one asked for zero calls
        // makes none, and an endless one fires once before its owner is destroyed and then stays
        // silent.
        timers.StartTimer(50, () => calls[0]++, loopTimes: 3);
        timers.StartTimer(50, () => calls[1]++, loopTimes: 0);
        timers.StartTimer(50, () => calls[2]++, TimerModule.Forever).SetAutoKill(owner);

        _bench.Step(5);
        owner.Destroy();
        _bench.Step(60);

        Assert.Equal([3, 0, 1], calls);
    }

    [Fact]
    public void An_object_released_twice_is_handed_out_once()
    {
        VarString text = "held";
        ReferencePool.DesSpawn(text);
        ReferencePool.DesSpawn(text);

        Assert.Equal(["References cannot be recycled repeatedly"], _bench.Logged);
        // If the second release had put the object in the pool again, both of these calls would
        // return it and two holders would share one value.
        Assert.Same(text, ReferencePool.Spawn<VarString>());
        Assert.NotSame(text, ReferencePool.Spawn<VarString>());
        Assert.Equal("<Null>", text.ToString());
    }

    [Fact]
    public void A_weighted_pick_follows_the_weights()
    {
        var picks = Enumerable.Range(0, 4000).Select(_ => RandomUtil.Rand([0, 3, 0, 1])).ToList();

        Assert.Equal([1, 3], picks.Distinct().Order());
        // Weights 3 and 1 make index 1 due 3000 times in 4000. The margin of 150 is over five
        // standard deviations (about 27 each), so chance alone hardly ever fails this.
        Assert.InRange(picks.Count(pick => pick == 1), 2850, 3150);
        Assert.Equal((0, 0), (RandomUtil.Rand([]), RandomUtil.Rand([0, 0])));
    }
}
