namespace Tidewake.Game.Data;

/// <summary>The saved index of the image cache, as parallel lists.</summary>
public class ImageCacheDict
{
    public List<string> Urls = [];
    public List<ImageCacheData> CacheData = [];

    /// <exception cref="ArgumentException">An address is repeated or has no entry.</exception>
    public Dictionary<string, ImageCacheData> ToDictionary() =>
        Urls.Index().ToDictionary(url => url.Item, url => CacheData[url.Index]);

    public void FromDictionary(Dictionary<string, ImageCacheData> entries) =>
        (Urls, CacheData) = ([.. entries.Keys], [.. entries.Values]);
}

public class SaveType_ImageCacheDict()
    : RecordCodec<ImageCacheDict>("ImageCacheDict", d => new { d.Urls, d.CacheData });
