/*
 * Holds the engine's own lookups on arrays and lists against LINQ's, which serve as the reference.
 * Calls written as Enumerable.X are LINQ's; those written on the collection are the ones under
 * test.
 */
namespace Lunor.Engine.Tests;

public sealed class ArrayLookupsTests
{
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    public void An_array_reads_as_its_sequence_does_inside_and_outside_it(int index)
    {
        // One array holds values and the other references, so an index outside must give 0 for the
        // first and null for the second. Index 3 is the first one past the end.
        int[] numbers = [4, 5, 6];
        string[] names = ["a", "b", "c"];

        Assert.Equal(Enumerable.ElementAtOrDefault(numbers, index), numbers.ElementAtOrDefault(index));
        Assert.Equal(Enumerable.ElementAtOrDefault(names, index), names.ElementAtOrDefault(index));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void Arrays_and_lists_are_indexed_and_mapped_as_their_sequences_are(int length)
    {
        (int, string)[] pairs = [.. Enumerable.Range(0, length).Select(i => (i * 3, $"n{i}"))];
        List<(int, string)> list = [.. pairs];

        Assert.Equal(Enumerable.Index(pairs), [.. pairs.Index()]);
        Assert.Equal(Enumerable.Index(list), [.. list.Index()]);
        // Read as a sequence, by a query, it gives the same.
        Assert.Equal(Enumerable.Index(pairs).Skip(1), pairs.Index().Skip(1));
        Assert.Equal(pairs.Select(pair => pair.Item1 + 1), pairs.Map(pair => pair.Item1 + 1));
        Assert.Equal(list.Select(pair => pair.Item2), list.Map(pair => pair.Item2));
    }

    [Fact]
    public void A_list_that_grows_or_shrinks_while_it_is_read_is_refused()
    {
        List<int> numbers = [1, 2, 3];

        // Without the check, this loop would add a number for each one that it reads and not come
        // to an end.
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var (_, number) in numbers.Index())
                numbers.Add(number);
        });
        Assert.Throws<InvalidOperationException>(() =>
        {
            // Removing the first item shifts the rest down, so reading on would skip one. It has
            // to throw instead.
            foreach (var _ in numbers.Index())
                numbers.RemoveAt(0);
        });
    }
}
