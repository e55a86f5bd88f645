using static Client.CAPTAIN_ERROR;

namespace Tidewake.Server.Commanders;

/// <summary>
/// The player's commanders: assigned to ships, retrained, levelled, taught skills, and drawn. Every change is
/// pushed as the whole list before the request's answer, for the screens read the list when the answer comes.
/// A refused request changes nothing and is answered with its code.
/// </summary>
public sealed partial class Commanders(GameServer server) : Feature(server), IShipLossListener, IDailyReset
{
    /// <summary>Skills of a level are numbered level × 10 + index.</summary>
    private const uint SkillDivisor = 10;

    private CommanderTables Tables => Use<CommanderTables>();

    /// <summary>The commander aboard the ship, if any.</summary>
    public captain_info? Aboard(Account account, int shipId) =>
        shipId == 0 ? null : account.Get<Barracks>().Aboard((uint)shipId);

    public void PushList(Account account) => Push(account, ListOf(account));

    /// <summary>EXP goes to a retraining first, then to levels; at the top level it stays as elite EXP.</summary>
    public void AddExp(captain_info commander, long exp)
    {
        if (exp <= 0)
            return;
        if (commander.State)
        {
            var need = RetrainingLeft(commander);
            var taken = Math.Min(need, exp);
            (commander.Retrainexp, exp) = (commander.Retrainexp + (uint)taken, exp - taken);
            if (RetrainingLeft(commander) == 0)
                FinishRetraining(commander);
        }
        commander.Curexp = (uint)Math.Min(int.MaxValue, commander.Curexp + exp);
        LevelUp(commander);
    }

    void IShipLossListener.OnShipLost(Account account, int shipId)
    {
        if (Aboard(account, shipId) is not { } commander)
            return;
        commander.Leadshipid = 0;
        PushList(account);
    }

    void IDailyReset.OnNewDay(Account account)
    {
        if (account.Find<Barracks>() is not { CountDay: > 0 } barracks)
            return;
        barracks.CountDay = 0;
        PushList(account);
    }

    [AtRoleLogin]
    private void SendAll(Session session) => session.Send(ListOf(session.Account));

    [Handles]
    private void Equip(Session session, equip_captain_req request) =>
        Answer(session, Equip(session.Account, request), code => new equip_captain_rsp { Code = code });

    [Handles]
    private void QuickTrain(Session session, quick_train_captain_req request) =>
        Answer(session, QuickTrain(session.Account, request), code => new quick_train_captain_rsp { Code = code });

    // The client appends the reply's skills without looking for duplicates, so the reply goes before the list.
    [Handles]
    private void Study(Session session, study_skill_captain_req request)
    {
        var code = Study(session.Account, request);
        var reply = new study_skill_captain_rsp { Code = code, Captainid = request.Captainid };
        if (code == Success)
            reply.Info.AddRange(request.Info);
        session.Send(reply);
        if (code == Success)
            session.Send(ListOf(session.Account));
    }

    [Handles]
    private void ResetSkills(Session session, reset_skill_captain_req request) =>
        Answer(session, ResetSkills(session.Account, request), code => new reset_skill_captain_rsp
        {
            Code = code,
            Captainid = request.Captainid,
        });

    [Handles]
    private void Upgrade(Session session, upgrade_captain_req request) =>
        Answer(session, Upgrade(session.Account, request), code => new upgrade_captain_rsp { Code = code });

    [Handles]
    private void UpgradeForGold(Session session, upgrade_captain_gold_req request) =>
        Answer(session, UpgradeForGold(session.Account, request), code => new upgrade_captain_rsp { Code = code });

    [Handles]
    private void Exchange(Session session, honor_exchange_captain_req request) =>
        Answer(session, Exchange(session.Account, request), code => new honor_exchange_captain_rsp { Code = code });

    private void Answer(Session session, CAPTAIN_ERROR code, Func<CAPTAIN_ERROR, IMessage> reply)
    {
        if (code == Success)
            session.Send(ListOf(session.Account));
        session.Send(reply(code));
    }

    private captain_info_message ListOf(Account account)
    {
        var barracks = account.Get<Barracks>();
        return new()
        {
            Data = { barracks.Commanders.Select(commander => commander.Clone()) },
            LastFree = barracks.LastFree,
            CountDay = barracks.CountDay,
            LastTime = barracks.LastTime,
        };
    }

    private bool IsTop(captain_info commander) => commander.Level >= Tables.TopLevel;

    private uint EliteExp(captain_info commander) => IsTop(commander) ? commander.Curexp : 0;

    private long RetrainingLeft(captain_info commander) =>
        Math.Max(0, (long)(Tables.Level(commander.Level)?.retraining_exp ?? 0) - commander.Retrainexp);

    private static void FinishRetraining(captain_info commander) =>
        (commander.State, commander.Retrainexp, commander.Raise) = (false, 0, 0);

    private void LevelUp(captain_info commander)
    {
        while (
            !IsTop(commander)
            && Tables.Level(commander.Level) is { commander_exp: > 0 } row
            && commander.Curexp >= row.commander_exp
        )
            (commander.Curexp, commander.Level) = (commander.Curexp - (uint)row.commander_exp, commander.Level + 1);
    }

    /// <summary>Takes the commander's elite EXP first and the player's honour for the rest; false, changing nothing, when both fall short.</summary>
    private bool TryPayExp(Account account, captain_info commander, long cost)
    {
        var elite = Math.Min(EliteExp(commander), cost);
        var honour = cost - elite;
        if (honour > Use<Wallet>().Balance(account, MONEY_TYPE.Honor))
            return false;
        Use<Wallet>().Charge(account, MONEY_TYPE.Honor, honour);
        commander.Curexp -= (uint)elite;
        return true;
    }

    private bool TryPay(Account account, MONEY_TYPE money, long amount) =>
        amount >= 0 && Use<Wallet>().TryCharge(account, money, amount);

    private static CAPTAIN_ERROR Shortage(MONEY_TYPE money) =>
        money switch
        {
            MONEY_TYPE.Gold => NoGold,
            MONEY_TYPE.Silver => NoSilver,
            MONEY_TYPE.Honor => NoExp,
            _ => NoResource,
        };
}
