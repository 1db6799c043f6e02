namespace Lunor.Game;

/// <summary>The windows, notices and shop entries of the video offers, the promotions and the privileges.</summary>
public sealed class OfferTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        templates.Add(NoAdMgr.ShopPrefab, PrivilegeShopView.Template);
    }
}
