/*
 * Keeps the own ship's tally of damage, kills and teamwork, and its ribbons, in step with the
 * events of BattleDataManager and BattleManager. Each event type has one HitTargetConfig that
 * holds its state. FlushBattleEvent brings up a large ribbon with the recent count, and once no
 * more have come for a while, Update takes it down and passes the total to a small ribbon that
 * stays. Layout must come first, as it makes the configs and the ribbon prototypes; Initialzie
 * then subscribes and fills everything in from the counts so far.
 */
namespace Tidewake.Game.Battle;

/// <summary>What the own ship has done: damage, kills, teamwork, and its ribbons.</summary>
public class UIHitTargetInfoController : UIComponent
{
    private static readonly Color FullScoreColor = Color.FromBytes(255, 224, 78, 255);

    public List<HitTargetConfig> HitCheckConfigs = [];
    public UIHitTargetItem HitInfoItem = null!;
    public UIHitTargetItem HitInfoItemS = null!;
    public Transform HitInfoItemParent = null!;
    public Transform HitInfoItemSParent = null!;
    public Text AvatarDamage = null!;
    public Text AvatarKill = null!;
    public Text AvatarTeamScore = null!;
    public SceneObject DamageGroup = null!;
    public uint CurrentDamage;
    public uint CurrentKill;
    public uint CurrentTeamScore;

    /// <summary>
    /// Holds the same objects as HitCheckConfigs, so what the event handlers write here is what
    /// Update reads there. It is empty until Initialzie, and a type that is missing from it is
    /// ignored.
    /// </summary>
    private Dictionary<BattleEventType, HitTargetConfig> mConfigs = [];
    private ShipController? mAvatarShip;
    private ObjectPool<UIHitTargetItem>? mHitItemPool;
    private ObjectPool<UIHitTargetItem>? mHitItemSPool;
    /// <summary>
    /// The kills counted so far, raised here on each kill and set from the ribbon total whenever
    /// the battle's data is initialised.
    /// </summary>
    private uint mKillNum;

    private static BattleDataManager BattleData => BattleDataManager.sInstance;

    /// <summary>While another ship is watched, everything stays as it is.</summary>
    public void Initialzie()
    {
        mAvatarShip = CurrentBattle.Avatar;
        if (!CurrentBattle.IsObserved(mAvatarShip))
            return;
        // Taking the handlers off first leaves a single subscription however often this is called;
        // removing one that is not there does nothing.
        UnregisterAvatarEvent();
        RegisterAvatarEvent();
        mHitItemPool ??= new(HitInfoItem);
        // A repeated type would throw here, so HitCheckConfigs may hold each type only once.
        mConfigs = HitCheckConfigs.ToDictionary(config => config.type);
        // Has to follow the dictionary, through which the small ribbons find their configs.
        OnInitBattleEventData();
    }

    /// <summary>
    /// The total runs over the whole battle, while the large ribbon shows only what came since the
    /// last one went. With Num at 4, totals of 5 and then 6 in quick succession show x1 and x2 on
    /// the same ribbon; when it goes, Num becomes 6 and the small ribbon reads 6.
    /// </summary>
    public void FlushBattleEvent(BattleEventType type, int total)
    {
        if (
            (HudMatch.IsFootball && type == BattleEventType.ribbon_torpedo)
            || !mConfigs.TryGetValue(type, out var config)
        )
            return;
        (config.NextCheckTime, config.LastNum) = (Time.RealSinceStartup + config.CheckDuration, total);
        // Read before the allocation below, which would hide whether the ribbon is new.
        var isNew = config.HitItem == null;
        config.HitItem ??= mHitItemPool!.Allocate(HitInfoItemParent);
        // The enum's value serves as the place in the column, held to the last child: type 7 among
        // three children goes to index 2.
        if (isNew)
            config.HitItem.Transform.SiblingIndex = Math.Min((int)type, HitInfoItemParent.ChildCount - 1);
        config.HitItem.Initialize(type, total - config.Num, animate: isNew);
    }

    public void UpdateBattleEventStatistics(BattleEventType type, int total, bool initial)
    {
        if (!mConfigs.TryGetValue(type, out var config))
            return;
        var isNew = config.HitItemS == null;
        config.HitItemS ??= mHitItemSPool!.Allocate(HitInfoItemSParent);
        // A new small ribbon changes the grid, so its place is settled at once, before any
        // animation starts.
        if (isNew)
            Layouts.RebuildNow(RectTransform);
        // Ribbons filled in from earlier counts appear in place; only those earned while the panel
        // is running slide in.
        config.HitItemS.InitializeMini(type, total, animate: isNew && !initial);
    }

    public void UpdateDamage()
    {
        var counts = BattleData.RodazeRiroCount;
        if (counts.Damage != 0)
        {
            // Layout hides the group with all three figures, and the first damage other than zero
            // brings it up.
            DamageGroup.SetActive(true);
            AvatarDamage.Value = Util.ToThousand(CurrentDamage = counts.Damage);
            UIHitTargetItem.Pop(AvatarDamage);
        }
        if (counts.KillAmount != 0)
            AvatarKill.Value = Util.ToThousand(CurrentKill = counts.KillAmount);
        if (counts.TeamplayScore != 0)
            ShowTeamScore(counts.TeamplayScore, Util.ToThousand(counts.TeamplayScore));
    }

    protected override void Update()
    {
        foreach (var config in HitCheckConfigs)
        {
            // Each event moves this time on by CheckDuration, so a ribbon goes only after that
            // long without another of its type.
            if (Time.RealSinceStartup < config.NextCheckTime)
                continue;
            if (config.HitItem != null)
            {
                mHitItemPool!.Free(config.HitItem);
                // The small ribbon learns of new events only here, when the large one leaves, and
                // not while they are still coming in.
                UpdateBattleEventStatistics(config.type, config.LastNum, initial: false);
            }
            (config.HitItem, config.Num, config.NextCheckTime) = (
                null,
                config.LastNum,
                Time.RealSinceStartup + config.CheckDuration
            );
        }
    }

    protected override void OnDestroy() => UnregisterAvatarEvent();

    private void RegisterAvatarEvent()
    {
        BattleData.onUpdateBattleTypeListener += FlushBattleEvent;
        BattleData.onUpdateBattleDamage += UpdateDamage;
        BattleData.OnInitBattleEventData += OnInitBattleEventData;
        BattleData.onUpdateBattleTeamplayScore += OnUpdateBattleTeamplayScore;
        BattleManager.sInstance.OnShipDeadKillTypeListerner += OnShipDeadKillTypeListener;
    }

    private void UnregisterAvatarEvent()
    {
        BattleData.onUpdateBattleTypeListener -= FlushBattleEvent;
        BattleData.onUpdateBattleDamage -= UpdateDamage;
        BattleData.OnInitBattleEventData -= OnInitBattleEventData;
        BattleData.onUpdateBattleTeamplayScore -= OnUpdateBattleTeamplayScore;
        // The manager may already be gone when this runs from OnDestroy, hence the null check.
        BattleManager.sInstance?.OnShipDeadKillTypeListerner -= OnShipDeadKillTypeListener;
    }

    /// <summary>
    /// Starts the ribbons afresh from the counts so far. All small ones go back to the pool and the
    /// configs drop their references, so that the second loop allocates new ones for the types with
    /// a total above zero.
    /// </summary>
    private void OnInitBattleEventData()
    {
        (mHitItemSPool ??= new(HitInfoItemS)).FreeAll();
        var counts = BattleData.RodazeRiroCount;
        foreach (var config in HitCheckConfigs)
        {
            config.HitItemS = null;
            // Both are set to the present total, so the next large ribbon counts from here: with 3
            // already earned, a total of 4 shows x1.
            config.Num = config.LastNum = counts.GetBattleEventAmount(config.type);
        }
        foreach (var (type, total) in counts.BattleEventAmount.Where(ribbon => ribbon.Value > 0))
            UpdateBattleEventStatistics(type, total, initial: true);
        UpdateDamage();
        mKillNum = (uint)counts.GetBattleEventAmount(BattleEventType.ribbon_frag);
    }

    private void OnShipDeadKillTypeListener(ShipController? killer, ShipController dead, notify_kill_event kill)
    {
        // Null is ruled out first because the own ship can be null too, and the two would then
        // count as equal.
        if (killer == null || killer != mAvatarShip)
            return;
        AvatarKill.Value = (CurrentKill = ++mKillNum).ToString();
        UIHitTargetItem.Pop(AvatarKill);
    }

    private void OnUpdateBattleTeamplayScore(team_play_score_update update)
    {
        ShowTeamScore(update.Score, update.Score.ToString());
        UIHitTargetItem.Pop(AvatarTeamScore);
    }

    private void ShowTeamScore(uint score, string text)
    {
        (CurrentTeamScore, AvatarTeamScore.Value) = (score, text);
        // The colour changes on reaching the mode's maximum exactly as well as on passing it.
        if (score >= GameMatchManager.GetMaxTeamScore(BattleData.GameMode))
            AvatarTeamScore.Color = FullScoreColor;
    }

    // The ribbons' pictures come with the panel, so that a first ribbon in the thick of battle paints nothing.
    private void PaintRibbons()
    {
        foreach (var config in HitCheckConfigs)
        {
            // The results are dropped, as only the loading matters. Both paths must match those
            // that UIHitTargetItem.Describe builds, or the pictures would be loaded only at the
            // first ribbon after all.
            LocalResources.Load(GlobalDefine.HIT_BULLET_PATH + config.type);
            LocalResources.Load(GlobalDefine.HIT_BULLET_PATH + config.type + "_mini");
        }
    }

    private Node Layout()
    {
        // One config for each event type, with a large ribbon staying two seconds after its last
        // event.
        HitCheckConfigs =
        [
            .. Enum.GetValues<BattleEventType>().Select(type => new HitTargetConfig { type = type, CheckDuration = 2 }),
        ];
        PaintRibbons();
        // The two prototypes at the end are the templates for the pools. The small one is built by
        // MiniLayout instead of the item's own Layout.
        return Column(
                Row(
                        Tally("LOC_BATTLE_TALLY_DAMAGE", 104, out AvatarDamage),
                        Tally("LOC_BATTLE_TALLY_KILLS", 64, out AvatarKill),
                        Tally("LOC_BATTLE_TALLY_TEAMWORK", 104, out AvatarTeamScore)
                    )
                    .Gap(16)
                    .Pad(10, 6)
                    .Skinned(Skin.Glass)
                    .Snug()
                    .Hidden()
                    .Bind(out DamageGroup),
                Grid(new Vector2(44), 6).Gap(20).Bind(out HitInfoItemSParent),
                Column().Gap(4).Bind(out HitInfoItemParent),
                Prototype<UIHitTargetItem>().Bind(out HitInfoItem),
                Prototype<UIHitTargetItem>(ribbon => ribbon.MiniLayout()).Bind(out HitInfoItemS)
            )
            .Gap(8)
            .Align(Edge.TopRight)
            .Width(420)
            .Untouchable();
    }

    // Room for the figure to grow, and more where the language's word for it is longer.
    private static Node Tally(string name, float width, out Text value) =>
        Column(Caption(name).FontSize(Theme.CaptionSize), Number("0").Bind(out value))
            .Gap(0)
            .Centred()
            .With<LayoutElement>(element => (element.MinWidth, element.FlexibleWidth) = (width, 0));
}
