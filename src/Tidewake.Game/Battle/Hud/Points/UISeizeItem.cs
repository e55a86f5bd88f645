/*
 * Paints the badge of a capture point in one of three shapes: a pair of bars with a letter or a
 * flag, a ring, or a buff. Initialize picks the shape from the content type and the game mode, and
 * UpdateUI then feeds it a flag's scores, split into the own and the rival side. Either may run
 * before Awake, so the theme colours are taken in both places, and mUpdated keeps Awake from
 * painting the neutral look over a state that has already come. ChangeColor greys the badge and
 * repaints it from the last scores.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Battle;

/// <summary>One capture point or buff, wherever it is shown: on the HUD, the mini-map, a chat button or over the sea.</summary>
public partial class UISeizeItem : UIComponent
{
    private static readonly Color ChatRingColor = new(0.3f, 0.33f, 0.36f);

    /// <summary>
    /// Initialize reads this, so it has to be set before that call.
    /// </summary>
    public UISeizeBelongType BelongType;
    public RectTransform RotGroup;
    public UIRing Ring;
    public SceneObject RingBg;
    public Text? SeizeText;
    public Text IndexText;
    public Image FlagIcon;
    public Image SelfSlider;
    public Image RivalSlider;
    public SceneObject? SeizeStartEffect;
    public SceneObject? SeizeEndEffect;
    public float OuterRadius = 37;
    public float MidRadius = 25;
    public float InnerRadius = 15;
    public Color EnemyColor = Color.White;
    public Color SelfColor = Color.White;
    public Color UnSeizeColor = Color.White;
    public Color UnSeizeFlagColor = Color.White;

    private int mMaxProgress;
    private InSceneTransitionInfo? mSeizeData;
    private Action<InSceneTransitionInfo, SeizeType>? OnSeizeListener;
    private GAME_MODE mGameMode;
    private SeizeContentType mContentType;
    private bool mIsBaseFlag;
    private PvpSeizeData.SeizeFlag? mPvpSeizeData;
    /// <summary>
    /// Kept with the rival's score so that ChangeColor can repaint without waiting for a new state.
    /// </summary>
    private float mLastSeizeSelfScore;
    private float mLastSeizeRivalScore;
    private bool mUpdated;
    private bool mIsGrey;

    public enum UISeizeBelongType
    {
        None,
        MiniMap,
        Chat,
        Scene,
    }

    public enum TeamType
    {
        None,
        Self,
        Enemy,
    }

    public InSceneTransitionInfo? SeizeData => mSeizeData;

    /// <summary>
    /// Asks whether the ring is active, so Initialize has to switch the ring on before it calls
    /// ShapeRing.
    /// </summary>
    private bool mIsChatUI => BelongType == UISeizeBelongType.Chat && Ring.SceneObject.ActiveSelf;

    /// <summary>
    /// Grey is put in on reading and SelfColor stays untouched, so clearing mIsGrey is enough to
    /// get the theme colour back.
    /// </summary>
    public Color GetSelfColor() => mIsGrey ? VoiceButton.GreyColor : SelfColor;

    public Color GetEnemyColor() => mIsGrey ? VoiceButton.GreyColor : EnemyColor;

    public Color GetUnSeizeColor() => mIsGrey ? VoiceButton.GreyColor : UnSeizeColor;

    public void Initialize(
        SeizeContentType content,
        InSceneTransitionInfo? point,
        int maxProgress,
        Action<InSceneTransitionInfo, SeizeType>? listener,
        GAME_MODE mode
    )
    {
        (mContentType, mSeizeData, mMaxProgress, OnSeizeListener, mGameMode) = (
            content,
            point,
            maxProgress,
            listener,
            mode
        );
        // Marks the modes whose point carries a flag icon and a caption; the letter has its own
        // test below.
        mIsBaseFlag =
            GameMatchManager.IsSingleFlagMode(mode)
            || GameMatchManager.IsBaseMode(mode)
            || mode is GmTeamMachine or GmPveTutorial or GmPveGuide;
        // A badge on the mini-map, in the chat or in the scene has another BelongType, so this
        // stays false for it even in GmTower.
        mIsShowAirportIcon =
            mode == GmTower && point is { IsHaveAirport: true } && BelongType == UISeizeBelongType.None;
        mTeamType = TeamType.None;
        // The first state may come while the HUD is still asleep.
        TakeThemeColours();
        // The letter, the flag and the caption belong to the bars, so a ring or a buff hides them
        // whatever the mode.
        var hasBars = content == SeizeContentType.Default;
        RotGroup.SceneObject.SetActive(hasBars);
        Ring.SceneObject.SetActive(content == SeizeContentType.Ring);
        BuffRoot.SceneObject.SetActive(content == SeizeContentType.Buff);
        IndexText.SceneObject.SetActive(hasBars && (GameMatchManager.IsMultiFlagMode(mode) || mode == GmRankBattle));
        FlagIcon.SceneObject.SetActive(hasBars && mIsBaseFlag);
        SeizeText?.SceneObject.SetActive(hasBars && mIsBaseFlag);
        if (content == SeizeContentType.Ring)
            ShapeRing(point?.SeizeIndex ?? 0);
        else if (content == SeizeContentType.Buff)
            ShapeBuff();
        else
        {
            // A missing point gives the index -1, which finds no element, as does an index past
            // the end; the text then keeps its present value instead of failing.
            IndexText.Value = GlobalDefine.SEIZE_INDEXS.ElementAtOrDefault(point?.SeizeIndex ?? -1) ?? IndexText.Value;
            UpdateAirportIcon();
        }
    }

    public void UpdateUI(PvpSeizeData.SeizeFlag flag)
    {
        mUpdated = true;
        // Without an own ship there is no side to split the scores by, so nothing is painted or
        // stored.
        if (CurrentBattle.Avatar is var avatar && avatar == null)
            return;
        var (own, rival) = Sides.Split(flag.FlagScore, avatar);
        // While this runs, the fields still hold the previous flag and scores; the new ones are
        // stored after it.
        InnerUpdateUI(own, rival);
        (mPvpSeizeData, mLastSeizeSelfScore, mLastSeizeRivalScore) = (flag, own, rival);
    }

    /// <summary>Shows the point as wholly one side's, without a score.</summary>
    public void SetColor(bool isSelf)
    {
        // The stored scores are not touched here, so a later ChangeColor repaints from the last
        // UpdateUI and not from this call.
        var bar = isSelf ? SelfSlider : RivalSlider;
        FlagIcon.Color = bar.Color = isSelf ? GetSelfColor() : GetEnemyColor();
        bar.FillAmount = 1;
        Turn(OwnedAngle);
    }

    public void ChangeColor(bool isGrey)
    {
        // Set before the early return, so that the colour getters answer with the right tint even
        // if no state has come yet.
        mIsGrey = isGrey;
        if (mPvpSeizeData == null)
            return;
        InnerUpdateUI(mLastSeizeSelfScore, mLastSeizeRivalScore);
        (SelfSlider.Color, RivalSlider.Color) = (GetSelfColor(), GetEnemyColor());
    }

    protected override void Awake()
    {
        TakeThemeColours();
        if (mUpdated)
            return;
        FlagIcon.Color = UnSeizeFlagColor;
        SeizeText?.Color = GetUnSeizeColor();
        SeizeText?.Value = Loc.Text("LOC_UNSEIZE");
    }

    /// <summary>
    /// The bars are tinted last because the getters read the colours assigned just before; a badge
    /// that is grey keeps its grey bars.
    /// </summary>
    private void TakeThemeColours()
    {
        var theme = ColorThemeManager.sInstance;
        (EnemyColor, SelfColor) = (theme.EnemyColor, theme.PlayerColor);
        (UnSeizeColor, UnSeizeFlagColor) = (theme.UnseizeColor, theme.UnseizeFlagColor);
        (SelfSlider.Color, RivalSlider.Color) = (GetSelfColor(), GetEnemyColor());
    }

    /// <summary>
    /// Index 0, which a missing point also gets, is a plain circle and leaves the ring's inner
    /// radius as it was.
    /// </summary>
    private void ShapeRing(int index)
    {
        (Ring.shapeType, Ring.outerRadius, Ring.innerRadius) = index switch
        {
            0 => (UIRing.ShapeType.Circle, InnerRadius, Ring.innerRadius),
            1 => (UIRing.ShapeType.Annulus, InnerRadius + 1, MidRadius),
            _ => (UIRing.ShapeType.Annulus, OuterRadius, MidRadius + 1),
        };
        Ring.SetVerticesDirty();
        if (!mIsChatUI)
            return;
        RingBg.SetActive(true);
        (Ring.isClockwise, Ring.Color) = (false, ChatRingColor);
    }
}
