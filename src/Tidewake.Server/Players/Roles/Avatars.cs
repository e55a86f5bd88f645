/*
 * Decides which portraits and frames an account owns, and lets it unlock and wear them. Both kinds
 * are rows of one design table, told apart by their type. An account owns what is free and what
 * its stored Gallery lists. Level-ups, rewards and purchases all add to the Gallery through
 * Unlock, which also pushes the new list to the player. A reward already owned is paid out in
 * silver instead.
 */
using static Client.MODIFY_ROLE_RESULT_E;

namespace Tidewake.Server.Players;

/// <summary>Portraits and their frames: free, bought, earned by level or won.</summary>
public sealed class Avatars(GameServer server) : Feature(server), ILevelListener, IRewardTaker
{
    private const int Frame = 1;
    private const uint RecycledAvatar = 2;

    public IEnumerable<avatar_info_raw> FreePortraits => Rows.Where(avatar => IsFree(avatar) && avatar.type != Frame);

    private IReadOnlyList<avatar_info_raw> Rows => Design.Rows<avatar_info_raw>();

    /// <summary>The portrait asked for if it is free; otherwise the first that is.</summary>
    public uint StartingPortrait(uint wanted) =>
        (uint)(FreePortraits.FirstOrDefault(avatar => avatar.id == wanted) ?? FreePortraits.First()).id;

    /// <summary>
    /// Existence is tested before ownership, so the client can tell an unknown id from a locked
    /// one.
    /// </summary>
    public MODIFY_ROLE_RESULT_E Wear(Account account, uint avatarId)
    {
        if (Find(avatarId) is not { } avatar)
            return ModifyAvatarNotExist;
        if (!Owns(account, avatar))
            return ModifyAvatarLock;
        // The type picks the field to write, so wearing a frame leaves the portrait as it is, and
        // the other way round.
        var role = Roles.Of(account);
        (avatar.type == Frame ? ref role.AvatarFrame : ref role.AvatarId) = avatarId;
        return ModifyRoleSuccess;
    }

    void ILevelListener.OnLevelUp(Account account)
    {
        // Every row up to the current level is considered, not just those of the level reached, so
        // a jump from 4 to 7 also unlocks what 5 and 6 give. The ownership test keeps earlier
        // unlock times from being overwritten.
        foreach (var avatar in Rows)
            if (
                avatar.unlock_type == (int)AVATAR_UNLOCK_TYPE.AutPlayerLevel
                && avatar.unlock_value <= Roles.Of(account).Level
                && !Owns(account, avatar)
            )
                Unlock(account, avatar);
    }

    /// <summary>
    /// Items of other types are skipped, and so are ids without a row. Ownership is tested item by
    /// item, so the same avatar twice in one reward is unlocked first and compensated second.
    /// </summary>
    void IRewardTaker.Take(Account account, reward_detailed reward)
    {
        foreach (
            var avatar in reward
                .Item.Where(item => item.ItemType == (uint)GOODS_TYPE.GtAvatar)
                .Select(item => Find(item.ItemId))
                .OfType<avatar_info_raw>()
        )
        {
            if (Owns(account, avatar))
                Compensate(account, avatar);
            else
                Unlock(account, avatar);
        }
    }

    private static bool IsForSale(avatar_info_raw avatar) => avatar.unlock_type == (int)AVATAR_UNLOCK_TYPE.AutMoney;

    /// <summary>
    /// Free means for sale at a price of 0 or less; an avatar unlocked by level is not free,
    /// whatever its price says.
    /// </summary>
    private static bool IsFree(avatar_info_raw avatar) => IsForSale(avatar) && avatar.money_price <= 0;

    /// <summary>Portraits and frames alike.</summary>
    public IEnumerable<int> OwnedIds(Account account) =>
        Rows.Where(avatar => Owns(account, avatar)).Select(avatar => avatar.id);

    /// <summary>
    /// Free avatars count as owned without a Gallery entry, so a change of price in the design data
    /// changes who owns them.
    /// </summary>
    private static bool Owns(Account account, avatar_info_raw avatar) =>
        IsFree(avatar) || account.Get<Gallery>().UnlockTimes.ContainsKey((uint)avatar.id);

    private avatar_info_raw? Find(uint id) => Rows.FirstOrDefault(avatar => avatar.id == id);

    private void Unlock(Account account, avatar_info_raw avatar)
    {
        account.Get<Gallery>().UnlockTimes[(uint)avatar.id] = Server.UtcSeconds;
        Push(account, List(account));
    }

    /// <summary>
    /// The notice is the one for fused ships: ItemType marks it as an avatar, and ShipId carries
    /// the avatar's id.
    /// </summary>
    private void Compensate(Account account, avatar_info_raw avatar)
    {
        Use<Wallet>().Grant(account, MONEY_TYPE.Silver, avatar.compensation_silver);
        Push(
            account,
            new limit_ship_fuse_notify
            {
                ItemType = RecycledAvatar,
                ShipId = (uint)avatar.id,
                Money = (uint)avatar.compensation_silver,
            }
        );
    }

    private static role_unlock_avatars List(Account account)
    {
        // Keys and values of a dictionary enumerate in the same order, so each time stands at the
        // same index as its id. Free avatars are missing here, though OwnedIds includes them.
        var times = account.Get<Gallery>().UnlockTimes;
        return new() { AvatarIdList = { times.Keys }, AvatarTimeList = { times.Values } };
    }

    [AtRoleLogin(AtRoleLoginAttribute.Early)]
    private void PushList(Session session) => session.Send(List(session.Account));

    [Handles]
    private void Buy(Session session, unlock_avatar_req request) =>
        session.Send(
            new unlock_avatar_rsp { AvatarId = request.AvatarId, Result = Buy(session.Account, request.AvatarId) }
        );

    /// <summary>
    /// The charge comes last of the tests, so no money is taken for an avatar that is unknown,
    /// owned or not for sale. A free one already counts as owned and ends in ModifyError.
    /// </summary>
    private MODIFY_ROLE_RESULT_E Buy(Account account, uint avatarId)
    {
        if (Find(avatarId) is not { } avatar)
            return ModifyAvatarNotExist;
        if (Owns(account, avatar))
            return ModifyError;
        if (!IsForSale(avatar))
            return ModifyAvatarLock;
        if (!Use<Wallet>().TryCharge(account, (MONEY_TYPE)avatar.money_type, avatar.money_price))
            return ModifyEnoughnotGold;
        Unlock(account, avatar);
        return ModifyRoleSuccess;
    }

    [Stored("avatars")]
    private sealed class Gallery
    {
        /// <summary>
        /// Maps an avatar's id to the UTC second of its unlocking.
        /// </summary>
        public Dictionary<uint, uint> UnlockTimes = [];
    }
}
