using System.Collections;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The strip of the harbour across which the server's announcements scroll, one after the other at one speed,
/// and the tip below it that names the battle modes newly open, once each.
/// </summary>
public partial class UIAnnounce : UIComponent
{
    /// <summary>Seconds that an announcement's text may take to be ready before it is dropped.</summary>
    public const float MAX_WAIT_PARSE_TIME = 10;

    private const float FoldSeconds = 0.25f;
    private const float ScrollMargin = 10;
    private const float TipDrop = 55;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 LeftMiddle = new(0, 0.5f);

    public RectTransform AnnounceParent = null!;
    public Text AnnounceTemplate = null!;

    /// <summary>Layout units a second.</summary>
    public float MoveSpeed = 10;

    /// <summary>Seconds between two announcements.</summary>
    public float MoveIntervalTime = 1;

    public Text? BattleModeText;
    public RectTransform? BattleModeParent;
    public Vector2 PositionAtTopBar = new(-400, -45);
    public Vector2 PositionAtMainHome = new(-400, -45);

    private ObjectPool<Text>? mAnnouncePool;
    private readonly Queue<ChatMessage> mAnnounces = new();
    private Queue<string>? mBattleModeQueue;
    private Vector2 mStartMovePos;
    private bool mIsAnnouncing;
    private Routine? mBattleModeRoutine;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public void OnReceiveAnnounce(ChatMessage cm)
    {
        if (cm.Channel != (int)chat_msg.Types.CHANNEL.Announce)
            return;
        mAnnounces.Enqueue(cm);
        if (mAnnounces.Count != 1 || mIsAnnouncing)
            return;
        mIsAnnouncing = true;
        StartRoutine(UpdateAnnounce());
        UpdateBattleModeParentPos(true);
    }

    public void SetToBarPosition()
    {
        AnnounceParent.AnchoredPosition = PositionAtTopBar;
        HideBattleModeNoticeTip();
    }

    public void SetMainHomePosition()
    {
        AnnounceParent.AnchoredPosition = PositionAtMainHome;
        ShowBattleModeNoticeTip();
    }

    /// <summary>The tip makes way below the strip while announcements scroll.</summary>
    public void UpdateBattleModeParentPos(bool isHaveAnnouce)
    {
        if (BattleModeParent == null)
            return;
        var y = isHaveAnnouce ? PositionAtMainHome.Y - TipDrop : PositionAtMainHome.Y;
        BattleModeParent.TweenAnchoredY(y, FoldSeconds);
    }

    public void ShowBattleModeNoticeTip()
    {
        if (
            mBattleModeQueue is { Count: > 0 }
            && BattleModeParent != null
            && !BattleModeParent.SceneObject.ActiveSelf
            && SceneObject.ActiveInHierarchy
        )
            mBattleModeRoutine = StartRoutine(OnCheckBattleModeNotice());
    }

    public void HideBattleModeNoticeTip()
    {
        if (BattleModeParent == null || !BattleModeParent.SceneObject.ActiveSelf)
            return;
        if (BattleModeText != null)
        {
            BattleModeText.Transform.KillTweens();
            BattleModeText.SceneObject.SetActive(false);
        }
        StopRoutine(mBattleModeRoutine);
        BattleModeParent.SceneObject.SetActive(false);
    }

    /// <summary>Scrolls one text across the parent once, at the marquee's speed.</summary>
    public void MoveText(RectTransform textParent, string notice, Action? onMoveFinish)
    {
        if (BattleModeText == null)
            return;
        BattleModeText.SceneObject.SetActive(true);
        var rect = (RectTransform)BattleModeText.Transform;
        rect.AnchoredPosition = mStartMovePos;
        BattleModeText.Value = notice;
        // The line runs through the strip whole, so its box is as long as it is, however long the language says it.
        rect.SizeDelta = rect.SizeDelta with { X = BattleModeText.PreferredWidth };
        var end = mStartMovePos.X - (BattleModeText.PreferredWidth + textParent.Size.X + ScrollMargin);
        rect.TweenAnchoredX(end, MoveSpeed).BySpeed().WithEase(Ease.Linear).OnComplete(onMoveFinish);
    }

    public IEnumerator UpdateAnnounce()
    {
        mAnnouncePool ??= new ObjectPool<Text>(AnnounceTemplate);
        AnnounceParent.TweenScaleY(1, FoldSeconds);
        AnnounceParent.SceneObject.SetActive(true);
        yield return Wait.Seconds(FoldSeconds);
        while (mAnnounces.Count > 0)
        {
            var message = mAnnounces.Peek();
            var waited = 0f;
            while (!message.IsFromMsgOk && waited < MAX_WAIT_PARSE_TIME)
            {
                yield return Wait.EndOfFrame;
                waited += Time.Delta;
            }
            if (!message.IsFromMsgOk)
            {
                mAnnounces.Dequeue();
                if (mAnnounces.Count == 0)
                    Fold();
                continue;
            }
            var isDone = false;
            Scroll(message, () => isDone = true);
            while (!isDone)
                yield return Wait.EndOfFrame;
            if (!mIsAnnouncing)
                yield break;
            yield return Wait.Seconds(MoveIntervalTime);
        }
    }

    public IEnumerator OnCheckBattleModeNotice()
    {
        if (mBattleModeQueue is { Count: > 0 } names && BattleModeParent != null)
        {
            BattleModeParent.TweenScaleY(1, FoldSeconds);
            BattleModeParent.SceneObject.SetActive(true);
            MoveText(BattleModeParent, Loc.Format("LOC_ANNOUNCE_EVENT_NEW", names.Dequeue()), OnBattleModeScrolled);
        }
        yield return null;
    }

    protected override void Start()
    {
        AnnounceParent.AnchoredPosition = PositionAtMainHome;
        // A text starts with its left end at the strip's right end and leaves past its left end.
        foreach (var text in (Text?[])[AnnounceTemplate, BattleModeText])
        {
            if (text?.Transform is RectTransform rect)
                (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Centre, Centre, LeftMiddle);
        }
        mStartMovePos = new Vector2(AnnounceParent.Size.X / 2, 0);
        Player.ChatDataManger.OnAddChatMessage += OnReceiveAnnounce;
        UpdateBattleModeParentPos(false);
        mBattleModeQueue = NoticeTipsDataManager.sInstance.CheckOpenedBattleMode(false);
    }

    // A run that the strip's going away cut short starts again with the same message when it comes back.
    protected override void OnEnable()
    {
        if (mAnnounces.Count == 0 || mIsAnnouncing || mAnnouncePool is null)
            return;
        mIsAnnouncing = true;
        StartRoutine(UpdateAnnounce());
    }

    protected override void OnDisable()
    {
        if (!mIsAnnouncing)
            return;
        mIsAnnouncing = false;
        foreach (var text in mAnnouncePool?.AllocatedObjects ?? [])
            text.Transform.KillTweens();
        mAnnouncePool?.FreeAll();
    }

    protected override void OnDestroy()
    {
        if (PlayerDataManager.sInstance is { } player)
            player.ChatDataManger.OnAddChatMessage -= OnReceiveAnnounce;
    }

    // The head of the queue goes once across the strip; the strip folds when it was the last.
    private void Scroll(ChatMessage message, Action onDone)
    {
        var text = mAnnouncePool!.Allocate(AnnounceParent);
        var rect = (RectTransform)text.Transform;
        rect.AnchoredPosition = mStartMovePos;
        text.Value = message.FormatText;
        var end = mStartMovePos.X - (text.PreferredWidth + AnnounceParent.Size.X + ScrollMargin);
        rect.TweenAnchoredX(end, MoveSpeed)
            .BySpeed()
            .WithEase(Ease.Linear)
            .OnComplete(() =>
            {
                mAnnounces.Dequeue();
                mAnnouncePool.Free(mAnnouncePool.AllocatedObjects[0]);
                onDone();
                if (mAnnounces.Count == 0)
                    Fold();
            });
    }

    // A message that arrives from now on starts a fresh run.
    private void Fold()
    {
        mIsAnnouncing = false;
        AnnounceParent.TweenScaleY(0, FoldSeconds).OnComplete(() => UpdateBattleModeParentPos(false));
    }

    private void OnBattleModeScrolled()
    {
        if (mBattleModeQueue is { Count: > 0 })
        {
            mBattleModeRoutine = StartRoutine(OnCheckBattleModeNotice());
            return;
        }
        BattleModeParent?.TweenScaleY(0, FoldSeconds);
        NoticeTipsDataManager.sInstance.CheckOpenedBattleMode(true);
    }
}
