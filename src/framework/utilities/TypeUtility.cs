/*
 * Searches assemblies by reflection, along two paths. Implementations keeps the concrete classes
 * assignable to a base type and sorts them; GetTypeNames turns the result into names and CreateAll
 * into instances. GetConfigurationPath looks through static classes for a marked static member and
 * returns its text. No result is kept here, so a repeated call searches again.
 */
using System.Reflection;

namespace KelFramework;

/// <summary>Marks a static text member as the path of a configuration.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class ConfigPathAttribute : Attribute;

/// <summary>Finds the classes that implement a contract, so that no central list has to name them.</summary>
public static class TypeUtility
{
    /// <summary>
    /// NonPublic is included so that a private marked member is found too.
    /// </summary>
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static readonly IReadOnlyList<string> AssemblyNames = [typeof(TypeUtility).Assembly.GetName().Name!];

    public static string[] GetTypeNames(Type typeBase) => GetTypeNames(typeBase, AssemblyNames);

    /// <summary>
    /// A name that TryLoad cannot load becomes null and OfType drops it, so the result is shorter
    /// instead of the call failing.
    /// </summary>
    public static string[] GetTypeNames(Type typeBase, IEnumerable<string> assemblyNames) =>
        [.. Implementations(typeBase, assemblyNames.Select(TryLoad).OfType<Assembly>()).Select(type => type.FullName!)];

    /// <summary>A new instance of every concrete <typeparamref name="T"/>, in the order of their names.</summary>
    public static IEnumerable<T> CreateAll<T>(params Assembly[] assemblies) =>
        Implementations(typeof(T), assemblies).Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>
    /// Reflection reports a static class as both abstract and sealed, which is what the filter
    /// tests. OfType skips null and non-text values, so the result is null when no marked text
    /// exists.
    /// </summary>
    public static string? GetConfigurationPath<T>()
        where T : Attribute =>
        AssemblyUtility
            .GetTypes()
            .Where(type => type.IsAbstract && type.IsSealed)
            .SelectMany(MarkedValues<T>)
            .OfType<string>()
            .FirstOrDefault();

    /// <summary>
    /// Ordinal order does not depend on the machine's culture, so callers get the same sequence
    /// everywhere.
    /// </summary>
    private static IEnumerable<Type> Implementations(Type typeBase, IEnumerable<Assembly> assemblies) =>
        assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type =>
                type is { IsClass: true, IsAbstract: false } && type != typeBase && type.IsAssignableTo(typeBase)
            )
            .OrderBy(type => type.FullName, StringComparer.Ordinal);

    /// <summary>
    /// Fields come before properties. GetValue takes null for the instance because Statics admits
    /// static members only.
    /// </summary>
    private static IEnumerable<object?> MarkedValues<T>(Type type)
        where T : Attribute =>
        Enumerable.Concat(
            type.GetFields(Statics).Where(field => field.IsDefined(typeof(T))).Select(field => field.GetValue(null)),
            type.GetProperties(Statics)
                .Where(property => property.IsDefined(typeof(T)))
                .Select(property => property.GetValue(null))
        );

    /// <summary>
    /// A missing file or a failed load raises a kind of IOException, and a file that is no valid
    /// assembly raises BadImageFormatException. Other exceptions still reach the caller.
    /// </summary>
    private static Assembly? TryLoad(string name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (Exception exception) when (exception is IOException or BadImageFormatException)
        {
            return null;
        }
    }
}
