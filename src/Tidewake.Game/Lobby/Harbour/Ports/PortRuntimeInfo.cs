namespace Tidewake.Game.Lobby;

/// <summary>A port that the player owns.</summary>
public class PortRuntimeInfo
{
    public PortInfo? PortBaseInfo;

    /// <summary>When a limited port expires, in the server's UTC seconds.</summary>
    public int EndTime;

    public int PortId
    {
        get;
        set
        {
            field = value;
            if (value > 0)
                PortBaseInfo = PortInfoDataManager.sInstance.GetPortInfo(value);
        }
    }

    public int GetLeftTime() => (int)Math.Max(0, EndTime - (long)NetworkManager.sInstance.ServerUTCTime);
}
