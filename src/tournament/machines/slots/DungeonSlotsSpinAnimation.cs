/*
 * Runs a light round the shared ring of cells until it has marked the drawn ones, with one
 * subclass for a single draw and one for several. PlayAnimation queues the targets and starts the
 * looping sound; the subclass's OnFixedStep then drives StartLight and RunLight. RunLight takes
 * targets off the queue in order, and StopsBelow says how far the time must fall first. An empty
 * queue means idle.
 */
namespace Lunor.Tournament;

/// <summary>A light that runs round the cells, and marks each target in turn once its time has come.</summary>
public abstract class DungeonSlotsSpinAnimation(DungeonSlotsItemView[] itemViews) : GameComponent
{
    private const int MoveTick = 4;
    private const int FlashTick = 5;

    private readonly Queue<int> _targets = [];
    private SoundSource? _runningSource;
    private int _itemIndex;
    private int _tick;
    private float _animaTime;

    public bool IsIdle => _targets.Count == 0;

    protected DungeonSlotsItemView[] Cells => itemViews;

    public virtual void PlayAnimation(int start, int[] end)
    {
        _itemIndex = start;
        // Targets join the end of the queue and the new sound replaces the stored one, so callers
        // should start from an idle light.
        Array.ForEach(end, _targets.Enqueue);
        _runningSource = KelFrameworkEntry.Audio.PlaySound(Sounds.Load(Sounds.Spinning), loop: true);
    }

    public void StopAnimation()
    {
        _targets.Clear();
        _runningSource?.Stop();
        _runningSource = null;
    }

    /// <summary>
    /// Emptying the queue makes IsIdle true, which also ends the wait in
    /// DungeonSlotsMachine.TurnTo.
    /// </summary>
    protected override void OnDeactivate() => StopAnimation();

    /// <summary>The time left under which the light may stop, with so many targets still to follow.</summary>
    protected abstract float StopsBelow(int targetsToFollow);

    protected void StartLight(float seconds)
    {
        (_animaTime, _tick) = (seconds, MoveTick);
        itemViews[_itemIndex].Flash(FlashTick, fading: true);
    }

    /// <summary>After a first pause the light moves on at every fixed step.</summary>
    protected void RunLight()
    {
        _animaTime -= Clock.FixedDelta;
        // _tick is not set again, so only the first move waits: three steps return here, the
        // fourth moves, and later counts stay below zero.
        if (--_tick > 0)
            return;

        _itemIndex = (_itemIndex + 1) % itemViews.Length;
        itemViews[_itemIndex].Flash(FlashTick, fading: true);
        // If the light reaches the target too early, it runs another lap of 12 steps. A cell drawn
        // twice is marked again on a later lap, as the light moves on before the next check.
        if (_itemIndex != _targets.Peek() || _animaTime >= StopsBelow(_targets.Count - 1))
            return;

        FireEvent(DungeonSlotsHitEventArgs.Create());
        KelFrameworkEntry.Audio.PlaySound(Sounds.Load(Sounds.Hit));
        itemViews[_targets.Dequeue()].Selected();
        if (IsIdle)
            StopAnimation();
    }
}

/// <summary>One light, which stops on its target the first time round after its time is up.</summary>
public sealed class DungeonSlotsSingleSpinAnimation(DungeonSlotsItemView[] itemViews)
    : DungeonSlotsSpinAnimation(itemViews)
{
    private const float Duration = 2;

    public override void PlayAnimation(int start, int[] end)
    {
        base.PlayAnimation(start, end);
        StartLight(Duration);
    }

    protected override void OnFixedStep()
    {
        // RunLight peeks at the queue, which would throw if it were empty.
        if (!IsIdle)
            RunLight();
    }

    protected override float StopsBelow(int targetsToFollow) => 0.1f;
}

/// <summary>Several lights race round first; then one light picks the targets off.</summary>
public sealed class DungeonSlotsMultiSpinAnimation(DungeonSlotsItemView[] itemViews)
    : DungeonSlotsSpinAnimation(itemViews)
{
    private const float RaceDuration = 1.3f;
    private const float SelectDuration = 0.6f;
    private const int CellsPerRacer = 4;
    private const int RacerMoveTick = 2;
    private const int RacerFlashTick = 8;

    /// <summary>
    /// Null once the race is over and the single light runs.
    /// </summary>
    private float? _raceTime;
    private int _raceTick;
    private int _leader;
    private int _targetCount;

    public override void PlayAnimation(int start, int[] end)
    {
        base.PlayAnimation(start, end);
        (_raceTime, _raceTick, _leader, _targetCount) = (RaceDuration, 0, RandomUtil.Index(Cells.Length), end.Length);
        LightRacers();
    }

    protected override void OnFixedStep()
    {
        if (IsIdle)
            return;

        if (_raceTime is null)
        {
            RunLight();
        }
        else if (_raceTime < 0)
        {
            _raceTime = null;
            StartLight(SelectDuration * _targetCount);
        }
        else
        {
            Race();
        }
    }

    /// <summary>
    /// With three targets the light starts at 1.8 and may stop below 1.2, 0.6 and 0, so the picks
    /// fall due about 0.6 seconds apart.
    /// </summary>
    protected override float StopsBelow(int targetsToFollow) => SelectDuration * targetsToFollow;

    private void Race()
    {
        _raceTime -= Clock.FixedDelta;
        if (++_raceTick % RacerMoveTick != 0)
            return;

        _leader++;
        LightRacers();
    }

    private void LightRacers()
    {
        // Twelve cells give 12 / 4 = 3 racers; a leader at 10 lights cells 10, 2 and 6.
        for (var racer = 0; racer < Cells.Length / CellsPerRacer; racer++)
            Cells[(_leader + racer * CellsPerRacer) % Cells.Length].Flash(RacerFlashTick, fading: true);
    }
}
