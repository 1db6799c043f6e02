namespace KelFramework;

/// <summary>An object of the device's service library, called by method name.</summary>
public interface INativeObject
{
    /// <summary>Gives the direct result, if the method has one. Longer work answers later, by a message to a node.</summary>
    object? Call(string method, params object[] args);
}

/// <summary>The way to the library behind videos, the store, consent and analytics. On the desktop the game provides local ones.</summary>
public static class NativeBridge
{
    public const string Ads = "com.brellow.library.AdsManager";
    public const string Billing = "com.brellow.library.AppBillingManager";
    public const string Helper = "com.brellow.library.Helper";
    public const string Privacy = "com.brellow.library.PrivacyManager";

    /// <summary>The one object of a library class.</summary>
    public static INativeObject Instance(string className)
    {
        var objects = App.State<Library>();
        return objects.TryGetValue(className, out var instance)
            ? instance
            : objects[className] = CreateLocal(className);
    }

    /// <summary>Puts another object behind a class, for bridges made from now on.</summary>
    public static void Install(string className, INativeObject instance) => App.State<Library>()[className] = instance;

    /// <summary>Names what makes a class's object when it is first asked for, unless one was installed before.</summary>
    public static void Provide(string className, Func<INativeObject> create) => App.State<Makers>()[className] = create;

    public static T Call<T>(this INativeObject target, string method) => (T)target.Call(method)!;

    private static INativeObject CreateLocal(string className) =>
        App.State<Makers>().TryGetValue(className, out var create)
            ? create()
            : throw new ArgumentException($"The library has no class {className}.", nameof(className));

    private sealed class Library : Dictionary<string, INativeObject>;

    private sealed class Makers : Dictionary<string, Func<INativeObject>>;
}
