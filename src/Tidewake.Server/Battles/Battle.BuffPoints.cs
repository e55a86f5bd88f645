namespace Tidewake.Server.Battles;

internal sealed partial class Battle
{
    /// <summary>
    /// Puts a point on the sea that the first ship allowed to take it, once inside its range, takes (an observer never
    /// does): the point goes, every client hears who took it, and the ship is given what the point holds.
    /// </summary>
    /// <param name="dormantSeconds">How long the point lies before it may be taken.</param>
    public void DropBuffPoint(
        Vector3 position,
        uint buffId,
        float range,
        Predicate<Warship> mayTake,
        Action<Warship> give,
        float dormantSeconds = 0
    ) => mScore.BuffPoints.Drop(Now, position, buffId, range, mayTake, give, dormantSeconds);

    private void CollectBuffPoints() => mScore.BuffPoints.Collect(Now, Ships);

    private drop_buff_notify? BuffPointsNow() => mScore.BuffPoints.Lying();
}
