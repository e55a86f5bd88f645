/*
 * Connects the player's message handlers to the network and holds the events and state they share.
 * RegisterHandler subscribes them all and resets the state of a login; from then on each message
 * runs its handler, which updates the owner of the data and may raise an event. UnRegisterHandler
 * undoes the subscriptions and drops most listeners. The result tips, requests and handlers by
 * topic all work on the fields kept here.
 */
namespace Tidewake.Game.Account;

/// <summary>Receives the messages about the player that belong to no one feature, and hands each to its owner.</summary>
public partial class PlayerDataMsgHandle
{
    // Every login replaces these four: a listener has to be added after it.
    public MessageObjectEvent onModifyRole = new();
    public MessageObjectEvent onBeforeDawnListener = new();
    public MessageObjectEvent onUpdateRoleFuncdTable = new();

    /// <summary>Hears every result, also those whose tip is suppressed.</summary>
    public MessageObjectEvent onRequestResultListener = new();

    /// <summary>
    /// Remembers each handler added in RegisterHandler, so that UnRegisterHandler can remove them
    /// without a second list.
    /// </summary>
    private readonly MessageSubscriptions mSubscriptions = new();
    /// <summary>
    /// Not readonly, because RegisterHandler puts a new list in its place. LimitShipFuseListCache
    /// returns this very list and not a copy, so what a reader removes is gone for everybody.
    /// </summary>
    private List<limit_ship_fuse_notify> mLimitShipFuseListCache = [];

    /// <summary>After every goods message. Its listeners outlast a login.</summary>
    public event Action? OnInitializedListener;
    /// <summary>
    /// Raised once per use_item_result, after the reward panels have been shown. Unlike
    /// OnInitializedListener, it loses its listeners in UnRegisterHandler.
    /// </summary>
    public event Action<ResultRewardData[]>? OnUseItemResultListener;

    /// <summary>The ships and items of this login have arrived.</summary>
    public bool IsInitialized { get; set; }

    /// <summary>What the server has turned into money, until the recycle box has shown it.</summary>
    public List<limit_ship_fuse_notify> LimitShipFuseListCache => mLimitShipFuseListCache;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>
    /// May be called again without UnRegisterHandler: delegates for the same method and object are
    /// equal, so Listen replaces the earlier registration instead of adding a second. A new message
    /// type needs only a Listen line here, since its removal is recorded along with it.
    /// </summary>
    public void RegisterHandler()
    {
        mSubscriptions.Listen<user_base_info_msg>(OnReceiveUserBaseInfo);
        mSubscriptions.Listen<user_role_msg>(OnReceiveRoleMsg);
        mSubscriptions.Listen<ship_tech_info_list>(OnReciveTechSkillMsg);
        mSubscriptions.Listen<role_equipment_list>(OnReceiveRoleEquipmentListMsg);
        mSubscriptions.Listen<role_goods_msg>(OnReceiveGoodsMsg);
        mSubscriptions.Listen<client_role_durable>(OnReceiveRoleDurable);
        mSubscriptions.Listen<request_result>(OnReceiveRequestMsg);
        mSubscriptions.Listen<complete_role_durable_rsp>(OnReceiveRoleDuralbeCompleteMsg);
        mSubscriptions.Listen<complete_ship_maintain_rsp>(OnReceiveShipMaintainGoldMsg);
        mSubscriptions.Listen<use_item_result>(OnReciveUseItemMsg);
        mSubscriptions.Listen<modify_role_base_info_rsp>(OnReceiveModifyRole);
        mSubscriptions.Listen<server_zero_day>(OnBeforeDawnMsg);
        mSubscriptions.Listen<client_role_funcd_table>(OnRoleFuncdTable);
        mSubscriptions.Listen<exp_plus_data>(OnReviceRewardAdd);
        mSubscriptions.Listen<fresh_shop_rsp>(OnReceiveFreshShopMsg);
        mSubscriptions.Listen<limit_shop_rsp>(OnReceiverRewardShopMsg);
        mSubscriptions.Listen<fresh_shop_buy_item_rsp>(OnReceiveBuyFreshShopItemMsg);
        mSubscriptions.Listen<limit_shop_buy_item_rsp>(OnReceiveBuyRewardShopItemMsg);
        mSubscriptions.Listen<remove_limit_ship_rsp>(OnReceiveRemoveLimitShipRsp);
        mSubscriptions.Listen<unlock_avatar_rsp>(OnReceiveUnlockAvatarMsg);
        mSubscriptions.Listen<role_unlock_avatars>(OnReceiveRoleUnlockAvatars);
        mSubscriptions.Listen<ship_reform>(OnUpdateShipReform);
        mSubscriptions.Listen<draw_lucky_shop_rsp>(OnReceiveLuckShopDrawMsg);
        mSubscriptions.Listen<lucky_shop_rsp>(OnReceiveLuckShopMsg);
        mSubscriptions.Listen<user_battle_ship_list>(OnReceiveInRodazeRiroList);
        mSubscriptions.Listen<user_invite_info>(OnReceiveInviteInfo);
        mSubscriptions.Listen<role_modify_name_card>(OnReceiveRoleModifyNameInfo);
        mSubscriptions.Listen<select_game_mode_rsp>(OnSelectedModeMsg);
        mSubscriptions.Listen<limit_ship_fuse_notify>(OnLimitShipFuseNotify);
        mSubscriptions.Listen<user_chat_ban_time>(OnReceiveChatBan);
        // False until the first goods message of the new login, so that data from the previous one
        // does not count as arrived.
        IsInitialized = false;
        RenewMessageEvents();
        mForbidReceiveMsgHitIndex.Clear();
        // A new list instead of Clear: whoever still holds the old one keeps its notices but
        // receives no further ones.
        mLimitShipFuseListCache = [];
    }

    /// <summary>
    /// Leaves IsInitialized, the fuse notices and the suppressed tips as they are; the next
    /// RegisterHandler resets those.
    /// </summary>
    public void UnRegisterHandler()
    {
        mSubscriptions.RemoveAll();
        OnUseItemResultListener = null;
        RenewMessageEvents();
    }

    /// <summary>
    /// Replaces the event objects themselves, which drops all their listeners at once. Code that
    /// kept a reference to an old event hears nothing more, so listeners must be added through the
    /// field each time.
    /// </summary>
    private void RenewMessageEvents() =>
        (onModifyRole, onBeforeDawnListener, onUpdateRoleFuncdTable, onRequestResultListener) = (
            new(),
            new(),
            new(),
            new()
        );

    /// <summary>Its argument is the message received.</summary>
    public sealed class MessageObjectEvent : SignalBase<Action<object>>
    {
        /// <summary>
        /// Does nothing when nobody listens. The message is passed as object, so a listener has to
        /// cast it to the type its event carries, such as modify_role_base_info_rsp for
        /// onModifyRole.
        /// </summary>
        public void Invoke(object message) => Listeners?.Invoke(message);
    }
}
