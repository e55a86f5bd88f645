/*
 * Checks that a keyword set works the same across both of its 64-bit halves, by filling it past
 * the first and then combining and removing single names.
 */
namespace Tidewake.Engine.Tests;

public class KeywordSetTests
{
    [Fact]
    public void Keywords_on_either_side_of_the_64th_are_held_added_and_taken_apart()
    {
        // Enough new keywords that some of them take bits beyond the first 64 whatever was named before.
        var names = Enumerable.Range(0, 66).Select(index => $"KEYWORD_SET_TEST_{index}").ToList();
        var all = names.Aggregate(new KeywordSet(), (set, name) => set.With(name));
        // Other tests may have named keywords earlier, so only these are compared; the comparison
        // also requires them in the order they were named.
        Assert.Equal(names, all.Names.Where(names.Contains));
        Assert.NotEqual(0UL, all.High);

        var (first, last) = (names[0], names[^1]);
        var ends = new KeywordSet().With(first) | new KeywordSet().With(last);
        Assert.Equal([first, last], ends.Names);
        Assert.Equal(ends, all & ends);
        Assert.Equal(new KeywordSet().With(last), ends.With(first, isOn: false));
        Assert.Equal(new KeywordSet().With(first), ends.With(last, isOn: false));
        Assert.False(all.With(last, isOn: false).Contains(last));
        Assert.True(all.With(last, isOn: false).Contains(names[^2]));
    }
}
