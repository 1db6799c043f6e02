/*
 * Lays out the ring of prize cells and runs the lights for a play. Cabinet builds the cells and
 * hands the same array to the idle, single and multi animations, so an index means the same cell
 * in each. ShowPrizes fills the cells and starts the idle flashing, SetTurning switches the bulbs
 * and clears the cells when a turn starts, and TurnTo runs a light to the drawn indexes.
 */
using static Lunor.Tournament.DungeonSlotsDefine;

namespace Lunor.Tournament;

/// <summary>A ring of prizes round a display. A light runs round it, and stops on the cells that were drawn.</summary>
public sealed class DungeonSlotsMachine : MachineLayout
{
    /// <summary>
    /// Each side leaves its end corner to the next side, so 4 * (4 - 1) = 12 cells.
    /// </summary>
    public const int CellCount = 4 * (Side - 1);

    private const int Side = 4;
    private const float Pitch = 206;

    private static readonly AnimatorGraph Lights = new AnimatorGraph()
        .State(START_ANIMATION, Chase(1.2f, loop: true))
        .State("spin", Chase(0.2f, loop: true))
        .Go(START_ANIMATION, "spin", When.On("Turn"))
        .Go("spin", START_ANIMATION, When.Off("Turn"));

    private DungeonSlotsItemView[] _items = null!;
    private DungeonSlotsIdleAnimation _idleAnima = null!;
    private DungeonSlotsSingleSpinAnimation _singleAnima = null!;
    private DungeonSlotsMultiSpinAnimation _multiAnima = null!;
    private Animator _lgihtAnimator = null!;
    private Node _extraLight = null!;

    public static Node Template(Tone tone) =>
        Kit.Part<DungeonSlotsMachine>(machine => machine.Around(machine.Cabinet(tone))).Node;

    protected override void ShowPrizes(AssetBlock assetBlock, RewardItemData[] prizes)
    {
        // The shorter length bounds the loop: surplus prizes are left out, and surplus cells get
        // no prize.
        for (var i = 0; i < Math.Min(_items.Length, prizes.Length); i++)
            _items[i].Init(prizes[i], _OnShowBubble, assetBlock);
        OnCountChosen();
        _lgihtAnimator.Play(START_ANIMATION);
    }

    protected override void OnCountChosen()
    {
        // The reset must come first: selected cells ignore Flash, and the idle animation lights
        // its first flash at once, which a later reset would wipe out.
        _StopAnimation();
        _idleAnima.PlayAnima(delayTick: 0);
    }

    protected override void SetTurning(bool turning, bool isBonus)
    {
        _lgihtAnimator.SetBool("Turn", turning);
        _extraLight.Active = turning && isBonus;
        if (turning)
            _StopAnimation();
    }

    protected override Task TurnTo(int[] hitIndexes)
    {
        DungeonSlotsSpinAnimation light = hitIndexes.Length == 1 ? _singleAnima : _multiAnima;
        KelFrameworkEntry.Audio.PlaySound(Sounds.Load(Sounds.Lever));
        light.PlayAnimation(RandomUtil.Index(_items.Length), hitIndexes);
        // IsIdle turns true when the last target leaves the queue, not when that cell's pop ends.
        // IsDestroyed ends the wait if the machine goes away during the run.
        return Wait.Until(() => light.IsIdle || IsDestroyed);
    }

    /// <summary>Places round a square, clockwise from its upper left corner.</summary>
    private static Vector2[] Ring(int perSide, float half)
    {
        Vector2[] corners = [new(-half, half), new(half, half), new(half, -half), new(-half, -half)];
        var places = new Vector2[4 * perSide];
        // With perSide 3 and half 309, the top side gives x = -309, -103 and 103, and index 3 is
        // the upper right corner, so no corner is placed twice.
        for (var side = 0; side < 4; side++)
        for (var place = 0; place < perSide; place++)
            places[side * perSide + place] = Vector2.Lerp(
                corners[side],
                corners[(side + 1) % 4],
                (float)place / perSide
            );
        return places;
    }

    private void _StopAnimation()
    {
        _idleAnima.Stop();
        Array.ForEach(_items, cell => cell.Reset());
    }

    private RectNode Cabinet(Tone tone)
    {
        var places = Ring(Side - 1, Pitch * (Side - 1) / 2);
        _items = new DungeonSlotsItemView[places.Length];
        for (var i = 0; i < places.Length; i++)
            _items[i] = DungeonSlotsItemView.Create().Astride(Anchor.Center, places[i].X, places[i].Y);
        // The cells' inner edges lie 309 - 96 = 213 from the centre, so this 390 screen leaves 18
        // free on each side.
        var screen = 2 * Pitch - 22;
        var cabinet = Kit.Stack(
                Width,
                Width,
                Bulbs(Ring(perSide: 12, Width / 2 - 36)),
                Kit.Stack(4 * Pitch + 8, 4 * Pitch + 8).Backed("cell_night")
            )
            .Backed(Kit.Toned("card", tone))
            .Holding(
                Kit.Stack(screen, screen, Kit.Rays(screen - 20, Color.White.WithAlpha(0.35f))).Backed("card_purple"),
                _extraLight = Kit.Stack(screen, screen, Kit.Rays(screen * 1.3f, Theme.Price), Kit.Confetti()).Hidden(),
                StatusLine(screen, screen)
            )
            .Holding([.. _items]);

        _lgihtAnimator = cabinet.Add(new Animator(Lights));
        _idleAnima = cabinet.Add(new DungeonSlotsIdleAnimation(_items));
        _singleAnima = cabinet.Add(new DungeonSlotsSingleSpinAnimation(_items));
        _multiAnima = cabinet.Add(new DungeonSlotsMultiSpinAnimation(_items));
        return cabinet;
    }
}
