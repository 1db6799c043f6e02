namespace Lunor.Ui;

/// <summary>Puts the sound source on its node under the player's sound switch.</summary>
public sealed class Audio3D : Component
{
    private SoundSource _audioSource = null!;

    protected override void OnCreate()
    {
        _audioSource = Node.Get<SoundSource>()!;
        KelFrameworkEntry.Audio.AddAudioSource(_audioSource);
    }

    protected override void OnDestroyed() => KelFrameworkEntry.Audio?.RemoveAudioSource(_audioSource);

    public void Play() => _audioSource.Play();

    public void Stop() => _audioSource.Stop();
}
