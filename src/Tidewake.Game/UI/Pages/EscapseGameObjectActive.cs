/*
 * Listens for the back key while enabled and, on a press, runs its click handlers before it
 * removes or hides its own object.
 */
namespace Tidewake.Game.UI;

/// <summary>Makes its object answer the back key while it is active.</summary>
public class EscapseGameObjectActive : Component, IEscapeListener
{
    public bool destroy;
    public bool deactive = true;

    public EscapeClick OnEscapClick { get; } = new();

    public void onEscape()
    {
        OnEscapClick.Invoke();
        // With both flags set the object is destroyed; with neither, only the handlers run.
        if (destroy)
            Destroy(SceneObject);
        else if (deactive)
            SceneObject.SetActive(false);
    }

    protected override void OnEnable() => EscapeListenerManager.sInstance.AddListener(this);

    protected override void OnDisable() => EscapeListenerManager.Forget(this);
}
