using System.Reflection;

namespace Lunor.Game.Tests;

public sealed class LayerTests
{
    /// <summary>
    /// Templates, assets, the records of saves and tables and the code's warm-up are all found in the list of the
    /// game's layers: a layer left out of it would lose its windows without a word at build time.
    /// </summary>
    [Fact]
    public void The_list_of_layers_holds_every_assembly_from_the_rules_to_the_game()
    {
        var rules = typeof(GameConst).Assembly;
        var game = typeof(GameBoot).Assembly;
        var layers = Below(game).Append(game).Where(assembly => assembly == rules || Below(assembly).Contains(rules));

        Assert.Equal(
            layers.Select(assembly => assembly.GetName().Name).Order(StringComparer.Ordinal),
            GameBoot.Assemblies.Select(assembly => assembly.GetName().Name).Order(StringComparer.Ordinal)
        );
    }

    /// <summary>The game's own assemblies that one stands on, directly or not.</summary>
    private static HashSet<Assembly> Below(Assembly top)
    {
        HashSet<Assembly> found = [];
        var next = new Stack<Assembly>([top]);
        while (next.TryPop(out var assembly))
            foreach (var name in assembly.GetReferencedAssemblies())
                if (name.Name!.StartsWith("Lunor.", StringComparison.Ordinal) && found.Add(Assembly.Load(name)))
                    next.Push(Assembly.Load(name));
        return found;
    }
}
