using System.Reflection;

namespace Tidewake.Game.Tests;

/// <summary>A test that loads static data, from the shipped sheets or from rows of its own.</summary>
public abstract class DataTest : EngineTest
{
    protected DataTest() => BuiltInAssets.Register(typeof(SheetData).Assembly);

    /// <summary>An asset made from these rows alone.</summary>
    protected static TAsset Import<TAsset>(params object[] rows)
        where TAsset : SheetData, new()
    {
        var asset = new TAsset();
        var tables = Array.ConvertAll(asset.GetExcelMetaList(), type => (ExcelTable)Activator.CreateInstance(type)!);
        foreach (var row in rows)
            tables.Single(table => table.Columns[0].Field.DeclaringType == row.GetType()).Rows.Add(row);
        return (TAsset)asset.SerializeData(tables);
    }

    /// <summary>A manager of its own, apart from the shared one, that serves this asset.</summary>
    protected static TManager Serve<TManager>(ScriptableData asset)
        where TManager : new()
    {
        var manager = new TManager();
        typeof(TManager)
            .GetMethod("OnLoaded", BindingFlags.Instance | BindingFlags.NonPublic)!
            .Invoke(manager, [asset]);
        return manager;
    }

    /// <summary>
    /// Puts a signed-in player of this id in place, or none: the player outlasts a logout, and the next test must not
    /// meet this one's.
    /// </summary>
    protected static void SignIn(uint? userId) =>
        typeof(PlayerDataManager)
            .GetField("mPlayerData", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(
                PlayerDataManager.sInstance,
                userId is { } id ? new PlayerData(new login_role { User = new() { UserId = id } }) : null
            );

    protected T Loaded<T>(T manager)
        where T : INeedInitialize
    {
        manager.Initialize();
        Step(6);
        Assert.True(manager.IsInitialized);
        return manager;
    }
}
