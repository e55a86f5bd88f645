/*
 * Takes the entry a component is to show, which GameObjectListPool hands over before activating
 * it.
 */
namespace Tidewake.Game.UI;

public interface IGameObjectListItem<in TData>
{
    void SetData(TData data);
}
