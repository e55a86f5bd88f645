namespace Tidewake.Engine.Tests;

public class QuietCollectionTests : EngineTest
{
    private const int QuietFrames = 11;
    private const long Worth = 1 << 20;

    private static object? sKept;

    [Fact]
    public void Young_generations_are_collected_once_when_a_quiet_spell_follows_enough_allocation() =>
        CollectsOnceAfterEnoughAllocation(QuietFrames, frame => _ = new SceneObject());

    [Fact]
    public void A_key_or_a_button_going_down_or_up_ends_a_quiet_spell_as_an_object_made_does() =>
        CollectsOnceAfterEnoughAllocation(2 * QuietFrames, frame =>
            Input.Feed(frame % 2 == 0 ? InputEvent.Down(Key.MouseLeft) : InputEvent.Up(Key.MouseLeft))
        );

    // Enough is allocated for the young generations to be worth collecting; then each of the frames does what it is
    // given, and a collection falls once, in the quiet spell after them.
    private void CollectsOnceAfterEnoughAllocation(int frames, Action<int> eachFrame)
    {
        var worth = QuietCollection.WorthCollecting;
        QuietCollection.WorthCollecting = Worth;
        try
        {
            GC.Collect();
            Step();
            sKept = new byte[2 * Worth];
            var collections = GC.CollectionCount(1);
            for (var frame = 0; frame < frames; frame++)
            {
                eachFrame(frame);
                Step();
            }
            CollectsOnceInTheQuietSpell(collections);
        }
        finally
        {
            QuietCollection.WorthCollecting = worth;
            sKept = null;
        }
    }

    [Fact]
    public void A_quiet_spell_after_work_ahead_collects_however_little_was_allocated_once()
    {
        GC.Collect();
        Step(QuietFrames);
        var collections = GC.CollectionCount(1);
        QuietCollection.CollectWhenNextQuiet();
        _ = new SceneObject();
        Step();
        CollectsOnceInTheQuietSpell(collections);
    }

    [Fact]
    public void A_settled_spell_collects_the_whole_heap_once_where_allowed_after_the_levels_first_half_minute()
    {
        var worth = QuietCollection.AllocationWorthCollectingAll;
        QuietCollection.AllocationWorthCollectingAll = Worth;
        try
        {
            QuietCollection.CollectsAllWhenSettled = true;
            GC.Collect();
            Step();
            var full = GC.CollectionCount(2);
            sKept = new byte[2 * Worth];
            // Settled, but within the level's first half minute.
            RunFor(20);
            Assert.Equal(full, GC.CollectionCount(2));
            // A frame that makes an object ends the spell; the next settled one after the half minute collects.
            _ = new SceneObject();
            RunFor(12);
            Assert.Equal(full + 1, GC.CollectionCount(2));
            RunFor(10);
            Assert.Equal(full + 1, GC.CollectionCount(2));

            // Where not allowed, as in a battle, none.
            QuietCollection.CollectsAllWhenSettled = false;
            sKept = new byte[2 * Worth];
            _ = new SceneObject();
            RunFor(10);
            Assert.Equal(full + 1, GC.CollectionCount(2));
        }
        finally
        {
            QuietCollection.CollectsAllWhenSettled = false;
            QuietCollection.AllocationWorthCollectingAll = worth;
            sKept = null;
        }
    }

    // Pixels read before the last full collection and let go after it lie in the oldest generations, however little
    // has been allocated since.
    [Fact]
    public void Pixels_that_the_cache_lets_go_of_make_the_heap_worth_collecting_whole()
    {
        const int Side = 1024;
        var worth = QuietCollection.AllocationWorthCollectingAll;
        QuietCollection.AllocationWorthCollectingAll = 4 * Worth;
        try
        {
            using var device = new RecordingDevice();
            QuietCollection.CollectsAllWhenSettled = true;
            var picture = new Texture(Side, Side);
            picture.CanBeMadeBy(() => new Color32[Side * Side]);
            GC.Collect();
            Step();
            var full = GC.CollectionCount(2);
            RunFor(40);
            Assert.Equal((false, full), (picture.IsHeldElsewhere, GC.CollectionCount(2)));

            PixelCache.BudgetBytes = 0;
            RunFor(5);
            Assert.True(picture.IsHeldElsewhere);
            Assert.Equal(full + 1, GC.CollectionCount(2));
        }
        finally
        {
            QuietCollection.CollectsAllWhenSettled = false;
            QuietCollection.AllocationWorthCollectingAll = worth;
        }
    }

    /// <summary>Nothing collected yet, one collection once a quiet spell has passed, and no second one after it.</summary>
    private void CollectsOnceInTheQuietSpell(int collections)
    {
        Assert.Equal(collections, GC.CollectionCount(1));
        Step(QuietFrames);
        Assert.Equal(collections + 1, GC.CollectionCount(1));
        Step(QuietFrames);
        Assert.Equal(collections + 1, GC.CollectionCount(1));
    }
}
