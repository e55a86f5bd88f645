/*
 * Checks that ScriptableDictionary pairs its Keys and Values lists by position when it turns into
 * a dictionary, that it can be filled back from one, and that a bad key or a missing value makes
 * the whole conversion throw.
 */
namespace Tidewake.Game.Tests;

public class ScriptableDictionaryTests
{
    [Fact]
    public void A_table_becomes_a_map_in_the_order_of_its_keys_and_back()
    {
        // The fourth value has no key and is dropped without an error, so three pairs come out.
        // The reverse case, a key without a value, throws.
        var table = new ScriptableDictionary<int, string> { Keys = [3, 1, 2], Values = ["c", "a", "b", "unused"] };

        var map = table.ToDictionary();
        var copy = new ScriptableDictionary<int, string>();
        copy.FromDictionary(map);

        Assert.Equal([(3, "c"), (1, "a"), (2, "b")], map.Select(entry => (entry.Key, entry.Value)));
        Assert.Equal(map, copy.ToDictionary());
        Assert.Empty(new ScriptableDictionary<int, string> { Values = ["x"] }.ToDictionary());
        // Keys that differ just in case stay two entries.
        Assert.Equal(
            2,
            new ScriptableDictionary<string, int> { Keys = ["Bow", "bow"], Values = [1, 2] }
                .ToDictionary()
                .Count
        );
    }

    [Fact]
    public void A_repeated_key_or_one_without_a_value_fails_the_whole_map()
    {
        Assert.Throws<ArgumentException>(
            new ScriptableDictionary<int, string> { Keys = [1, 1], Values = ["x", "x"] }.ToDictionary
        );
        Assert.Throws<ArgumentOutOfRangeException>(
            new ScriptableDictionary<int, string> { Keys = [1, 2], Values = ["x"] }.ToDictionary
        );
        Assert.Throws<ArgumentNullException>(
            new ScriptableDictionary<string, int> { Keys = [null!], Values = [1] }.ToDictionary
        );
    }
}
