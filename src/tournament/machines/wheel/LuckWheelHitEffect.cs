/*
 * Lays a flashing picture over the wheel: StartAnimation shows it and runs AnimateSprites as a
 * routine, and StopAnimation hides it.
 */
namespace Lunor.Tournament;

/// <summary>Flashes the segment under the pointer a few times, and leaves it framed.</summary>
public sealed class LuckWheelHitEffect : Component
{
    private const int Flashes = 4;
    private const int StepsPerPicture = 5;

    private Image _image = null!;

    public static LuckWheelHitEffect Create(float diameter) =>
        Kit.Part<LuckWheelHitEffect>(effect =>
            effect._image = Kit.Icon(diameter).Holding(Kit.Sparkles(320).Astride(Anchor.Top, 0, -diameter / 6)).Hidden()
        );

    public void StartAnimation()
    {
        Node.Active = true;
        StartRoutine(AnimateSprites());
    }

    public void StopAnimation() => Node.Active = false;

    private IEnumerator<Wait> AnimateSprites()
    {
        // Each picture holds for 5 of the 40 steps. Steps 35 to 39 give the odd quotient 7, so the
        // frame is the picture that stays.
        for (var step = 0; step < 2 * Flashes * StepsPerPicture; step++)
        {
            _image.Sprite = Kit.Sprite(step / StepsPerPicture % 2 == 0 ? "wheel_flash" : "wheel_frame");
            yield return Wait.NextStep;
        }
    }
}
