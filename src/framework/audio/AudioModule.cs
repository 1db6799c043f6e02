namespace KelFramework;

/// <summary>Plays the music and the interface's sounds. All is muted until the player's switches are pushed here.</summary>
public sealed class AudioModule : FrameworkModule
{
    private readonly List<SoundSource> _uiAudioSources = [];
    private readonly List<SoundSource> _sceneAudioSources = [];
    private readonly AssetBlock _assetBlock = AssetBlock.CreateAssetBlock();
    private SoundSource? _bgm;
    private bool _soundSwitch;
    private bool _musicSwitch;
    private int _requestCounter;

    protected override void OnDestroyed() => _assetBlock.Release();

    public override void OnChangeSceneBefore(string previousScene, string newScene) => OnShutdown();

    public override void OnChangeSceneAfter(string previousScene, string newScene) =>
        _bgm = CreateSource("BGM", _musicSwitch);

    public override void OnShutdown()
    {
        _bgm = null;
        _uiAudioSources.Clear();
        _sceneAudioSources.Clear();
    }

    /// <summary>Asks for a piece of music, or for silence. The latest request wins, however long each takes to load.</summary>
    public void PlayBgm(string? address) => LoadAndPlay(address, ++_requestCounter).Forget();

    public void RePlayBGM() => _bgm?.Play();

    /// <summary>Plays on an idle source. The caller of a looped sound keeps the source and stops it.</summary>
    public SoundSource PlaySound(Sound? clip, bool loop = false)
    {
        var source = _uiAudioSources.Find(static source => source is { IsDestroyed: false, IsPlaying: false });
        if (source == null)
            _uiAudioSources.Add(source = CreateSource("UIAudioPlayer", _soundSwitch));
        Play(source, clip, loop);
        return source;
    }

    public void AddAudioSource(SoundSource source)
    {
        source.Mute = !_soundSwitch;
        _sceneAudioSources.Add(source);
    }

    public void RemoveAudioSource(SoundSource source) => _sceneAudioSources.Remove(source);

    public void UpdateAudioSwitch(bool musicSwitch, bool soundSwitch)
    {
        (_musicSwitch, _soundSwitch) = (musicSwitch, soundSwitch);
        _bgm?.Mute = !musicSwitch;
        foreach (var source in _uiAudioSources.Concat(_sceneAudioSources))
            source.Mute = !soundSwitch;
    }

    private static SoundSource CreateSource(string name, bool audible) =>
        SceneAudioListener.GetInstance().Node.AddChild(new Node(name)).Add(new SoundSource { Mute = !audible });

    private static void Play(SoundSource source, Sound? clip, bool loop)
    {
        (source.Clip, source.Loop, source.Volume) = (clip, loop, 1);
        source.Play();
    }

    private async Task LoadAndPlay(string? address, int request)
    {
        var clip = await _assetBlock.LoadAssetAsync<Sound>(address);
        if (request == _requestCounter && _bgm != null)
            Play(_bgm, clip, loop: true);
    }
}
