/*
 * Sends the player's skill card requests to the server without changing any card, slot or limit
 * here. That state moves only when the handlers set up in RegisterMessage receive the server's
 * messages.
 */
namespace Tidewake.Game.Lobby;

public partial class PlayerSkillRuntimeData
{
    private static NetworkManager Network => NetworkManager.sInstance;

    public void SendForUseSkill(int skillId, int slotId) =>
        Network.Send(new use_skill_req { SkillId = (uint)skillId, SlotId = (uint)slotId });

    /// <summary>
    /// The reply is only passed on through OnSkillUpgrade; the owned card's level changes when a
    /// role_skill_list brings it.
    /// </summary>
    public void SendForUpgradeSkill(int skillId) =>
        Network.Send(new role_skill_upgrade_req { SkillId = (uint)skillId });

    /// <summary>
    /// Likewise, Amount stays as it was until a role_skill_list updates it.
    /// </summary>
    public void SendForSellSkill(int skillId, int amount) =>
        Network.Send(new sell_skill_card_req { SkillId = (uint)skillId, Amount = (uint)amount });

    /// <summary>Blocks the screen until the result, or the overlay's own limit.</summary>
    public void SendDrawSkillMsg(int drawId, bool useTicket)
    {
        UILoading.sInstance.Show(0.5f, -1);
        Network.Send(
            new draw_skill_card_req
            {
                DrawId = (uint)drawId,
                CostType = useTicket
                    ? draw_skill_card_req.Types.COST_TYPE.Item
                    : draw_skill_card_req.Types.COST_TYPE.Money,
            }
        );
    }

    public void SendCheckDrawTimes() => Network.Send(new check_draw_times_req());
}
