/*
 * Runs the capture points and the buff counters of the panel. UpdateSeize, called when seize data
 * changes, shows the team scores, builds the points' widgets once the battle's data is there, and
 * then hands each point's state to its widgets. The widgets report back: the HUD item tells
 * OnSeizeListener how a point changes hands, and the scene item tells OnAvatarSeizeListener when
 * the player's ship enters or leaves. UpdateStartSeizeHint combines both reports to choose a hint.
 * The match info, the avatar and the mode flags are shared with the rest of the class.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Battle;

public partial class UIPvpController
{
    /// <summary>By <see cref="SeizeTypeForPlayer"/>.</summary>
    public float[] SeizeHintShowTime = [3, 2, 3];
    public UISeizeHintItem SeizeHintItem;
    public UISceneSeizeFlagItem SceneFlagItem;
    public RectTransform SeizeHintParent;
    public RectTransform SeizeFlagParent;
    public SceneObject? SeizeFlagBG;
    public Transform SeizeGroup;
    public Transform? SeizeGroupWithRing;
    public Transform MyTeamBuffGroupRoot;
    public Transform RivalTeamBuffGroupRoot;
    public UISeizeItem SeizeItemPrefab;
    public UIMapSeizeItem MapSeizeItemPrefab;
    public UISceneSeizeItem SceneSeizeItemPrefab;

    private readonly List<SeizeItem> mSeizeItems = [];
    private ObjectPool<UISeizeHintItem>? mSeizeHintPool;
    private UISeizeHintItem? mLastSeizeHintTypeItem;
    /// <summary>
    /// What was last reported of the player's own ship. Start and capture hints appear only while
    /// this is ENTER.
    /// </summary>
    private SeizeTypeForPlayer mSeizeTypeForPlayer = SeizeTypeForPlayer.None;
    private SeizeType mCurrentSeizeType = SeizeType.NONE;
    /// <summary>
    /// The last type other than NONE that was announced. It trails mCurrentSeizeType while a change
    /// is being handled, which lets UpdateStartSeizeHint tell a new capture from a repeated one.
    /// </summary>
    private SeizeType mLastSeizeType = SeizeType.NONE;
    private BattleBuffController? mBattleBuffControllerCache;

    public Transform MapSeizeGroup => InGameHudManager.sInstance.MiniMap.SeizeItemGroup;

    private bool IsRingLayout => GameMatchManager.IsRingMode(Mode);

    /// <summary>
    /// Created on first use. Code that only wants to clean up reads the cache field instead, since
    /// this getter would build a controller just to detach it.
    /// </summary>
    private BattleBuffController mBattleBuffController
    {
        get
        {
            if (mBattleBuffControllerCache != null)
                return mBattleBuffControllerCache;
            mBattleBuffControllerCache = new();
            mBattleBuffControllerCache.Init(
                SceneSeizeItemPrefab,
                SceneFlagItem,
                MapSeizeItemPrefab,
                SeizeFlagParent,
                MapSeizeGroup
            );
            return mBattleBuffControllerCache;
        }
    }

    public static Color GetColorBySeizeType(SeizeType type) =>
        type switch
        {
            SeizeType.ENEMY_START_SEIZE or SeizeType.ENEMY_SEIZE => ColorThemeManager.sInstance.EnemyColor,
            SeizeType.PLAYER_START_SEIZE or SeizeType.PLAYER_SEIZE => ColorThemeManager.sInstance.PlayerColor,
            _ => Color.White,
        };

    /// <summary>
    /// Finds a point by its index in the scene data, not by its place in the list; null if no HUD
    /// item holds that index.
    /// </summary>
    public SeizeItem? FindSeizeItem(int index) =>
        mSeizeItems.Find(item => item.uiSeizeItem?.SeizeData?.SeizeIndex == index);

    public void UpdateSeize()
    {
        var state = BattleDataManager.sInstance.CurrentSeizeData;
        mAvatarShip = CurrentBattle.Avatar;
        // Has to come before IsRingLayout is read, because Mode is only the default value until
        // the match info has been fetched.
        InitMatchGameInfo();
        SeizeGroupWithRing?.SceneObject.SetActive(IsRingLayout);
        SeizeFlagBG?.SetActive(IsRingLayout);
        mSceneInfo ??= HudMatch.Scene;
        // Missing data is no failure: the next seize update tries again from the start.
        if (state == null || mAvatarShip == null || mMatchGameInfo == null || !mIsFlagMode)
            return;
        var (own, rival) = Sides.Split(state.TeamScores, mAvatarShip);
        UpdateScore(own, rival, ModeRules.WinningScore(Mode), SelfScore, RivalScore);
        // An empty list means that the points have not been built yet, so later updates reuse the
        // widgets.
        if (mSeizeItems.Count == 0)
            BuildPoints();
        // Widgets and states are paired by position alone. If the counts differ the pairing would
        // be wrong, so the points stay as they are, though the scores above have already been
        // updated.
        if (mSeizeItems.Count != state.FlagInfos.Count)
            return;
        for (var i = 0; i < mSeizeItems.Count; i++)
            mSeizeItems[i].UpdateUI(state.FlagInfos[i]);
    }

    /// <summary>
    /// Makes one counter per buff for each side and files them by buff id. A second call would add
    /// more widgets to the rows, which is why UpdateUI checks for an empty dictionary first.
    /// </summary>
    public void CreateBuffUI(uint[] buffIds)
    {
        foreach (var id in buffIds)
        {
            mBattleBuffController.MyTeamBuffDic[id] = CreateBuffCounter(id, MyTeamBuffGroupRoot);
            mBattleBuffController.RivalTeamBuffDic[id] = CreateBuffCounter(id, RivalTeamBuffGroupRoot);
        }
    }

    /// <summary>
    /// NONE is recorded as the current type but neither announced nor kept as the last one. So
    /// PLAYER_SEIZE, NONE, PLAYER_SEIZE gives the capture hint at most once, because the last type
    /// is still PLAYER_SEIZE the second time.
    /// </summary>
    public void OnSeizeListener(InSceneTransitionInfo point, SeizeType type)
    {
        mCurrentSeizeType = type;
        if (type == SeizeType.NONE)
            return;
        var (letter, cue) = (GlobalDefine.SEIZE_INDEXS[point.SeizeIndex], $"LOC_SEIZE_{type}");
        // The listed modes put the point's letter into a shared text, ring modes have a text of
        // their own for each letter, and the others do not name the point. The notice's key stays
        // the same in all three cases.
        var line = Mode switch
        {
            GmTeamMultiFlag or GmGameRoomMultiFlag or GmTower => Loc.Format($"LOC_MULTI_{type}", letter),
            _ when IsRingLayout => Loc.Text($"LOC_MULTI_EP_{type}{letter}"),
            _ => Loc.Text(cue),
        };
        BattleNotices.Post(Util.WrapColor(line, GetColorBySeizeType(type)), cue);
        UpdateStartSeizeHint();
        // Must follow the hint update, which compares the new type with the one before it.
        mLastSeizeType = type;
    }

    /// <summary>
    /// Entering shows whatever hint suits the point's present state. Leaving clears that hint and
    /// shows a farewell one, which is not remembered, so a later HideStartAndSeizeHint does not cut
    /// it short.
    /// </summary>
    public void OnAvatarSeizeListener(InSceneTransitionInfo point, SeizeTypeForPlayer type)
    {
        mSeizeTypeForPlayer = type;
        if (type == SeizeTypeForPlayer.ENTER)
            UpdateStartSeizeHint();
        if (type != SeizeTypeForPlayer.LEAVE)
            return;
        HideStartAndSeizeHint();
        UpdateSeizeForPlayerHint(type);
    }

    /// <summary>
    /// Needs a living ship inside a point. Going from PLAYER_START_SEIZE to PLAYER_SEIZE shows the
    /// capture hint, PLAYER_START_SEIZE itself shows the entry hint, and the enemy's types only
    /// clear the old one.
    /// </summary>
    public void UpdateStartSeizeHint()
    {
        if (mSeizeTypeForPlayer != SeizeTypeForPlayer.ENTER || mAvatarShip == null || !mAvatarShip.IsAlive())
            return;
        HideStartAndSeizeHint();
        if (mCurrentSeizeType == SeizeType.PLAYER_SEIZE && mLastSeizeType != SeizeType.PLAYER_SEIZE)
            mLastSeizeHintTypeItem = UpdateSeizeForPlayerHint(SeizeTypeForPlayer.SEIZE);
        else if (mCurrentSeizeType == SeizeType.PLAYER_START_SEIZE)
            mLastSeizeHintTypeItem = UpdateSeizeForPlayerHint(SeizeTypeForPlayer.ENTER);
    }

    public void HideStartAndSeizeHint()
    {
        mLastSeizeHintTypeItem?.Hide();
        mLastSeizeHintTypeItem = null;
    }

    public UISeizeHintItem UpdateSeizeForPlayerHint(SeizeTypeForPlayer type)
    {
        var hint = (mSeizeHintPool ??= new(SeizeHintItem)).Allocate(SeizeHintParent);
        // The type's number indexes SeizeHintShowTime, so a new type needs an entry in that array
        // too.
        hint.Show(type, always: false, SeizeHintShowTime[(int)type], mSeizeHintPool);
        return hint;
    }

    public void OnInvisibleAirportAttack(int npcShipDataId)
    {
        if (Mode == GmTower)
            mSeizeItems.ForEach(item => item.uiSeizeItem?.OnInvisibleAirportAttack(npcShipDataId));
    }

    private void BuildPoints()
    {
        // Over the sea the letters lie beneath the ships' labels, which they would hide.
        SeizeFlagParent.SetParent(InGameHudManager.sInstance.SceneFlagLayer, keepWorldPose: false);
        var maximum = ModeRules.CaptureMaximum(Mode);
        // The order of the scene's list becomes the order of the widgets, and UpdateSeize relies
        // on it matching the order of the states it receives.
        foreach (var point in mSceneInfo?.TransitionInfoList.Where(point => point.IsSeizePoint) ?? [])
            mSeizeItems.Add(BuildPoint(point, maximum));
        if (!IsRingLayout)
            return;
        // The rings' dividing lines lie over them.
        SeizeGroupWithRing?.GetChild(0).SetAsLastSibling();
        SeizeFlagBG?.Transform.SetAsLastSibling();
    }

    /// <summary>
    /// Makes the widgets that show one point on the HUD, the minimap, the scene and the voice chat.
    /// Only the HUD item is given OnSeizeListener, so a change is announced once and not once per
    /// widget, and only the scene item reports the player's ship. The chat item may be missing.
    /// </summary>
    private SeizeItem BuildPoint(InSceneTransitionInfo point, int maximum)
    {
        var hud = InGameHudManager.sInstance;
        var content = IsRingLayout ? SeizeContentType.Ring : SeizeContentType.Default;
        var item = new SeizeItem
        {
            uiSeizeItem = Instantiate(SeizeItemPrefab, IsRingLayout ? SeizeGroupWithRing : SeizeGroup),
            mapSeizeItem = Instantiate(MapSeizeItemPrefab, MapSeizeGroup),
            sceneSeizeItem = Instantiate(SceneSeizeItemPrefab),
            flagSeizeItem = Instantiate(SceneFlagItem, SeizeFlagParent),
            chatSeizeItem = hud.InGameVoice.CreateSeizeChat()?.SeizeFlag,
        };
        item.uiSeizeItem.Initialize(content, point, maximum, OnSeizeListener, Mode);
        item.mapSeizeItem.Initialize(point, maximum, null, isBuff: false);
        item.sceneSeizeItem.Initialize(point, maximum, OnAvatarSeizeListener, isBuff: false, canSeize: false);
        // Keeping the world pose leaves the marker in its place while it moves under the 3D layer.
        item.sceneSeizeItem.Transform.SetParent(hud.UI3DLayer.Transform, keepWorldPose: true);
        item.flagSeizeItem.Initialize(point, maximum, isBuff: false);
        item.chatSeizeItem?.Initialize(content, point, maximum, null, Mode);
        return item;
    }

    /// <summary>
    /// Reuses the point widget without a point, a maximum or a listener; the counter starts
    /// inactive.
    /// </summary>
    private UISeizeItem CreateBuffCounter(uint buffId, Transform parent)
    {
        var counter = Instantiate(SeizeItemPrefab, parent);
        counter.Initialize(SeizeContentType.Buff, null, 0, null, Mode);
        counter.UpdateBuffState(buffId, isActive: false);
        return counter;
    }

    /// <summary>The widgets of one point. A dropped buff has only those of the map and the scene.</summary>
    public class SeizeItem
    {
        public UISeizeItem? uiSeizeItem;
        public UIMapSeizeItem? mapSeizeItem;
        public UISceneSeizeItem? sceneSeizeItem;
        public UISceneSeizeFlagItem? flagSeizeItem;
        public UISeizeItem? chatSeizeItem;

        public void UpdateUI(PvpSeizeData.SeizeFlag flag)
        {
            uiSeizeItem?.UpdateUI(flag);
            mapSeizeItem?.UpdateUI(flag);
            sceneSeizeItem?.UpdateUI(flag);
            flagSeizeItem?.UpdateUI(flag);
            chatSeizeItem?.UpdateUI(flag);
        }
    }
}
