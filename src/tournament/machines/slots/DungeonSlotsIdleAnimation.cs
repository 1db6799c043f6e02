/*
 * Flashes the shared cells three times through DungeonSlotsItemView.Flash, counting fixed steps
 * between flashes. PlayAnima sets the count, OnFixedStep repeats the flash, and Stop ends it
 * without darkening cells already lit.
 */
namespace Lunor.Tournament;

/// <summary>Flashes every cell a few times, the last one fading.</summary>
public sealed class DungeonSlotsIdleAnimation(DungeonSlotsItemView[] itemViews) : Component
{
    private const int FlashNumber = 3;
    private const int FlashTick = 7;
    private const int FadingTick = 26;
    private const int IntervalTick = 7;

    private int _number;
    private int _tick;

    public void PlayAnima(int delayTick)
    {
        (_number, _tick) = (FlashNumber, delayTick);
        if (delayTick == 0)
            _DoAction();
    }

    public void Stop() => _number = 0;

    protected override void OnFixedStep()
    {
        if (_number > 0 && --_tick <= 0)
            _DoAction();
    }

    private void _DoAction()
    {
        var isLast = --_number == 0;
        var length = isLast ? FadingTick : FlashTick;
        // The gap is added to the flash, so short flashes start 7 + 7 = 14 steps apart.
        _tick = length + IntervalTick;
        foreach (var cell in itemViews)
            cell.Flash(length, fading: isLast);
    }
}
