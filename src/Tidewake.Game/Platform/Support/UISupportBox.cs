namespace Tidewake.Game.Platform;

/// <summary>
/// The customer-support widget: the player writes what went wrong and sends it to the support desk, which knows him by
/// the identity that the help desk gave it.
/// </summary>
public partial class UISupportBox : UIComponent
{
    public const int LongestRequest = 1000;

    public InputField RequestText = null!;

    /// <summary>Says under the field what is wrong with the message, until the player writes on.</summary>
    public SceneObject RequestProblem = null!;
    public Text RequestProblemText = null!;

    /// <summary>The desk that takes the requests, on the box's own object.</summary>
    public SupportDesk Desk => SceneObject.GetOrAddComponent<SupportDesk>();

    public void OnClickSend()
    {
        var request = RequestText.Value.Trim();
        // In the box, where the player looks as he presses Send, rather than in a passing tip at the top.
        if (request.Length == 0)
        {
            RequestProblemText.Value = Loc.Text("LOC_SUPPORT_EMPTY");
            RequestProblem.SetActive(true);
            return;
        }
        Desk.Submit(request);
        Close();
        UICommonMessageBox.ShowMessageBoxLocId(
            LOC_TYPE.l_common,
            "LOC_SUPPORT_SENT",
            CommonMessageBox.ConfirmOk,
            "LOC_SUPPORT_TITLE"
        );
    }

    public void Close() => Destroy(SceneObject);

    protected override void Start()
    {
        base.Start();
        SceneObject.GetComponent<Canvas>()?.Camera = UIManager.sInstance?.UICamera;
        RequestText.OnValueChanged.AddListener(_ => RequestProblem.SetActive(false));
    }

    private Node Layout() =>
        Dialog(
            "LOC_SUPPORT_TITLE",
            Close,
            Paragraph("LOC_SUPPORT_DES"),
            TextBox("LOC_SUPPORT_HINT", null, LongestRequest, InputKind.Paragraph).Height(200).Bind(out RequestText),
            Row(
                    Icon(Glyph.AlertCircleOutline, 24).Tint(Theme.Enemy),
                    Label().Tint(Theme.Enemy).Bind(out RequestProblemText)
                )
                .Gap(8)
                .Bind(out RequestProblem)
                .Hidden(),
            Actions(Button("LOC_SUPPORT_SEND", OnClickSend, Emphasis.Primary))
        );
}
