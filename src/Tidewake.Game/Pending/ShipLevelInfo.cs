namespace Tidewake.Game.Data;

public partial class ShipLevelInfo
{
    public int DescLevel;
    public int NationId;
    public WARSHIP_TYPE Type;
}
