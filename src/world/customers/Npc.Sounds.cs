namespace Lunor.World;

// A body's voice. Most bodies never make a sound, so it is set up on first use.
public sealed partial class Npc
{
    private SoundSource? _audioSource;
    private AssetBlock? _assetBlock;

    public void PlaySound(string audioFile, bool loop)
    {
        _assetBlock ??= AssetBlock.CreateAssetBlock();
        _audioSource ??= Node.AddChild(new Node("audio_3d")).Add(new SoundSource { Positional = true });
        _audioSource.Clip = _assetBlock.LoadAsset<Sound>(audioFile);
        _audioSource.Loop = loop;
        _audioSource.Play();
    }

    public void StopSound() => _audioSource?.Stop();

    protected override void OnDestroyed() => _assetBlock?.Release();

    private void ReleaseSounds()
    {
        StopSound();
        _assetBlock?.Release();
        _assetBlock = null;
    }
}
