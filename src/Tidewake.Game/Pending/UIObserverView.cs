/*
 * Reports that observing is off and the mode is SHIP_VIEW, even after ShowObserverView has been
 * called.
 */
namespace Tidewake.Game.Battle;

public partial class UIObserverView : UIComponent
{
    public List<SceneObject> DisableComponents = [];

    /// <summary>
    /// No member here raises this, so a subscriber should read ViewMode itself rather than wait for
    /// a first notification.
    /// </summary>
    public Action? OnViewModeChangedListener;

    public bool IsInObserverView => false;

    public bool IsShowRealTimePlayerStats => false;

    public EObserverViewMode ViewMode => EObserverViewMode.SHIP_VIEW;

    public void ShowObserverView() { }

    public void HideObserverView() { }

    public void InitializeOnObservingShipChanged() { }

    public void OnFriendDead() { }

    private Node Layout() => Area();
}
