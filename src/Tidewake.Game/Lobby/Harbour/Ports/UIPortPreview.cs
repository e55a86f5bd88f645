/*
 * Opens a page over a port's scenery and hides the UI it came from meanwhile. Show hands the port
 * and the opener to SetPort, which hides the opener, starts the preview and shows the lock label
 * if the player has no runtime info for that port. FadeOut ends the preview, and OnDestroy brings
 * the opener back.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Shows the scenery of one port, such as one that is offered as a reward.</summary>
public class UIPortPreview : UIPage
{
    public SceneObject LockedGameObject = null!;

    private int mPortId;
    private SceneObject? mFromUI;

    private static PortInfoRuntimeData Ports => PlayerDataManager.sInstance.PortManager;

    /// <param name="openedFrom">Stays out of sight until the preview is closed.</param>
    public static void Show(int portId, SceneObject? openedFrom) =>
        UIManager.sInstance.OpenPage<UIPortPreview>(UIPAGE_TYPE.PORT_PREVIEW, page => page.SetPort(portId, openedFrom));

    public override void BlurBackgroundFadeIn()
    {
        // Fades the blur out where a page would fade it in, so that the scenery behind stays
        // clear.
        BlurBackgroundFadeOut();
        UIManager.sInstance.TopBar.EnterPreviewPage(true);
    }

    public override void FadeOut(Action? callback = null)
    {
        base.FadeOut(callback);
        Ports.EndPreview();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ShowOpener(true);
    }

    private void SetPort(int portId, SceneObject? openedFrom)
    {
        (mPortId, mFromUI) = (portId, openedFrom);
        ShowOpener(false);
        Ports.Preview(mPortId);
        LockedGameObject.SetActive(Ports.GetPortRuntimeInfo(mPortId) == null);
    }

    private void ShowOpener(bool show)
    {
        if (mFromUI == null)
            return;
        // With a canvas, only the drawing is switched off and the object stays active; without
        // one, the whole object is switched.
        if (mFromUI.GetComponent<Canvas>() is { } canvas)
            canvas.Enabled = show;
        else
            mFromUI.SetActive(show);
    }

    [Template("UI/Prefab/Page/PortPreviewPanel")]
    private Node Layout() =>
        Page(
            Row(Icon(Glyph.Lock), Label("LOC_PORT_LOCKED"))
                .Skinned(Skin.Glass)
                .Pad(24, 12)
                .At(Edge.Bottom, 0, 48)
                .Bind(out LockedGameObject)
        );
}
