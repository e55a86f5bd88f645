namespace Tidewake.Game.UI;

/// <summary>Makes the button beside it jump to a place in the harbour.</summary>
public class JumpButton : Component
{
    public int PageId;

    /// <summary>The jump's sub id.</summary>
    public int UnlockId = -1;

    public void OnClickButton() =>
        UIManager.sInstance.JumpToPageById(PageId, UnlockId, null, UIManager.GetPopViewRoot(SceneObject));

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(OnClickButton);
}
