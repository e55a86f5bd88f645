/*
 * Checks how design tables travel from sheets into assets and on to the managers that serve them.
 * Loading takes frames, so a test calls Initialize, steps some frames and only then asks for
 * values. ConfigFrom packs a sheet from the data folder into a bundle and points AssetsManager at
 * it before a fresh manager loads, while the damaged pack is put in place by swapping the content
 * folder.
 */
namespace Tidewake.Game.Tests;

public class DesignLoadingTests : DataTest
{
    [Fact]
    public void Every_asset_builds_from_the_shipped_sheets() =>
        Assert.All(DesignAssets.Types, type =>
            Assert.IsType(type, BuiltInAssets.Load(ScriptableDataLoader.PathOf(type)))
        );

    [Fact]
    public void A_manager_is_ready_in_a_later_frame_and_serves_its_tables_through_a_reload()
    {
        var config = new SystemConfigDataManager();
        config.Initialize();
        Assert.False(config.IsInitialized);
        Assert.Empty(config.GetSystemValues(1));

        // The second Initialize comes after the load has had its frames. No frame follows it, so
        // the manager must still be ready and serving its tables at once.
        Step(3);
        config.Initialize();

        Assert.True(config.IsInitialized);
        Assert.Equal(16, config.GetBattleTeamMaxNum(GAME_MODE.GmGameRoom));
    }

    [Fact]
    public void Downloaded_sheets_win_over_the_shipped_ones() =>
        Assert.Equal(42, ConfigFrom("1,116,42").GetWorldChatUnlockLevel());

    [Fact]
    public void A_key_written_twice_in_the_configuration_reads_as_its_first_row()
    {
        // Sub id 116 comes twice under system 1: its first value 42 has to win over 7, and the row
        // after the repeat must still be read.
        var config = ConfigFrom("1,116,42\n1,116,7\n1,82,5");

        Assert.Equal(42, config.GetWorldChatUnlockLevel());
        Assert.Equal(new Dictionary<int, int> { [116] = 42, [82] = 5 }, config.GetSystemValues(1));
    }

    private SystemConfigDataManager ConfigFrom(string rows)
    {
        var sheets = Directory.CreateDirectory(Path.Combine(Application.DataPath, "design")).FullName;
        File.WriteAllText(Path.Combine(sheets, "system_config.csv"), "sys_id,sub_id,value\n" + rows);
        var pack = new MemoryStream();
        DesignDraft.Build(Application.DataPath, []).Save(pack);
        File.WriteAllBytes(
            Path.Combine(Application.DataPath, "bundle"),
            BundleFile.Write([(Design.FileName, pack.ToArray())])
        );
        // The lists are joined by the key: the design pack's name leads to "key", and "key" to the
        // bundle file written above.
        var bundles = new AssetbundleInfoModel.AssetbundleList
        {
            InResourceBundleList = { [ScriptableDataLoader.DesignPack] = "key" },
            TotalBundleList = { ["key"] = new() { path = "bundle" } },
        };
        AssetsManager.Initialize(bundles, 1, "");
        return Loaded(new SystemConfigDataManager());
    }

    [Fact]
    public void A_damaged_pack_ends_start_up_with_the_name_of_the_asset()
    {
        var shipped = Application.ContentPath;
        // The content folder is static, so it is put back in finally even when an assert fails.
        Application.ContentPath = Application.DataPath;
        try
        {
            File.WriteAllText(Path.Combine(Application.ContentPath, Design.FileName), "not a pack");
            var manager = new SystemUnlockDataManager();
            manager.Initialize();
            Step(3);

            Assert.False(manager.IsInitialized);
            Assert.Contains(SceneObject.FindAll<Text>(), text => text.Value.Contains(nameof(SystemUnlockDatabase)));
            ExpectError("SystemUnlockDatabase cannot be built");
            ExpectError("SystemUnlockDatabase cannot be loaded");
        }
        finally
        {
            Application.ContentPath = shipped;
        }
    }
}
