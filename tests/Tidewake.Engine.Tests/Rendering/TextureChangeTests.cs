/*
 * Checks how a texture gathers the areas changed since they were last taken into few rectangles
 * for sending. Each test empties the record of a new atlas, applies areas, takes the merged list,
 * and checks that it covers them without much waste.
 */
namespace Tidewake.Engine.Tests;

public class TextureChangeTests
{
    [Fact]
    public void Changes_far_apart_are_sent_apart_and_changes_side_by_side_as_one()
    {
        var atlas = new Texture(2048, 512);
        // Taken and thrown away, so that whatever a new texture already counts as changed stays
        // out of the result below.
        atlas.TakeChangedAreas([]);
        // Two glyphs side by side on a low shelf, one on a high shelf, and one that overlaps the first.
        atlas.Apply(new PixelArea(4, 4, 20, 24));
        atlas.Apply(new PixelArea(24, 4, 18, 24));
        atlas.Apply(new PixelArea(1500, 400, 30, 40));
        atlas.Apply(new PixelArea(30, 10, 5, 5));

        List<PixelArea> changed = [];
        Assert.True(atlas.TakeChangedAreas(changed));
        // The first two meet at x = 24 (4 + 20), giving a width of 20 + 18 = 38; the last lies
        // within the second and adds nothing. Sorted, as the order of the rectangles is not part
        // of the rule.
        Assert.Equal([new PixelArea(4, 4, 38, 24), new PixelArea(1500, 400, 30, 40)], changed.OrderBy(area => area.X));
        // Taking the areas clears them, so a second take finds nothing.
        Assert.False(atlas.TakeChangedAreas(changed));
    }

    [Fact]
    public void Many_scattered_changes_are_sent_in_a_few_rectangles_that_hold_them_all()
    {
        var atlas = new Texture(2048, 512);
        atlas.TakeChangedAreas([]);
        var applied = Enumerable.Range(0, 30).Select(i => new PixelArea(i * 60, i * 15, 10, 10)).ToList();
        applied.ForEach(atlas.Apply);

        List<PixelArea> changed = [];
        atlas.TakeChangedAreas(changed);
        Assert.InRange(changed.Count, 1, 8);
        // A union equals the sent rectangle only where that rectangle already holds the whole
        // area.
        Assert.All(applied, area => Assert.Contains(changed, sent => sent.Union(area) == sent));
    }

    [Fact]
    public void Glyphs_on_many_shelves_are_sent_without_the_space_between_them()
    {
        var atlas = new Texture(2048, 512);
        atlas.TakeChangedAreas([]);
        var applied = Enumerable.Range(0, 12).Select(i => new PixelArea(i * 150, i * 40, 20, 20)).ToList();
        applied.ForEach(atlas.Apply);

        List<PixelArea> changed = [];
        atlas.TakeChangedAreas(changed);
        Assert.InRange(changed.Count, 1, 8);
        Assert.All(applied, area => Assert.Contains(changed, sent => sent.Union(area) == sent));
        Assert.All(changed, area => Assert.DoesNotContain(changed, other => other != area && other.Overlaps(area)));
        // All of them in one rectangle would be 1670 x 460 pixels.
        Assert.InRange(changed.Sum(area => area.Pixels), applied.Count * 400, 60_000);
    }
}
