namespace Lunor.Ui;

/// <summary>The flourish of a change of skin: the interface steps aside while a light passes.</summary>
public sealed partial class SweepLightView : UIWindow
{
    private const string DefaultSkin = "Default";

    private Node _stage = null!;
    private Image _line = null!;
    private AudioInfo[] _effects = null!;

    public static void Show(string currentSkin, string changeSkin) =>
        UIModule.ShowDialog<SweepLightView>(
            SweepLightViewData.Create(data => (data.current, data.next) = (currentSkin, changeSkin))
        );

    protected override void OnShow()
    {
        var data = GetUserData<SweepLightViewData>()!;
        var skin = data.next == DefaultSkin ? data.current : data.next;
        if (Array.Find(_effects, info => info.name == skin) is { } match)
        {
            match.effect.Active = true;
            KelFrameworkEntry.Audio.PlaySound(match.audioClip);
        }

        // The stage becomes a canvas of its own, or it would vanish with the rest of the interface.
        _stage.SetParent(null);
        KelFrameworkEntry.UI.SetVisible(false);
        Tween
            .Sequence()
            .AppendInterval(2)
            .Append(_line.TweenAlpha(1, 0.75f))
            .AppendInterval(0.25f)
            .Append(_line.TweenAlpha(0, 1))
            .AppendInterval(1.5f)
            .OnComplete(Close);
    }

    // However the window ends, the interface must come back.
    protected override void OnClose()
    {
        _stage.Destroy();
        KelFrameworkEntry.UI.SetVisible(true);
    }

    private sealed record AudioInfo(string name, Node effect, Sound? audioClip);
}

public sealed class SweepLightViewData : UIArgs<SweepLightViewData>
{
    public string current = "";
    public string next = "";
}
