namespace Tidewake.Game.Data;

/// <summary>How far an owned ship has been reformed.</summary>
public class ShipReformState
{
    public int ShipID;
    public Dictionary<int, ShipReformData> ReformData = [];
    public int StarLevel;

    /// <summary>When the running reform ends, in real seconds since the game started.</summary>
    public int CompleteUpdateTime;

    /// <summary>The seconds that were left when the server last told.</summary>
    public int LeftUpdateTime;
}
