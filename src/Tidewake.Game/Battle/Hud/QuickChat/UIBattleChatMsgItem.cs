/*
 * Runs a quick-chat button from click to cool-down. A click is dropped while the shared threshold
 * lies ahead; otherwise OnMsgItemClick works out the text key, starts the cool-down, sends the
 * message to the own side and has VoiceButton grey the other buttons. The threshold and the
 * interval are static, whereas mIsDoingCD is set on the clicked button alone, so that one button's
 * Update draws the ring and gives the others their colour back at the end.
 */
namespace Tidewake.Game.Battle;

/// <summary>A quick-chat button. All of them share one cool-down.</summary>
public partial class UIBattleChatMsgItem : UIComponent
{
    public const float Size = 64;
    /// <summary>
    /// Names the entry in the system config that holds the interval; it is not the interval itself.
    /// </summary>
    private const int IntervalConfig = 120;

    public static readonly Color ColorCD = Color.Hex(0x23FFC0);

    /// <summary>
    /// Below zero means not yet read. Start fills it once for all the buttons, and tries again with
    /// the next button if the config gave the fallback.
    /// </summary>
    private static float mChatIntervalTime = -1;
    private static float mNextClickThresholdTime;

    public SceneObject? AgreeGameObject;
    public SceneObject? DisAgreeGameObject;
    public UISeizeItem? SeizeFlag;
    public SceneObject? InvalidSeizeFlagGameObject;
    public Text? InvalidSeizeIndexText;
    public Image CdImage = null!;
    public Image? NormalIcon;
    public Image? OpenIcon;

    /// <summary>What a mark button puts on the map.</summary>
    public MARK_TYPE MarkType;

    [Copied]
    private BattleChatMsgItemType mChatMsgItemType;
    private string mMsgLocId = "";
    /// <summary>
    /// Stays set for one Update after the threshold has passed, so that the end of the cool-down is
    /// handled exactly once.
    /// </summary>
    private bool mIsDoingCD;

    private static bool IsCoolingDown => Time.RealSinceStartup < mNextClickThresholdTime;

    private static VoiceButton Voice => InGameHudManager.sInstance.InGameVoice;

    /// <param name="isOurs">Whether the own side last held the point.</param>
    /// <param name="isOwnBase">Null without an own ship.</param>
    public static string SeizeKey(GAME_MODE mode, int index, bool isOurs, bool? isOwnBase)
    {
        // The mode decides which flag counts: area and lettered points go by who last held them,
        // bases by whose base it is. A single area held by the own side gives
        // LOC_STRATEGY_DEFEND_AREA, and a rival's base gives LOC_STRATEGY_CAPTURE_BASE.
        if (GameMatchManager.IsSingleFlagMode(mode))
            return Call(isOurs, "AREA");
        if (
            GameMatchManager.IsBaseMode(mode)
            || mode is GAME_MODE.GmTeamMachine or GAME_MODE.GmPveTutorial or GAME_MODE.GmPveGuide
        )
            return isOwnBase is { } defends ? Call(defends, "BASE") : "";
        if (GameMatchManager.IsMultiFlagMode(mode) || mode is GAME_MODE.GmRankBattle or GAME_MODE.GmReborn)
            return Call(isOurs, (GameMatchManager.IsRingMode(mode) ? "EP_" : "") + HudParts.Letter(index));
        return "";

        static string Call(bool defends, string place) =>
            (defends ? "LOC_STRATEGY_DEFEND_" : "LOC_STRATEGY_CAPTURE_") + place;
    }

    /// <summary>
    /// Shows at most one of the four faces; Mark and PreChat hide them all. A layout binds just the
    /// faces it needs, hence the null checks.
    /// </summary>
    public void SetType(BattleChatMsgItemType type)
    {
        mChatMsgItemType = type;
        AgreeGameObject?.SetActive(type == BattleChatMsgItemType.Agree);
        DisAgreeGameObject?.SetActive(type == BattleChatMsgItemType.DisAgree);
        SeizeFlag?.SceneObject.SetActive(type == BattleChatMsgItemType.SeizeFlag);
        InvalidSeizeFlagGameObject?.SetActive(type == BattleChatMsgItemType.InvalidSeizeFlag);
    }

    public void CreateInvalidSeize(string label)
    {
        SetType(BattleChatMsgItemType.InvalidSeizeFlag);
        InvalidSeizeIndexText?.Value = label;
        GetComponent<Button>()?.Interactable = false;
    }

    public void OnMsgItemClick()
    {
        if (IsCoolingDown)
            return;
        // Worked out anew at each click, because the point may have changed hands since the last
        // one.
        UpdateMsgLocId();
        StartCD();
        // A capture call carries variant 0, the label, and the point's index, or -1 without a
        // point, which receivers do not flash. The answers draw one of their spoken variants at
        // random.
        CannedMessage.SendToSide(
            mChatMsgItemType switch
            {
                BattleChatMsgItemType.SeizeFlag => new()
                {
                    VoiceUrl = mMsgLocId,
                    BattlePreChatLocId = mMsgLocId + "|0",
                    SeizeIndex = SeizeFlag?.SeizeData?.SeizeIndex ?? -1,
                },
                BattleChatMsgItemType.Mark or BattleChatMsgItemType.PreChat => new(),
                _ => CannedMessage.AnyVariantOf(mMsgLocId),
            }
        );
        Voice.ChangeBattleChatButtonColor(isGrey: true, this);
    }

    /// <summary>
    /// Opening the list costs no cool-down; VoiceButton starts it on this button once a preset line
    /// is clicked.
    /// </summary>
    public void OnPreChatClick()
    {
        if (!IsCoolingDown)
            Voice.OnPreChatButtonClick();
    }

    /// <summary>
    /// With an interval of 5, a click at 100 sets the threshold to 105. An interval of zero or less
    /// sets no threshold ahead, so the next Update ends the cool-down at once.
    /// </summary>
    public void StartCD()
    {
        (mNextClickThresholdTime, mIsDoingCD) = (Time.RealSinceStartup + mChatIntervalTime, true);
        if (mChatMsgItemType != BattleChatMsgItemType.PreChat)
            NormalIcon?.Color = ColorCD;
    }

    public void ChangeColor(bool isGrey)
    {
        // VoiceButton also calls this from its OnDisable, hence the check that the HUD still
        // stands. A capture point's button has no NormalIcon, so its badge takes the tint instead.
        if (NormalIcon != null && InGameHudManager.sInstance != null)
            NormalIcon.Color = isGrey ? VoiceButton.GreyColor : Voice.BattleChatMsgNormalColor;
        else if (NormalIcon == null && mChatMsgItemType == BattleChatMsgItemType.SeizeFlag)
            SeizeFlag?.ChangeColor(isGrey);
    }

    public void ChangeIcon(bool isNormal)
    {
        NormalIcon?.SceneObject.SetActive(isNormal);
        OpenIcon?.SceneObject.SetActive(!isNormal);
    }

    protected override void Start()
    {
        CdImage.FillAmount = 0;
        if (mChatIntervalTime < 0)
            mChatIntervalTime = SystemConfigDataManager.sInstance.GetValue(1, IntervalConfig, fallback: -1);
    }

    protected override void Update()
    {
        if (!mIsDoingCD)
            return;
        mIsDoingCD = IsCoolingDown;
        // The ring empties as time runs: with a threshold of 105 and an interval of 5, at 102 it
        // shows 3 / 5 = 0.6. The division is reached just while cooling down, which needs an
        // interval above zero.
        CdImage.FillAmount = mIsDoingCD ? (mNextClickThresholdTime - Time.RealSinceStartup) / mChatIntervalTime : 0;
        if (mIsDoingCD)
            return;
        if (mChatMsgItemType != BattleChatMsgItemType.PreChat)
            NormalIcon?.Color = Voice.BattleChatMsgNormalColor;
        // Null spares no button, so the clicked one is reset together with the rest.
        Voice.ChangeBattleChatButtonColor(isGrey: false, null);
    }

    /// <summary>
    /// A base counts as the own one if its group is not negative and equals the ship's; without an
    /// own ship the answer is null, not false.
    /// </summary>
    private void UpdateMsgLocId() =>
        mMsgLocId = mChatMsgItemType switch
        {
            BattleChatMsgItemType.Agree => "LOC_PRE_CHAT_OK",
            BattleChatMsgItemType.DisAgree => "LOC_PRE_CHAT_NO",
            BattleChatMsgItemType.SeizeFlag when HudMatch.Mode is { } mode && SeizeFlag?.SeizeData is { } point =>
                SeizeKey(
                    mode,
                    point.SeizeIndex,
                    SeizeFlag.LastSeizeGroup > 0,
                    CurrentBattle.Avatar is { } ship
                        ? point.GroupId >= 0 && point.GroupId == ship.Attribute.Attribute.Group
                        : null
                ),
            _ => "",
        };
}
