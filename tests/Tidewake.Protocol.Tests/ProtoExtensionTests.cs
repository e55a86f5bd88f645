/*
 * Checks the list-like helpers on a RepeatedField of 1, 4 and 6: where searches stop, what they
 * give on an empty field, and that a visit copes with a field that grows.
 */
using Google.Protobuf.Collections;

namespace Tidewake.Protocol.Tests;

public class ProtoExtensionTests
{
    private readonly RepeatedField<uint> mField = [1, 4, 6];

    [Fact]
    public void Searches_stop_at_the_first_element_that_decides()
    {
        var visits = 0;
        bool IsEven(uint number)
        {
            visits++;
            return number % 2 == 0;
        }

        Assert.Equal(4u, mField.Find(IsEven));
        Assert.True(mField.Exists(IsEven));
        Assert.False(mField.TrueForAll(IsEven));
        // Find and Exists each stop at 4, the second element, and TrueForAll at 1.
        Assert.Equal(2 + 2 + 1, visits);

        mField.Clear();
        Assert.Equal(0u, mField.Find(IsEven));
        Assert.False(mField.Exists(IsEven));
        Assert.True(mField.TrueForAll(IsEven));
    }

    [Fact]
    public void Appending_affects_neither_a_running_visit_nor_an_earlier_copy()
    {
        var copy = mField.ToList();
        mField.ForEach(mField.Add);

        Assert.Equal([1u, 4, 6, 1, 4, 6], mField);
        Assert.Equal([1u, 4, 6], copy);
    }
}
