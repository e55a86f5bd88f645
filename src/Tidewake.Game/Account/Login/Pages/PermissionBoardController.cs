/*
 * Shows the permission text in a dialog and starts the platform SDK when the player confirms it. A
 * key in Preferences records that the board was shown, and Show returns early when it finds that
 * key.
 */
namespace Tidewake.Game.Account;

/// <summary>Explains the platform's permissions, once on each device.</summary>
public class PermissionBoardController : MonoSingleton<PermissionBoardController>
{
    private const string ShownKey = "ShowPermission";

    public Text Content;
    public SceneObject Panel;
    public Button closeButton;

    public void Show()
    {
        if (Preferences.HasKey(ShownKey))
            return;
        Content.Value = Loc.Text("LOC_GOOGLE_PERMISSION_HINT");
        Panel.SetActive(true);
        SceneObject.SetActive(true);
        Preferences.SetString(ShownKey, "1");
    }

    /// <summary>
    /// The SDK is initialised here, so the explanation has been on screen before the SDK starts.
    /// </summary>
    public void OnClose()
    {
        Log.Info("Permission Confirm");
        SceneObject.SetActive(false);
        ICustomSdk.PlatformSdk_Init();
    }

    /// <summary>
    /// Hides the object directly, because OnClose would also start the SDK.
    /// </summary>
    protected override void InitOnAwake() => SceneObject.SetActive(false);

    private Node Layout() =>
        Area(
                Dialog(
                        "LOC_PERMISSIONS_TITLE",
                        null,
                        Paragraph().Bind(out Content),
                        Actions(Button("LOC_OK", OnClose, Emphasis.Primary).Bind(out closeButton))
                    )
                    .Bind(out Panel)
            )
            .Fill();
}
