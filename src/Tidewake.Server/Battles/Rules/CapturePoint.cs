namespace Tidewake.Server.Battles;

/// <summary>A circle of sea that a side takes by staying in it alone. A base starts as its side's own.</summary>
/// <param name="sides">The battle's sides, from 1.</param>
internal sealed class CapturePoint(trans_point_raw row, int fullProgress, IReadOnlyList<int> sides)
{
    private const float SecondsForOneShip = 20;
    private const float SecondsForABase = 60;

    /// <summary>What each ship after the first adds to the pace.</summary>
    private const float HelperShare = 0.4f;

    private readonly float[] mProgress = new float[sides[^1] + 1];
    private readonly uint[] mShipsInside = new uint[sides[^1] + 1];

    public Vector3 Position => row.pos;
    public float Radius => row.seize_range;
    public bool IsBase => row.group > 0;
    public int Holder { get; private set; } = row.group > 0 ? row.group : Sides.Nobody;
    public bool IsContested => sides.Count(side => mShipsInside[side] > 0) > 1;

    /// <summary>Whether the ship stands in the point and counts there: observers, who are on no side, never do.</summary>
    public bool Contains(Warship ship) =>
        ship.IsAfloat
        && !ship.IsSubmerged
        && sides.Contains(ship.Side)
        && Vector3.Distance(ship.Position, Position) <= Radius;

    public bool IsBeingTakenBy(int side) => Holder != side && mShipsInside[side] > 0 && !IsContested;

    /// <returns>Whether the point changed hands.</returns>
    public bool Advance(IReadOnlyList<Warship> ships, float seconds)
    {
        foreach (var side in sides)
            mShipsInside[side] = (uint)ships.Count(ship => ship.Side == side && Contains(ship));
        if (IsContested)
            return false;

        var pace = fullProgress * seconds / (IsBase ? SecondsForABase : SecondsForOneShip);
        foreach (var side in sides.Where(side => side != Holder))
        {
            var step = mShipsInside[side] > 0 ? pace * (1 + HelperShare * (mShipsInside[side] - 1)) : -2 * pace;
            mProgress[side] = Math.Clamp(mProgress[side] + step, 0, fullProgress);
            if (mProgress[side] < fullProgress)
                continue;
            Holder = side;
            foreach (var other in sides.Where(other => other != side))
                mProgress[other] = 0;
            return true;
        }
        return false;
    }

    /// <param name="sideOffset">What the wire takes off the sides, whose lists then start at the first.</param>
    public battle_flag_info ToWire(int sideOffset = 0) =>
        new()
        {
            FlagSide = Holder == Sides.Nobody ? Holder : Holder - sideOffset,
            FlagScore = { Enumerable.Range(sideOffset, mProgress.Length - sideOffset).Select(ShownProgress) },
            UserAmount = { mShipsInside.Skip(sideOffset) },
        };

    // A client draws one side's score only, so a held point shows its holder's, worn down by the challenger.
    private int ShownProgress(int side) =>
        Holder == Sides.Nobody ? (int)mProgress[side]
        : side == Holder ? fullProgress - (int)sides.Where(other => other != side).Max(other => mProgress[other])
        : 0;
}
