namespace KelFramework;

/// <summary>The configuration of a development build: every amount is in the top tier.</summary>
public sealed class EditorRemoteConfig : Component, IRemoteDataQuery
{
    public void Init() { }

    public int QueryAdIndex(float value) => 0;

    public int QueryAdIapIndex(float value) => 0;
}
