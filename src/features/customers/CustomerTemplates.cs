/*
 * Ties each window type of the customer collection to the static method that builds its nodes.
 * Register passes the methods themselves rather than finished trees, so the registry decides when
 * to build. ShowView in NpcCollectionView then names only the window's type.
 */
namespace Lunor.Features;

/// <summary>The windows of the customer collection.</summary>
public sealed class CustomerTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        templates.Window<NpcCollectionView>(NpcCollectionView.Template);
        templates.Window<NpcUnCollectedView>(NpcUnCollectedView.Template);
        templates.Window<NpcDetailView>(NpcDetailView.Template);
        templates.Window<NpcUpgradeStarView>(NpcUpgradeStarView.Template);
        templates.Window<CustomerExchangeView>(CustomerExchangeView.Template);
        templates.Window<CustomerFragmentLackView>(CustomerFragmentLackView.Template);
        templates.Window<NpcCardLackView>(NpcCardLackView.Template);
        templates.Window<ReputationLackView>(ReputationLackView.Template);
        templates.Window<ReputationLackGemView>(ReputationLackGemView.Template);
    }
}
