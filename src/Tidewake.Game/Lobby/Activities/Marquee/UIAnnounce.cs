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
    private const float TopBarMargin = 24;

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
    private bool mIsInTopBar;
    private bool mIsInvitationShown;
    private Tween? mBattleModeMove;
    private float mHomeWidth;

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
        mIsInTopBar = true;
        ShowStrip(false);
        HideBattleModeNoticeTip();
    }

    public void SetMainHomePosition()
    {
        AnnounceParent.AnchoredPosition = PositionAtMainHome;
        mIsInTopBar = false;
        ShowStrip(true);
        Resize(mHomeWidth);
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
            !mIsInvitationShown
            && mBattleModeQueue is { Count: > 0 }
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

    /// <summary>
    /// The new-mode tip leaves the harbour's view while an invitation's hint stands in its row, and runs again once
    /// the hint has gone.
    /// </summary>
    public void MakeWayForInvitation(bool isHintShown)
    {
        if (this == null)
            return;
        mIsInvitationShown = isHintShown;
        if (isHintShown)
            HideBattleModeNoticeTip();
        else if (!mIsInTopBar)
            ShowBattleModeNoticeTip();
    }

    /// <summary>Scrolls one text across the parent once, at the marquee's speed.</summary>
    public void MoveText(RectTransform textParent, string notice, Action? onMoveFinish)
    {
        if (BattleModeText == null)
            return;
        BattleModeText.SceneObject.SetActive(true);
        BattleModeText.Enabled = true;
        var rect = (RectTransform)BattleModeText.Transform;
        rect.AnchoredPosition = mStartMovePos;
        BattleModeText.Value = notice;
        // The line runs through the strip whole, so its box is as long as it is, however long the language says it,
        // and as high as the strip: in a box of no height the text shrank to its smallest size.
        rect.SizeDelta = new Vector2(BattleModeText.PreferredWidth, textParent.Size.Y);
        var end = mStartMovePos.X - (BattleModeText.PreferredWidth + textParent.Size.X + ScrollMargin);
        mBattleModeMove = rect.TweenAnchoredX(end, MoveSpeed).BySpeed().WithEase(Ease.Linear).OnComplete(onMoveFinish);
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

    // A new mode's name waits for the harbour to be clear of pop-ups, which would hide it behind their blur.
    public IEnumerator OnCheckBattleModeNotice()
    {
        while (PopUpBackdrop.IsUp)
            yield return null;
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
        mHomeWidth = AnnounceParent.Size.X;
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

    // A page's title and the tabs it shows beside it take more or less of the top bar. A pop-up that comes over the
    // harbour while a new mode's name runs holds the name where it is, unseen, until the harbour is clear again.
    protected override void LateUpdate()
    {
        if (mIsInTopBar && AnnounceParent.SceneObject.ActiveSelf)
            FitIntoTopBar();
        if (mBattleModeMove is { IsAlive: true } move && BattleModeText != null)
        {
            var isHeld = PopUpBackdrop.IsUp;
            if (isHeld == move.IsPlaying)
            {
                if (isHeld)
                    move.Pause();
                else
                    move.Resume();
                BattleModeText.Enabled = !isHeld;
            }
        }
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

    // Over the harbour's ship the lines run on a strip of glass; in the top bar, which is a strip of its own, they run
    // on the bar itself, so that the room between two lines is the bar's and not an empty box.
    private void ShowStrip(bool isShown)
    {
        if (AnnounceParent.GetComponent<Mask>() is { } cut)
            cut.ShowsGraphic = isShown;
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

    // In the top bar the strip fills the room between what the bar shows on its left (the title, a page's tabs) and
    // its currencies, as wide as on the harbour's view at most.
    private void FitIntoTopBar()
    {
        if (
            AnnounceParent.Parent is not RectTransform parent
            || UIManager.sInstance?.TopBar is not { } bar
            || !bar.SceneObject.ActiveInHierarchy
        )
            return;
        var (left, right) = (float.MinValue, float.MaxValue);
        foreach (var child in bar.LeftGroups.Transform.Children)
            if (child.SceneObject.ActiveSelf && child is RectTransform rect)
                left = MathF.Max(left, EdgesIn(parent, rect).Right);
        foreach (var child in bar.RightGroups.Transform.Children)
            if (child.SceneObject.ActiveSelf && child is RectTransform rect)
                right = MathF.Min(right, EdgesIn(parent, rect).Left);
        if (left == float.MinValue || right == float.MaxValue)
            return;
        var width = MathF.Min(mHomeWidth, right - left - 2 * TopBarMargin);
        if (width <= 0)
            return;
        Resize(width);
        var anchor = parent.Rect.XMin + AnnounceParent.AnchorMin.X * parent.Rect.Width;
        var x = (left + right) / 2 - anchor + (AnnounceParent.Pivot.X - 0.5f) * width;
        if (MathF.Abs(AnnounceParent.AnchoredPosition.X - x) > 0.5f)
            AnnounceParent.AnchoredPosition = AnnounceParent.AnchoredPosition with { X = x };
    }

    private static (float Left, float Right) EdgesIn(RectTransform space, RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var (a, b) = (space.InverseTransformPoint(corners[0]).X, space.InverseTransformPoint(corners[2]).X);
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    // A text starts at the strip's right end, whatever its width.
    private void Resize(float width)
    {
        if (width <= 0 || MathF.Abs(AnnounceParent.Size.X - width) < 0.5f)
            return;
        AnnounceParent.SizeDelta = AnnounceParent.SizeDelta with
        {
            X = width - (AnnounceParent.Size.X - AnnounceParent.SizeDelta.X),
        };
        mStartMovePos = new Vector2(width / 2, 0);
    }
}
