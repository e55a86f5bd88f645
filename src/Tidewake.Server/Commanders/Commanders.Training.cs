/*
 * Holds the checks and state changes behind the requests that assign, retrain, teach, reset and
 * level commanders. Each operation returns a CAPTAIN_ERROR and sends nothing; the handler of the
 * same name sends the list and the answer. Where an operation costs something, TryPay or TryPayExp
 * is the last step that can refuse, and the commander changes only after it. SumLevels feeds both
 * the honour limit of Upgrade and the gold price of UpgradeForGold.
 */
using static Client.CAPTAIN_ERROR;

namespace Tidewake.Server.Commanders;

// Each operation checks everything before it changes anything, so that a refusal leaves all as it was.
public sealed partial class Commanders
{
    /// <summary>
    /// The values are matched against the number in the client's request, and an unlisted one ends
    /// as Invalid.
    /// </summary>
    private enum RetrainChoice
    {
        Exp = 0,
        Gold = 1,
        Silver = 2,
        Free = 3,
    }

    /// <summary>
    /// Gold and Exp have the opposite numbers to those in RetrainChoice, so the two enums can't
    /// stand in for each other.
    /// </summary>
    private enum ResetChoice
    {
        Gold = 0,
        Exp = 1,
    }

    /// <summary>The commanders' values of the system configuration.</summary>
    private enum CaptainSetting
    {
        RetrainingGold = 1,
        RetrainingSilver = 2,

        /// <summary>Percent of the remaining retraining that silver buys.</summary>
        SilverShare = 3,

        /// <summary>Elite EXP for one gold.</summary>
        EliteRate = 4,
    }

    /// <summary>
    /// Leadshipid is the ship the commander is aboard now, Holdshipid the one he is trained for;
    /// the two differ when he is ashore or on a premium ship.
    /// </summary>
    private CAPTAIN_ERROR Equip(Account account, equip_captain_req request)
    {
        var barracks = account.Get<Barracks>();
        var ships = Use<BattleShips>();
        if (account.Get<Shipyard>().Find((int)request.Shipid) is not { } ship)
            return NoShip;
        if (ships.IsBusy(account, ship.Id))
            return ShipBattle;
        var aboard = barracks.Aboard(request.Shipid);
        // Commander id 0 clears the ship. Holdshipid stays, so going back to the same ship starts
        // no retraining.
        if (request.Captainid == 0)
        {
            if (aboard is null)
                return NoFind;
            aboard.Leadshipid = 0;
            return Success;
        }
        if (
            barracks.Find(request.Captainid) is not { } commander
            || Tables.Commander(commander.Captainid) is not { } row
        )
            return NoFind;
        var design = Use<ShipTables>().Level(ship);
        if (row.nation != CommanderTables.EveryNation && row.nation != design.nation)
            return NoNation;
        if (row.ship_type is not (0 or CommanderTables.EveryNation) && row.ship_type != design.type)
            return NoType;
        // The ship he would leave must be idle too, since the assignment takes him off it.
        if (commander.Leadshipid != 0 && ships.IsBusy(account, (int)commander.Leadshipid))
            return ShipBattle;
        if (aboard == commander)
            return Success;
        // The previous commander steps down first, so that the ship never has two aboard.
        if (aboard is not null)
            aboard.Leadshipid = 0;
        commander.Leadshipid = request.Shipid;
        // A first ship is taken without retraining. Later, a different ship that isn't premium
        // restarts retraining from 0 and becomes the held one, while a premium ship changes
        // neither: held A, then premium P, then A again costs nothing.
        if (commander.Holdshipid == 0)
            commander.Holdshipid = request.Shipid;
        else if (commander.Holdshipid != request.Shipid && !Use<ShipTables>().IsPremium(ship.Id))
            (commander.State, commander.Retrainexp, commander.Raise, commander.Holdshipid) = (
                true,
                0,
                0,
                request.Shipid
            );
        return Success;
    }

    private CAPTAIN_ERROR QuickTrain(Account account, quick_train_captain_req request)
    {
        if (account.Get<Barracks>().Find(request.Captainid) is not { State: true } commander)
            return Invalid;
        var left = RetrainingLeft(commander);
        switch ((RetrainChoice)request.Choice)
        {
            case RetrainChoice.Exp:
                if (!TryPayExp(account, commander, left))
                    return NoExp;
                FinishRetraining(commander);
                return Success;
            case RetrainChoice.Gold:
                if (!TryPay(account, MONEY_TYPE.Gold, Setting(SYS_CONFIG_E.SysCaptain, CaptainSetting.RetrainingGold)))
                    return NoGold;
                FinishRetraining(commander);
                return Success;
            case RetrainChoice.Silver:
                var share = Setting(SYS_CONFIG_E.SysCaptain, CaptainSetting.SilverShare);
                // A nonzero Raise marks that silver was already used in this retraining; finishing
                // it or starting another sets Raise back to 0.
                if (commander.Raise != 0 || share <= 0)
                    return Invalid;
                var price = Setting(SYS_CONFIG_E.SysCaptain, CaptainSetting.RetrainingSilver);
                if (!TryPay(account, MONEY_TYPE.Silver, price))
                    return NoSilver;
                // Set before AddExp, which may finish the retraining and clear Raise again. The
                // minimum of 1 keeps the mark even at a price of 0.
                commander.Raise = (uint)Math.Max(1, price);
                // With 1000 left and a share of 30 this adds 300. AddExp ignores 0, so with less
                // than 2 left it gets 1, enough to finish the retraining.
                AddExp(commander, left < 2 ? 1 : left * share / 100);
                return Success;
            case RetrainChoice.Free:
                return Success;
            default:
                return Invalid;
        }
    }

    private CAPTAIN_ERROR Study(Account account, study_skill_captain_req request)
    {
        if (
            account.Get<Barracks>().Find(request.Captainid) is not { } commander
            || Tables.Commander(commander.Captainid) is not { } row
        )
            return NoFind;
        if (request.Info.Count == 0)
            return Invalid;
        // A code divided by 10 gives its level, so 31 takes level 3. The set also catches two
        // skills of one level within the same request.
        var levels = commander.Skillset.Select(code => code / SkillDivisor).ToHashSet();
        foreach (var skill in request.Info)
        {
            // An index of 10 or more would spill into the level: level 3 with index 12 would be
            // coded 42, the same as level 4 with index 2.
            if (
                skill.Level < 1
                || skill.Index >= SkillDivisor
                || Tables.SkillId(row, skill.Level * SkillDivisor + skill.Index) < 1
            )
                return Invalid;
            if (skill.Level > commander.Level)
                return NoLevel;
            if (!levels.Add(skill.Level))
                return AlreadStudy;
        }
        commander.Skillset.AddRange(request.Info.Select(skill => skill.Level * SkillDivisor + skill.Index));
        return Success;
    }

    private CAPTAIN_ERROR ResetSkills(Account account, reset_skill_captain_req request)
    {
        if (account.Get<Barracks>().Find(request.Captainid) is not { } commander)
            return NoFind;
        // The price comes from the table row whose level equals the number of skills learnt, not
        // from the commander's own level: four skills use row 4.
        if (commander.Skillset.Count == 0 || Tables.Level((uint)commander.Skillset.Count) is not { } row)
            return Invalid;
        // The guards do the paying, so a case is entered only when payment fails; a paid choice
        // matches no case and goes on to the clearing below.
        switch ((ResetChoice)request.Choice)
        {
            case ResetChoice.Gold when !TryPay(account, MONEY_TYPE.Gold, row.undistribute_gold):
                return NoGold;
            case ResetChoice.Exp when !TryPayExp(account, commander, row.undistribute_exp):
                return NoExp;
            case not (ResetChoice.Gold or ResetChoice.Exp):
                return Invalid;
        }
        commander.Skillset.Clear();
        return Success;
    }

    // The honour buys at most the way to the top level.
    private CAPTAIN_ERROR Upgrade(Account account, upgrade_captain_req request)
    {
        if (account.Get<Barracks>().Find(request.Captainid) is not { } commander)
            return NoFind;
        if (request.Exp == 0 || IsTop(commander) || request.Exp > ExpToReach(commander, Tables.TopLevel))
            return Invalid;
        if (!TryPay(account, MONEY_TYPE.Honor, request.Exp))
            return NoExp;
        commander.Curexp += request.Exp;
        LevelUp(commander);
        return Success;
    }

    private CAPTAIN_ERROR UpgradeForGold(Account account, upgrade_captain_gold_req request)
    {
        if (account.Get<Barracks>().Find(request.Captainid) is not { } commander)
            return NoFind;
        if (request.Level <= commander.Level || request.Level > Tables.TopLevel)
            return Invalid;
        // EXP already earned has lowered the price, so it is set to 0 afterwards and not carried
        // into the new level.
        if (!TryPay(account, MONEY_TYPE.Gold, GoldToReach(commander, request.Level)))
            return NoGold;
        (commander.Level, commander.Curexp) = (request.Level, 0);
        return Success;
    }

    private long ExpToReach(captain_info commander, uint level)
    {
        var (exp, _) = SumLevels(commander, level);
        // If the levels sum to 5000 and Curexp is 1200, 3800 is left.
        return Math.Max(0, exp - commander.Curexp);
    }

    // As the client prices it: EXP already earned lowers the gold in proportion, in single precision.
    private int GoldToReach(captain_info commander, uint level)
    {
        var (exp, gold) = SumLevels(commander, level);
        if (commander.Curexp == 0)
            return (int)gold;
        // Avoids dividing by zero below. For 1000 EXP, 200 gold and Curexp 250, the rate is 5 EXP
        // per gold and the remaining 750 cost 150, with fractions rounded up.
        if (exp == 0 || gold == 0)
            return 0;
        float remaining = Math.Max(0, exp - commander.Curexp);
        var expPerGold = (float)exp / gold;
        return (int)MathF.Ceiling(remaining / expPerGold);
    }

    private (long Exp, long Gold) SumLevels(captain_info commander, uint target)
    {
        var (exp, gold) = (0L, 0L);
        // The target's own row is left out: going from 3 to 5 adds rows 3 and 4. A level without a
        // row adds nothing.
        for (var level = commander.Level; level < target; level++)
            if (Tables.Level(level) is { } row)
                (exp, gold) = (exp + row.commander_exp, gold + row.levelup_gold);
        return (exp, gold);
    }
}
