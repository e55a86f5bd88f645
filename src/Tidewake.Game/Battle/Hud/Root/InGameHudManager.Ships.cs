/*
 * Ties the HUD to two ships, the player's own and the one being watched, which are the same or
 * differ once the player observes another. OnObservingShipChanged is the hub: it drops the
 * handlers of the former ships, takes the new ones from Battle, subscribes to them and initializes
 * the widgets again, and on its first call also hooks up the battle's events and the menu buttons.
 * From then on the ships' events drive the rest: death hides the controls and plans the revival
 * page, and revival brings the controls back.
 */
namespace Tidewake.Game.Battle;

// Following the own and the observed ship, and the own ship's death and revival.
public partial class InGameHudManager
{
    private const float DeathKnellDelay = 3;
    private const float KillTipTime = 3;
    private const float KillTipTweenTime = 0.5f;

    public static float DelayShowReviePageTime = 3;

    /// <summary>
    /// This and mObservingShip hold the ships whose events are subscribed to, so they may change
    /// only between UnregisterShipEvents and RegisterShipEvents; otherwise the old ships keep their
    /// handlers.
    /// </summary>
    private ShipController? mAvatarShip;
    private ShipController? mObservingShip;
    /// <summary>
    /// Guards the setup that must happen once, as a second pass would add the battle and button
    /// handlers twice.
    /// </summary>
    private bool mHasObserved;

    public virtual void OnObservingShipChanged()
    {
        UnregisterShipEvents();
        (mAvatarShip, mObservingShip) = (Battle.AvatarShip, Battle.ObservingShip);
        RegisterShipEvents();
        InitializeWidgets();
        InitializeOnObservingShipChanged();
        if (mHasObserved)
            return;
        mHasObserved = true;
        RegisterBattleEvents();
        FreeCamera?.SetFreedomCamera();
        OnUpdateCurrRank();
        // The own ship may have sunk before the HUD first subscribed to it; its death event is
        // then past, so the handler is called by hand.
        if (mAvatarShip != null && !mAvatarShip.IsAlive())
            OnAvatarShipDead(mAvatarShip);
        RankButton.OnClick.AddListener(OnShowRank);
        GameSetBtn.OnClick.AddListener(OnGameSet);
        GameSetBtn.GetComponent<EscapseGameObjectActive>()?.OnEscapClick.AddListener(OnGameSet);
    }

    public void OnHostObservationChanged() => ObservationHint.UpdateHint();

    public void SetDeadDisGameObjectsVisible(bool isVisible)
    {
        // Besides hiding the controls, the trigger bit makes SetLayerVisible turn the player's
        // input off or on.
        SetLayerVisible(HudLayers.Trigger, isVisible);
        foreach (var widget in DeadDisableGameOjbects)
            widget.SetActive(isVisible);
    }

    public void SwitchTarget()
    {
        if (mAvatarShip != null && mAvatarShip.IsAlive())
            BattleCamera.SwitchTarget();
    }

    /// <summary>
    /// Runs at each change of ship, not just at the start, so a widget added here must bear being
    /// initialized repeatedly. The own ship handed to mShipGoodsReady can be null.
    /// </summary>
    private void InitializeWidgets()
    {
        AcRange.Initialize();
        HpController.Initialize();
        HitArrow.Initialize();
        SubmarineController.Initialize();
        TorpedoArrow.Initialize();
        SkillSelect.Initialize();
        HitTargetInfoController.Initialzie();
        ShipColliderCheck.Initialize();
        ShipStatus.Initialize();
        ShipPartDamagedStatus.Initialize();
        MarkerOfShip.Initialize();
        BattleRankInfo.Initialize();
        GunSight.Initialize();
        ObserverModeController.InitializeOnObservingShipChanged();
        MiniMap.InitializeOnObservingShipChanged();
        mShipGoodsReady.Initialize(mAvatarShip);
    }

    private void InitializeOnObservingShipChanged()
    {
        Battle.OnObservingShipChanged();
        ObservationHint.UpdateHint();
    }

    private void RegisterShipEvents()
    {
        if (mAvatarShip != null)
        {
            mAvatarShip.OnObjectDeadListener += OnAvatarShipDead;
            mAvatarShip.OnObjectReviveListener += OnAvatarShipRevive;
            mAvatarShip.OnHitTargetListener += OnAvatarShipHitTarget;
            mAvatarShip.OnHpChangedListener += OnAvatarShipHit;
            mShipGoodsReady.RegisterMessage();
        }
        if (mObservingShip == null)
            return;
        // Needs both ships: the handler sits on the own ship, but is added only while some ship is
        // observed.
        mAvatarShip?.OnObjectStatusChangedListener += OnAvatarShipStatusChange;
        mObservingShip.OnObjectNewAttributeChangedListener += OnShipAttributeChanged;
    }

    // Also for ships that are already destroyed, as they are when the scene goes.
    private void UnregisterShipEvents()
    {
        mObservingShip?.OnObjectNewAttributeChangedListener -= OnShipAttributeChanged;
        // Tests the bare reference, unlike the != null of RegisterShipEvents, which an overloaded
        // operator can answer differently for a destroyed ship; its handlers would then stay on.
        if (mAvatarShip is null)
            return;
        // May not have been added if no ship was observed; removing an absent handler does
        // nothing.
        mAvatarShip.OnObjectStatusChangedListener -= OnAvatarShipStatusChange;
        mAvatarShip.OnObjectDeadListener -= OnAvatarShipDead;
        mAvatarShip.OnObjectReviveListener -= OnAvatarShipRevive;
        mAvatarShip.OnHitTargetListener -= OnAvatarShipHitTarget;
        mAvatarShip.OnHpChangedListener -= OnAvatarShipHit;
        mShipGoodsReady.UnRegisterMessage();
    }

    private void RegisterBattleEvents()
    {
        Battle.OnShipDeadListerner += OnShipDead;
        Battle.OnShipHitListener += OnShipHit;
        Battle.OnPlaneJoinBattleGround += OnPlaneJoinBattleGround;
        BattleData.OnUpdateBattleResult += OnBattleReuslt;
        BattleData.OnUpdateCurrRank += OnUpdateCurrRank;
        if (!CurrentBattle.IsLocal)
            PlayerDataManager.sInstance.BattlePickDataManager.onPickResult?.AddListener(OnPickResult);
    }

    private void UnregisterBattleEvents()
    {
        Battle?.OnPlaneJoinBattleGround -= OnPlaneJoinBattleGround;
        BattleData.OnUpdateBattleResult -= OnBattleReuslt;
        BattleData.OnUpdateCurrRank -= OnUpdateCurrRank;
        PlayerDataManager.sInstance?.BattlePickDataManager.onPickResult?.RemoveListener(OnPickResult);
    }

    private void OnAvatarShipDead(GameUnit avatar)
    {
        Sounds.Stop("ship_fix");
        Sounds.Stop(DamageAlarm);
        Sounds.Play("avatar_destroyed", delay: DeathKnellDelay);
        // Hit, critical and fire sounds still waiting to play would otherwise be heard from a ship
        // already sunk.
        CancelInvoke(DelayPlayCritSound);
        CancelInvoke(DelayPlayHitSound);
        CancelInvoke(DelayPlayOnFire);
        GunSight.AvatarShipDead();
        GunSight.CurrentGunSightType = GunSightType.NORMAL_NAVAL;
        DamageShow.DamageTip.OnShipSunk();
        SetDeadDisGameObjectsVisible(false);
        // Withdraws a call still pending, so that the page is shown once, counted from the latest
        // death.
        CancelInvoke(DelayShowReviePage);
        Invoke(DelayShowReviePage, DelayShowReviePageTime);
        FreeCamera?.OpenFreedomCamera(false, 0);
        OpenGunAutoLock(false, 0);
        CloseGunFixedDirection();
        if (BattleData.GameMode != GAME_MODE.GmChiji)
            return;
        // Only friends alive at this moment are followed, each until its own death, when
        // OnFriendDead removes its handler and passes the news to the observer view.
        foreach (var friend in Battle.FriendlyShipList.Where(ship => ship != avatar && ship.IsAlive()))
            friend.OnObjectDeadListener += OnFriendDead;
    }

    private void DelayShowReviePage() => BattleRankInfo.ShowRankRevive();

    private void OnFriendDead(GameUnit friend)
    {
        if (BattleData.GameMode != GAME_MODE.GmChiji)
            return;
        friend.OnObjectDeadListener -= OnFriendDead;
        ObserverModeController.OnFriendDead();
    }

    private void OnAvatarShipRevive(GameUnit avatar)
    {
        SetDeadDisGameObjectsVisible(true);
        Sounds.PlayFollowing("revival", avatar.Transform);
        if (HudMatch.IsRespawnMode(HudMatch.Mode))
        {
            UIPropSelect.IS_IGNORE_PLAYERPREFS_DATA_FLAG = true;
            // Without CurrShipData the consumables are left as they are, while the skills are
            // still told of the revival.
            if (mShipGoodsReady.CurrShipData is { } ship)
                PropSelect.Initialize(ship);
            SkillSelect.OnRerevive();
        }
        if (!HudMatch.IsFootball)
            ObserverModeController.HideObserverView();
        OpenGunAutoLock(true, 0);
    }

    private void OnShipDead(ShipController dead, ShipController? killer, int seriesCount)
    {
        if (CurrentBattle.IsLocal)
            return;
        (ShipTopTip.DelayTime, ShipTopTip.TweenTime) = (KillTipTime, KillTipTweenTime);
        // The own ship's death comes first, so sinking oneself resets the input and is not
        // announced as a kill. A victim without NpcShipData counts as a kill, since null is not
        // true; one marked IsShipPick does not. Other deaths only refresh the hint.
        if (CurrentBattle.IsAvatar(dead))
        {
            InputManager.sInstance?.ResetOnAvataDead();
        }
        else if (CurrentBattle.IsAvatar(killer) && dead.ShipProperty.NpcShipData?.IsShipPick != true)
        {
            ShipTopTip.NotifyAvatarShipKill();
            Sounds.Play(dead.ShipProperty.ShipInfo.IsBarbette ? "dialog_turret_destroy" : "dialog_destroy");
        }
        ObservationHint.UpdateHint();
    }

    private void OnObserverViewModeChanged()
    {
        var view = ObserverModeController;
        // The health bar shows only in the ship view, and there only while the live player
        // statistics are closed.
        HpController.SceneObject.SetActive(
            view.ViewMode == EObserverViewMode.SHIP_VIEW && !view.IsShowRealTimePlayerStats
        );
        ObservationHint.UpdateHint();
    }

    // For patches.
    private void OnUpdateCurrRank() { }
}
