/*
 * Shows the wave number, the enemies left, the dropped rewards and an escorted ship's health in
 * battles against bots. Two messages drive it: pve_batch_update goes to UpdateBatch, which
 * recounts the enemies and shows the drops, and existence_batch_start goes to
 * OnPveTeamExistenceStart, which opens a survival wave. Both set mEnemyNum, whose setter redraws
 * whichever label IsSurvival selects, and ship deaths then count it down. InitOnStart shows the
 * widgets that suit the mode and creates the buff controller, which UnRegisterMessage later
 * detaches.
 */
namespace Tidewake.Game.Battle;

/// <summary>The panel of the battles against waves of bots.</summary>
public partial class UIPveInfo : UIGameModeController
{
    private const float PromptSeconds = 5;
    private const float WaveHintSeconds = 1;
    private const float DropCountSeconds = 1;

    public SceneObject SilverObject;
    public Text Silver;
    public SceneObject HonorObject;
    public Text Honor;
    public SceneObject PveWaveGroup;
    public Text WaveText;
    public Text EnemyNumText;
    public Text CurrentPhase;
    public Text RemainEnemies;
    public Text OtherPrompt;
    public SceneObject NPCHP;
    public Slider NPCHPSlider;
    public Text NPCHPText;
    public UISceneSeizeItem SceneSeizeItemPrefab;
    public UISceneSeizeFlagItem SceneFlagItem;
    public UIMapSeizeItem MapSeizeItemPrefab;
    public Transform SeizeFlagParent;

    private readonly MessageSubscriptions mMessages = new();
    private BattleBuffController? mBattleBuffController;
    private string? mNPCName;
    private int mEnemyNumCache;
    private int mNewEnemyNum;
    private pve_batch_update? mLastBatchUpdate;
    private uint mCurrentWave;
    private uint mMaxWave;
    private bool mIsRejoinBattleInCurrentWave;

    public Transform MapSeizeGroup => InGameHudManager.sInstance.MiniMap.SeizeItemGroup;

    /// <summary>
    /// Clamped at zero, so a death reported when the count is already 0 leaves it at 0. Any
    /// assignment, even of the same number, redraws the label.
    /// </summary>
    public int mEnemyNum
    {
        get => mEnemyNumCache;
        set
        {
            mEnemyNumCache = Math.Max(0, value);
            UpdateEnemyNum();
        }
    }

    private static bool IsSurvival => HudMatch.Info is { IsPveExistenceMode: true };

    private static PveRuntimeData Campaign => PlayerDataManager.sInstance.PveRuntimeDataManager;

    public override void RegisterMessage(bool isActive)
    {
        base.RegisterMessage(isActive);
        if (NetworkManager.sInstance == null)
            return;
        mMessages.Listen<existence_batch_start>(OnPveTeamExistenceStart);
        mMessages.Listen<pve_batch_update>(OnPveBatchUpdate);
    }

    public override void UnRegisterMessage()
    {
        base.UnRegisterMessage();
        mMessages.RemoveAll();
        // Null until InitOnStart has run, so a panel that is dropped earlier has nothing to detach
        // here.
        mBattleBuffController?.UnRegisterMessage();
    }

    public void UpdateEnemyNum() =>
        (IsSurvival ? RemainEnemies : EnemyNumText).Value = Loc.Format("LOC_REMAIN_ENEMY_SHIP", mEnemyNum);

    /// <summary>
    /// Expects a fraction of full health. The cast cuts off decimals instead of rounding: 0.759
    /// reads 75%, and anything below 0.01 reads 0%.
    /// </summary>
    public void UpdateNPCHP(float fraction)
    {
        NPCHPSlider.Value = fraction;
        NPCHPText.Value = $"{mNPCName}:{(int)(fraction * 100)}%";
    }

    public void OnPveBatchUpdate(pve_batch_update update) => UpdateBatch(update);

    public void UpdateBatch(pve_batch_update update)
    {
        (Campaign.PveActivitySilver, Campaign.PveActivityHonor) = ((int)update.DropSilver, (int)update.DropHonor);
        // Before the first update a blank message stands in, so the wave and the drops can be
        // compared without null checks.
        var last = mLastBatchUpdate ?? new();
        var isNewWave = last.CurBatch != update.CurBatch;
        PveWaveGroup.SetActive(true);
        WaveText.Value = Loc.Format("LOC_PVE_WAVE", update.CurBatch, update.MaxBatch);
        var enemies = BattleManager.sInstance.EnemyShipList;
        var afloat = enemies.FindAll(ship => ship.IsAlive());
        foreach (var ship in afloat)
        {
            // Removing before adding keeps one subscription per ship. A ship afloat through three
            // updates would otherwise take three off the count when it sinks.
            ship.OnObjectDeadListener -= OnShipDead;
            ship.OnObjectDeadListener += OnShipDead;
            if (isNewWave)
                ship.EffectController.SpawnBornEffect();
        }
        // A fresh count replaces the running one, so any drift from the deaths counted since the
        // last update ends here.
        mEnemyNum = afloat.Count;
        if (enemies.Count > 0 && isNewWave)
        {
            var hint = InGameHudManager.sInstance.BattleHintDialog;
            hint.Initialize(Loc.Format("LOC_PVE_WAVE_START", update.CurBatch), WaveHintSeconds);
            hint.Show();
        }
        ShowDrop(SilverObject, Silver, last.DropSilver, update.DropSilver);
        ShowDrop(HonorObject, Honor, last.DropHonor, update.DropHonor);
        // The baseline against which the next update judges a new wave and changed drops.
        mLastBatchUpdate = update;
    }

    public void OnPveTeamExistenceStart(existence_batch_start wave)
    {
        // A wave numbered 0 or beyond the maximum is ignored, and the panel keeps what it showed.
        if (wave.BatchNum == 0 || wave.BatchNum > wave.BatchMax)
            return;
        (mCurrentWave, mMaxWave) = (wave.BatchNum, wave.BatchMax);
        // Enemies already afloat when the message comes mean that the player has returned in
        // mid-wave. They are then counted instead of the announced number, and the start is not
        // announced again: with 6 announced and 4 afloat the label says 4, with none afloat it
        // says 6.
        var afloat = CurrentBattle.Exists ? BattleManager.sInstance.EnemyShipList.Count(ship => ship.IsAlive()) : 0;
        mIsRejoinBattleInCurrentWave = afloat > 0;
        mEnemyNum = mNewEnemyNum = mIsRejoinBattleInCurrentWave ? afloat : (int)wave.AimNum;
        CurrentPhase.Value = Loc.Format("LOC_PVE_WAVE", mCurrentWave, mMaxWave);
        if (!mIsRejoinBattleInCurrentWave)
            Announce("LOC_SURVIVE_WAVE_START");
    }

    /// <summary>An enemy has gone down in a survival battle.</summary>
    public void OnShipDead()
    {
        mEnemyNum--;
        // Only a cleared wave with another to follow gets the end notice and the supply tip: wave
        // 3 of 5 does at its last sinking, wave 5 of 5 does not.
        if (mEnemyNum > 0 || mCurrentWave == mMaxWave)
            return;
        Announce("LOC_SURVIVE_WAVE_END");
        ShowOtherPrompt("LOC_SURVIVE_SUPPLY_TIP");
    }

    /// <summary>
    /// The listener that UpdateBatch puts on the ships. It only lowers the count and, unlike the
    /// overload without a parameter, announces nothing.
    /// </summary>
    public void OnShipDead(GameUnit enemy) => mEnemyNum--;

    public void OnTeamShipDead() => Announce("LOC_SURVIVE_LOSE_TEAMMATE");

    public void SendLocalChatMessage(string key, Color colour) =>
        BattleNotices.Post(Util.WrapColor(Loc.Text(key), colour), key);

    public void ShowOtherPrompt(string key)
    {
        OtherPrompt.Value = Loc.Text(key);
        OtherPrompt.SceneObject.SetActive(true);
        Invoke(HideOtherPrompt, PromptSeconds);
    }

    public void HideOtherPrompt() => OtherPrompt.SceneObject.SetActive(false);

    protected override void InitOnStart()
    {
        base.InitOnStart();
        SilverObject.SetActive(false);
        HonorObject.SetActive(false);
        Silver.Value = Honor.Value = "0";
        // The totals live in a shared manager rather than in this panel, so they are cleared here
        // instead of standing until the first batch update overwrites them.
        Campaign.PveActivitySilver = Campaign.PveActivityHonor = 0;
        CurrentPhase.SceneObject.SetActive(IsSurvival);
        RemainEnemies.SceneObject.SetActive(IsSurvival);
        PveWaveGroup.SetActive(!IsSurvival);
        NPCHP.SetActive(HudMatch.Mode == GAME_MODE.GmPveTeamExistenceGuard);
        if (NPCHP.ActiveSelf && CurrentBattle.Exists)
            FindEscortedShip();
        mBattleBuffController = new();
        mBattleBuffController.Init(
            SceneSeizeItemPrefab,
            SceneFlagItem,
            MapSeizeItemPrefab,
            SeizeFlagParent,
            MapSeizeGroup
        );
    }

    /// <summary>
    /// An unchanged amount leaves the label and its group alone. Going from 0 to 30 shows the group
    /// and runs the text to 30 within a second; going back to 0 hides the group.
    /// </summary>
    private static void ShowDrop(SceneObject group, Text label, uint before, uint now)
    {
        if (now == before)
            return;
        group.SetActive(now != 0);
        label.TweenText(now.ToString(), DropCountSeconds, scramble: label.Value).WithEase(Ease.InOutCirc);
    }

    private void Announce(string key) => SendLocalChatMessage(key, ColorThemeManager.sInstance.PlayerColor);

    /// <summary>
    /// If several friendly ships are under NPC control, the last in the list is taken; if none is,
    /// the name and the bar stay untouched.
    /// </summary>
    private void FindEscortedShip()
    {
        if (
            BattleManager.sInstance.FriendlyShipList.FindLast(ship =>
                ship.AIController.ControlType == ShipAIType.NPC_CONTROL
            )
            is not { } escorted
        )
            return;
        mNPCName = escorted.ShipProperty.ShipName;
        UpdateNPCHP(escorted.ShipProperty.CurrentHp / escorted.ShipProperty.Hp);
    }
}
