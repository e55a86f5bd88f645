namespace Tidewake.Game.Platform;

/// <summary>
/// The customer-support widget: the player writes what went wrong and sends it to the support desk, which knows him by
/// the identity that the help desk gave it.
/// </summary>
public partial class UISupportBox : UIComponent
{
    public const int LongestRequest = 1000;

    public InputField RequestText = null!;

    /// <summary>The desk that takes the requests, on the box's own object.</summary>
    public SupportDesk Desk => SceneObject.GetOrAddComponent<SupportDesk>();

    public void OnClickSend()
    {
        var request = RequestText.Value.Trim();
        if (request.Length == 0)
        {
            UITipMessageBox.ShowLocId("LOC_SUPPORT_EMPTY");
            return;
        }
        Desk.Submit(request);
        UITipMessageBox.ShowLocId("LOC_SUPPORT_SENT");
        Close();
    }

    public void Close() => Destroy(SceneObject);

    protected override void Start()
    {
        base.Start();
        SceneObject.GetComponent<Canvas>()?.Camera = UIManager.sInstance?.UICamera;
    }

    private Node Layout() =>
        Dialog(
            "LOC_SUPPORT_TITLE",
            Close,
            Paragraph("LOC_SUPPORT_DES"),
            TextBox("LOC_SUPPORT_HINT", null, LongestRequest, InputKind.Paragraph).Height(200).Bind(out RequestText),
            Actions(Button("LOC_SUPPORT_SEND", OnClickSend, Emphasis.Primary))
        );
}
