/*
 * Rank battle announcement; InitActivity accepts a null config, and the layout does not depend on
 * it.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAnnRankBattle : UIComponent
{
    public void InitActivity(ActivityConfigBase? config) { }

    private Node Layout() => Area();
}
