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
        int[] numbers = [4, 5, 6];
        string[] names = ["a", "b", "c"];

        Assert.Equal(Enumerable.ElementAtOrDefault(numbers, index), numbers.ElementAtOrDefault(index));
        Assert.Equal(Enumerable.ElementAtOrDefault(names, index), names.ElementAtOrDefault(index));
    }
}
