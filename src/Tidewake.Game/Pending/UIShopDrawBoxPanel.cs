/*
 * Links to the commander draw panel and offers two hooks; the data, check and jump calls raise
 * neither.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShopDrawBoxPanel : UIComponent
{
    /// <summary>
    /// May be null, so check it before subscribing to its OnDrawSuccessListener.
    /// </summary>
    public UIShopCommanderDraw? CommanderDraw;
    public Action? OnCheckDrawOut;
    public Action? OnDrawBoxRewardListner;

    public void InitData() { }

    public void CheckCurrentItem() { }

    public void JumpToBox(int id) { }
}
