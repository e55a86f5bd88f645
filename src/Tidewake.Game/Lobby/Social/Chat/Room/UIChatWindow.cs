/*
 * Start builds the channel selection, subscribes to new messages and runs Fill, which lays out
 * stored messages one per frame; later messages come through OnNewMessage, and both paths end in
 * AddMessageItem. ChooseForm sets the parent, layout group and template for the current form, and
 * has to run before the line pool is made, because the pool is built on that template. Each added
 * line starts a short countdown that LateUpdate spends on rebuilding the layout.
 */
using static Client.chat_msg.Types;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The short chat of a team page or the custom room: the newest few lines of its channels, oldest at the top, in
/// the form of the page that holds it.
/// </summary>
public partial class UIChatWindow : UIComponent
{
    private const string PreviewName = "Preview";
    private const int FramesOfLayout = 2;

    public int VisibleChatItemCount = 5;
    /// <summary>
    /// Read once, in Start, so it must be set before then: true selects the team channel alone,
    /// false adds four more.
    /// </summary>
    public bool IsInTeam = true;
    public SceneObject MessagePanel = null!;
    public SceneObject TrainingRoomMessagePanel = null!;
    public UIChatMessageItem ChatMessageTemplate = null!;
    public UIChatMessageItem TrainingRoomChatMessageTemplate = null!;

    // Stands in the strip while none of its channels has a line to show.
    public SceneObject EmptyHint = null!;
    public SceneObject TrainingRoomEmptyHint = null!;

    private bool mIsInTrainingRoom;
    private Transform ChatMessageParent = null!;
    private LayoutGroup? mLayoutGroup;
    private UIChatMessageItem mChatMessageTemplate = null!;
    private ObjectPool<UIChatMessageItem>? mChatMsgPool;
    private ChatFilterConfig mChatFilterConfig = new();
    /// <summary>
    /// A countdown rather than a flag: AddMessageItem sets it to 2, and LateUpdate rebuilds the
    /// layout at 2 and at 1, then rests at 0.
    /// </summary>
    private int mIsDirty;
    private bool mIsStarted;

    private static ChatDataManger Chat => PlayerDataManager.sInstance.ChatDataManger;

    private static string SaveKey =>
        (PlayerDataManager.sInstance.CurrentPlayerData?.UserId ?? 0) + GlobalDefine.CHAT_FILTER_CONFIG;

    public void OpenMessagePanel(bool isOpen, bool isTrainingRoom)
    {
        var changes = isTrainingRoom != mIsInTrainingRoom;
        mIsInTrainingRoom = isTrainingRoom;
        MessagePanel.SetActive(isOpen && !isTrainingRoom);
        TrainingRoomMessagePanel.SetActive(isOpen && isTrainingRoom);
        if (!SceneObject.ActiveSelf)
            SceneObject.SetActive(true);
        if (!changes)
            return;
        // A window woken before it was told its form, as the room's is, fills the form it is told when it starts;
        // one that is already showing lines moves them into the other form.
        ChooseForm();
        if (mIsStarted)
        {
            // The pool is tied to the old form's template, so it is dropped and Fill makes one
            // from the template just chosen.
            mChatMsgPool?.Clear();
            mChatMsgPool = null;
            StartRoutine(Fill());
        }
    }

    public void AddChannel(CHANNEL channel)
    {
        // A channel listed twice would have its messages gathered twice by Fill.
        if (mChatFilterConfig.SelectChannels.Contains((int)channel))
            return;
        mChatFilterConfig.SelectChannels.Add((int)channel);
        SaveStore.Save(mChatFilterConfig, SaveKey);
    }

    public void RemoveChanel(CHANNEL channel)
    {
        if (mChatFilterConfig.SelectChannels.Remove((int)channel))
            SaveStore.Save(mChatFilterConfig, SaveKey);
    }

    protected override void Awake()
    {
        base.Awake();
        ChooseForm();
    }

    private void ChooseForm()
    {
        var panel = mIsInTrainingRoom ? TrainingRoomMessagePanel : MessagePanel;
        ChatMessageParent = panel.Transform.Find(PreviewName) ?? panel.Transform;
        mLayoutGroup = ChatMessageParent.SceneObject.GetComponent<LayoutGroup>();
        mChatMessageTemplate = mIsInTrainingRoom ? TrainingRoomChatMessageTemplate : ChatMessageTemplate;
    }

    protected override void Start()
    {
        mIsStarted = true;
        mChatFilterConfig = new ChatFilterConfig();
        if (!IsInTeam)
        {
            AddChannel(CHANNEL.WorldLangue);
            AddChannel(CHANNEL.Private);
            AddChannel(CHANNEL.Fleet);
            AddChannel(CHANNEL.System);
        }
        AddChannel(CHANNEL.Team);
        // Removing a handler that is not attached does nothing, so this keeps the subscription
        // single if Start runs again.
        Chat.OnAddChatMessage -= OnNewMessage;
        Chat.OnAddChatMessage += OnNewMessage;
        StartRoutine(Fill());
    }

    protected override void OnDestroy()
    {
        if (PlayerDataManager.sInstance?.ChatDataManger is { } chat)
            chat.OnAddChatMessage -= OnNewMessage;
        base.OnDestroy();
    }

    protected override void LateUpdate()
    {
        if (mIsDirty <= 0)
            return;
        mIsDirty--;
        if (mLayoutGroup != null)
            Layouts.RebuildNow((RectTransform)ChatMessageParent);
    }

    public IEnumerator Fill(Action? callback = null)
    {
        mChatMsgPool ??= new ObjectPool<UIChatMessageItem>(mChatMessageTemplate);
        mChatMsgPool.FreeAll();
        var messages = mChatFilterConfig
            .SelectChannels.SelectMany(channel =>
                (IEnumerable<ChatMessage>?)Chat.GetChannelChatMessages((CHANNEL)channel) ?? []
            )
            .Where(message => !message.IsCoopMessage)
            .ToList();
        // Fill takes from the end of the list, so it relies on the messages' own order putting the
        // newest last.
        messages.Sort();
        ShowEmptyHint(messages.Count == 0);
        for (var shown = 0; shown < VisibleChatItemCount && messages.Count > 0; shown++)
        {
            var newest = messages[^1];
            // AddMessageItem appends at the bottom, and this moves the line to the top. With seven
            // messages and room for five, the seventh goes in first and the third ends up topmost.
            AddMessageItem(newest).Transform.SetAsFirstSibling();
            messages.RemoveAt(messages.Count - 1);
            yield return Wait.EndOfFrame;
        }
        callback?.Invoke();
    }

    /// <summary>
    /// An announcement is shown on arrival whether or not its channel is selected.
    /// </summary>
    private void OnNewMessage(ChatMessage message)
    {
        if (
            !message.IsCoopMessage
            && (mChatFilterConfig.SelectChannels.Contains(message.Channel) || message.Channel == (int)CHANNEL.Announce)
        )
            AddMessageItem(message);
    }

    public UIChatMessageItem AddMessageItem(ChatMessage message)
    {
        mChatMsgPool ??= new ObjectPool<UIChatMessageItem>(mChatMessageTemplate);
        // When the window is full, the topmost line, the one with the lowest sibling index, goes
        // back to the pool to make room.
        if (mChatMsgPool.AllocatedObjects.Count >= VisibleChatItemCount)
            mChatMsgPool.Free(mChatMsgPool.AllocatedObjects.MinBy(line => line.Transform.SiblingIndex));
        var line = mChatMsgPool.Allocate(ChatMessageParent);
        line.Transform.SetAsLastSibling();
        var width = ((RectTransform)ChatMessageParent).Rect.Width;
        // The width comes before the message, because setting Chat works out the line's height,
        // and for a line with a time that depends on the text's width.
        line.RectTrans.SizeDelta = line.RectTrans.SizeDelta with { X = width };
        line.Chat = message;
        ShowEmptyHint(false);
        mIsDirty = FramesOfLayout;
        return line;
    }

    private void ShowEmptyHint(bool show)
    {
        EmptyHint.SetActive(show);
        TrainingRoomEmptyHint.SetActive(show);
    }
}
