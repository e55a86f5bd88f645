/*
 * Lets a player write a fleet board message or a reply. OpenForMessage or OpenForComment first
 * stores the fleet, the mode and, for a reply, the message item; both end in Open, which shows the
 * panel and empties the text. Typing passes through OnValueChanged and picked emoji through
 * OnEmojiSelect, and publishing reads the stored state to send.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The board's editor of a new message or of a reply to one: it masks bad words and the device's own emoji as the
/// player types, keeps the text within 100 units and offers the game's emoji.
/// </summary>
public partial class FleetPublishMessagePanel : UIComponent
{
    public const int MESSAGE_LENGTH_I = 100;
    private const float FoldSeconds = 0.4f;
    private const float TipSeconds = 0.8f;

    public UIEmojiContainer FaceContainer = null!;
    public Button CloseBtn = null!;
    public Button PublishBtn = null!;
    public Button FaceBtn = null!;
    public Text TitleText = null!;
    public InputField InputFieldText = null!;

    private bool mIsForMessage = true;
    private uint mFleetId;
    private uint mMessageId;
    private FleetMessageItem? mCurrentMessageItem;

    protected override void Awake()
    {
        base.Awake();
        FaceContainer.onEmojiSelect = OnEmojiSelect;
        FaceContainer.Transform.LocalScale = new Vector3(1, 0, 1);
    }

    protected override void OnDisable()
    {
        // At scale 1 the toggle's target is 0, so this call folds an open picker.
        if (FaceContainer.Transform.LocalScale.Y == 1)
            ShowFaceContainer();
        base.OnDisable();
    }

    public void OpenForMessage(uint fleetId)
    {
        (mFleetId, mIsForMessage) = (fleetId, true);
        Open("LOC_FLEET_BBS_BUTTON_SEND");
    }

    public void OpenForComment(uint fleetId, FleetMessageItem item)
    {
        (mCurrentMessageItem, mFleetId, mIsForMessage) = (item, fleetId, false);
        // An item without message info gives id 0, the same value that SendMessage passes for a
        // new message.
        mMessageId = item.MessageInfo?.MessageId ?? 0;
        Open("LOC_FLEET_BBS_BUTTON_COMMENT");
    }

    private void Open(string titleKey)
    {
        SceneObject.SetActive(true);
        InputFieldText.Value = "";
        TitleText.Value = Loc.Text(titleKey, LOC_TYPE.l_fleet);
    }

    public void OnValueChanged(string text)
    {
        var cleaned = Util.CheckSystemEmoji(
            TidewakeBadWordsFilter.ReplaceAll(text, TidewakeBadWordsFilter.FilterType.Name)
        );
        // The cut comes after both replacements, since they may change the length: 104 characters
        // keep the first 100.
        if (cleaned.Length > MESSAGE_LENGTH_I)
            cleaned = cleaned[..MESSAGE_LENGTH_I];
        if (cleaned != text)
            InputFieldText.Value = cleaned;
    }

    public void OnEmojiSelect(string token)
    {
        // A token goes in whole or not at all: 96 + 4 fits, 97 + 4 shows the tip. The picker folds
        // either way.
        if (InputFieldText.Value.Length + token.Length > MESSAGE_LENGTH_I)
            UITipMessageBox.Show(Loc.Format(LOC_TYPE.l_fleet, "LOC_FLEET_BBS_EXCMAX"), TipSeconds);
        else
            InputFieldText.Value += token;
        ShowFaceContainer();
    }

    public void ShowFaceContainer() =>
        FaceContainer.Transform.TweenScaleY(FaceContainer.Transform.LocalScale.Y < 1 ? 1 : 0, FoldSeconds);

    public void OnClickFaceBtn() => ShowFaceContainer();

    public void OnClickCloseBtn()
    {
        SceneObject.SetActive(false);
        CloseMessageComments();
    }

    public void OnClickPublishBnt()
    {
        SendMessage();
        SceneObject.SetActive(false);
    }

    public void SendMessage()
    {
        if (string.IsNullOrEmpty(InputFieldText.Value))
        {
            CloseMessageComments();
            return;
        }
        // OpenForMessage leaves mMessageId as an earlier reply set it, so the flag decides what is
        // sent, not the id.
        PlayerDataManager.sInstance.FleetMessageManager.SendForCreateMessage(
            mFleetId,
            InputFieldText.Value,
            mIsForMessage ? 0 : mMessageId
        );
    }

    public void CloseMessageComments()
    {
        // A reply given up on a message without comments calls ShowComments on its item; missing
        // message info fails the pattern and does nothing.
        if (!mIsForMessage && mCurrentMessageItem?.MessageInfo is { CommentsId.Count: 0 })
            mCurrentMessageItem.ShowComments();
    }
}
