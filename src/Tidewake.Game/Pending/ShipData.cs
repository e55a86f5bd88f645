/*
 * One ship in the lobby: writable ids and reform fields, beside computed level, part and
 * maintenance data.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipData
{
    public ShipLevelInfo? CurrentLevelInfo => null;

    public int ShipId;
    public int GridIndex;
    public int PaintId;
    public int ReformTraitId;
    public bool ReformFull;
    /// <summary>
    /// A new object on each read; keep a reference if changes to it must last.
    /// </summary>
    public ShipReformRunTimeData ReformRunTimeData => new();

    /// <summary>
    /// Returns 0 for any index, including negative ones, rather than throwing.
    /// </summary>
    public int GetPartIdByIndex(int index) => 0;

    public ShipInfo BaseInfo { get; } = null!;
    public ShipReformState? ReformState => null;

    public int LeftMaintainTime => 0;

    /// <summary>
    /// A fresh empty list per read, so adding to it does not change this ship.
    /// </summary>
    public List<ShipPartInfo> ShipParts => [];
}
