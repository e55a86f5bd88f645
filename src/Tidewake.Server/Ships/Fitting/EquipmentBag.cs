/*
 * Collects the equipment found in granted rewards into a stored list for each account, and sends
 * the client that whole list after a gift, at login and on request.
 */
namespace Tidewake.Server.Ships;

/// <summary>The equipment that an account has been given. No screen installs it.</summary>
public sealed class EquipmentBag(GameServer server) : Feature(server), IRewardTaker
{
    void IRewardTaker.Take(Account account, reward_detailed reward)
    {
        // Equipment comes in two places of a reward, and each gift is spread into single pieces:
        // two of id 7 and one of id 9 become 7, 7, 9.
        var pieces = reward
            .Equips.Select(gift => (Id: gift.EquipmentId, Count: gift.Num))
            .Concat(
                reward
                    .Item.Where(gift => gift.ItemType == (uint)GOODS_TYPE.GtEquipment)
                    .Select(gift => (Id: gift.ItemId, Count: gift.ItemAmount))
            )
            .SelectMany(gift => Enumerable.Repeat((int)gift.Id, (int)gift.Count))
            .ToList();
        // A reward without equipment sends nothing.
        if (pieces.Count == 0)
            return;
        account.Get<Contents>().EquipmentIds.AddRange(pieces);
        Push(account);
    }

    [AtRoleLogin]
    private void Send(Session session) => Push(session.Account);

    [Handles]
    private void List(Session session, get_role_equipment_list_req request) => Push(session.Account);

    /// <summary>
    /// The index is the piece's place in the list, from 1, so removing or reordering stored pieces
    /// would renumber those after them.
    /// </summary>
    private void Push(Account account) =>
        Push(
            account,
            new role_equipment_list
            {
                Cap = (uint)Design.Rows<role_init_raw>()[0].equipment_cap,
                EquipList =
                {
                    account
                        .Get<Contents>()
                        .EquipmentIds.Select(
                            (id, place) =>
                                new equipment_data
                                {
                                    EquipId = (uint)id,
                                    Index = (uint)place + 1,
                                    Level = 1,
                                }
                        ),
                },
            }
        );

    [Stored("equipment")]
    private sealed class Contents
    {
        /// <summary>
        /// One entry for each piece, so an id repeats when it is owned more than once.
        /// </summary>
        public List<int> EquipmentIds = [];
    }
}
