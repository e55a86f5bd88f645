/*
 * Accepts a title type selection without storing it.
 */
namespace Tidewake.Game.Lobby;

public partial class UIModifyTitle : UIComponent
{
    public void OnSelectedType(TitleData.TitleType type) { }
}
