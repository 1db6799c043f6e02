/*
 * Plays the box's animation: opening lights the glow and then shakes once, and a shake fires the
 * animator's trigger together with the particle emitters.
 */
namespace Lunor.Features;

/// <summary>The box that a draw's cards jump out of.</summary>
public sealed class GachaBoxView(Animator boxAnimator, Node glowObj, ParticleEmitter[] shakeParticles) : Component
{
    public const string ShakeTrigger = "shake";

    public void Open()
    {
        glowObj.Active = true;
        Shake();
    }

    public void Shake()
    {
        boxAnimator.SetTrigger(ShakeTrigger);
        foreach (var particles in shakeParticles)
            particles.Play();
    }
}
