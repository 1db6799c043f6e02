namespace Lunor.Ui;

/// <summary>The amount that floats up in the world when something is earned. It plays each time it is switched on.</summary>
public sealed class TagEffect : Component
{
    public Animator Animator { get; set; } = null!;
    public Label Content { get; set; } = null!;
    public List<ParticleEmitter> ParticleSystems { get; set; } = [];
    public SoundSource? Sound { get; set; }

    protected override void OnCreate() => ParticleSystems.ForEach(static particles => particles.Stop());

    protected override void OnActivate()
    {
        Sound?.Play();
        ParticleSystems.ForEach(static particles => particles.Play());
        Animator.Play("Show");
    }

    public void SetContent(string content) => Content.Text = content;
}
