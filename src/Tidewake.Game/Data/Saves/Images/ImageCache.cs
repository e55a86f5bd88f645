using System.Globalization;

namespace Tidewake.Game.Data;

/// <summary>
/// Keeps web pictures as files until they expire, and shares one counted texture for each address. A shared picture
/// lets go of its pixels while still, and of its device's copy while nothing draws it, and reads them from its file
/// again: held for the pages that might show them, the harbour's banners held 12-20 MB of the device's.
/// </summary>
public partial class ImageCache
{
    private readonly List<string> mLocalPathList = [];
    private ImageCacheDict mSerializedCacheData = new();
    private Dictionary<string, ImageCacheData> mImageCacheDict = [];

    private static string Folder => Application.DataPath + "/CachedImages/";
    private static int Today => (Clock.Now - DateTime.UnixEpoch).Days;

    public void Initialize()
    {
        Directory.CreateDirectory(Folder);
        LoadData();
        CheckExpired();
        ClearTexture();
    }

    public void Release() { }

    /// <summary>The callback is not called when no picture can be had.</summary>
    /// <param name="readWhenWanted">
    /// Whether a picture that is not shared yet comes without its pixels, which are read from its file when first
    /// wanted: for a large one shown only later, whose pixels would otherwise be decoded only to be let go of.
    /// </param>
    public void LoadFromCacheOrDownload(
        string url,
        Action<Texture> callback,
        int expireDays,
        bool readWhenWanted = false
    )
    {
        var entry = mImageCacheDict.GetValueOrDefault(url) ?? CreateEntry(url, expireDays);
        if (TryGetTexture(url) is { } texture)
        {
            callback(ReadAheadIfLetGo(texture));
            return;
        }
        var file = OwnPicture?.Invoke(url) ?? entry.Path;
        _ = new WebImageLoadTask(url, file, bytes => OnLoaded(entry, file, bytes, readWhenWanted, callback));
    }

    /// <summary>
    /// The file of the game's own picture of a web address, where it drew that picture itself before: the photograph
    /// of a scene that the server can only paint. It is read in place of the stored or downloaded picture, and read
    /// again from there whenever the picture has let go of its pixels. Null for an address that is not one of its
    /// own, or not drawn yet.
    /// </summary>
    public static Func<string, string?>? OwnPicture { get; set; }

    public void LoadData()
    {
        try
        {
            mSerializedCacheData = SaveStore.Load<ImageCacheDict>(GlobalDefine.IMAGE_CACHE_DATA);
            mImageCacheDict = mSerializedCacheData.ToDictionary();
        }
        catch (Exception exception) when (exception is SaveException or ArgumentException)
        {
            (mSerializedCacheData, mImageCacheDict) = (new(), []);
            SaveData();
        }
    }

    public void SaveData()
    {
        mSerializedCacheData.FromDictionary(mImageCacheDict);
        SaveStore.Save(mSerializedCacheData, GlobalDefine.IMAGE_CACHE_DATA);
    }

    public void CheckExpired()
    {
        var expired = mImageCacheDict.Where(pair => Today - pair.Value.LastCacheData >= pair.Value.ExpireDays).ToList();
        foreach (var (url, entry) in expired)
        {
            DeleteFile(entry.Path);
            mImageCacheDict.Remove(url);
        }
        if (expired.Count > 0)
            SaveData();
    }

    public bool IsHasSamePath(string fileName) => mLocalPathList.Contains(fileName);

    private ImageCacheData CreateEntry(string url, int expireDays)
    {
        var moment = Clock.Now.ToString("yyyy-MM-dd-HH-mm-ss-ffff", CultureInfo.InvariantCulture);
        var name = moment;
        for (var repeat = 0; IsHasSamePath(name) || File.Exists(Folder + name); repeat++)
            name = $"{moment}_{repeat}";
        mLocalPathList.Add(name);
        return new ImageCacheData
        {
            URL = url,
            Path = Folder + name,
            LastCacheData = Today,
            ExpireDays = expireDays,
        };
    }

    // The picture is handed over in the call, at the size that its file's header gives, while a worker decodes its
    // pixels, for which the device's first draw of it waits: decoding a large one in the call held the frame, and
    // handing it over at the start of a later frame made that frame one more of its page's building.
    private void OnLoaded(
        ImageCacheData entry,
        string file,
        byte[]? bytes,
        bool readWhenWanted,
        Action<Texture> callback
    )
    {
        if (bytes == null || entry.URL == "" || entry.Path == "")
            return;
        if (TryGetTexture(entry.URL) is { } shared)
        {
            callback(ReadAheadIfLetGo(shared));
            return;
        }
        // Should the game's own file go, the stored one holds the same picture, or what was read in its place.
        Func<string> readFrom = () => File.Exists(file) ? file : entry.Path;
        OnDecoded(entry, readFrom, bytes, readWhenWanted ? Later(readFrom, bytes) : Decoding(entry, bytes), callback);
    }

    // A file whose header reads but whose pixels do not decode gives a clear picture, and makes way for a fresh
    // download at the next request. Its pixels are held until it is first drawn: let go before, as a large undrawn
    // picture that its file gives again is, the frame that first drew it read them from the file (a harbour's banner
    // in the benchmark's frames, 16 kB a frame of allocation).
    private Texture? Decoding(ImageCacheData entry, byte[] bytes)
    {
        if (Texture.Measure(bytes) is not var (width, height))
            return null;
        var decoded = Texture.Painted(width, height, () =>
        {
            if (Texture.DecodePixels(bytes) is var (_, _, pixels) && pixels.Length == width * height)
                return pixels;
            MainThread.Post(() => Forget(entry));
            return new Color32[width * height];
        });
        decoded.ReadAhead();
        return decoded;
    }

    private void OnDecoded(
        ImageCacheData entry,
        Func<string> readFrom,
        byte[] bytes,
        Texture? decoded,
        Action<Texture> callback
    )
    {
        // Another request for the same address may have handed over its picture meanwhile.
        if (TryGetTexture(entry.URL) is { } shared)
        {
            if (decoded != null)
                EngineObject.DestroyImmediate(decoded);
            callback(ReadAheadIfLetGo(shared));
            return;
        }
        if (decoded == null)
        {
            Forget(entry);
            return;
        }
        // Stored first, so that the callback finds its file.
        if (!mImageCacheDict.ContainsKey(entry.URL))
            Store(entry, bytes);
        decoded.CanBeMadeBy(() => ReadFile(readFrom()));
        callback(Share(entry.URL, decoded));
    }

    // A shared picture that nothing has drawn for a while has let go of its device's copy and its pixels, which its
    // file gives again: a worker reads them from the hand-over, rather than the frame that first draws it, which each
    // of a page's banners would hold for its decoding.
    private static Texture ReadAheadIfLetGo(Texture texture)
    {
        if (texture is { IsHeldElsewhere: true, IsBeingPainted: false, DeviceCopy: null })
            texture.ReadAhead();
        return texture;
    }

    // Its size is read from the header; its pixels, from the file that the picture is stored in before it is shared.
    private static Texture? Later(Func<string> readFrom, byte[] bytes) =>
        Texture.Measure(bytes) is var (width, height)
            ? Texture.MadeWhenWanted(width, height, () => ReadFile(readFrom()))
            : null;

    private static Color32[] ReadFile(string path) =>
        Texture.Decode(File.ReadAllBytes(path))?.Pixels
        ?? throw new InvalidDataException($"The cached picture {path} no longer decodes.");

    private void Store(ImageCacheData entry, byte[] bytes)
    {
        AtomicFile.Write(entry.Path, bytes);
        mImageCacheDict[entry.URL] = entry;
        SaveData();
    }

    // A file that no longer decodes must make way for a fresh download.
    private void Forget(ImageCacheData entry)
    {
        if (!mImageCacheDict.Remove(entry.URL, out var indexed))
            return;
        DeleteFile(indexed.Path);
        SaveData();
    }

    private static void DeleteFile(string path)
    {
        try
        {
            if (!File.Exists(path))
                return;
            File.Delete(path);
            Log.Info("Remove cached image " + path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error(exception.Message);
        }
    }
}
