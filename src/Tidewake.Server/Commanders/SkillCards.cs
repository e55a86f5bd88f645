namespace Tidewake.Server.Commanders;

/// <summary>
/// The crew-skill cards. The design has no card rows, so an account holds none and every card request is
/// turned down with its own code; the lists still come at login, the cards before the slots that name them.
/// </summary>
public sealed class SkillCards(GameServer server) : Feature(server)
{
    [AtRoleLogin]
    private void SendAll(Session session)
    {
        session.Send(new role_skill_list());
        session.Send(new role_skill_slot_list());
    }

    [Handles]
    private void Upgrade(Session session, role_skill_upgrade_req request) =>
        session.Send(new role_skill_upgrade_rsp { Ret = role_skill_upgrade_rsp.Types.RET.LimitSkill });

    [Handles]
    private void Sell(Session session, sell_skill_card_req request) =>
        session.Send(new sell_skill_card_rsp { Ret = sell_skill_card_rsp.Types.RET.LimitAmount });

    [Handles]
    private void Use(Session session, use_skill_req request) =>
        session.Send(new use_skill_rsp { Ret = use_skill_rsp.Types.RET.LimitNotskill });

    [Handles]
    private void Draw(Session session, draw_skill_card_req request) =>
        session.Send(new draw_skill_card_rsp { Ret = draw_skill_card_rsp.Types.RET.Error, DrawId = request.DrawId });

    [Handles]
    private void DrawTimes(Session session, check_draw_times_req request) => session.Send(new draw_skill_card_limit());
}
