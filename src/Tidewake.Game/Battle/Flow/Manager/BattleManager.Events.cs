/*
 * Connects the battle to the network. RegisterMessage subscribes a handler for each message type,
 * and UnregisterMessage drops them all again. The handlers defined here pass a message on to the
 * HUD, the Chiji controller or a public listener field, and a listener that nobody has set is
 * skipped. The ship listeners are raised by the registry and removal code after their own state is
 * up to date. Handlers for scene objects and buff points raise their listener once per entry, so
 * an empty message raises nothing.
 */
namespace Tidewake.Game.Battle;

public partial class BattleManager
{
    /// <summary>
    /// Raised by OnShipRemove after the ship has left the registry, gone into the recycle bin and
    /// been hidden. GetShipController no longer finds her id by then, so handlers must use the ship
    /// passed to them.
    /// </summary>
    public Action<ulong, ShipController>? OnShipRemovedListener;
    /// <summary>
    /// Raised at the end of registration, when the id can already be looked up. A ship that changes
    /// sides is registered anew, so the same ship can be announced more than once.
    /// </summary>
    public Action<ulong, ShipController>? OnFriendlyShipAddedListener;
    public Action<ulong, ShipController>? OnEnemyShipAddedListener;
    public Action<ulong, ShipController>? OnObserverShipAddedListener;

    /// <summary>The sunk ship, her killer if she had one, and the killer's run of kills.</summary>
    public Action<ShipController, ShipController?, int>? OnShipDeadListerner;

    /// <summary>Here the killer comes first, then the sunk ship.</summary>
    public Action<ShipController?, ShipController, notify_kill_event>? OnShipDeadKillTypeListerner;

    /// <summary>The ship that scored the hit.</summary>
    public Action<ShipController, DamageInfo>? OnShipHitListener;
    public Action<chat_msg>? OnGetChatMsgListener;
    public Action<ShipController>? OnAvatarChangedListener;
    public Action<ShipController>? OnObservingShipChangedListener;
    public Action<scene_object_attr>? OnUpdateSceneObjectListener;
    public Action<chiji_circle_msg>? OnChijiCircleMsg;
    public Action<chiji_circle_slip_value>? OnChijiShipValueDelegate;
    /// <summary>
    /// Raised once for a whole batch of roles, after each has been synced, spawned or skipped, so a
    /// handler sees the ships of the entire batch.
    /// </summary>
    public Action? OnUpdateRoleAttrListener;

    /// <summary>The buffs of the ship that the player steers.</summary>
    public Action<buffer_list>? OnBufferChange;

    /// <summary>In an arms race: the buffs of the own side (true) or of the rival.</summary>
    public Action<buffer_list, bool>? OnTeamBufferChange;

    /// <summary>With the id of the airfield's bot row.</summary>
    public Action<int>? OnInvisibleAirportAttack;
    public Action? OnAvatarShipSinkAction;

    /// <summary>True for a squadron of the own side.</summary>
    public Action<bool>? OnPlaneJoinBattleGround;
    public Action<drop_buff>? OnDropBuffListener;
    public Action<acquire_buff>? OnAcquireBuffListener;
    public Action<update_buff>? OnUpdateBuffListener;

    /// <summary>
    /// Without a NetworkManager it returns before subscribing, and the loading screen then keeps
    /// its reconnect handler. Nothing here checks for an earlier call, so pair each one with
    /// UnregisterMessage.
    /// </summary>
    public void RegisterMessage()
    {
        if (NetworkManager.sInstance == null)
            return;
        var messages = mSubscriptions;
        messages.Listen<multi_role_msg>(OnUpdateRoleAttr);
        messages.Listen<notify_kill_event>(OnShipDead);
        messages.Listen<submarine_action_begin>(OnSubmarineAction);
        messages.Listen<attack_cancel>(OnPlaneCellDead);
        messages.Listen<attack_update>(OnPlaneAttackUpdate);
        messages.Listen<battle_info>(OnBattleInfo);
        messages.Listen<battle_result>(OnBattleResult);
        messages.Listen<battle_flag_msg>(OnPvpSeizeInfo);
        messages.Listen<game_begin>(OnGameBegin);
        messages.Listen<chat_msg>(OnGetChatMsg);
        messages.Listen<battle_honor_info>(OnBattleHonorInfo);
        messages.Listen<kill_plane_notify>(OnNotifyPlaneKill);
        messages.Listen<multi_scene_object_msg>(OnUpdateSceneObject);
        messages.Listen<buffer_damage_notify>(OnBufferDamageNotify);
        messages.Listen<kill_plane_ask_rsp>(OnNotifyPlaneKillConfirm);
        messages.Listen<torpedo_attack_ask_rsp>(OnTorpedoAttackConfirm);
        messages.Listen<depthcharge_attack_ask_rsp>(OnDepthChargeAttackConfirm);
        messages.Listen<once_buff_attr_msg>(OnGetOnceBuffAttr);
        messages.Listen<role_remove_msg>(OnShipRemove);
        messages.Listen<role_move_msg>(OnShipMove);
        messages.Listen<role_move_pos_msg>(OnPlayerShipMove);
        messages.Listen<attack_begin>(OnShipAttack);
        messages.Listen<attack_rsp>(OnShipHit);
        messages.Listen<role_jump>(OnShipRevivePos);
        messages.Listen<role_name_msg>(OnUpdateRoleName);
        messages.Listen<buffer_list>(OnUpdateBuff);
        messages.Listen<notify_target_dir_info>(OnAimOnTarget);
        messages.Listen<npc_attack_begin>(OnNpcAttackBegin);
        messages.Listen<login_role>(OnRoleLogin);
        messages.Listen<role_pos_msg>(OnNotifyRolePos);
        messages.Listen<role_move_test_msg>(OnRoleMoveTest);
        messages.Listen<chiji_circle_msg>(OnChijiCircleMessage);
        messages.Listen<chiji_circle_slip_value>(OnChijiShipValue);
        messages.Listen<blood_status_list>(OnChijiHpRecover);
        messages.Listen<use_blood_rsp>(OnChijiUseHpRecover);
        messages.Listen<client_socket_disconnect>(OnRemoteDisconnected);
        messages.Listen<drop_buff_notify>(OnDropBuffPoint);
        messages.Listen<acquire_buff_notify>(OnAcquireBuffPoint);
        messages.Listen<update_buff_notify>(OnUpdateBuffPoint);

        // From here on a broken link is the battle's to mend.
        mReconnectHelper.RegisterEvent();
        // Lets go only after the battle's helper has registered, so that the handover leaves no
        // gap between the two.
        LoadingScreen.UnregisterReconnectEvent();
    }

    public void UnregisterMessage()
    {
        // Runs even when the NetworkManager is already gone; only the reconnect helper depends on
        // it being there.
        mSubscriptions.RemoveAll();
        if (NetworkManager.sInstance != null)
            mReconnectHelper.UnregisterEvent();
    }

    /// <summary>
    /// Dropped when there is no HUD; nothing here keeps the message for later.
    /// </summary>
    public void OnGameBegin(game_begin begin) => Hud?.OnGameBegin(begin);

    public void OnGetChatMsg(chat_msg chat) => OnGetChatMsgListener?.Invoke(chat);

    public void OnBattleHonorInfo(battle_honor_info honours) => Hud?.HonorContainer?.OnHonorUpdate(honours);

    public void OnUpdateSceneObject(multi_scene_object_msg message)
    {
        foreach (var sceneObject in message.Objs)
            OnUpdateSceneObjectListener?.Invoke(sceneObject);
    }

    public void OnChijiCircleMessage(chiji_circle_msg circle)
    {
        // The controller takes the circle first, so a listener that turns to it finds the message
        // already handled.
        mChijiController.OnResponseCircle(circle);
        OnChijiCircleMsg?.Invoke(circle);
    }

    public void OnChijiShipValue(chiji_circle_slip_value value) => OnChijiShipValueDelegate?.Invoke(value);

    public void OnChijiHpRecover(blood_status_list drops) => mChijiController.OnResponseBuff(drops);

    public void OnChijiUseHpRecover(use_blood_rsp answer) => mChijiController.OnResponseUseBuff(answer);

    public void OnDropBuffPoint(drop_buff_notify notice)
    {
        foreach (var point in notice.Dropped)
            OnDropBuffListener?.Invoke(point);
    }

    public void OnUpdateBuffPoint(update_buff_notify notice)
    {
        foreach (var point in notice.Updated)
            OnUpdateBuffListener?.Invoke(point);
    }

    public void OnAcquireBuffPoint(acquire_buff_notify notice)
    {
        foreach (var point in notice.Acquired)
        {
            OnAcquireBuffListener?.Invoke(point);
            // The pickup counts towards the ribbon only when the ship that took the point is the
            // player's own. A point without Rd gives a null id, which equals no ship's id, so it
            // is announced but not counted.
            if (Data.AvatarBattleData is { } own && own.RoleData.InstId == point.Rd?.InstId)
                Data.RodazeRiroCount.UpdateEvent(BattleEventType.ribbon_arm_race, 1);
        }
    }
}
