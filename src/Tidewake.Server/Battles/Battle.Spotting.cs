namespace Tidewake.Server.Battles;

// The battle's use of its lookout, which keeps what each side sees and tells each client only of the ships that its
// side may hear of.
internal sealed partial class Battle : ILookoutBattle
{
    private readonly Lookout mLookout;

    IReadOnlyList<Warship> ILookoutBattle.Ships => Ships;
    IReadOnlyList<Seat> ILookoutBattle.Seats => Seats;

    /// <inheritdoc cref="Lookout.ReportSightings"/>
    public void ReportSightings(Warship reporter, detection_list report) => mLookout.ReportSightings(reporter, report);

    /// <inheritdoc cref="Lookout.TellMove"/>
    public void TellMove(Warship ship, IMessage move) => mLookout.TellMove(ship, move);

    /// <inheritdoc cref="Lookout.FollowPlanes"/>
    public void FollowPlanes(Warship owner, attack_update order) => mLookout.FollowPlanes(owner, order);

    /// <summary>
    /// The ship takes as her target the ship that her captain's sight holds, which can only be an enemy afloat that her
    /// side sees; any other that a client names is no target, and the others do not hear it named.
    /// </summary>
    public void Aim(Warship ship, notify_target_dir_info aim)
    {
        var target = Find(aim.DstInstId) is { } named && CouldHoldInSight(ship, named) ? named : null;
        if (target == null)
            aim.ClearDstInstId();
        (ship.HasNews, ship.Target) = (ship.HasNews || ship.Target != target, target);
        aim.SrcInstId = ship.Id;
        Broadcast(aim, except: ship);
    }

    private static bool CouldHoldInSight(Warship ship, Warship target) =>
        target is { IsAfloat: true, IsObserver: false }
        && target.Side != ship.Side
        && target.Watchers.Contains(ship.Side)
        && target.Sightings.By(ship.Side);

    BotCaptain? ILookoutBattle.CaptainOf(Warship ship) => mCaptains.Find(captain => captain.Ship == ship);

    void ILookoutBattle.Send(Seat seat, IMessage message) => mSend(seat.AccountId, message);

    void ILookoutBattle.Commend(Warship ship, TEAMPLAY_SCORE_TYPE kind) => Commend(ship, kind);
}
