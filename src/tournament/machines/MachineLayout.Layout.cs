/*
 * Builds the controls shared by the machine layouts and the animated bulbs round them. A derived
 * layout creates its own machine node, with StatusLine placed somewhere in it, and passes that
 * node to Around, which adds the skill line, count buttons, spin button, upgrade panel and reward
 * bubble. Building also assigns the fields that SetRewards, Spin and the button handler use later.
 */
namespace Lunor.Tournament;

public abstract partial class MachineLayout
{
    /// <summary>
    /// OnButtonClickEvent tells the buttons apart by these names, so a button must be built with
    /// the same constant that the switch tests.
    /// </summary>
    public const string DetailButton = "DetailBtn";
    public const string Spin1Button = "Spin1_Btn";
    public const string Spin3Button = "Spin3_Btn";
    public const string TurnButton = "Turn_Btn";

    protected const float Width = 948;

    private const int SpinText = 1_190_003;
    private const int SkillLockedText = 1_190_004;

    private const float BulbSize = 34;

    /// <summary>Bulbs that chase each other, so many laps of three bulbs in one play of the clip.</summary>
    protected static Clip Chase(float seconds, bool loop, int laps = 1) =>
        new Clip(seconds, loop).Drive<Node>(
            "Bulbs",
            (bulbs, t) =>
            {
                // Every third bulb is white and the lit group steps on with t. With laps 2, t =
                // 0.2 gives (int)1.2 = 1 and lights bulbs 1, 4, 7; t = 0.5 gives 3 % 3 = 0 and
                // lights 0, 3, 6.
                for (var i = 0; i < bulbs.Children.Count; i++)
                    bulbs.Children[i].Get<Image>()!.Color =
                        i % 3 == (int)(t * 3 * laps) % 3 ? Color.White : Color.Hex(0xC98A3C);
            }
        );

    // The machines' places are built in plain loops: queries over points are compiled at a window's first opening.
    protected static RectNode Bulbs(Vector2[] places)
    {
        var bulbs = new INodeHolder[places.Length];
        for (var i = 0; i < places.Length; i++)
            bulbs[i] = Kit.Icon("bulb", BulbSize).Astride(Anchor.Center, places[i].X, places[i].Y);
        // Chase finds its target by this name, so the two strings must stay equal.
        return Kit.Layer(bulbs).Named("Bulbs");
    }

    /// <summary>
    /// Around does not create the status line; a layout that never calls this leaves _status null,
    /// and SetRewards fails on it.
    /// </summary>
    protected MachineStatusLine StatusLine(float width, float height) =>
        _status = MachineStatusLine.Create(width, height);

    /// <summary>The machine itself, above the controls that every machine has.</summary>
    protected RectNode Around(RectNode machine) =>
        Kit.Column(
                machine,
                Kit.Row(Skill().Grow(), Kit.IconButton(DetailButton, "question", size: 76)).Spaced(14),
                Kit.Row(
                        _singleButton = CountButton(Spin1Button, "x1"),
                        _multiButton = CountButton(Spin3Button, "x3"),
                        _drawBtn = Kit.Button(
                                TurnButton,
                                Tone.Green,
                                Kit.Outlined(SpinText, 66),
                                Kit.Icon("tour_coin", 80),
                                _tokenText = Kit.Price(size: 50)
                            )
                            .Tall(150)
                            .Grow()
                    )
                    .Spaced(14),
                _upgradeView = MachineUpgradeView.Create(),
                _bubble = RewardBubble.Create()
            )
            .Spaced(16);

    /// <summary>
    /// The click sound is removed because Choose plays its own, and plays none when the count is
    /// already chosen.
    /// </summary>
    private static ButtonObject CountButton(string name, string label) =>
        Kit.Button(name, label, Tone.Blue).Sized(170, 150).Shaped(node => node.Get<ButtonObject>()!.ClickAudio = null);

    private RectNode Skill()
    {
        var line = Kit.Pill(
            _unlockSkill = Kit.Row(Kit.Icon("skill", 60), _skillDesc = Kit.Outlined(size: 34)).Spaced(8),
            _lockSkill = Kit.Row(Kit.Icon("lock", 52), Kit.Outlined(SkillLockedText, 32)).Spaced(8)
        );
        // The pill's background is kept because SetBusy swaps its sprite to gold for the length of
        // a bonus spin.
        _skillStatus = line.Get<Image>()!;
        return line.Tall(76);
    }
}
