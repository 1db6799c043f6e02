/*
 * Resolves a name through a cache, then the runtime's own lookup, then a scan of a fixed assembly
 * array, while the type listings walk that same array afresh on each call.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace KelFramework;

/// <summary>Looks classes up by name in the assemblies that were loaded at its first use.</summary>
public static class AssemblyUtility
{
    private static readonly Assembly[] Assemblies = AppDomain.CurrentDomain.GetAssemblies();
    private static readonly ConcurrentDictionary<string, Type> CachedTypes = new(StringComparer.Ordinal);

    public static IReadOnlyList<Assembly> GetAssemblies() => Assemblies;

    public static Type[] GetTypes() => [.. Assemblies.SelectMany(assembly => assembly.GetTypes())];

    public static void GetTypes(List<Type>? results)
    {
        if (results == null)
        {
            GameLog.Error("results is null!");
            return;
        }
        results.Clear();
        results.AddRange(GetTypes());
    }

    public static Type? GetType(string? typeName)
    {
        if (string.IsNullOrEmpty(typeName))
        {
            GameLog.Error("typeName is null or empty!");
            return null;
        }
        if (CachedTypes.TryGetValue(typeName, out var cached))
            return cached;

        // For a name without an assembly, Type.GetType looks only in this assembly and the core
        // library, so the scan covers the rest; where two assemblies share a name, the earlier in
        // the array wins.
        var type =
            Type.GetType(typeName)
            ?? Assemblies.Select(assembly => assembly.GetType(typeName)).FirstOrDefault(found => found != null);
        // Only hits are cached, so an unknown name is searched for again on every call.
        return type == null ? null : CachedTypes[typeName] = type;
    }
}
