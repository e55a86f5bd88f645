using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Tidewake.Server.Content;

/// <summary>
/// Serves each region's bad-word list: "version.txt" names the list as it stands, and "words_" + that version +
/// ".txt" holds its words, one a line. A new list gets a new version, so that clients fetch it once.
/// </summary>
public sealed class BadWordLists(GameServer server) : Feature(server)
{
    public static readonly string[] Regions = ["keywords_eu", "keywords_na", "keywords_aisa", "keywords_ru"];

    private const string Root = "/res/";

    /// <summary>The words of a region, in the sheet's order.</summary>
    public List<string> WordsOf(string region) =>
        [.. Design.Rows<bad_words_raw>().Where(row => row.region == region).Select(row => row.word)];

    public string VersionOf(string region) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', WordsOf(region)))))[..12];

    [Endpoint(Root + "keywords_eu/*")]
    private IResult Europe(WebCall call) => Serve("keywords_eu", call.Rest);

    [Endpoint(Root + "keywords_na/*")]
    private IResult America(WebCall call) => Serve("keywords_na", call.Rest);

    [Endpoint(Root + "keywords_aisa/*")]
    private IResult Asia(WebCall call) => Serve("keywords_aisa", call.Rest);

    [Endpoint(Root + "keywords_ru/*")]
    private IResult Eurasia(WebCall call) => Serve("keywords_ru", call.Rest);

    private IResult Serve(string region, string file)
    {
        var version = VersionOf(region);
        return file switch
        {
            "version.txt" => Results.Text(version, "text/plain", Encoding.UTF8),
            _ when file == "words_" + version + ".txt" => Results.Text(
                string.Join('\n', WordsOf(region)),
                "text/plain",
                Encoding.UTF8
            ),
            _ => Results.NotFound(),
        };
    }
}
