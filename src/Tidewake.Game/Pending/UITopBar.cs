/*
 * Links the top bar to its optional hints and red point, and opens the shop page through
 * UIManager.
 */
namespace Tidewake.Game.UI;

public partial class UITopBar
{
    /// <summary>
    /// This and the hint fields below may be null, so check each before use.
    /// </summary>
    public UIMatchFingerHint? MatchFingerHint;
    public UITaskPageHint? TaskPageFingerHint;
    public UITaskFingerHint? TaskFingerHint;
    public SceneObject? TaskButtonRedPoint;
    public UISystemUnlockHelper? AnnounceUnlockHelper;

    private Node SideButtons() => Area();

    private void OnShopClick() => UIManager.sInstance.OpenPage(UIPAGE_TYPE.SHOPPANEL);
}
