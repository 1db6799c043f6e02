namespace Lunor.Tests;

/// <summary>Checks of every member of a set, which fail on an empty one: a check of each of nothing passes.</summary>
public static class NonEmpty
{
    /// <summary>Fails when <paramref name="items"/> holds nothing, and else as a check of each of them does.</summary>
    public static void All<T>(IEnumerable<T> items, Action<T> check)
    {
        var members = items.ToList();
        Assert.NotEmpty(members);
#pragma warning disable RS0030 // The one place that checks each member.
        Assert.All(members, check);
#pragma warning restore RS0030
    }
}
