namespace Tidewake.Game.Battle;

// Whether the salvo that the sight would send finds the ship that it holds. The lock window says only where she shows
// on the screen, and from a low view a point kilometres beyond her shows a few HUD units over her, while one beside her
// shows as far aside as her whole length: the brackets stayed on her while the salvo, drawn only part of the way back
// to her keel's line, fell hundreds of metres off. So a gun's lock that the view does not hold is kept at the end of
// each pass only where the salvo's point lies on her, in the sea's own terms; one that it holds has her salvo drawn
// onto her.
public partial class GunSightController
{
    /// <summary>
    /// Where a salvo's point lies against a ship, in world units: ahead of her middle along her heading and to her
    /// starboard; how far she sails in the shells' flight, by which her hull stands further on when they come down; how
    /// far short of the point a falling shell is still under her hull's top; and how far outside all that the point
    /// lies, 0 when the salvo finds her.
    /// </summary>
    public readonly record struct SalvoOnHer(float Ahead, float Abeam, float Sails, float Over, float Off)
    {
        public bool FindsHer => Off <= 0;
    }

    /// <summary>Where a salvo sent to a point comes down against a ship; null before her hull is known.</summary>
    /// <param name="isHeld">
    /// For a ship locked already, which is kept while the salvo lies within her beam more of her than it takes to lock
    /// her: one taken at the edge would otherwise be let go and taken again as she and the view move, and the view
    /// follows only a ship that the hand locked.
    /// </param>
    public SalvoOnHer? SalvoAgainst(ShipController ship, Vector3 point, bool isHeld = false)
    {
        if (Outline.Of(ship) is not { } outline || CurrentHud.MountGroup is not { } group || mShipHost == null)
            return null;
        var flight = group.BulletSpeed > 0 ? ship.ShipProperty.DistanceToAvatar / group.BulletSpeed : 0;
        // What she sails ahead, astern when she goes astern, while the shells fly.
        var lead = ship.Engine.SailingSpeed * flight;
        var sails = MathF.Abs(lead);
        var (ahead, starboard) = (ship.Transform.Forward.Flat.Normalized, ship.Transform.Right.Flat.Normalized);
        Vector2 InHerFrame(Vector3 offset) => new(Vector3.Dot(offset, starboard), Vector3.Dot(offset, ahead));

        var at = InHerFrame((point - ship.Transform.Position).Flat);
        // A shell comes down along its arc from the guns: short of where it falls it still passes under her hull's top
        // for a stretch, so a point beyond her far side is struck on the way.
        var slope = FallSlope(group, point);
        var over = slope > 0 ? MathF.Max(0, outline.HullTop - point.Y) / slope : 0;
        var back = at - InHerFrame((point - HostPosition).Flat.Normalized) * over;
        // Along her length the point must lie between her ends as they will stand when the shells come down: one led
        // ahead of her holds her, and so does one on her while she sails less than half her length meanwhile; one
        // astern of her stern by what she sails is where she was, and the salvo sent there, with no lead of its own,
        // falls in her wake. Across it, the salvo's spread about a point within her beam of her side still puts shells
        // into her.
        var slack = isHeld ? 2 * outline.HalfBeam : 0;
        var (stern, bow) = (outline.Stern + lead, outline.Bow + lead);
        var side = 3 * outline.HalfBeam + slack;
        var (least, most) = (new Vector2(-side, stern - slack), new Vector2(side, bow + slack));
        // On the way down a shell strikes her only where it passes through her hull: a near salvo's low arc skims the
        // sea for hundreds of metres, and one that skims it past her bow or stern, or beside her, falls hundreds of
        // metres off her.
        var (hullLeast, hullMost) = (new Vector2(-outline.HalfBeam, stern), new Vector2(outline.HalfBeam, bow));
        var off = MathF.Min(DistanceToBox(at, at, least, most), DistanceToBox(at, back, hullLeast, hullMost));
        return new(at.Y, at.X, sails, over, off);
    }

    /// <summary>
    /// Whether a locked ship is kept at the end of a pass of the rays, once the lock window has kept her. The view holds
    /// a locked ship at the place on the screen where she was taken, not at the place on her where the sight lay, and as
    /// her range and aspect change the sea under the sight slides along her and off her while the view still holds
    /// her: a lock taken off her middle was let go seconds later by the salvo's rule below, and the view with it. So a
    /// ship is kept while the salvo finds her, and one that the view holds is kept besides by the lock window alone, as
    /// the brackets show her, unless the middle of the screen has been raised over her label; her salvo is then drawn
    /// onto her (see OntoHeldShip).
    /// </summary>
    private bool IsStillOnHer(ShipController ship, Vector3 aim, ShipMountGroup group) =>
        !group.IsNavalGun
        || FindsHer(ship, aim, group, rayIndex: 0, isHeld: true)
        || (IsHeld(ship) && !LooksOverHer(ship, mSightRay));

    // Whether a ship that the sight takes now would be kept at the end of the pass, once the view holds her.
    private bool WouldStayOnHer(ShipController ship, Vector3 aim, ShipMountGroup group) =>
        !group.IsNavalGun
        || FindsHer(ship, aim, group, rayIndex: 0, isHeld: true)
        || (BattleCameraController.sInstance is { } rig && rig != null && !LooksOverHer(ship, mSightRay));

    // The view holds her at her place on the screen, which it does only while she stands inside the lock window: one
    // that the hand has turned the view off is still locked until the pass of the rays ends, seconds later on slow
    // frames, but neither held nor given the salvo of a ship held.
    private bool IsHeld(ShipController ship) =>
        BattleCameraController.sInstance is { } rig && rig != null && rig.TrackedShip == ship && IsInLockWindow(ship);

    // Whether a line passes over her label, or her masthead where that stands higher, where it crosses her keel's plane,
    // or the plane across her middle where it runs nearer along her keel.
    private static bool LooksOverHer(ShipController ship, Ray sight)
    {
        if (Outline.Of(ship) is not { } outline)
            return false;
        var transform = ship.Transform;
        var flat = sight.Direction.Flat;
        var across = MathF.Abs(Vector3.Dot(flat, transform.Right)) >= MathF.Abs(Vector3.Dot(flat, transform.Forward));
        return sight.HitsPlane(across ? transform.Right : transform.Forward, transform.Position, out var distance)
            && sight.GetPoint(distance).Y
                > MathF.Max(TopOf(ship, outline, isUpToLabel: true), transform.Position.Y + outline.HullTop);
    }

    /// <summary>
    /// Where the salvo goes at a ship that the view holds, or one locked close aboard, when the point that the aim rules
    /// found would miss her: the nearest point of the middle of her hull where she will be when the shells come down.
    /// Null when that point strikes her between her ends as they will stand: one astern of her stern is where she was,
    /// and a held lock near her stern sent its salvo into her wake.
    /// </summary>
    private Vector3? OntoHeldShip(ShipController ship, Vector3 point)
    {
        if (Outline.Of(ship) is not { } outline || CurrentHud.MountGroup is not { } group)
            return null;
        var flight = group.BulletSpeed > 0 ? ship.ShipProperty.DistanceToAvatar / group.BulletSpeed : 0;
        var lead = ship.Engine.SailingSpeed * flight;
        var (ahead, starboard) = (ship.Transform.Forward.Flat.Normalized, ship.Transform.Right.Flat.Normalized);
        var offset = (point - ship.Transform.Position).Flat;
        var (along, abeam) = (Vector3.Dot(offset, ahead), Vector3.Dot(offset, starboard));
        var (stern, bow) = (outline.Stern + lead, outline.Bow + lead);
        if (along >= stern && along <= bow && SalvoAgainst(ship, point) is not { FindsHer: false })
            return null;
        // Into the middle half of her length: a salvo spreads along her, and one sent to her very end puts half its
        // shells into the sea.
        var quarter = (bow - stern) / 4;
        (along, abeam) = (
            Maths.Clamp(along, stern + quarter, bow - quarter),
            Maths.Clamp(abeam, -outline.HalfBeam, outline.HalfBeam)
        );
        return (ship.Transform.Position + ahead * along + starboard * abeam) with { Y = LedAimHeight };
    }

    // Only a gun's salvo goes by this rule; torpedoes and missiles keep to the lock window alone.
    private bool FindsHer(ShipController ship, Vector3 aim, ShipMountGroup group, int rayIndex, bool isHeld = false) =>
        !group.IsNavalGun
        || SalvoAgainst(ship, SalvoPoint(aim, ship, rayIndex, out _), isHeld) is not { FindsHer: false };

    // Rise over run of the last of a shell's arc onto a point; 0 for a group that fires none.
    private static float FallSlope(ShipMountGroup group, Vector3 point)
    {
        if (
            group.Mounts is not [ShipWeapon first, ..]
            || first.BulletPrefab?.GetComponent<NavalGunController>() is not { } shell
        )
            return 0;
        var apex = shell.GetCenterPoint(first.TurretObj.Position, point, first.MaxRange);
        var run = (apex - point).XZ.Length();
        return run > 0 ? (apex.Y - point.Y) / run : 0;
    }

    // How far a segment lies from a box, both on the sea; 0 when some of it lies inside.
    private static float DistanceToBox(Vector2 from, Vector2 to, Vector2 least, Vector2 most)
    {
        if (Meets(from, to, least, most))
            return 0;
        float FromBox(Vector2 point) => (Vector2.Clamp(point, least, most) - point).Length();
        var nearest = MathF.Min(FromBox(from), FromBox(to));
        foreach (var corner in (ReadOnlySpan<Vector2>)[least, most, new(least.X, most.Y), new(most.X, least.Y)])
            nearest = MathF.Min(nearest, FromSegment(corner, from, to));
        return nearest;
    }

    private static bool Meets(Vector2 from, Vector2 to, Vector2 least, Vector2 most)
    {
        var (enter, leave, step) = (0f, 1f, to - from);
        for (var axis = 0; axis < 2; axis++)
        {
            var (start, low, high, run) =
                axis == 0 ? (from.X, least.X, most.X, step.X) : (from.Y, least.Y, most.Y, step.Y);
            if (MathF.Abs(run) < 1e-6f)
            {
                if (start < low || start > high)
                    return false;
                continue;
            }
            var (near, far) = ((low - start) / run, (high - start) / run);
            if (near > far)
                (near, far) = (far, near);
            (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
            if (enter > leave)
                return false;
        }
        return true;
    }

    private static float FromSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var run = to - from;
        var share = run.LengthSquared() > 0 ? Maths.Clamp01(Vector2.Dot(point - from, run) / run.LengthSquared()) : 0;
        return (from + run * share - point).Length();
    }
}
