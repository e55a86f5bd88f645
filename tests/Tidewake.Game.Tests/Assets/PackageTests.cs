using System.Diagnostics;
using Tidewake.Game.AssetBundleBuilder.Compress;
using Tidewake.Game.AssetbundleInfoModel;

namespace Tidewake.Game.Tests.Assets;

public class PackageTests : EngineTest
{
    private static readonly byte[] Large = [.. Enumerable.Range(0, 3000).Select(i => (byte)i)];

    private static string Source => Application.DataPath + "/source";
    private static string Archive => Application.DataPath + "/archive.upk";
    private static string Out => Application.DataPath + "/out";

    public PackageTests()
    {
        AtomicFile.Write(Source + "/aa/größe 1.ab", Large);
        AtomicFile.Write(Source + "/empty", []);
    }

    [Fact]
    public void Records_have_their_protobuf_bytes()
    {
        var list = new AssetbundleList();
        list.InResourceBundleList["r"] = "k";
        list.TotalBundleList["k"] = new AssetbundleInfo("", "m", -1, [new AssetbundleInfo()]);
        const string bytes = "0A060A017212016B" + "12170A016B1212" + "0A0012016D18FFFFFFFFFFFFFFFFFF012A00";
        Assert.Equal(bytes, Convert.ToHexString(list.ToBytes()));
        Assert.Equal(
            list.ToBytes(),
            ProtoRecord.Parse<AssetbundleList>(Convert.FromHexString(bytes + "7801")).ToBytes()
        );
        Assert.Equal(
            "08071A002803",
            Convert.ToHexString(new UpdateInfo { currentVersion = 7, currentLuaDataVersion = 3 }.ToBytes())
        );
    }

    [Theory]
    [InlineData("-mx5"), InlineData("-m0=LZMA"), InlineData("-ms=off")]
    public void Archives_of_the_stock_program_unpack(string option)
    {
        SevenZip("a", option, Archive, ".");
        Assert.Equal(0, SevenZipExtractor.Extract(Archive, Out, null, Log.Error));
        AssertUnpacked();
    }

    [Fact]
    public void An_archive_cannot_write_outside_its_folder()
    {
        SevenZip("a", Archive, ".");
        SevenZip("rn", Archive, "empty", "../escaped");
        Assert.NotEqual(0, SevenZipExtractor.Extract(Archive, Out, null, null));
        Assert.False(File.Exists(Application.DataPath + "/escaped"));
    }

    [Fact]
    public void The_archiver_failing_fails_the_packing()
    {
        Assert.False(
            FW.AssetsManager.Compress.PackFolderHelper.CompressFiles(Source, "absent", Archive, isFileList: false)
        );
        ExpectError("");
    }

    [Theory]
    [InlineData("aa/", "aa/", CompressInfoCode.Success)]
    [InlineData("aa/", "../", CompressInfoCode.CompressUnPackError)]
    [InlineData("aa/", "/a/", CompressInfoCode.CompressUnPackError)]
    [InlineData("ABC", "abc", CompressInfoCode.Md5CheckError)]
    public void A_container_unpacks_unless_it_was_tampered_with(
        string find,
        string replacement,
        CompressInfoCode expected
    )
    {
        var list = new AssetbundleList();
        var info = list.TotalBundleList["k"] = new AssetbundleInfo { md5 = PackFolderHelper.CalculateMD5(Large) };
        PackFolderHelper.PackFolder(Source, Archive, null, list);
        var bytes = File.ReadAllBytes(Archive);
        Assert.Equal(Large, bytes[info.startOffset..][..Large.Length]);
        var latin1 = System.Text.Encoding.Latin1;
        File.WriteAllBytes(Archive, latin1.GetBytes(latin1.GetString(bytes).Replace(find, replacement)));

        CompressInfoCode? result = null;
        PackFolderHelper.UnPackFolderAsync(Archive, Out, (_, _) => { }, code => result = code).Thread.Join();
        Assert.Equal(expected, result);
        if (expected == CompressInfoCode.Success)
            AssertUnpacked();
    }

    [Theory]
    [InlineData(0, 3000, CompressInfoCode.Success)]
    [InlineData(-3000, 3000, CompressInfoCode.CompressUnPackError)]
    [InlineData(0, 3001, CompressInfoCode.CompressUnPackError)]
    public void A_container_unpacks_no_more_than_it_holds(int secondShift, int secondSize, CompressInfoCode expected)
    {
        // Two entries whose bytes lie back to back, unless the table points the second elsewhere.
        var table = 4 + 2 * (OneFileInfor.FixedLength + 1);
        OneFileInfor[] entries =
        [
            new()
            {
                id = 0,
                startPos = table,
                size = 3000,
                pathLength = 1,
                path = "a",
                md5 = PackFolderHelper.CalculateMD5(Large[..1024]),
            },
            new()
            {
                id = 1,
                startPos = table + 3000 + secondShift,
                size = secondSize,
                pathLength = 1,
                path = "b",
            },
        ];
        entries[1].md5 = PackFolderHelper.CalculateMD5(Large[..1024]);
        using (var writer = new BinaryWriter(File.Create(Archive)))
        {
            writer.Write(entries.Length);
            Array.ForEach(entries, entry => entry.Write(writer));
            writer.Write(Large);
            writer.Write(Large);
        }

        CompressInfoCode? result = null;
        PackFolderHelper.UnPackFolderAsync(Archive, Out, (_, _) => { }, code => result = code).Thread.Join();
        Assert.Equal(expected, result);
        Assert.Equal(expected == CompressInfoCode.Success, File.Exists(Out + "/a"));
    }

    [Fact]
    public void An_archive_that_lists_more_than_the_ceiling_writes_nothing()
    {
        SevenZip("a", Archive, ".");
        var ceiling = UnpackLimits.MostFileBytes;
        UnpackLimits.MostFileBytes = Large.Length - 1;
        try
        {
            Assert.NotEqual(0, SevenZipExtractor.Extract(Archive, Out, null, null));
        }
        finally
        {
            UnpackLimits.MostFileBytes = ceiling;
        }
        Assert.False(Directory.Exists(Out));
    }

    [Fact]
    public void A_bundled_file_that_unpacks_past_the_ceiling_is_damaged()
    {
        using var bundle = new BundleFile(new MemoryStream(BundleFile.Write([("zeros.bytes", new byte[100_000])])));
        var ceiling = UnpackLimits.MostMemoryBytes;
        UnpackLimits.MostMemoryBytes = 99_999;
        try
        {
            Assert.Throws<InvalidDataException>(() => bundle.Read("zeros.bytes"));
        }
        finally
        {
            UnpackLimits.MostMemoryBytes = ceiling;
        }
        Assert.Equal(100_000, bundle.Read("zeros.bytes").Length);
    }

    private void AssertUnpacked()
    {
        Assert.Equal(Large, File.ReadAllBytes(Out + "/aa/größe 1.ab"));
        Assert.Empty(File.ReadAllBytes(Out + "/empty"));
    }

    private void SevenZip(params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo("7z", [.. arguments, "-bso0"]) { WorkingDirectory = Source }
        )!;
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
