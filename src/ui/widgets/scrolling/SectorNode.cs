/*
 * Folds a part of a list by switching its nodes off. Init takes the nodes and applies the current
 * IsFold, and each click then flips it through Fold, which sets the marks and the nodes together.
 */
namespace Lunor.Ui;

/// <summary>The header of a part of a list, which folds that part away.</summary>
public sealed class SectorNode : Component
{
    private List<Node> _childNodes = [];

    public Node MarkFold { get; set; } = null!;
    public Node MarkUnFold { get; set; } = null!;
    public Button Button { get; set; } = null!;
    /// <summary>
    /// Setting this from outside changes nothing on screen by itself; set it before Init, which
    /// applies it.
    /// </summary>
    public bool IsFold { get; set; }

    protected override void OnFirstStep() => Button.Clicked += () => Fold(!IsFold);

    public void Init(List<Node> nodes)
    {
        _childNodes = nodes;
        Fold(IsFold);
    }

    private void Fold(bool fold)
    {
        IsFold = fold;
        MarkFold.Active = fold;
        MarkUnFold.Active = !fold;
        _childNodes.ForEach(node => node.Active = !fold);
    }
}
