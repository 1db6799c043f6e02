/*
 * Registers each options window under its type with the method that builds it, which ties the
 * ShowView calls by type to their layouts.
 */
namespace Lunor.Features;

public sealed class OptionTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        templates.Window<OptionView>(OptionView.Template);
        templates.Window<NameChangeView>(NameChangeView.Template, responseReturn: false);
        templates.Window<SelectPlayerCharacterView>(SelectPlayerCharacterView.Template, responseReturn: false);
        templates.Window<SelectLanguageView>(SelectLanguageView.Template);
        templates.Window<PrivacyConfirmView>(PrivacyConfirmView.Template);
    }
}
