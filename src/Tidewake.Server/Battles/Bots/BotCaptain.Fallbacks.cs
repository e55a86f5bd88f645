namespace Tidewake.Server.Battles;

// Where it goes when nothing nearer calls it: the storm's shelter, the rear, a search.
internal sealed partial class BotCaptain
{
    /// <summary>The share of the storm circle's radius beyond which a bot makes for its middle.</summary>
    private const float StormMargin = 0.8f;

    /// <summary>Halfway between the starting line and the rest of the side.</summary>
    private Vector3 Rear()
    {
        var friends = mBattle.Ships.Where(other => other.Side == mShip.Side && other.IsAfloat).ToList();
        return (
                mBattle.StartOf(mShip.Side)
                + friends.Aggregate(Vector3.Zero, (sum, friend) => sum + friend.Position) / friends.Count
            ) / 2;
    }

    /// <summary>In a battle royale, the middle of the safe water once the ship is near its edge or beyond.</summary>
    private Vector3? StormShelter()
    {
        if (mBattle.Storm is not { } storm)
            return null;
        var (centre, radius) = storm.At(mBattle.Now);
        var middle = new Vector3(centre.X, 0, centre.Y);
        return Vector3.Distance(mShip.Position, middle) > radius * StormMargin ? middle : null;
    }

    private Vector3 Search()
    {
        if (mBattle.Storm is { } storm && mLastSighting == null)
            return new Vector3(storm.Centre.X, 0, storm.Centre.Y);
        if (mLastSighting is { } last && Vector3.Distance(last, mShip.Position) < Stride / 2)
            mLastSighting = null;
        return mLastSighting
            ?? mBattle
                .OthersOf(mShip.Side)
                .Select(mBattle.StartOf)
                .MinBy(start => Vector3.Distance(start, mShip.Position)) * 0.6f;
    }
}
