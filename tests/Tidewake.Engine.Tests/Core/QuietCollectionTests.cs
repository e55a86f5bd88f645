namespace Tidewake.Engine.Tests;

public class QuietCollectionTests : EngineTest
{
    private const int QuietFrames = 11;
    private const long Worth = 1 << 20;

    private static object? sKept;

    [Fact]
    public void Young_generations_are_collected_once_when_a_quiet_spell_follows_enough_allocation()
    {
        var worth = QuietCollection.WorthCollecting;
        QuietCollection.WorthCollecting = Worth;
        try
        {
            GC.Collect();
            Step();
            sKept = new byte[2 * Worth];
            var collections = GC.CollectionCount(1);
            for (var frame = 0; frame < QuietFrames; frame++)
            {
                _ = new SceneObject();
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
