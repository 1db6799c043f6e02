namespace Brellow.PlatformKit;

/// <summary>Where a secret is kept.</summary>
public enum SecretRefSource
{
    None,
    InlineValue,
    EnvironmentVariable,
    FilePath,
    CiSecretName,
}

/// <summary>Points at a secret, so that the configuration need not hold it.</summary>
public sealed class SecretRef
{
    public SecretRefSource source;
    public string key = "";
    public string inlineValue = "";

    public bool IsInline => source == SecretRefSource.InlineValue && !string.IsNullOrWhiteSpace(inlineValue);

    public bool IsConfigured => IsInline || (source > SecretRefSource.InlineValue && !string.IsNullOrWhiteSpace(key));
}
