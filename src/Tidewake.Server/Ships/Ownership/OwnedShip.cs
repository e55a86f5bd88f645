namespace Tidewake.Server.Ships;

/// <summary>One ship of an account. An account has at most one of each design.</summary>
public sealed class OwnedShip
{
    public int Id;

    /// <summary>Its berth, from 1; a time-limited ship has none.</summary>
    public int Slot;

    /// <summary>UTC seconds, like the other moments here.</summary>
    public uint AcquiredAt;

    /// <summary>0 for a ship that is owned for good.</summary>
    public uint ExpiresAt;
    public uint LastFirstWin;
    public uint FrequentSince;
    public bool IsFavourite;
    public int StarLevel = 1;
    public int TraitId;
    public int PaintId;

    /// <summary>Levels by reform type.</summary>
    public Dictionary<int, int> Reforms = [];

    /// <summary>Part ids by part slot.</summary>
    public Dictionary<int, int> Parts = [];

    public bool IsLimited => ExpiresAt != 0;

    public uint SecondsLeft(uint now) => ExpiresAt > now ? ExpiresAt - now : 0;
}
