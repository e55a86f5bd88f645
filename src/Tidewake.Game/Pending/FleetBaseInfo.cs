/*
 * Carries a fleet's id, level and name; the name starts empty, not null.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetBaseInfo
{
    public int Id;
    public int Level;
    public string Name = "";
}
