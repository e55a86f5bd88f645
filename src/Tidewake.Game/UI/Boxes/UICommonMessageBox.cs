/*
 * Shows a message with a choice of buttons and reports the answer through callbacks. The static
 * Show methods all end in ShowMessageBox, which loads a new box, fills it and returns it, so that
 * the caller can chain the Set methods. The type decides which controls appear, through
 * ShowButtons, and what escape does. Every click goes through Answer, which destroys the box and
 * then runs the callback.
 */
namespace Tidewake.Game.UI;

/// <summary>A modal message. Each show makes a box of its own, and exactly one of its three callbacks runs.</summary>
public partial class UICommonMessageBox : UIComponent, IEscapeListener
{
    private const string PrefabPath = "UI/Prefab/MessageBox";

    // About three lines of the box.
    private const int CentredMessageLength = 200;

    /// <summary>
    /// Indexed by the number of an ANALYTICS_ERROR_LOCATION, so the order must match that enum.
    /// </summary>
    private static readonly string[] AnalyticsErrorLocationStrList =
    [
        "login",
        "login account",
        "login kv account",
        "binding account",
        "unbinding account",
        "reconnecting",
        "game matching",
        "",
        "creating role",
        "force disconnected",
        "downloading",
    ];

    public Text MessageLabel = null!;
    public Text TitleLabel = null!;
    public SceneObject ConfirmButton = null!;
    public SceneObject RedConfirmButton = null!;
    public SceneObject CancelButton = null!;
    public SceneObject CloseButton = null!;
    public SceneObject ButtonRoot = null!;
    public SceneObject LoadingAnim = null!;
    public Text ConFirmButtonText = null!;
    public Text CancelButtonText = null!;
    public Action? OnConfirm;
    public Action? OnCancel;
    public Action? OnClose;

    private CommonMessageBox mType = CommonMessageBox.ConfirmOk;
    private string? mTitle;
    private string? mMessage;
    /// <summary>
    /// Remembered because ShowButtons runs again in Start and has to restore the choice.
    /// </summary>
    private bool mIsRedConfimBtn;
    private string mAnalyticsErrorLocation = "";

    public CommonMessageBox Type
    {
        get => mType;
        set
        {
            mType = value;
            ShowButtons();
        }
    }

    public string? Title
    {
        get => mTitle;
        set
        {
            TitleLabel.Value = (mTitle = value) ?? "";
            ShowTitleBar();
        }
    }

    /// <summary>
    /// Null is shown as empty. A text of 200 characters is still centred, and one of 201 starts
    /// from the upper left.
    /// </summary>
    public string? Message
    {
        get => mMessage;
        set
        {
            MessageLabel.Value = (mMessage = value) ?? "";
            // A few lines read well centred; a longer text reads as a page, from the left.
            MessageLabel.Alignment =
                MessageLabel.Value.Length > CentredMessageLength ? Alignment.UpperLeft : Alignment.MiddleCenter;
        }
    }

    /// <summary>
    /// Shows one confirm button and hides the other whatever the type is, so ShowButtons uses it
    /// only for a type with a choice of colour.
    /// </summary>
    public bool IsRedConfirmButton
    {
        set
        {
            mIsRedConfimBtn = value;
            RedConfirmButton.SetActive(value);
            ConfirmButton.SetActive(!value);
        }
    }

    /// <summary>
    /// Returns null when the box cannot be loaded, in which case no callback will run. The sound
    /// has already played by then.
    /// </summary>
    public static UICommonMessageBox? ShowMessageBox(
        string? message,
        CommonMessageBox type,
        string? title = "",
        Action? onConfirm = null,
        Action? onCancel = null,
        Action? onClose = null
    )
    {
        AudioManager.sInstance?.PlaySfx(
            type == CommonMessageBox.ConfirmOk
                ? AudioManager.ClipType.SFX_SYSTEM_HINT
                : AudioManager.ClipType.SFX_NORMAL_HINT
        );
        if (UIRoot.Load<UICommonMessageBox>(PrefabPath) is not { } box)
            return null;
        (box.Type, box.Message, box.Title) = (type, message, title ?? "");
        (box.OnCancel, box.OnClose) = (onCancel, onClose);
        // The location is read at the click and not now, so SetAnalyticsErrorLocation still works
        // on the returned box. The caller's action runs before the report.
        box.OnConfirm = () =>
        {
            onConfirm?.Invoke();
            if (box.mAnalyticsErrorLocation != "")
                AnalyticsManager.UiInteraction(box.mAnalyticsErrorLocation, "error pop up confirm", message, "btn");
        };
        return box;
    }

    public static UICommonMessageBox? ShowMessageBoxLocId(
        LOC_TYPE locType,
        string messageLocId,
        CommonMessageBox type,
        string titleLocId = "",
        Action? onConfirm = null,
        Action? onCancel = null
    )
    {
        if (messageLocId == "LOC_HTTP_NO_RESPONSE")
            Log.Error("============================== LOC_HTTP_NO_RESPONSE");
        return ShowMessageBox(
            Loc.Text(messageLocId, locType),
            type,
            Loc.Text(titleLocId, locType),
            onConfirm,
            onCancel
        );
    }

    /// <summary>
    /// The error's name becomes a key: "NAME_TAKEN" is looked up as "LOC_NAME_TAKEN" among the
    /// error codes.
    /// </summary>
    public static UICommonMessageBox? ShowMsgErrorCodeBox(
        string errorEnumStr,
        string titleLocId = "",
        Action? onConfirm = null
    ) =>
        ShowMessageBoxLocId(
            LOC_TYPE.l_error_code,
            "LOC_" + errorEnumStr,
            CommonMessageBox.ConfirmOk,
            titleLocId,
            onConfirm
        );

    public UICommonMessageBox SetConfirmButtonText(string? text) => Recaption(ConFirmButtonText, text);

    /// <summary>
    /// The red button starts hidden, so the search for its caption has to include inactive objects.
    /// </summary>
    public UICommonMessageBox SetRedConfirmButtonText(string? text) =>
        Recaption(RedConfirmButton.GetComponentInChildren<Text>(includeInactive: true)!, text);

    public UICommonMessageBox SetCancelButtonText(string? text) => Recaption(CancelButtonText, text);

    public UICommonMessageBox SetAnalyticsErrorLocation(ANALYTICS_ERROR_LOCATION location)
    {
        // A number outside the list gives null, and the earlier location is kept.
        mAnalyticsErrorLocation = AnalyticsErrorLocationStrList.ElementAtOrDefault((int)location)
            ?? mAnalyticsErrorLocation;
        return this;
    }

    public void OnClickOK() => Answer(OnConfirm);

    public void OnClickCancel() => Answer(OnCancel);

    public void OnClickClose() => Answer(OnClose);

    /// <summary>
    /// Escape takes the mildest answer the type offers: the cross if there is one, else cancel,
    /// else OK. NoConfirmWithLoading and ConfirmCancel ignore it, so those boxes stay open.
    /// </summary>
    public void onEscape()
    {
        if (mType == CommonMessageBox.ConfirmOk)
            OnClickOK();
        else if (mType == CommonMessageBox.ConfirmOkAndCancel)
            OnClickCancel();
        else if (mType == CommonMessageBox.ConfirmOkAndCancelAndClose)
            OnClickClose();
    }

    /// <summary>
    /// The box listens for escape only while it is enabled; OnDisable takes it off the list again.
    /// </summary>
    protected override void OnEnable() => EscapeListenerManager.sInstance.AddListener(this);

    /// <summary>
    /// Covers a box whose Type was never set, which then gets the buttons of ConfirmOk.
    /// </summary>
    protected override void Start() => ShowButtons();

    protected override void OnDisable() => EscapeListenerManager.Forget(this);

    private void Answer(Action? callback)
    {
        // Destruction is requested first, so the box goes away even if the callback throws, and a
        // callback may show another box.
        Destroy(SceneObject);
        callback?.Invoke();
    }

    private UICommonMessageBox Recaption(Text caption, string? text)
    {
        // The helper is removed before the text is set, so that it cannot put a localised caption
        // back over it.
        DestroyImmediate(caption.GetComponent<UILocalizationHelper>());
        caption.Value = text ?? "";
        return this;
    }

    // A box with neither a title nor a cross has no title bar, nor the line under it: its words stand alone under the
    // window's top, where an empty bar read as a title lost.
    private void ShowTitleBar()
    {
        var bar = TitleLabel.Transform.Parent!;
        // The cross's own flag is read, because it would count as inactive in the hierarchy
        // whenever the bar around it is hidden.
        var shown = !string.IsNullOrEmpty(mTitle) || CloseButton.ActiveSelf;
        bar.SceneObject.SetActive(shown);
        // The line is found by position, as the sibling right after the bar, so nothing may be
        // placed between them.
        bar.Parent!.GetChild(bar.SiblingIndex + 1).SceneObject.SetActive(shown);
    }

    private void ShowButtons()
    {
        var isWaiting = mType == CommonMessageBox.NoConfirmWithLoading;
        LoadingAnim.SetActive(isWaiting);
        ButtonRoot.SetActive(!isWaiting);
        // Cancel is shown for three types: ConfirmOkAndCancel, ConfirmOkAndCancelAndClose and
        // ConfirmCancel.
        CancelButton.SetActive(!isWaiting && mType != CommonMessageBox.ConfirmOk);
        CloseButton.SetActive(mType == CommonMessageBox.ConfirmOkAndCancelAndClose);
        // Must follow the switching of the cross, which ShowTitleBar reads.
        ShowTitleBar();
        // ConfirmOk and ConfirmOkAndCancelAndClose match neither branch and leave both confirm
        // buttons as they are, which in a new box means the plain one.
        if (isWaiting || mType == CommonMessageBox.ConfirmCancel)
            ConfirmButton.SetActive(false);
        else if (mType == CommonMessageBox.ConfirmOkAndCancel)
            IsRedConfirmButton = mIsRedConfimBtn;
    }
}
