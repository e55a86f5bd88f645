namespace Tidewake.Server.Battles;

// The battle's use of its revivals, in a scene where sunk ships come back.
internal sealed partial class Battle : IRevivalBattle
{
    private readonly Revivals mRevivals;

    /// <summary>Whether sunk ships come back in this battle's scene.</summary>
    public bool Revives => Scene.can_relive != 0 && Scene.relive_wait_time > 0;

    IReadOnlyList<Warship> IRevivalBattle.Ships => Ships;
    IReadOnlyList<Seat> IRevivalBattle.Seats => Seats;

    /// <inheritdoc cref="Revivals.Choose"/>
    public void ChooseRevival(Warship ship, select_relive_type_req choice, bool isPaid = false) =>
        mRevivals.Choose(ship, choice, isPaid);

    /// <inheritdoc cref="Revivals.IsWaiting"/>
    public bool IsWaitingToRevive(Warship ship, out float at) => mRevivals.IsWaiting(ship, out at);
}
