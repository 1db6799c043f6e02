namespace Lunor.Game;

/// <summary>The launch screen. Its bar cannot fill before the consent flow is through, so the screen waits for it.</summary>
public sealed partial class LaunchLoadingView : Component, ITransitionRender
{
    public const string LogoKey = "Loading_Logo";

    private const float StartShare = 0.8f;
    private const float ConsentShare = 0.1f;
    private const float HideShare = 0.11f;
    private const float FillPerStep = 0.007f;
    private const float FullEnough = 0.99f;

    private Image progressBar = null!;
    private Image background = null!;
    private Image _logo = null!;
    private RectNode _loadingNode = null!;
    private AssetBlock? _logoAssetBlock;
    private float _progress;
    private bool _completed;

    /// <summary>The picture that a scene shows while it waits for the launch screen: its chip turns, its bar stays empty.</summary>
    private bool _still;

    public bool ShowDone => true;
    public bool HideDone => progressBar.FillAmount > FullEnough;

    protected override void OnCreate()
    {
        _logoAssetBlock = AssetBlock.CreateAssetBlock();
        if (ReadLogoConfig() is not { } config)
            return;

        if (TimeUtil.GetTimeStamp() >= config.endTime)
        {
            Preferences.Delete(LogoKey);
            Preferences.Flush();
        }
        else if (App.Catalogue.Has<Sprite>(config.logoPath))
        {
            _logo.Sprite = _logoAssetBlock.LoadAsset<Sprite>(config.logoPath);
        }
    }

    protected override void OnFirstStep()
    {
        var art = background.RectNode;
        art.SizeDelta *= ((RectNode)Node).Size.Y / art.Size.Y;
        progressBar.FillAmount = 0;
        if (!_still)
            _progress += StartShare;
        _loadingNode.TweenLocalEuler(new Vector3(0, 0, -360), 1).Eased(Ease.Linear).Loops(Tween.Forever);
    }

    protected override void OnStep()
    {
        if (_still)
            return;
        if (!_completed && PrivacyProcessor.PROCESSOR is { Completed: true })
        {
            _completed = true;
            _progress += ConsentShare;
        }

        if (progressBar.FillAmount < _progress)
            progressBar.FillAmount += FillPerStep;
    }

    protected override void OnDestroyed() => _logoAssetBlock?.Release();

    public void Show() { }

    public void Hide() => _progress += HideShare;

    private static LoadingConfig? ReadLogoConfig()
    {
        var json = Preferences.GetText(LogoKey);
        try
        {
            return json == "" ? null : RecordJson.Read<LoadingConfig>(json);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}

/// <summary>A logo that stands in for the usual one for a while.</summary>
public sealed class LoadingConfig
{
    /// <summary>A catalogue address, never a file.</summary>
    public string logoPath = "";

    /// <summary>Unix seconds.</summary>
    public ulong endTime;
}
