/*
 * Stacks a star over its socket and lets one shared graph drive the star's alpha and scale, with
 * an Animator for each slot. SetActive hides or shows the star alone, SetHint switches the
 * breathing, and Complete plays the landing, after which the graph comes to rest at full alpha.
 */
namespace Lunor.Ui;

/// <summary>One star of a customer: an empty socket, and the star that fills it.</summary>
public sealed class NpcStarContent : Component
{
    private const int MostStars = 5;
    private const string Breathing = "breathing";
    private const string Play = "play";

    /// <summary>
    /// Breathing starts faint: alpha is 0.55 - 0.35 = 0.2 at t = 0 and 0.9 at t = 0.5. Both other
    /// states set alpha to 1, or the star would keep whatever the breath left.
    /// </summary>
    private static readonly AnimatorGraph Motion = new AnimatorGraph()
        .State("rest", new Clip(0).Drive<Image>("star", (star, _) => star.Alpha = 1))
        .State(
            Breathing,
            new Clip(1.2f, loop: true).Drive<Image>(
                "star",
                (star, t) => star.Alpha = 0.55f - 0.35f * MathF.Cos(t * MathF.Tau)
            )
        )
        .State(
            Play,
            new Clip(0.45f)
                .Scale("star", t => float.Lerp(2.6f, 1, Ease.OutBounce(t)))
                .Drive<Image>("star", (star, _) => star.Alpha = 1)
        )
        .Go(AnimatorGraph.Any, Play, When.Trigger(Play))
        .Go("rest", Breathing, When.On(Breathing))
        .Go(Breathing, "rest", When.Off(Breathing))
        .Go(Play, "rest", When.Finished);

    private Animator _animator = null!;
    private Node _star = null!;

    public static NpcStarContent Create(float size = 72) =>
        Kit.Part<NpcStarContent>(slot =>
            Kit.Stack(size, size, Kit.Icon("star_empty", size), slot._star = Kit.Icon("star", size).Node)
                .Named("Star")
                .With(slot._animator = new Animator(Motion))
        );

    /// <summary>As many stars as a customer can earn.</summary>
    public static NpcStarContent[] Row(float size) => [.. Enumerable.Range(0, MostStars).Select(_ => Create(size))];

    public void SetActive(bool active) => _star.Active = active;

    /// <summary>Shows the star, breathing if it is the one that could be earned now.</summary>
    public void SetHint(bool hint)
    {
        _star.Active = true;
        _animator.SetBool(Breathing, hint);
    }

    public void Complete()
    {
        // Cleared before the trigger, since a flag still set would send the star from rest back to
        // breathing. Complete does not activate a hidden star.
        _animator.SetBool(Breathing, false);
        _animator.SetTrigger(Play);
    }
}
