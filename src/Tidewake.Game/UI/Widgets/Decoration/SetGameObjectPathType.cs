/*
 * Tells SetGameObjectParent whether to prefix the asset name with the scene effect folder.
 */
namespace Tidewake.Game.UI;

public enum SetGameObjectPathType
{
    None,
    SceneEffect,
}
