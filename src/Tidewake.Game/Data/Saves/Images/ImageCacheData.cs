namespace Tidewake.Game.Data;

/// <summary>One cached web picture.</summary>
public class ImageCacheData
{
    public string URL = "";
    public string Path = "";

    /// <summary>The day on which it was cached, counted from 1970 in local time.</summary>
    public int LastCacheData;
    public int ExpireDays;
}

public class SaveType_ImageCacheData() : RecordCodec<ImageCacheData>("ImageCacheData", d => new
    {
        d.URL,
        d.Path,
        d.LastCacheData,
        d.ExpireDays,
    });
