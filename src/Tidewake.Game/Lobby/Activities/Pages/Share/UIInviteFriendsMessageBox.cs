/*
 * Keeps one shared box, loaded on first use of Instance, that hands a typed code to whoever opened
 * it. Show stores the caller's callback and reveals the box, and OnSubmitClick passes the current
 * text to that callback.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The small box in which a new captain types the code of the friend who invited them.</summary>
public partial class UIInviteFriendsMessageBox : UIComponent
{
    private const string PrefabPath = "UI/Prefab/UIInviteFriendsMessageBox";

    public InputField InviteCode = null!;
    public SceneObject DisplayObject = null!;
    public Action<string>? onSubmitEvent;

    private static UIInviteFriendsMessageBox? mInstance;

    public static UIInviteFriendsMessageBox? Instance
    {
        get
        {
            if (mInstance == null)
                mInstance = UIRoot.Load<UIInviteFriendsMessageBox>(PrefabPath);
            return mInstance;
        }
    }

    public void Show(Action<string>? onSubmit)
    {
        // Replaces the callback of the previous Show; with null, submitting does nothing.
        onSubmitEvent = onSubmit;
        DisplayObject.SetActive(true);
    }

    public void Hide() => DisplayObject.SetActive(false);

    public void OnCloseClick() => Hide();

    /// <summary>
    /// Leaves the box open, so closing it after a submit is up to the callback.
    /// </summary>
    public void OnSubmitClick() => onSubmitEvent?.Invoke(InviteCode.Value);
}
