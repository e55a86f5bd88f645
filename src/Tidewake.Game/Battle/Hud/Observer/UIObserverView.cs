/*
 * Runs the spectating state: which list of ships is being watched, which index in it, and how the
 * HUD looks meanwhile. ShowObserverView picks the observing range and calls Initialize, which
 * hides the normal controls, chooses a starting list and ship and fills in the details;
 * HideObserverView brings the controls back. The arrows and side switches go through Step, which
 * searches mCurrentShipList from mCurrentIndex and sets the battle's ObservingShip. In battle
 * royale, Update also waits for the player's final rank and then opens both sides for watching.
 */
namespace Tidewake.Game.Battle;

/// <summary>Lets a sunk player, or a room's observer, watch the battle from other ships.</summary>
public partial class UIObserverView : UIComponent
{
    /// <summary>What the HUD hides while the player only watches.</summary>
    public List<SceneObject> DisableComponents = [];
    public SceneObject UIObject;
    public SceneObject SpectatorModePopBox;
    public SceneObject BattleRoyaleRankObj;
    public Text BattleRoyalRankText;
    public RectTransform ShipInfoPanel;
    public RectTransform ShipInfoPositionMark_1;
    public RectTransform ShipInfoPositionMark_2;
    public Text PlayerName;
    public Text ShipName;
    public Text ShipLevel;
    public Image ShipTypeImage;
    public SceneObject EliteShipObj;

    /// <summary>The friendly side's, then the enemy's.</summary>
    public UISwitchController[] TeamSwitchControllers = [];

    private bool mIsInObserverView;
    private EObservingRange mObservingRange;
    private List<ShipController>? mCurrentShipList;
    /// <summary>
    /// Can be past the end after a switch to a shorter list, so ObserveNextTarget clamps it before
    /// use.
    /// </summary>
    private int mCurrentIndex;
    private ShipController? mCurrentTarget;
    /// <summary>
    /// Whether each of DisableComponents was on before spectating, in the same order.
    /// </summary>
    private bool[] mComponentActivityState = [];
    private bool mStartCheckBattleRoyaleRank;

    /// <summary>
    /// ALL_TEAM lets MoveIndex cross to the other side's list; with the other two it wraps within
    /// the current one. CHOSEN_TEAM adds the side switches when both sides have ships.
    /// </summary>
    public enum EObservingRange
    {
        SAME_TEAM,
        ALL_TEAM,
        CHOSEN_TEAM,
    }

    public bool IsInObserverView => mIsInObserverView;

    private static BattleManager Battle => BattleManager.sInstance;

    private static InGameHudManager Root => InGameHudManager.sInstance;

    private static bool IsRoyale => HudMatch.Mode == GAME_MODE.GmChiji;

    private static bool IsRoomObserver =>
        CurrentBattle.Avatar is var avatar && avatar != null && avatar.IsObserverInRoomMode();

    public void ShowObserverView()
    {
        if (!CurrentBattle.Exists)
            return;
        // Raises the rank check here too, for a player whose side was already lost when the view
        // opened.
        OnFriendDead();
        mObservingRange =
            IsRoyale && AllFriendDead() ? EObservingRange.ALL_TEAM
            : !IsRoyale && IsRoomObserver ? EObservingRange.CHOSEN_TEAM
            : EObservingRange.SAME_TEAM;
        SceneObject.SetActive(true);
        Initialize();
    }

    public void HideObserverView()
    {
        mIsInObserverView = false;
        if (CurrentBattle.Avatar != null)
            SetObservingShip(CurrentBattle.Avatar);
        HideHud();
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// The only place that sets mCurrentTarget, which Initialize reads for the ship details after
    /// it has set the observed ship.
    /// </summary>
    public void InitializeOnObservingShipChanged() => mCurrentTarget = CurrentBattle.Observed;

    public void OnFriendDead() => mStartCheckBattleRoyaleRank |= IsRoyale && AllFriendDead();

    public void OnChangeToNextObserver() => Step(isPrevious: false);

    public void OnChangeToPreviousObserver() => Step(isPrevious: true);

    public void OnClickTeamABtn(bool isOn) => ChooseSide(0, isOn);

    public void OnClickTeamBBtn(bool isOn) => ChooseSide(1, isOn);

    protected override void Update()
    {
        if (mStartCheckBattleRoyaleRank)
            CheckBattleRoyaleRank();
    }

    private static bool IsAfloat(ShipController? ship) => ship != null && ship.IsAlive();

    /// <summary>
    /// True for an empty list as well.
    /// </summary>
    private static bool AllFriendDead() => !Battle.FriendlyShipList.Exists(IsAfloat);

    private void Initialize()
    {
        mIsInObserverView = true;
        ShowHud();
        var (friends, enemies) = (Battle.FriendlyShipList, Battle.EnemyShipList);
        var choosesSide = mObservingRange == EObservingRange.CHOSEN_TEAM;
        var hasSwitches = choosesSide && friends.Count > 0 && enemies.Count > 0;
        // A room observer with no friendly ships but some enemies starts on the enemies; the
        // switches stay off as there is nothing to choose between.
        mCurrentShipList = choosesSide && friends.Count == 0 && enemies.Count > 0 ? enemies : friends;
        foreach (var side in TeamSwitchControllers)
            side.SceneObject.SetActive(hasSwitches);
        ShipInfoPanel.AnchoredPosition = (
            hasSwitches ? ShipInfoPositionMark_1 : ShipInfoPositionMark_2
        ).AnchoredPosition;
        if (hasSwitches)
            OnSelectObservingTeam(0);
        // A room observer starts at the first ship afloat, others at their own ship. FindIndex
        // gives -1 when there is none, which becomes 0.
        mCurrentIndex = Math.Max(
            0,
            mCurrentShipList.FindIndex(ship => choosesSide ? IsAfloat(ship) : CurrentBattle.IsAvatar(ship))
        );
        if (mCurrentShipList.Count > 0)
            SetObservingShip(mCurrentShipList[mCurrentIndex]);
        UpdateShipInfo(mCurrentTarget);
        ViewModeText.Transform.Parent!.SceneObject.SetActive(!IsRoyale);
        Root.ObserverCamera?.SceneObject.SetActive(true);
        if (!IsRoomObserver)
            return;
        Root.InGameVoice?.SceneObject.SetActive(false);
        InitRealTimePlayerStats(hasSwitches);
    }

    private void ShowHud()
    {
        Root.SetDeadDisGameObjectsVisible(true);
        InputManager.sInstance?.DisableControlPad();
        // Recorded before the next line turns everything off, so that HideHud brings back only
        // what was on.
        mComponentActivityState = [.. DisableComponents.Select(control => control.ActiveSelf)];
        DisableComponents.ForEach(control => control.SetActive(false));
        UIObject.SetActive(true);
        GunSightController.sInstance?.OnUpdateGunSightPostion?.Invoke();
    }

    private void HideHud()
    {
        Root.SetDeadDisGameObjectsVisible(true);
        InputManager.sInstance?.EnableControlPad();
        foreach (var (control, wasActive) in DisableComponents.Zip(mComponentActivityState))
        {
            if (wasActive)
                control.SetActive(true);
        }
        UIObject.SetActive(false);
    }

    private void SetObservingShip(ShipController ship)
    {
        Battle.ObservingShip = ship;
        UpdateSepctatorModePopBoxActive();
    }

    /// <summary>
    /// Needs ObservingShip set first: the box shows only while the player's own ship is observed.
    /// </summary>
    private void UpdateSepctatorModePopBoxActive() =>
        SpectatorModePopBox.SetActive(CurrentBattle.IsAvatar(CurrentBattle.Observed));

    private void Step(bool isPrevious)
    {
        if (!CurrentBattle.Exists)
            return;
        HideGuide();
        FadeToNextTarget(ObserveNextTarget(isPrevious));
    }

    private void FadeToNextTarget(ShipController? ship)
    {
        // With null or a sunk ship the current view stays.
        if (!IsAfloat(ship))
            return;
        UpdateShipInfo(ship);
        SetObservingShip(ship!);
    }

    /// <summary>The next ship afloat; null when a whole round finds none.</summary>
    private ShipController? ObserveNextTarget(bool isPrevious)
    {
        if (mCurrentShipList == null)
            Initialize();
        // Clamp throws when its maximum is below its minimum, so an empty list needs the inner
        // Max: 0 instead of -1.
        mCurrentIndex = Math.Clamp(mCurrentIndex, 0, Math.Max(0, mCurrentShipList!.Count - 1));
        var start = mCurrentShipList.ElementAtOrDefault(mCurrentIndex);
        // An empty list takes a step to pass as well.
        for (var steps = Battle.FriendlyShipList.Count + Battle.EnemyShipList.Count + 2; steps > 0; steps--)
        {
            MoveIndex(isPrevious);
            var ship = mCurrentShipList.ElementAtOrDefault(mCurrentIndex);
            // Coming round to the starting ship ends the search even if it has sunk;
            // FadeToNextTarget then ignores it.
            if (ship != null && !ship.IsInvisibilityAirport && (ship == start || ship.IsAlive()))
                return ship;
        }
        return null;
    }

    /// <summary>
    /// With ALL_TEAM, going forward from index 2 of three friendly ships gives 3, so the enemy list
    /// starts at 0; otherwise the same list starts over at 0. Going back into an empty list gives
    /// -1, which the caller's ElementAtOrDefault turns into null.
    /// </summary>
    private void MoveIndex(bool isPrevious)
    {
        mCurrentIndex += isPrevious ? -1 : 1;
        if (mCurrentIndex >= 0 && mCurrentIndex < mCurrentShipList!.Count)
            return;
        if (mObservingRange == EObservingRange.ALL_TEAM)
            mCurrentShipList =
                mCurrentShipList == Battle.FriendlyShipList ? Battle.EnemyShipList : Battle.FriendlyShipList;
        mCurrentIndex = isPrevious ? mCurrentShipList!.Count - 1 : 0;
    }

    private void UpdateShipInfo(ShipController? ship)
    {
        if (ship == null || ship.ShipProperty is not { } property)
            return;
        (PlayerName.Value, ShipName.Value) = (property.UserName ?? "", property.ShipName ?? "");
        ShipLevel.Value = Util.ConvertShipLevelToStr(property.ShipLevel);
        if (!UIObserverShipName.ShowClass(ShipTypeImage, property))
            return;
        var player = BattleDataManager.sInstance.GetUserDataByInstId(ship.InstanceId);
        EliteShipObj.SetActive(player is { IsEliteShip: true });
        // Elite wins over gold: a ship that is both keeps a white icon beside the elite mark.
        ShipTypeImage.Color = player is { IsEliteShip: false, IsGoldShip: true }
            ? GlobalDefine.COLOR_SHIPGOLD
            : Color.White;
    }

    private void ChooseSide(int group, bool isOn)
    {
        if (!isOn)
            return;
        OnSelectObservingTeam(group);
        // The index carries over to the new list: from 2 the search goes on at 3, or at 0 if that
        // side has three ships.
        OnChangeToNextObserver();
    }

    private void OnSelectObservingTeam(int group)
    {
        mCurrentShipList = group == 1 ? Battle.EnemyShipList : Battle.FriendlyShipList;
        foreach (var (i, side) in TeamSwitchControllers.Index())
        {
            side.SetIsOn(i == group);
            // The chosen side's button is locked, so pressing it cannot turn it off.
            side.GetComponent<Button>()!.Interactable = i != group;
        }
    }

    private void HideGuide()
    {
        SpectatorModePopBox.SetActive(false);
        BattleRoyaleRankObj.SetActive(false);
    }

    private void CheckBattleRoyaleRank()
    {
        var roleId = PlayerDataManager.sInstance.CurrentPlayerData.RoleId;
        // Update retries each frame until the player's own Score is above zero; a Score of 3 then
        // shows the text LOC_BRMODE_RESULTPAGE_RANK_3.
        if (BattleDataManager.sInstance.CurrentBattleData.GetUserDataByRoleId(roleId) is not { Score: > 0 } own)
            return;
        BattleRoyaleRankObj.SetActive(true);
        BattleRoyalRankText.Value = Loc.Text("LOC_BRMODE_RESULTPAGE_RANK_" + own.Score);
        SpectatorModePopBox.SetActive(true);
        (mStartCheckBattleRoyaleRank, mObservingRange) = (false, EObservingRange.ALL_TEAM);
    }
}
