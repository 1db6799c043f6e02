namespace Lunor.Rules;

/// <summary>
/// The pieces of a model, loaded but not yet in the world. The room may have moved on during the load, so its owner
/// looks again and only then places them, all in one step.
/// </summary>
public sealed class LoadedModel(IReadOnlyList<(AssetInfo Placement, Template Template)> pieces)
{
    /// <summary>Places every piece and returns the first.</summary>
    public Node? PlaceUnder(Node parent)
    {
        Node? first = null;
        foreach (var (placement, template) in pieces)
        {
            try
            {
                var piece = template.Build();
                (piece.LocalPosition, piece.LocalRotation, piece.LocalScale) = (
                    placement.Position,
                    placement.Rotation,
                    placement.Scale
                );
                piece.SetParent(parent, keepWorldPose: true);
                first ??= piece;
            }
            catch (Exception exception)
            {
                // One broken piece is no reason to do without the rest.
                Log.Exception(exception);
            }
        }
        return first;
    }

    public void ReplaceChildrenOf(Node parent)
    {
        parent.DestroyChildren();
        PlaceUnder(parent);
    }
}
