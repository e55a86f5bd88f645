namespace Tidewake.Server.Battles;

// Planes fly on their owner's client, and the battle hears of them only when they take off and when that client tells
// of a change of plan. For each deck with planes in the air the lookout keeps where they were last known to be: they can
// be no farther from there than their speed has taken them since.
internal sealed partial class Lookout
{
    /// <summary>How far the planes of a squadron that is not the player's own see a ship at most, as the clients reckon it.</summary>
    private const float PlaneSight = 75;

    private static readonly ROLE_ATTR_E[] sPlaneSpeeds =
    [
        AttrFighterSpeed,
        AttrBomberSpeed,
        AttrDiveSpeed,
        AttrSeafighterSpeed,
        AttrSeascoutSpeed,
        AttrTasBomberSpeed,
        AttrTasDiverSpeed,
    ];

    /// <summary>The reaches of the sector and the circle in which a player's own squadrons see, by kind of plane.</summary>
    private static readonly ROLE_ATTR_E[] sPlaneSightRanges =
    [
        AttrFighterRangeDetection,
        AttrFighterAssuredDetection,
        AttrBomberRangeDetection,
        AttrBomberAssuredDetection,
        AttrDiverRangeDetection,
        AttrDiverAssuredDetection,
        AttrTasBomberRangeDetection,
        AttrTasBomberAssuredDetection,
        AttrTasDiverRangeDetection,
        AttrTasDiverAssuredDetection,
    ];

    private readonly Dictionary<(Warship Owner, uint Deck), Sortie> mSorties = [];

    /// <summary>A deck launched planes: a player's by its mount, a bot's by the skill of its order.</summary>
    public void TakeOff(Warship owner, uint deck) => mSorties[(owner, deck)] = new Sortie(owner.Position, Now);

    /// <summary>
    /// Takes where the owner's client says that a squadron is, as far as it could have flown since it was last placed.
    /// Planes that have landed or left the battle see nothing more.
    /// </summary>
    public void FollowPlanes(Warship owner, attack_update order)
    {
        const uint Leaving = 8;
        const uint Landed = 9;

        if (!mSorties.TryGetValue((owner, order.WeaponIndex), out var sortie))
            return;
        if (order.Type is Leaving or Landed)
        {
            mSorties.Remove((owner, order.WeaponIndex));
            return;
        }
        if (order.PlanePos is not { } reported || !float.IsFinite(reported.X) || !float.IsFinite(reported.Z))
            return;
        var place = new Vector3(reported.X, 0, reported.Z);
        var (offset, reach) = (place - sortie.Place, Flown(owner, sortie));
        if (offset.Length() > reach)
            place = sortie.Place + Vector3.Normalize(offset) * reach;
        (sortie.Place, sortie.At) = (place, Now);
    }

    /// <summary>Whether planes of the owner's in the air could see the ship from where they may be.</summary>
    private bool PlanesCouldSee(Warship owner, Warship ship)
    {
        // Planes see nothing inside smoke.
        if (!owner.IsAfloat || Smoke.Covers(ship.Position))
            return false;
        var sight = MathF.Max(
            MathF.Min(ship[AttrConcealment] + GlareOf(ship), PlaneSight),
            sPlaneSightRanges.Max(range => owner[range])
        );
        foreach (var ((flier, _), sortie) in mSorties)
        {
            if (
                flier == owner
                && Vector2.Distance(SeaPlane.Of(sortie.Place), SeaPlane.Of(ship.Position))
                    <= Flown(owner, sortie) + sight
            )
                return true;
        }
        return false;
    }

    /// <summary>The farthest that the owner's planes could have flown since they were last placed, and a hull's room.</summary>
    private float Flown(Warship owner, Sortie sortie) =>
        sPlaneSpeeds.Max(speed => owner[speed]) * MathF.Max(0, Now - sortie.At + LatencyAllowance) + PositionAllowance;
}
