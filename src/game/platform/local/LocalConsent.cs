namespace Lunor.Game;

/// <summary>Stands in for a consent service. It has no form of its own, so the game asks with its own dialog.</summary>
public sealed class LocalConsent : INativeObject
{
    public object? Call(string method, params object[] args) =>
        method switch
        {
            "getGeo" => 0,
            "getPrivacyStatus" => 1,
            _ => LocalJournal.Note(method, args),
        };
}
