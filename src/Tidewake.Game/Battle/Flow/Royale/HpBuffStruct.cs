namespace Tidewake.Game.Battle;

/// <summary>A drop on the sea.</summary>
public struct HpBuffStruct
{
    public HpRecoverStatus Status;
    public SceneObject Item;
    public DROP_TYPE BuffType;
    public uint BuffId;

    /// <summary>The ship that took it, or 0.</summary>
    public ulong ShipUseId;
    public float MsgSentTime;

    /// <summary>How often the server has refused it to the own ship.</summary>
    public int FailNum;
}
