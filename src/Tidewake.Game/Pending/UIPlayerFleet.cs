namespace Tidewake.Game.Lobby;

public partial class UIPlayerFleet : UIPage
{
    public static void TryOpenFleet(string subTab) => NotOpenYet.Tip();
}
