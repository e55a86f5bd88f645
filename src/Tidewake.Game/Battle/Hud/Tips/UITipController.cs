namespace Tidewake.Game.Battle;

/// <summary>Short tips at the top of the screen, and the kill feed.</summary>
public partial class UITipController : UIComponent
{
    private const float GameTipStayTime = 2;

    // The kill feed grows upwards from just above the shell choice, or a carrier's squadron cards, and below the
    // plane's view; clear of the chat on the left.
    private const float KillFeedBottom = 496;

    // The icons of the kills' lines: the weapon's group, the cause when no weapon struck (1 fire, 2 flooding), the storm.
    private const string KillIconPrefix = "kill_type_";
    private const string CauseIconPrefix = "buff_type_";
    private const string RoyaleKillIcon = "royale_kill";
    private const int Fire = 1;
    private const int Flooding = 2;

    private static readonly HashSet<string> sShownTips = [];

    public Transform KillTypeParent = null!;
    public UIShipKillTypeItem KillTypeItem = null!;
    public UIShipKillTypeItem PvpKillTypeItem = null!;
    public Text GameTipText = null!;
    public Text TipText = null!;
    public Color PlayerKillColor = Color.Green;
    public Color EnemyKillColor = Color.Red;
    public Color RoyaleKillColor = Color.Yellow;
    public float DelayTime = 1;
    public float TweenTime = 0.8f;

    private readonly Queue<KillCacheItem> mKillCacheList = [];

    // Rows that have been shown wait here for the next kills, since a battle sinks dozens of ships.
    private readonly Stack<UIShipKillTypeItem> mSpareKillItems = [];
    private bool mIsShowingKillItem;
    private CanvasGroup? mFeedGroup;

    private static bool IsPve => HudMatch.Info?.IsPveMode == true;

    public void ShowGameTip(string text, bool isFriend) =>
        ShowGameTip(text, isFriend ? PlayerKillColor : EnemyKillColor);

    public void ShowGameTip(string text, Color colour)
    {
        GameTipText.KillTweens();
        (GameTipText.Value, GameTipText.Color) = (text, colour);
        GameTipText.TweenAlpha(0, TweenTime).WithDelay(GameTipStayTime);
    }

    /// <summary>A text that is already on the screen is not shown again.</summary>
    public void Show(string text, Color colour)
    {
        if (sShownTips.Contains(text))
            return;
        TipText.KillTweens(complete: true);
        sShownTips.Add(text);
        (TipText.Value, TipText.Color, TipText.Enabled) = (text, colour, true);
        TipText
            .TweenAlpha(0, TweenTime)
            .WithEase(Ease.Linear)
            .WithDelay(DelayTime)
            .OnComplete(() =>
            {
                TipText.Enabled = false;
                sShownTips.Remove(text);
            });
    }

    public void NotifyAvatarShipKill() => Sounds.Play("destroy_ship");

    public void OnShipDeadKillTypeListerner(ShipController? killer, ShipController? dead, notify_kill_event kill)
    {
        var battle = BattleDataManager.sInstance;
        if (dead == null || (killer == null && battle.GameMode != GAME_MODE.GmChiji))
            return;
        PlayerDataManager.sInstance.ChatDataManger.SendLocalChatMessage(
            chat_msg.Types.CHANNEL.Horn,
            new ChatMessage.ChatContet { Content = Describe(killer, dead, kill) }
        );
        if (battle.BattleEnd)
            return;
        mKillCacheList.Enqueue(new(killer, dead, kill));
        // Against bots the ships sink too fast for rows to wait their turn.
        if (IsPve || !mIsShowingKillItem)
            ShowNextKill();
    }

    public void OnLastKillTypeDestroy()
    {
        if (!IsDestroyed && !IsPve && !BattleDataManager.sInstance.BattleEnd)
            ShowNextKill();
    }

    protected override void Awake()
    {
        sShownTips.Clear();
        TipText.Enabled = false;
        var theme = ColorThemeManager.sInstance;
        (PlayerKillColor, EnemyKillColor, RoyaleKillColor) = (theme.PlayerColor, theme.EnemyColor, theme.RoyaleColor);
    }

    protected override void Start()
    {
        if (CurrentBattle.IsLocal)
            return;
        if (HudMatch.Info is { IsPveMode: false, IsPveExistenceMode: false })
            KillTypeItem = PvpKillTypeItem;
        BattleManager.sInstance.OnShipDeadKillTypeListerner += OnShipDeadKillTypeListerner;
        // Made while the battle loads, with room for its names, so that the first kill finds its row ready.
        var row = Instantiate(KillTypeItem, KillTypeParent);
        row.ReserveRoom();
        RetireKillItem(row);
        PrepareKillIcons();
    }

    // A text's icon is made the first time that a text shows it: those of the kills' lines in the chat are made while
    // the battle loads, so that no kill in the thick of it makes one.
    private static void PrepareKillIcons()
    {
        TextStyles.Default.FindQuad(RoyaleKillIcon);
        for (var group = 0; group < (int)ShipMountGroupType.NUM; group++)
            TextStyles.Default.FindQuad(KillIconPrefix + group);
        foreach (var cause in (ReadOnlySpan<int>)[Fire, Flooding])
            TextStyles.Default.FindQuad(CauseIconPrefix + cause);
    }

    protected override void OnDestroy() =>
        BattleManager.sInstance?.OnShipDeadKillTypeListerner -= OnShipDeadKillTypeListerner;

    internal static string IconOf(notify_kill_event kill)
    {
        if (kill.Weapon == 0)
            return kill.Fireorwater != 0 ? CauseIconPrefix + kill.Fireorwater : "kill_type_0";
        ShipMount.GetGroupId((int)kill.Weapon, out var group, out _);
        return KillIconPrefix + group;
    }

    private string Describe(ShipController? killer, ShipController dead, notify_kill_event kill)
    {
        var isFriend = CurrentBattle.Avatar?.AIController.IsInSameSide(dead) == true;
        var (victimColour, killerColour) = isFriend
            ? (PlayerKillColor, EnemyKillColor)
            : (EnemyKillColor, PlayerKillColor);
        return killer == null
            ? KillLine(
                Loc.Text("LOC_BRMODE_STORM_NAME"),
                RoyaleKillColor,
                RoyaleKillIcon,
                dead.DisplayName(),
                victimColour
            )
            : KillLine(
                killer.IsInvisibilityAirport ? Loc.Text("LOC_AIRSTRIKE_AIRPORT_NAME") : killer.DisplayName(),
                killerColour,
                IconOf(kill),
                dead.DisplayName(),
                victimColour
            );
    }

    /// <summary>The kill's line in the chat: the cause in its colour, its icon, and the ship that sank in hers.</summary>
    internal static string KillLine(string cause, Color causeColour, string icon, string sunk, Color sunkColour) =>
        $"{Util.WrapHyperQuad(Util.WrapColor(cause, causeColour), icon, addSpaceChar: true)} {Util.WrapColor(sunk, sunkColour)}";

    /// <summary>
    /// Fades the kill feed, as the message rows fade, while a row of it stands over any of the given boxes of screen
    /// pixels: the labels of the ships behind it, so that it never hides a team-mate's name, and the capture points'
    /// letters.
    /// </summary>
    public void GiveWayTo(List<Rect> boxes)
    {
        var covers = false;
        for (var i = 0; i < KillTypeParent.ChildCount && !covers; i++)
        {
            var row = (RectTransform)KillTypeParent.GetChild(i);
            if (!row.SceneObject.ActiveSelf)
                continue;
            var place = row.ScreenRect;
            foreach (var box in boxes)
                covers |= place.Overlaps(box);
        }
        mFeedGroup ??= KillTypeParent.SceneObject.GetOrAddComponent<CanvasGroup>();
        var alpha = covers ? VoiceButton.GivenWayAlpha : 1;
        if (mFeedGroup.Alpha != alpha)
            mFeedGroup.Alpha = alpha;
    }

    private void ShowNextKill()
    {
        mIsShowingKillItem = mKillCacheList.TryDequeue(out var next);
        if (!mIsShowingKillItem)
            return;
        var row =
            mSpareKillItems.TryPop(out var spare) && spare != null ? spare : Instantiate(KillTypeItem, KillTypeParent);
        row.Transform.SetAsLastSibling();
        row.SceneObject.SetActive(true);
        row.Init(next.Killer, next.Death, next.KillerEvent, OnLastKillTypeDestroy, RetireKillItem);
    }

    private void RetireKillItem(UIShipKillTypeItem row)
    {
        row.SceneObject.SetActive(false);
        mSpareKillItems.Push(row);
    }

    private Node Layout() =>
        Hud(
                Heading().Centred().Outlined().Size(960, 44).At(Edge.Top, 0, 180).Bind(out GameTipText),
                Number().Centred().Outlined().Size(960, 36).At(Edge.Top, 0, 224).Bind(out TipText),
                Column()
                    .Gap(4)
                    .Width(UIShipKillTypeItem.CardSize.X)
                    .At(Edge.BottomRight, 24, KillFeedBottom)
                    .Bind(out KillTypeParent),
                Prototype<UIShipKillTypeItem>().Bind(out KillTypeItem),
                Prototype<UIShipKillTypeItem>(row => row.PvpLayout()).Bind(out PvpKillTypeItem)
            )
            .Untouchable();

    public class KillData
    {
        public string content = "";
        public bool isSameSide;
    }

    private readonly record struct KillCacheItem(
        ShipController? Killer,
        ShipController Death,
        notify_kill_event KillerEvent
    );
}
