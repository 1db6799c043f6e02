namespace Lunor.Ui;

/// <summary>The templates that the widgets make for themselves.</summary>
public sealed class WidgetTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates) => templates.Add(TouchEffect._RESOURCE_NAME, TouchEffect.Template);
}
