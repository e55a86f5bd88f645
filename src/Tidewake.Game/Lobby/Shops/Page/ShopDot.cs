/*
 * Shows or hides the dot's selected mark; an unset selectObj is skipped.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A page-indicator dot.</summary>
public class ShopDot : UIComponent
{
    public SceneObject? selectObj;

    public void SetSelect(bool selected) => selectObj?.SetActive(selected);
}
