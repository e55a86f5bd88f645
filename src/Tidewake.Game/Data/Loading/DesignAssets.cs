namespace Tidewake.Game.Data;

/// <summary>Makes the design-data assets from baked sheets.</summary>
public static class DesignAssets
{
    private static readonly Dictionary<string, Type> sTypes = typeof(SheetData)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(SheetData)) && !type.IsAbstract)
        .ToDictionary(type => type.Name, StringComparer.OrdinalIgnoreCase);

    private static readonly Lock sOpening = new();
    private static (string Folder, Design Sheets)? sShipped;

    static DesignAssets() => FrameLoop.Resetting += () => sShipped = null;

    public static IEnumerable<Type> Types => sTypes.Values;

    /// <summary>
    /// The sheets that ship with the game, opened once for any thread: the local server, started on a worker beside
    /// the game, reads the same rows rather than a second copy of them. They are opened again from the content folder
    /// that the game reads when it is another than the one they came from, so a server started before the game's
    /// content was moved keeps its rows, and the game reads its own folder's.
    /// </summary>
    public static Design Shipped
    {
        get
        {
            lock (sOpening)
            {
                var folder = Application.ContentPath;
                if (sShipped is not { } shipped || shipped.Folder != folder)
                    sShipped = shipped = (folder, Design.Load(folder));
                return shipped.Sheets;
            }
        }
    }

    /// <summary>Makes an asset from downloaded sheets. Null, with the cause logged, when it is damaged.</summary>
    public static SheetData? FromPack(string path, byte[] pack) =>
        Build(path, () => new Design(new MemoryStream(pack)));

    [BuiltIn(ScriptableData.RESOURCE_ROOT_PATH + "*")]
    private static SheetData? FromShipped(string path) => Build(path, () => Shipped);

    private static SheetData? Build(string path, Func<Design> open)
    {
        if (!sTypes.TryGetValue(Path.GetFileNameWithoutExtension(path), out var type))
            return null;
        try
        {
            var design = open();
            var asset = (SheetData)Activator.CreateInstance(type)!;
            var language = (asset as LocalizationDatabase)?.mCurrentLanguage ?? E_LANGUAGE.EN;
            asset.SerializeData(
                Array.ConvertAll(asset.GetExcelMetaList(), importer => design.Import(importer, language))
            );
            return asset;
        }
        catch (Exception cause)
        {
            Log.Exception(cause, $"The design data {type.Name} cannot be built");
            return null;
        }
    }
}
