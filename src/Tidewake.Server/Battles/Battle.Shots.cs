/*
 * Passes what clients and bot captains do with weapons on to one Shots object, and gives that
 * object a narrow way back into the battle. Calls go in through the public methods; Shots answers
 * through IShotsBattle, whose explicit members reach the rules, seats, log, lookout and
 * commendations. Time reaches Shots elsewhere: Fight lands its blind shots and then settles its
 * volleys on each advance from second 0 on.
 */
namespace Tidewake.Server.Battles;

// The battle's use of its shots, which hold what was fired and bear out or refuse what the clients report of it.
internal sealed partial class Battle : IShotsBattle
{
    /// <summary>
    /// Built with the battle itself while Seats is still null and Ships empty, so the constructor
    /// of Shots must not read either.
    /// </summary>
    private readonly Shots mShots;

    Rulebook IShotsBattle.Rules => mRules;
    IReadOnlyList<Seat> IShotsBattle.Seats => Seats;

    /// <inheritdoc cref="Shots.RelayAttack"/>
    public void RelayAttack(Warship shooter, attack_begin attack)
    {
        mShots.RelayAttack(shooter, attack);
        // Runs whatever Shots made of the attack, as no result is checked; bots' orders through
        // OrderAttack skip it.
        NoteGuideSalvo(shooter);
    }

    /// <inheritdoc cref="Shots.OrderAttack"/>
    public void OrderAttack(
        Warship bot,
        Warship target,
        skill_data_raw skill,
        BULLET_TYPE ammunition,
        BlindSalvo salvo
    ) => mShots.OrderAttack(bot, target, skill, ammunition, salvo);

    /// <inheritdoc cref="Shots.ReportHits"/>
    public void ReportHits(Warship reporter, Warship shooter, attack_req report, bool isShared) =>
        mShots.ReportHits(reporter, shooter, report, isShared);

    /// <inheritdoc cref="Shots.ReportBotHit"/>
    public void ReportBotHit(Warship reporter, npc_attack_hit report) => mShots.ReportBotHit(reporter, report);

    /// <inheritdoc cref="Shots.ReportNearMiss"/>
    public void ReportNearMiss(Warship reporter, potential_attack report) => mShots.ReportNearMiss(reporter, report);

    /// <inheritdoc cref="Shots.ReportPlaneKill"/>
    public void ReportPlaneKill(Warship reporter, kill_plane_notify report) => mShots.ReportPlaneKill(reporter, report);

    /// <inheritdoc cref="Shots.AskAboutPlane"/>
    public void AskAboutPlane(Warship reporter, kill_plane_by_attack_req report) =>
        mShots.AskAboutPlane(reporter, report);

    /// <inheritdoc cref="Shots.ConfirmPlaneKill"/>
    public void ConfirmPlaneKill(Warship owner, kill_plane_ask_rsp answer) => mShots.ConfirmPlaneKill(owner, answer);

    void IShotsBattle.Log(string line) => mLog(line);

    void IShotsBattle.ShowFiring(Warship shooter) => mLookout.ShowFiring(shooter);

    void IShotsBattle.TakeOff(Warship owner, uint deck) => mLookout.TakeOff(owner, deck);

    /// <summary>
    /// The bare name binds to the battle's own Commend, since explicit interface members need the
    /// interface to be called, so this does not recurse.
    /// </summary>
    void IShotsBattle.Commend(Warship ship, TEAMPLAY_SCORE_TYPE kind) => Commend(ship, kind);
}
