/*
 * Fills a temporary folder with pictures and drafts, some backdated by an hour, sweeps it with a
 * limit ten minutes back, and compares the names that remain.
 */
namespace Tidewake.Art.Tests;

public class PictureCacheTests
{
    /// <summary>
    /// The drafts that a writer cut off amid its writing left are swept from the cache; one being written now, and
    /// the pictures kept, stay.
    /// </summary>
    [Fact]
    public void A_draft_left_by_a_writer_that_ended_is_swept_and_one_being_written_stays()
    {
        var folder = Directory.CreateTempSubdirectory("tidewake-pictures-");
        try
        {
            var now = DateTime.UtcNow;
            string[] kept = ["Seascape5.png", "Banner.Activity%2FBanner%2FEventHub.png"];
            foreach (var name in kept)
                File.WriteAllText(Path.Combine(folder.FullName, name), "");
            var left = Path.Combine(folder.FullName, "Seascape2.png.4242.new");
            File.WriteAllText(left, "");
            File.SetLastWriteTimeUtc(left, now - TimeSpan.FromHours(1));
            // A kept picture is made as old as the abandoned draft, so a sweep that went by age
            // alone would take it and fail the test.
            File.SetLastWriteTimeUtc(Path.Combine(folder.FullName, kept[0]), now - TimeSpan.FromHours(1));
            var writing = Path.Combine(folder.FullName, "Seascape3.png.4343.new");
            File.WriteAllText(writing, "");

            PictureCache.SweepDrafts(folder, now - TimeSpan.FromMinutes(10));

            // Both lists are sorted the same way because the folder promises no order of its
            // files.
            Assert.Equal(
                kept.Append(Path.GetFileName(writing)).Order(StringComparer.Ordinal),
                folder.EnumerateFiles().Select(file => file.Name).Order(StringComparer.Ordinal)
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
