/*
 * Ends the stay in the tournament with a dialog that the player cannot dismiss: the return key and
 * clicks elsewhere are overridden to do nothing, and OnShow makes its button inactive, so it only
 * displays the number. OnUpdate takes one off the countdown per call and, once it is at zero, has
 * DungeonMgr leave the scene.
 */
namespace Lunor.Tournament;

/// <summary>Says that the campaign is over, counts down, and takes the player home.</summary>
public sealed class DungeonEndView : UIWindow
{
    public const string ReturnButton = "return_btn";

    private ButtonObject _returnBtn = null!;
    private ShrinkText _countdownText = null!;
    private int _countdown = 5;

    public static Node Template() =>
        Kit.Dialog<DungeonEndView>(
            TournamentTexts.TimeUp,
            view =>
                [
                    Kit.Showcase(Kit.Icon("trophy", 260), 300),
                    Kit.Paragraph(TournamentTexts.TimeUpBody),
                    view._returnBtn = Kit.Button(ReturnButton, Tone.Blue, view._countdownText = Kit.Outlined(size: 46))
                        .Wide(560),
                ],
            close: null
        );

    public static void ShowView() => UIModule.ShowDialog<DungeonEndView>();

    public override void OnReturnKeyEvent() { }

    public override void OnAnyOtherClick() { }

    protected override void OnShow()
    {
        _returnBtn.interactable = false;
        ShowCountdown();
    }

    protected override void OnUpdate()
    {
        // Starting from 5, five calls show 4, 3, 2, 1 and 0, and the sixth shows the bare label
        // and exits.
        if (_countdown > 0)
        {
            _countdown--;
            ShowCountdown();
            return;
        }

        _countdownText.Text = Loc.Text(TournamentTexts.Return);
        GetManager<DungeonMgr>().ExitDungeonScene();
    }

    private void ShowCountdown() => _countdownText.Text = $"{Loc.Text(TournamentTexts.Return)}({_countdown})";
}
