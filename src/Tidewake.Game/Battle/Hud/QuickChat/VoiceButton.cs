namespace Tidewake.Game.Battle;

/// <summary>
/// The chat corner of the battle: the latest messages of the battle as a short list that fades, the voice line of
/// each quick-chat message, the speaker hints, and the quick-chat panel that the toggle opens.
/// </summary>
public partial class VoiceButton : UIComponent
{
    public const int MaxShownRows = 10;
    public const float FadeSeconds = 0.5f;
    public const float ShownSeconds = 10;
    public const float ListSeconds = 0.2f;

    /// <summary>How much of a message row shows while it lies over a ship's label.</summary>
    public const float GivenWayAlpha = 0.2f;

    // The message rows keep above the helm's hint and the speed telegraph, and above the free-look button where free
    // look is switched on: where long messages take two lines each, the oldest rows that no longer fit stand hidden
    // until they are freed.
    public const float RowsRoom = 376;

    /// <summary>A button's tint while another one cools down.</summary>
    public static readonly Color GreyColor = new(0.6f, 183 / 255f, 183 / 255f, 128 / 255f);

    private static readonly Vector3 Closed = new(1, 0, 1);

    public SceneObject PreChat = null!;
    public SceneObject Layers = null!;
    public TweenCGAlpha LayersTween = null!;
    public Transform PreChatMsgsParent = null!;
    public UIPreChatMsgItem PreChatMsgItem = null!;
    public UIChatMessageItem ChatItem = null!;
    public Transform ChatItemParent = null!;
    public EventTriggerListener TriggerShow = null!;
    public EventTriggerListener PreChatTrigger = null!;
    public UIBattleChatMsgItemList ChatMsgItemList = null!;
    public UIBattleChatMsgItem PreChatButton = null!;
    public Toggle BattleChatMsgToggle = null!;
    public List<UIBattleChatMsgItem> BattleChatButtonList = [];
    public Color BattleChatMsgNormalColor = Color.White;

    private ObjectPool<UIPreChatMsgItem>? mPreChatMsgPool;
    private ObjectPool<UIChatMessageItem>? mChatMsgPool;
    private CanvasGroup? mVoiceChatCanvas;
    private LayoutGroup? mChatItemLayout;
    private bool mChatTriggerShow;
    private bool mIsDirty;
    private bool mFreeLookStood;

    /// <summary>False while the battle's chat sound is muted.</summary>
    public static bool IsVoiceEnable => !GameAudioData.sInstance.IsInGameChatMute;

    private static ChatDataManger Chat => PlayerDataManager.sInstance.ChatDataManger;

    private bool IsPreChatOpen => PreChatMsgsParent.SceneObject.ActiveSelf;

    public void ChangeBattleChatButtonColor(bool isGrey, UIBattleChatMsgItem? clicked)
    {
        foreach (var button in BattleChatButtonList)
            if (button != clicked && button != null)
                button.ChangeColor(isGrey);
    }

    public void SetNormalColorForBattleChatMsgItem()
    {
        foreach (var button in BattleChatButtonList)
            button?.NormalIcon?.Color = BattleChatMsgNormalColor;
    }

    public UIBattleChatMsgItem CreateSeizeChat()
    {
        var button = ChatMsgItemList.CreateSeizeChat();
        BattleChatButtonList.Add(button);
        return button;
    }

    public void OnPreChatButtonClick()
    {
        if (IsPreChatOpen)
        {
            HidePreChat(null);
            PreChatButton.ChangeIcon(true);
            return;
        }
        OpenPreChat();
        PreChatButton.ChangeIcon(false);
    }

    public void OnPreChatMsgClick()
    {
        if (!IsPreChatOpen)
        {
            OpenPreChat();
            return;
        }
        HidePreChat(null);
        PreChatButton.StartCD();
        ChangeBattleChatButtonColor(isGrey: true, PreChatButton);
    }

    public void HidePreChat(PointerEvent? pointer)
    {
        PreChatButton.ChangeIcon(true);
        PreChatMsgsParent.KillTweens();
        PreChatMsgsParent.TweenScaleY(0, ListSeconds).WithEase(Ease.Linear).OnComplete(HidePreChatList);
    }

    public void HideBattleChatMsg(SceneObject? clicked = null)
    {
        if (IsPreChatOpen)
        {
            HidePreChat(null);
            return;
        }
        BattleChatMsgToggle.IsOn = false;
        PreChatTrigger.SceneObject.SetActive(false);
    }

    /// <summary>Fades the message rows now on screen that lie over any of these boxes of screen pixels, and no others.</summary>
    public void GiveWayTo(List<Rect> boxes)
    {
        for (var i = 0; i < ChatItemParent.ChildCount; i++)
        {
            var row = (RectTransform)ChatItemParent.GetChild(i);
            if (!row.SceneObject.ActiveSelf)
                continue;
            var (place, covers) = (row.ScreenRect, false);
            foreach (var box in boxes)
                covers |= place.Overlaps(box);
            var group = row.SceneObject.GetOrAddComponent<CanvasGroup>();
            var alpha = covers ? GivenWayAlpha : 1;
            if (group.Alpha != alpha)
                group.Alpha = alpha;
        }
    }

    public void OnBattleChatMsgToggleClick(bool isOn)
    {
        PreChatTrigger.SceneObject.SetActive(isOn);
        var rows = (RectTransform)ChatItemParent;
        rows.AnchoredPosition = rows.AnchoredPosition with { X = isOn ? RowsLeft : Left };
        LayersTween.Enabled = true;
        if (isOn)
        {
            Layers.SetActive(true);
            LayersTween.tweenFactor = 0;
            LayersTween.PlayForward();
        }
        else
        {
            LayersTween.tweenFactor = 1;
            LayersTween.PlayReverse();
        }
        BattleCameraController.sInstance?.FreedomCameraController?.OpenFreedomCameraFromVoiceButton(!isOn);
    }

    public void OnTriggerShowEnter(SceneObject target)
    {
        mChatTriggerShow = true;
        FadeRows(1, 0);
    }

    public void OnTriggerShowExit(SceneObject target)
    {
        mChatTriggerShow = false;
        mVoiceChatCanvas?.KillTweens();
        mVoiceChatCanvas?.Alpha = 1;
        FadeRows(0, ShownSeconds);
    }

    public void OnGetChatMsg(ChatMessage message)
    {
        if (CurrentBattle.Avatar is { } avatar && avatar.IsObserverInRoomMode())
            return;
        var channel = (chat_msg.Types.CHANNEL)message.Channel;
        if (
            channel
            is not (
                chat_msg.Types.CHANNEL.Scene
                or chat_msg.Types.CHANNEL.Horn
                or chat_msg.Types.CHANNEL.Side
                or chat_msg.Types.CHANNEL.Mark
                or chat_msg.Types.CHANNEL.LeaveRoom
            )
        )
            return;
        if (message.Content.IsVoice && !IsVoiceEnable)
            return;
        FadeRows(1, 0);
        if (mChatMsgPool is not { } pool)
            return;
        if (pool.AllocatedObjects.Count > MaxShownRows)
            pool.Free(pool.AllocatedObjects[0]);
        var row = pool.Allocate(ChatItemParent);
        row.Chat = message;
        row.Transform.SetAsLastSibling();
        if (message.Content.VoiceUrl.Length > 0 && IsVoiceEnable)
            Sounds.Play(message.Content.VoiceUrl);
        if (!mChatTriggerShow)
            FadeRows(0, ShownSeconds, keepRunning: true);
        var isSpoken =
            message.Content.IsVoice
            || (
                message.Content.VoiceUrl.Length > 0
                && channel is chat_msg.Types.CHANNEL.Side or chat_msg.Types.CHANNEL.Scene
            );
        if (isSpoken)
        {
            var hud = InGameHudManager.sInstance;
            hud.MiniMap?.ShowVoiceHint(message);
            hud.MarkerOfShip?.ShowVoiceHint(message);
            ChatMsgItemList.OnReceiveChatMsg(message);
        }
        mIsDirty = true;
    }

    /// <summary>The voice settings change nothing that is shown here.</summary>
    public void OnVoiceSettingChanged() { }

    protected override void Awake()
    {
        mChatItemLayout = ChatItemParent.GetComponent<LayoutGroup>();
        SceneObject.SetActive(false);
        if (HudMatch.Info != null)
        {
            var isPve = HudMatch.Mode is >= GAME_MODE.GmPveBegin and <= GAME_MODE.GmPveRaid;
            SceneObject.SetActive(!isPve);
            if (!isPve)
                PreparePreChat();
        }
        PreChatTrigger.SceneObject.SetActive(false);
        PreChatTrigger.onClick = HideBattleChatMsg;
        BattleChatMsgToggle.OnValueChanged.Bind(OnBattleChatMsgToggleClick);
        mChatMsgPool = new(ChatItem);
        PrepareRows(mChatMsgPool);
        mVoiceChatCanvas = ChatItemParent.SceneObject.GetOrAddComponent<CanvasGroup>();
        mVoiceChatCanvas.Alpha = 0;
    }

    // Made while the battle loads, every row that the corner holds at once and each with room for a usual line, so that
    // its messages, such as those of its kills, find their rows ready. Over the battle they stand on the panels' own
    // ground, so that the names over the ships that pass beneath them never read through their lines.
    private void PrepareRows(ObjectPool<UIChatMessageItem> pool)
    {
        for (var i = 0; i <= MaxShownRows; i++)
        {
            var row = pool.Allocate(ChatItemParent);
            row.ReserveRoom();
            row.BackgroundColor = Theme.Surface;
        }
        pool.FreeAll();
    }

    protected override void Start()
    {
        Chat.OnAddChatMessage += OnGetChatMsg;
        GameAudioData.sInstance.OnVoiceSettingChangedListener += OnVoiceSettingChanged;
    }

    protected override void OnDisable()
    {
        LayersTween.Enabled = false;
        BattleChatMsgToggle.Transform.LocalScale = Vector3.One;
        BattleChatMsgToggle.IsOn = false;
        Layers.SetActive(false);
        ChangeBattleChatButtonColor(isGrey: false, null);
    }

    protected override void LateUpdate()
    {
        // The free-look button, once switched on, stands in the rows' room: its coming asks for the rows again.
        var freeLookStands = FreeLookButton != null;
        if (freeLookStands != mFreeLookStood)
            (mFreeLookStood, mIsDirty) = (freeLookStands, true);
        if (mIsDirty)
        {
            mIsDirty = false;
            if (mChatItemLayout != null)
                KeepRowsInRoom((RectTransform)ChatItemParent);
        }
        if (CurrentHud.IsObserverMode && PreChat.ActiveSelf)
            PreChat.SetActive(false);
    }

    private void KeepRowsInRoom(RectTransform rows)
    {
        Layouts.RebuildNow(rows);
        if (mChatMsgPool is not { } pool)
            return;
        foreach (var row in pool.AllocatedObjects)
        {
            if (!IsCrowded(rows) || row == pool.AllocatedObjects[^1])
                return;
            if (!row.SceneObject.ActiveSelf)
                continue;
            row.SceneObject.SetActive(false);
            Layouts.RebuildNow(rows);
        }
    }

    /// <summary>The rows go past their room, or down over the free-look button where it stands.</summary>
    private static bool IsCrowded(RectTransform rows) =>
        rows.Rect.Height > RowsRoom || FreeLookButton is { } button && rows.ScreenRect.Overlaps(button.ScreenRect);

    private static RectTransform? FreeLookButton =>
        BattleCameraController.sInstance?.FreedomCameraController is { SceneObject.ActiveInHierarchy: true } button
            ? (RectTransform)button.Transform
            : null;

    protected override void OnDestroy()
    {
        Chat.OnAddChatMessage -= OnGetChatMsg;
        GameAudioData.sInstance.OnVoiceSettingChangedListener -= OnVoiceSettingChanged;
    }

    private void PreparePreChat()
    {
        var trigger = TriggerShow;
        trigger.onEnter = OnTriggerShowEnter;
        trigger.onExit = OnTriggerShowExit;
        PreChatMsgsParent.LocalScale = Closed;
        PreChatMsgsParent.SceneObject.SetActive(false);
        mPreChatMsgPool = new(PreChatMsgItem);
        foreach (var key in Loc.Text("LOC_PRE_CHAT_MSGS").Split('|'))
        {
            var item = mPreChatMsgPool.Allocate(PreChatMsgsParent);
            item.Message = key;
            item.ItemClickAction = OnPreChatMsgClick;
        }
    }

    private void OpenPreChat()
    {
        PreChatMsgsParent.SceneObject.SetActive(true);
        PreChatTrigger.SceneObject.SetActive(true);
        PreChatMsgsParent.KillTweens();
        PreChatMsgsParent.TweenScaleY(1, ListSeconds).WithEase(Ease.Linear);
    }

    private void HidePreChatList() => PreChatMsgsParent.SceneObject.SetActive(false);

    // Stops what fades the rows, then fades them to the given alpha after the delay.
    private void FadeRows(float alpha, float delay, bool keepRunning = false)
    {
        if (mVoiceChatCanvas == null)
            return;
        if (!keepRunning)
            mVoiceChatCanvas.KillTweens();
        mVoiceChatCanvas.TweenAlpha(alpha, FadeSeconds).WithDelay(delay);
    }
}
