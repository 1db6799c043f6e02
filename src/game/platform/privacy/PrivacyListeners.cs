namespace Lunor.Game;

/// <summary>Asks every step whether the player is in the EU, and gives up after five seconds.</summary>
public sealed class PrivacyGeoListener(Action<bool> onSuccess, Action onFailed) : Component
{
    private const float _TIME_OUT = 5;

    private float _elapsedTime;

    protected override void OnStep()
    {
        var geo = KelFrameworkEntry.Privacy.GetGeo();
        var known = geo is 0 or 1;
        _elapsedTime += Clock.Delta;
        if (!known && _elapsedTime <= _TIME_OUT)
            return;

        Node.Destroy();
        if (known)
            onSuccess(geo == 1);
        else
            onFailed();
    }
}

/// <summary>Waits up to ten seconds for the outcome of the platform's consent form.</summary>
public sealed class UMPPrivacyListener(Action<int> onSelected) : Component
{
    private const float _TIME_OUT = 10;

    private float _elapsedTime;

    protected override void OnStep()
    {
        var status = KelFrameworkEntry.Privacy.GetPrivacyStatus();
        var answered = status is >= 1 and <= 3;
        _elapsedTime += Clock.Delta;
        if (answered || _elapsedTime > _TIME_OUT)
            Node.Destroy();
        if (answered)
            onSelected(status);
    }
}

/// <summary>Waits until the player has agreed to the game's own dialog.</summary>
public sealed class CustomPrivacyListener(Action onAgree) : Component
{
    protected override void OnStep()
    {
        if (KelFrameworkEntry.GetService<PlayerPreferencesService>() is not { Privacy: true })
            return;
        Node.Destroy();
        onAgree();
    }
}
