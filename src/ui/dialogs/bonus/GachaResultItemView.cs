namespace Lunor.Ui;

/// <summary>A cell of the page that sums up a draw or a bonus. It is unseen until it is played.</summary>
public sealed class GachaResultItemView : GachaItemView
{
    public const float Size = 216;

    private static readonly AnimatorGraph Motion = new AnimatorGraph()
        .State("waiting", new Clip(0).Scale("", _ => 0f))
        .State("play", UiMotions.PopIn)
        .Go(AnimatorGraph.Any, "play", When.Trigger("play"));

    private Animator _animator = null!;
    private Sound? _selectSound;

    public static Node Template() =>
        Kit.Part<GachaResultItemView>(cell =>
        {
            cell._selectSound = Sounds.Load(Sounds.Pop);
            return cell.Tile(Size).Named("GachaResultItemView").With(cell._animator = new Animator(Motion));
        }).Node;

    public void Play()
    {
        KelFrameworkEntry.Audio.PlaySound(_selectSound);
        _animator.SetTrigger("play");
    }
}
