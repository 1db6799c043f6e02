/*
 * Fills the template registry: cards and PrivacyPolicyView go in under the Address each class
 * holds, the other windows by view type, so PrivacyView and PrivacyPolicyView are separate entries
 * with different kinds of key.
 */
namespace Lunor.Game;

/// <summary>The windows and cards of consent, rating and the local services.</summary>
public sealed class PlatformTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        templates.Add(VideoCard.Address, VideoCard.Template);
        templates.Add(StoreCard.Address, StoreCard.Template);
        templates.Add(NoticeCard.Address, NoticeCard.Template);
        templates.Add(PrivacyPolicyView.Address, PrivacyPolicyView.Template);
        templates.Window<PrivacyView>(PrivacyView.Template);
        templates.Window<DeleteConfirmView>(DeleteConfirmView.Template);
        templates.Window<RatingPromptView>(RatingPromptView.Template);
    }
}
