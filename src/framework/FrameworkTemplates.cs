/*
 * Registers the transition root under the scene module's name for it, not as a window.
 */
namespace KelFramework;

/// <summary>The framework's own templates.</summary>
public sealed class FrameworkTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates) =>
        templates.Add(SceneModule.TransitionRootName, SceneNodes.TransitionRoot);
}
