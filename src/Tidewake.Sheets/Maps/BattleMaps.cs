namespace Tidewake.Sheets;

/// <summary>The maps of a content folder.</summary>
public sealed class BattleMaps(string contentFolder)
{
    private static readonly Lazy<BattleMaps> sShipped = new(() =>
        new(Path.Combine(AppContext.BaseDirectory, "content"))
    );

    /// <summary>The maps beside the program.</summary>
    public static BattleMaps Shipped => sShipped.Value;

    public IReadOnlyList<BattleMap> All { get; } = [.. FilesIn(contentFolder).Select(BattleMap.Read)];

    /// <summary>The map of a scene row's terrain_id.</summary>
    public BattleMap? Find(int terrainId) => All.FirstOrDefault(map => map.Id == terrainId);

    internal static IEnumerable<string> FilesIn(string contentFolder)
    {
        string folder = Path.Combine(contentFolder, "maps");
        return Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal) : [];
    }
}
