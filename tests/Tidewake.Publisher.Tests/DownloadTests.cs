/*
 * Runs the download code against a web host run by the test: whole files, members of a packed
 * container, byte ranges, pictures and the lookup of the content host's address. Serve places
 * bytes in the store and gives their URL, Intercept replaces the host's answer where a test needs
 * a broken or odd one, and Requests lists what was asked. The code under test reports through
 * callbacks, so tests wait with RunUntil or Outcome before they look at codes and files.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using Tidewake.Engine.Rendering;
using Tidewake.Game.Data;
using Tidewake.Game.FW.AssetsManager.Compress;

namespace Tidewake.Publisher.Tests;

public class DownloadTests : HostedTest
{
    private readonly ConcurrentQueue<HttpRequestCode> mOutcomes = [];

    private static string Out => Path.Combine(Application.DataPath, "out");

    /// <summary>
    /// A local file of the full length needs no download, one a byte short asks for the rest from
    /// 4999, and one that is too long is fetched again from the start.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null), InlineData(5000, 5000, null)]
    [InlineData(5000, 4999, "GET file bytes=4999-"), InlineData(5000, 6000, "GET file")]
    public void A_whole_file_is_completed_from_what_is_on_disk(int remote, int local, string? request)
    {
        var url = Serve(Noise(remote));
        AtomicFile.Write(Out + "/file", local > remote ? Noise(local) : Noise(remote)[..local]);
        using var thread = new HttpRequestDownloadThread(url, Out, true, (code, _) => mOutcomes.Enqueue(code), null);
        Assert.Equal(HttpRequestCode.Ok, Outcome());
        // The first request is skipped, since it comes even when there is nothing to download. Two
        // further ones would make SingleOrDefault throw.
        Assert.Equal(request, Requests.Skip(1).SingleOrDefault());
        Assert.Equal(Noise(remote), File.ReadAllBytes(Out + "/file"));
    }

    [Fact]
    public void A_file_of_no_stated_length_stops_at_the_ceiling()
    {
        var url = Serve([]);
        // The body is written without a Content-Length, and requests other than GET get an empty
        // answer, so the size cannot be known beforehand.
        Intercept = context =>
            context.Request.Method == "GET"
                ? context.Response.Body.WriteAsync(Noise(20_000)).AsTask()
                : Task.CompletedTask;
        // The limit is static, so it is put back even when an assertion fails.
        var ceiling = UnpackLimits.MostFileBytes;
        UnpackLimits.MostFileBytes = 10_000;
        try
        {
            using var thread = new HttpRequestDownloadThread(
                url,
                Out,
                true,
                (code, _) => mOutcomes.Enqueue(code),
                null
            );
            Assert.Equal(HttpRequestCode.NetWorkError, Outcome());
        }
        finally
        {
            UnpackLimits.MostFileBytes = ceiling;
        }
        Assert.Equal(10_000, new FileInfo(Out + "/file").Length);
        ExpectError("NetWorkError");
    }

    [Fact]
    public void A_large_file_a_byte_short_is_not_done()
    {
        using var thread = new HttpRequestDownloadThread();
        // As a float the ratio of these two rounds to 1, so a check by such a ratio would call the
        // file done.
        thread.SetProgress(999_999_999, 1_000_000_000);
        Assert.False(thread.IsDone);
    }

    [Theory]
    [InlineData("a/member", true, HttpRequestCode.Ok), InlineData("a/member", false, HttpRequestCode.MD5CheckError)]
    [
        InlineData("../member", true, HttpRequestCode.FileDirInvalid),
        InlineData("/member", true, HttpRequestCode.FileDirInvalid)
    ]
    public void A_member_is_kept_only_when_it_is_whole_and_inside_the_folder(
        string path,
        bool isSound,
        HttpRequestCode expected
    )
    {
        var package = Noise(5000);
        // The member is bytes 100 to 999 of the package. The unsound digest leaves out the last of
        // them, so the 900 bytes that arrive do not match it.
        var entry = new BundleFileInfo
        {
            path = path,
            position = 100,
            size = 900,
            md5 = MD5.HashData(package[100..(isSound ? 1000 : 999)]),
        };
        using var thread = new HttpRequestDownloadThread();
        thread.ResetHttpDownloadBundleFileThread(
            Serve(package),
            Out,
            entry,
            (code, _, _) => mOutcomes.Enqueue(code),
            null
        );
        Assert.Equal(expected, Outcome());
        // Path.Join keeps the folder before "/member", where Path.Combine would drop it.
        Assert.Equal(expected == HttpRequestCode.Ok, File.Exists(Path.Join(Out, path)));
        ForgiveErrors("httpRequestCode:" + expected);
    }

    [Theory]
    [InlineData(false, HttpRequestCode.Ok), InlineData(true, HttpRequestCode.MD5CheckError)]
    public void A_run_of_members_resumes_at_the_current_one_and_is_ok_only_if_all_pass(
        bool isSecondWrong,
        HttpRequestCode expected
    )
    {
        var (container, entries) = Container(3000, 0, 4000, 500);
        if (isSecondWrong)
            entries[2].md5[0]++;
        var rest = container[(int)entries[0].position..];
        // 3500 bytes cover member 0, the empty member 1 and 500 bytes of member 2. The next
        // request must start at member 2's first byte, not in its middle.
        Intercept = context =>
            Requests.Count == 1 ? BreakOff(context, rest, 3500, () => File.Exists(Out + "/2")) : null;
        using var thread = new AssetBundleDownloadThread(
            Serve(container),
            Out,
            entries,
            7500,
            true,
            mOutcomes.Enqueue,
            null
        );

        Assert.Equal(expected, Outcome());
        Assert.Equal($"GET file bytes={entries[2].position}-", Requests.Last());
        Assert.Equal(!isSecondWrong, File.Exists(Out + "/2"));
        Assert.Equal(Noise(500), File.ReadAllBytes(Out + "/3"));
    }

    /// <summary>
    /// Pairs of start and size in a file of 3,000,000 bytes. 2,999,990 and 20 reach past its end:
    /// alone that is UnFinished, beside a good range InvalidRange. No ranges at all give
    /// HttpUnsupportdRange.
    /// </summary>
    [Theory]
    [InlineData(MultiRangeCode.OK, 10, 20)]
    [InlineData(MultiRangeCode.OK, 2_500_000, 7, 0, 1_500_000, 40, 1)]
    [InlineData(MultiRangeCode.UnFinished, 2_999_990, 20)]
    [InlineData(MultiRangeCode.InvalidRange, 0, 5, 2_999_990, 20)]
    [InlineData(MultiRangeCode.HttpUnsupportdRange)]
    public void Ranges_come_out_of_one_request(MultiRangeCode expected, params int[] startsAndSizes)
    {
        var file = Noise(3_000_000);
        // The end is inclusive, so 10 and 20 become 10 to 29.
        var ranges = startsAndSizes
            .Chunk(2)
            .Select(pair => new HttpRange { from = pair[0], to = pair[0] + pair[1] - 1 })
            .ToList();
        MultiRangeHttpRequestResult? result = null;
        _ = new MultiRangeHttpRequest(Serve(file), ranges, null, (_, end) => result = end, 10_000);
        RunUntil(() => result != null);

        Assert.Equal(expected, result!.multiRangeCode);
        Assert.Single(Requests);
        // Good ranges keep their data even when another one is out of bounds; that one's data
        // stays null.
        Assert.All(ranges, range =>
            Assert.Equal(range.to < file.Length ? file[range.from..(range.to + 1)] : null, range.data)
        );
    }

    /// <summary>
    /// With a file that can be reached, an empty list ends as HttpUnsupportdRange; a failed request
    /// takes precedence over that.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:1/file"), InlineData("/res/none")]
    public void A_request_for_ranges_that_fails_is_not_ok_even_without_ranges(string url)
    {
        MultiRangeHttpRequestResult? result = null;
        var address = url.StartsWith('/') ? HostUrl + url : url;
        _ = new MultiRangeHttpRequest(address, [], null, (_, end) => result = end, 10_000);
        RunUntil(() => result != null);
        Assert.Equal(MultiRangeCode.UnFinished, result!.multiRangeCode);
    }

    [Fact]
    public void A_single_range_stopped_in_mid_answer_is_unfinished()
    {
        using var stopped = new ManualResetEventSlim();
        Intercept = async context =>
        {
            context.Response.StatusCode = StatusCodes.Status206PartialContent;
            context.Response.ContentLength = 20;
            await context.Response.Body.WriteAsync(new byte[5]);
            await context.Response.Body.FlushAsync();
            // Holds back the rest until the test has called Kill, for ten seconds at the most.
            await Task.Run(() => stopped.Wait(TimeSpan.FromSeconds(10)));
            // More arrives after the stop, but not the whole range.
            await context.Response.Body.WriteAsync(new byte[5]);
            await context.Response.Body.FlushAsync();
            // Keeps the answer open until the client leaves, so that the result comes from the
            // stop and not from a connection closed by the host.
            while (!context.RequestAborted.IsCancellationRequested)
                await Task.Delay(5);
        };
        MultiRangeHttpRequestResult? result = null;
        var request = new MultiRangeHttpRequest(
            HostUrl + "/res/file",
            [new HttpRange { from = 0, to = 19 }],
            null,
            (_, end) => result = end,
            10_000
        );
        RunUntil(() => !Requests.IsEmpty);
        request.Kill();
        stopped.Set();
        RunUntil(() => result != null);
        Assert.Equal(MultiRangeCode.UnFinished, result!.multiRangeCode);
    }

    [Fact]
    public void The_store_gives_out_nothing_beside_it()
    {
        File.WriteAllText(Path.Combine(Application.DataPath, "script-key.pem"), "secret");
        // The file exists, and the path takes one step up out of res and another out of the
        // store's root.
        Assert.Null(Store.Find("/res/../../script-key.pem"));
    }

    [Fact]
    public void A_web_picture_that_is_not_there_still_answers()
    {
        var task = new WebImageLoadTask(HostUrl + "/res/none.png", Out + "/none.png");
        // IsDone must come true on a 404 too, or whoever waits for the picture would wait for
        // ever.
        RunUntil(() => task.IsDone);
        Assert.Null(task.Resource);
        ExpectError("error code: 404");
    }

    [Fact]
    public void Pictures_cached_in_the_same_moment_keep_files_of_their_own()
    {
        var cache = new ImageCache();
        cache.Initialize();
        // Three sizes give three different files, so a mix-up shows.
        byte[][] pictures = [.. Enumerable.Range(1, 3).Select(size => new Texture(size, size).EncodePng())];
        var answered = 0;
        foreach (var (index, picture) in pictures.Index())
        {
            AtomicFile.Write(Path.Combine(Store.Root, $"res/{index}.png"), picture);
            cache.LoadFromCacheOrDownload($"{HostUrl}/res/{index}.png", _ => answered++, 30);
        }
        RunUntil(() => answered == pictures.Length);

        var kept = SaveStore.Load<ImageCacheDict>(GlobalDefine.IMAGE_CACHE_DATA).ToDictionary();
        // Sorting by key puts the files in the order of the pictures' indexes.
        Assert.Equal(pictures, kept.OrderBy(pair => pair.Key).Select(pair => File.ReadAllBytes(pair.Value.Path)));
    }

    /// <summary>
    /// The name is replaced only by an IP address: a host with a path, a number, and an answer that
    /// is no object each leave it as it was.
    /// </summary>
    [Theory]
    [InlineData("""{"ttl":120,"addrs":["10.1.2.3"]}""", "10.1.2.3")]
    [
        InlineData("""{"addrs":["evil.example/x?"]}""", null),
        InlineData("""{"addrs":[7]}""", null),
        InlineData("[]", null)
    ]
    public void The_content_host_is_rewritten_only_to_an_address(string answer, string? address)
    {
        Intercept = context => context.Response.WriteAsync(answer);
        // The first fallback is a port where the test runs no host, so a new address has to come
        // from the second.
        DNSCache.VM_DNS_IP_FALLBACKS = ["127.0.0.1:1", new Uri(HostUrl).Authority];
        string? url = null;
        AssetsManager.sInstance.StartRoutine(
            DNSCache.ParseUrl($"http://{DNSCache.VM_CDN_DOMAIN}/a", (parsed, _) => url = parsed)
        );
        RunUntil(() => url != null);
        Assert.Equal($"http://{address ?? DNSCache.VM_CDN_DOMAIN}/a", url);
    }

    /// <summary>Packs a 64-bit container and reads its table back.</summary>
    private static (byte[] Bytes, List<BundleFileInfo> Entries) Container(params int[] sizes)
    {
        var folder = Path.Combine(Application.DataPath, "members");
        var list = new AssetBundleInfoList();
        foreach (var (index, size) in sizes.Index())
        {
            AtomicFile.Write($"{folder}/{index}", Noise(size));
            list.Add(index.ToString(), new AssetBundleInfo());
        }
        PackFolderHelper.PackFolder(new FileChangeInfo(folder, folder, folder + ".upk", null), list);

        var bytes = File.ReadAllBytes(folder + ".upk");
        // The container starts with 12 bytes that hold the table's size at offset 4, then the MD5
        // of those 12, then the MD5 of the table, which itself begins at 44.
        Assert.Equal(MD5.HashData(bytes[..12]), bytes[12..28]);
        var table = bytes[44..(44 + (int)BitConverter.ToInt64(bytes, 4))];
        Assert.Equal(MD5.HashData(table), bytes[28..44]);
        // An entry is 41 bytes: size at 4, position at 12, a one-character path at 24 and 16 bytes
        // of MD5 from 25. More than ten members would need longer names and break this reading.
        var entries = table
            .Chunk(41)
            .Select(entry => new BundleFileInfo
            {
                size = BitConverter.ToInt64(entry, 4),
                position = BitConverter.ToInt64(entry, 12),
                path = ((char)entry[24]).ToString(),
                md5 = entry[25..],
            });
        return (bytes, [.. entries]);
    }

    /// <summary>
    /// Each call writes the same res/file, so a test can serve one such file at a time.
    /// </summary>
    private string Serve(byte[] bytes)
    {
        AtomicFile.Write(Path.Combine(Store.Root, "res/file"), bytes);
        return HostUrl + "/res/file";
    }

    private HttpRequestCode Outcome()
    {
        // Waiting for outstanding work as well gives a second, unwanted code time to turn up
        // before Single counts.
        RunUntil(() => !mOutcomes.IsEmpty && !Outstanding.Any);
        return Assert.Single(mOutcomes);
    }
}
