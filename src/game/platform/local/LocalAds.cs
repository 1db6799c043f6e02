/*
 * Answers the ad calls that the game makes by method name. Call returns the platform and the
 * availability directly and journals the rest, while Play runs a card in the background and
 * reports to the receiver named by setAdsHandler. One showing sends AdsShow, then AdsRewarded if
 * it was watched to the end, then AdsCollapsed in either case.
 */
using System.Text.Json;

namespace Lunor.Game;

/// <summary>Stands in for an ad network: a card shows for a moment, and skipping it forfeits the reward.</summary>
public sealed class LocalAds : INativeObject
{
    /// <summary>In real time, because the guide can stop the game's.</summary>
    public const float Seconds = 2;

    private const string Platform = "local";

    private string _receiver = "";
    private bool _playing;

    public object? Call(string method, params object[] args)
    {
        switch (method)
        {
            case "getCurrentPlatform":
                return Platform;
            case "hasVideoAds":
                return true;
            case "setAdsHandler":
                _receiver = (string)args[0];
                break;
            // While a card is playing the guard fails, so a second request is journalled and opens
            // nothing.
            case "showVideoAds" when !_playing:
                Play().Forget();
                break;
        }

        return LocalJournal.Note(method, args);
    }

    private async Task Play()
    {
        _playing = true;
        Send("AdsShow");
        var watched = await VideoCard.Play(Seconds);
        // Cleared before the closing messages, so a handler that asks for another ad during them
        // is not turned away.
        _playing = false;
        if (watched)
            Send("AdsRewarded");
        Send("AdsCollapsed");
    }

    private void Send(string adEvent) =>
        Scenes.SendMessage(
            _receiver,
            "_OnHandleAdsResult",
            JsonSerializer.Serialize(
                new
                {
                    data = new
                    {
                        adType = "video",
                        adEvent,
                        adPlatform = Platform,
                        adRevenue = "0",
                    },
                }
            )
        );
}
