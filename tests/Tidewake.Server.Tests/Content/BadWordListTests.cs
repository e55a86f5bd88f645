/*
 * Fetches each region's version and word list over HTTP and checks that the list is served under
 * that version alone.
 */
using System.Net;
using Tidewake.Server.Content;

namespace Tidewake.Server.Tests;

public sealed class BadWordListTests() : ServerTest(typeof(BadWordLists))
{
    [Fact]
    public async Task Each_region_serves_its_version_and_the_words_of_that_version_alone()
    {
        foreach (var region in BadWordLists.Regions)
        {
            var version = await Web.GetStringAsync($"/res/{region}/version.txt?123");
            var words = await Web.GetStringAsync($"/res/{region}/words_{version}.txt");
            Assert.Contains("idiot", words.Split('\n'));
            // A newline at the end would make Split yield an empty last word.
            Assert.False(words.EndsWith('\n'));
            // The added 0 makes another version's name, as 12 would become 120.
            Assert.Equal(
                HttpStatusCode.NotFound,
                (await Web.GetAsync($"/res/{region}/words_{version}0.txt")).StatusCode
            );
        }
        Assert.NotEqual(
            await Web.GetStringAsync("/res/keywords_eu/version.txt"),
            await Web.GetStringAsync("/res/keywords_ru/version.txt")
        );
    }
}
