/*
 * Answers both ways of opening a fleet with the not-open-yet tip, whatever fleet or tab is
 * requested.
 */
namespace Tidewake.Game.Lobby;

public partial class UIPlayerFleet : UIPage
{
    public static void TryOpenFleet(string subTab) => NotOpenYet.Tip();

    public static void OpenFleet(FleetInfo? fleet, string subTab) => NotOpenYet.Tip();
}
