using Tidewake.Art.Icons;
using Tidewake.Tests;

namespace Tidewake.Art.Tests;

public class CollectionEmblemTests : EngineTest
{
    // The collections' page types stand side by side as cards: one emblem on both read as one page twice.
    [Fact]
    public void Each_page_type_of_collections_has_an_emblem_of_its_own()
    {
        var emblems = new[] { 1, 2 }
            .Select(type => IconAssets.Table.Find($"ShipCollectionType/new_collection_bookicon{type:D2}")!)
            .ToList();

        Assert.All(emblems, emblem => Assert.Equal(Frame.Shield, emblem.Frame));
        Assert.Equal(emblems.Count, emblems.Select(emblem => emblem.Glyph).Distinct().Count());
    }
}
