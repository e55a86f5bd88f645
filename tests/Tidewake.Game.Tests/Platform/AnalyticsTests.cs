/*
 * Exercises the analytics calls and the tracker below them by reading what ends up in the event
 * store, a file with one JSON object to a line. Some tests go through AnalyticsManager, which must
 * be started before it records; others build their own EventTracker, which is initialized,
 * started, given events and then waited for. Recording does not finish the write at once, so
 * WaitForStore has to come before any look at the file. Endpoint stands in for the network, so an
 * upload can be given any status and its body can be inspected.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewake.Game.Tests.Platform;

public class AnalyticsTests : PlatformTest
{
    private static List<JsonNode> Stored
    {
        // A store that was never written reads as an empty list, so tests can count lines without
        // checking for the file.
        get
        {
            AnalyticsManager.sInstance.AnalyticsObj.WaitForStore();
            return File.Exists(StorePath) ? [.. File.ReadLines(StorePath).Select(line => JsonNode.Parse(line)!)] : [];
        }
    }

    private static string StorePath => DeviceFolder.PathOf("analytics.events");

    [Fact]
    public void Events_are_recorded_only_while_the_service_runs_and_leave_out_empty_values()
    {
        AnalyticsManager.LoginFailure("1", "early");
        AnalyticsManager.sInstance.StartSDK("1_ann");
        // A second start only changes the user: the list below has a single clientDevice event,
        // under 1_ann, and what follows goes under 2_ann.
        AnalyticsManager.sInstance.StartSDK("2_ann");
        AnalyticsManager.LoginFailure("408", "");
        AnalyticsManager.TutorialStep("NS__00");
        AnalyticsManager.sInstance.StopSDK();
        AnalyticsManager.TutorialStep("late");

        Assert.Equal(["clientDevice", "loginFailure", "tutorialStep"], Values("eventName"));
        Assert.Equal(["1_ann", "2_ann", "2_ann"], Values("user_id"));
        // Values gives null for a member that a line lacks, so this also shows that only the
        // tutorial step carries a level. The empty error message above is likewise left out and
        // not stored as empty text.
        Assert.Equal([null, null, "1"], Values("user_level"));
        Assert.All(Values("error_message"), Assert.Null);
        Assert.Matches(@"^2030-06-1\d \d\d:\d\d:00[+-]\d\d:\d\d$", Values("event_timestamp")[0]);
    }

    [Fact]
    public void The_end_of_a_download_counts_only_after_its_start_since_the_launch()
    {
        AnalyticsManager.sInstance.StartSDK("1_ann");
        AnalyticsManager.GameLaunch("1", true, 0);
        AnalyticsManager.sInstance.AnalyticsObj.WaitForStore();
        // Clears what the start and the launch wrote. Without the wait before it, a write still
        // under way could bring the file back.
        File.Delete(StorePath);
        // Here 0 reports the start and 1 the end. This end has no start before it and is dropped,
        // the next pair is stored, and the end after the second launch is dropped again because a
        // launch forgets the start. Any further event would show up in the list as a null.
        AnalyticsManager.DownloadAction(1, 2);
        AnalyticsManager.DownloadAction(0, 2);
        AnalyticsManager.DownloadAction(1, 2);
        AnalyticsManager.GameLaunch("1", true, 0);
        AnalyticsManager.DownloadAction(1, 2);
        Assert.Equal(["start", "end"], Values("download_action"));
    }

    /// <summary>
    /// 2.5 gives 2 but 4.99 gives 5, so the price is neither cut off nor rounded half up. Text that
    /// is no number counts as 0.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2), InlineData("4.99", 5), InlineData("free", 0)]
    public void A_purchase_reports_whole_dollars(string cost, int dollars)
    {
        AnalyticsManager.sInstance.StartSDK("1_ann");
        var json = JsonNode.Parse(
            AnalyticsManager.InAppPurchaseLogForServer(new(500, 50, cost, "gold", 499, "USD", true, 1, "", false))
        )!;
        Assert.Equal(
            (dollars, 0, "none"),
            ((int)json["usd_cost"]!, (int)json["hc_product_value"]!, (string?)json["in_app_purchase_id"])
        );
    }

    /// <summary>
    /// Statuses 200 and 400 both empty the store, as sending a rejected event again would not help,
    /// while 503 keeps it for a later try. For the address outside this machine nothing is posted
    /// and nothing is kept.
    /// </summary>
    [Theory]
    [InlineData("https://127.0.0.1/put-record", 200, true, 0)]
    [InlineData("https://127.0.0.1/put-record", 400, true, 0)]
    [InlineData("https://127.0.0.1/put-record", 503, true, 1)]
    [InlineData("https://tracking.tidewake.example/put-record", 200, false, 0)]
    public async Task An_upload_stays_on_this_machine_and_keeps_what_may_succeed_later(
        string url,
        int status,
        bool isPosted,
        int kept
    )
    {
        var endpoint = new Endpoint((HttpStatusCode)status);
        using var tracker = new EventTracker { SendsAutomaticEvents = false };
        tracker.Initialize(url, endpoint);
        tracker.Start("key", "ann");
        tracker.Record("sailed", []);
        tracker.WaitForStore();
        AssertOnlyTheUserReadsTheStore();
        await tracker.Upload();
        // Body stays empty when the handler was never called, which is how a withheld upload
        // shows.
        Assert.Equal(isPosted, endpoint.Body.StartsWith("""{"eventList":[{"eventName":"sailed","""));
        Assert.Equal(kept, Stored.Count);
        // Reading the rights throws if the file is missing, so this also requires an emptied store
        // to stay in place.
        AssertOnlyTheUserReadsTheStore();
    }

    [Fact]
    public void An_event_is_written_as_the_serializer_writes_it_and_the_store_keeps_the_order()
    {
        using var tracker = new EventTracker { SendsAutomaticEvents = false };
        tracker.Initialize("https://127.0.0.1/put-record", new Endpoint(HttpStatusCode.OK));
        tracker.Start("key", "ann");
        // The second "int" and the early "event_uuid" are there to collide with other members.
        KeyValuePair<string, object>[] parameters =
        [
            new("text", "<é \"&' \n"),
            new("int", -3),
            new("long", 1L << 40),
            new("uint", 7u),
            new("float", 0.1f),
            new("double", 1.5e-7),
            new("flag", true),
            new("list", new[] { new { latency = 3, sent = "18:03" } }),
            new("int", 4),
            new("event_uuid", "early"),
        ];
        var json = tracker.ToJson("sailed", parameters);
        // Setting a key that exists keeps its first place and takes the last value, so "int" is 4
        // in second position. The texts are compared whole, so the tracker must follow the same
        // order.
        var members = new OrderedDictionary<string, object?> { ["eventName"] = "sailed" };
        foreach (var (key, value) in parameters)
            members[key] = value;
        (members["user_id"], members["session_id"]) = ("ann", tracker.SessionId);
        // Taken from the output itself, so only the place of this member is checked, not its
        // value.
        members["event_uuid"] = (string?)JsonNode.Parse(json)!["event_uuid"];
        Assert.Equal(JsonSerializer.Serialize(members), json);

        for (var index = 0; index < 300; index++)
            tracker.Record($"e{index}", []);
        tracker.WaitForStore();
        Assert.Equal(Enumerable.Range(0, 300).Select(index => $"e{index}"), Values("eventName"));
    }

    [Fact]
    public void A_full_store_drops_the_event()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        // One byte over 1 MiB. The filler is no JSON, so the length of the file is compared and
        // the lines are not parsed.
        File.WriteAllText(StorePath, new string('x', 1024 * 1024 + 1));
        using var tracker = new EventTracker { SendsAutomaticEvents = false };
        tracker.Initialize("https://127.0.0.1/put-record", new Endpoint(HttpStatusCode.OK));
        tracker.Start("key", "ann");
        tracker.Record("sailed", []);
        tracker.WaitForStore();
        Assert.Equal(1024 * 1024 + 1, new FileInfo(StorePath).Length);
    }

    /// <summary>
    /// The execute bit is masked out before the comparison; any right for the group or for others
    /// still fails.
    /// </summary>
    private static void AssertOnlyTheUserReadsTheStore() =>
        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite,
            File.GetUnixFileMode(StorePath) & ~UnixFileMode.UserExecute
        );

    private static List<string?> Values(string member) => Stored.ConvertAll(json => json[member]?.ToString());

    private class Endpoint(HttpStatusCode status) : HttpMessageHandler
    {
        public string Body = "";

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken token
        )
        {
            Body = await request.Content!.ReadAsStringAsync(token);
            return new HttpResponseMessage(status);
        }
    }
}
