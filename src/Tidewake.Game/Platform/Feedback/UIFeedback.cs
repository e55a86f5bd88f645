/*
 * Runs the feedback form from opening to sending. Show makes a copy of the template, Awake records
 * it in sInstance, and Start attaches the listeners that pass typed text through the word filter.
 * Submit checks that both fields hold text and starts Send, which posts the report and either
 * closes the form or leaves it open for another try.
 */
namespace Tidewake.Game.Platform;

/// <summary>The form in which a player reports a problem or makes a suggestion, sent to the feedback service.</summary>
public partial class UIFeedback : Component
{
    public const string PanelName = "FeedbackPanel";

    private const int FeedbackTarget = 20;
    private const int ReportType = 1;

    public InputField TitleInput = null!;
    public InputField ContentInput = null!;
    public Button SubmitButton = null!;

    public static UIFeedback? sInstance;

    /// <summary>
    /// Held from the start of Send until the request ends, so a second Submit cannot post the same
    /// report twice.
    /// </summary>
    private bool mIsSending;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public static void Show()
    {
        // Only one form may be open; a further call leaves the present one and its text untouched.
        if (sInstance != null)
            return;
        if (AssetsManager.LoadLocalResource(GlobalDefine.UI_PAGE_LOAD_PATH + PanelName) is SceneObject template)
            Instantiate(template);
    }

    public void Submit()
    {
        var (title, body) = (TitleInput.Value, ContentInput.Value);
        if (string.IsNullOrEmpty(title))
        {
            UITipMessageBox.ShowLocId("LOC_TITLE_EMPTY");
            return;
        }
        if (string.IsNullOrEmpty(body))
        {
            UITipMessageBox.ShowLocId("LOC_INPUT_EMPTY");
            return;
        }
        if (!mIsSending)
            StartRoutine(Send(title, body));
    }

    public void ReturnMainPage() => Destroy(SceneObject);

    public void OnTitleValueChange(string text) => Clean(TitleInput, text);

    public void OnContentValueChange(string text) => Clean(ContentInput, text);

    /// <summary>
    /// Reports the first feedback task of the current task as finished. With no current task, a
    /// null or empty list, or a first entry already complete, nothing is sent; later entries are
    /// not looked at.
    /// </summary>
    public void CheckFeedbackTask()
    {
        var tasks = Player.TaskDataManager;
        if (tasks.CurrTask?.GetTaskCondTask(FeedbackTarget) is not [var first, ..] || first.IsComplete)
            return;
        tasks.SendFinishTask(first.Id, FeedbackTarget, 0);
    }

    protected override void Awake() => sInstance = this;

    protected override void Start()
    {
        UIManager.sInstance?.OnOpenPageCount(UIPAGE_TYPE.FEEDBACK);
        TitleInput.OnValueChanged.AddListener(OnTitleValueChange);
        ContentInput.OnValueChanged.AddListener(OnContentValueChange);
    }

    protected override void OnDestroy()
    {
        // Clears the field only if it still points to this form, so destroying an older copy does
        // not drop a newer one.
        if (sInstance == this)
            sInstance = null;
    }

    // The report is kept only once the service has taken it; until then the form keeps its text. The service takes
    // it only from the role's own account, so the form carries the account's proof beside its fields.
    private IEnumerator Send(string title, string body)
    {
        mIsSending = true;
        SubmitButton.Interactable = false;
        var data = Player.CurrentPlayerData;
        var url = $"{NetworkManager.feedBackUrl}?pid={data.UserId}&sid={data.UserData.SvrId}&type={ReportType}";
        var form = new WebForm()
            .AddField("role_name", data.Name + data.FormatedEncryptedUserId)
            .AddField("title", title)
            .AddField("body", body);
        byte[]? answer = null;
        var isAnswered = false;
        // Waits for the whole request. The callback sets both locals, so afterwards isAnswered
        // tells a request that never called back from one that answered.
        yield return StartRoutine(
            HttpRequest.Send(
                HttpMethod.Post,
                url,
                form.ToContent(),
                AccountProof.Header(),
                reply => (answer, isAnswered) = (reply, true),
                NetworkManager.HTTP_REQUEST_TIMEOUT
            )
        );
        // Released before the answer is judged, so that after a failure the player can press send
        // again.
        mIsSending = false;
        SubmitButton.Interactable = true;
        if (!isAnswered || answer is null)
        {
            UITipMessageBox.ShowLocId("LOC_FEEDBACK_FAILED");
            yield break;
        }
        CheckFeedbackTask();
        UITipMessageBox.ShowLocId("LOC_PUT_SUCCESS");
        Destroy(SceneObject);
    }

    /// <summary>
    /// Runs from the field's own change listener, so it writes back only when the filter altered
    /// something; assigning clean text again would be needless work inside that event.
    /// </summary>
    private static void Clean(InputField field, string text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        var cleaned = TidewakeBadWordsFilter.ReplaceAll(text, TidewakeBadWordsFilter.FilterType.Name);
        if (cleaned != text)
            field.Value = cleaned;
    }
}
