/*
 * Joins a port's configuration with the player's ownership of it, and derives from both whether
 * the port is locked, current or listed. UIPort fills these entries from a pool and listens for
 * the highlighted one.
 */
namespace Tidewake.Game.Lobby;

/// <summary>An entry of the port page's list.</summary>
public class PortItemData
{
    public bool IsHighLight;
    public Action<PortItemData>? OnSelectedListener;
    public PortInfo PortBaseInfo = null!;

    /// <summary>Null while the port is not owned.</summary>
    public PortRuntimeInfo? PortInfo;

    public bool IsLocked => PortInfo == null;
    public bool IsCurrPort => PortInfo?.PortId == PlayerDataManager.sInstance.PortManager.CurrPortId;
    public PORT_TYPE Type => (PORT_TYPE)PortBaseInfo.Type;

    /// <summary>
    /// An activity port is listed only while owned and unexpired: unowned gives null &gt; 0, which
    /// is false, and expired gives 0 &gt; 0.
    /// </summary>
    public bool IsListed =>
        Type switch
        {
            PORT_TYPE.Activity => PortInfo?.GetLeftTime() > 0,
            PORT_TYPE.Hidde => !IsLocked,
            _ => true,
        };

    public void SetPortBaseInfo(PortInfo? port)
    {
        if (port != null)
            (PortBaseInfo, PortInfo) = (port, PlayerDataManager.sInstance.PortManager.GetPortRuntimeInfo(port.Id));
    }

    public void SetHighlight(bool isHighlight)
    {
        IsHighLight = isHighlight;
        if (isHighlight)
            OnSelectedListener?.Invoke(this);
    }
}
