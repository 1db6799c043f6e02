using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Lunor.Engine;

/// <summary>
/// Binds, ahead of use, the compiled code of every method of some assemblies. The code is compiled ahead already, but
/// the runtime looks each method up, and loads the types that its signature names, on its first call: a window's
/// first opening makes a few hundred such calls. Any thread may do this while another plays; it runs no code of the
/// methods it binds, nor the static constructors of their types, whose code it binds too.
/// </summary>
public static class CodeWarmUp
{
    /// <summary>How many methods are bound between two looks at whether the code was compiled ahead.</summary>
    public const int Batch = 256;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <inheritdoc cref="Prepare(IEnumerable{Type})"/>
    public static int Prepare(IEnumerable<Assembly> assemblies) => Prepare(assemblies.SelectMany(Types));

    /// <summary>
    /// Binds the methods and constructors of the types that are not open generics. Where most of a batch had to be
    /// compiled here, the code was not compiled ahead (a debug build, the tests): binding the rest would compile all
    /// of it for nothing, so this stops.
    /// </summary>
    /// <returns>How many were bound.</returns>
    public static int Prepare(IEnumerable<Type> types)
    {
        var (bound, compiledBefore) = (0, JitInfo.GetCompiledMethodCount(currentThread: true));
        foreach (var method in types.Where(type => !type.ContainsGenericParameters).SelectMany(Methods))
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                bound++;
            }
            catch (Exception)
            {
                // Binding is only ahead of time: a method that cannot be bound here is bound on its first call,
                // as it always was, and that call reports what is wrong with it where the game can answer.
            }
            if (bound % Batch == 0 && JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore > bound / 2)
                break;
        }
        return bound;
    }

    private static IEnumerable<MethodBase> Methods(Type type) =>
        type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(HasCode);

    /// <summary>A method with a body of its own, not one that the runtime or a native library provides.</summary>
    private static bool HasCode(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }
}
