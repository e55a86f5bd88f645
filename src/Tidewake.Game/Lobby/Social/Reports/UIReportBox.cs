/*
 * Collects a report on a user and sends it when confirmed. Init must come first, as it stores the
 * user and chat line and listens to the drop-down. The drop-down fills itself from Kinds as it
 * starts, and each choice is kept as a number counted from 1 until OnConfirmClick sends it.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The report box of the player card: a kind of report, a reason in the player's words, and the chat line.</summary>
public partial class UIReportBox : UIPopBoxBase<UIReportBox>
{
    private const int ReportCategory = 1;
    private const int ReportKindsKey = 118;

    public InputField ReportReasonInputField = null!;
    public InputFilter InputCheckController = null!;
    public UIReportCustomCombobox ReportCombobox = null!;

    private UserInfo? mUser;
    /// <summary>
    /// Starts at the first kind, so confirming without a choice sends 1.
    /// </summary>
    private int mType = 1;
    private string mChatContent = "";
    /// <summary>
    /// Keeps a repeated Init from adding a second listener.
    /// </summary>
    private bool mIsListening;

    /// <summary>
    /// Makes as many kinds as the config value says: 3 gives text ids ending in 1, 2 and 3. A
    /// missing row gives an empty list, and Math.Max is needed because Range throws on a negative
    /// count.
    /// </summary>
    public static List<ReportTypeItemData> Kinds()
    {
        var count = SystemConfigDataManager.sInstance.GetSystemConfigData(ReportCategory, ReportKindsKey)?.Value ?? 0;
        return
        [
            .. Enumerable
                .Range(1, Math.Max(0, count))
                .Select(i => new ReportTypeItemData("LOC_REPORT_PLAYER_TYPE_NAME_" + i)),
        ];
    }

    public void Init(UserInfo user, string? chatContent)
    {
        (mUser, mChatContent) = (user, chatContent ?? "");
        if (!mIsListening)
        {
            mIsListening = true;
            ReportCombobox.OnSelected.AddListener(index => OnReportTypeSelected(index, null));
        }
    }

    public int ReportType => mType;

    /// <summary>
    /// Turns the list's index from 0 into the kind's number, so index 2 becomes 3, matching the
    /// text id from Kinds. The item is not read, which is why the listener may pass null.
    /// </summary>
    public void OnReportTypeSelected(int index, ReportTypeItemData? item) => mType = index + 1;

    /// <summary>
    /// Without a user from Init nothing is sent, but the box still closes.
    /// </summary>
    public void OnConfirmClick()
    {
        if (mUser is { } user)
            PlayerDataManager.sInstance.MessageHandler.SendChatReportRequest(
                user,
                mType,
                ReportReasonInputField.Value.Trim(),
                mChatContent
            );
        OnClose();
    }
}

/// <summary>A kind of report in the drop-down.</summary>
public class ReportTypeItemData(string typeLocId)
{
    public string TypeLocId = typeLocId;
}

public class UIReportTypeListViewItem : ListItem, IListItem<ReportTypeItemData>
{
    public Text Description = null!;

    public void SetData(ReportTypeItemData data) => Description.Value = Loc.Text(data.TypeLocId);

    private Node Layout() => Entry(Label().Bind(out Description)).Height(Theme.ControlHeight - 8);
}

public class UIReportTypeListView : ListView<UIReportTypeListViewItem, ReportTypeItemData>;

/// <summary>The kinds of report, filled when it starts.</summary>
public class UIReportCustomCombobox : ComboBox<UIReportTypeListViewItem, ReportTypeItemData>
{
    protected override void Start()
    {
        // The kinds go in before the base starts, so its start runs with the list already filled.
        ListView.SetItems(UIReportBox.Kinds());
        base.Start();
    }

    public override void ShowList()
    {
        List.SceneObject.SetActive(true);
        base.ShowList();
        List.UpdateView();
    }
}
