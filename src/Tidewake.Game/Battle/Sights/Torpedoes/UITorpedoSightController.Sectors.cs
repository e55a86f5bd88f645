/*
 * Works out and draws the arcs around the ship that its torpedo launchers cover.
 * CreateAllWeaponAttackRangeSector joins each launcher's ranges, merges overlapping ranges of
 * different launchers into shared sectors and only then builds their meshes. Each sector has an
 * invisible mask fan on the ship, which carries the fan of the whole arc and, once a launcher is
 * loaded, a second fan for the loaded part. UpdateReadyPart is called as the sight updates and
 * rebuilds that second fan only when the launchers at its edges change.
 */
namespace Tidewake.Game.Battle;

// The bearings at which torpedoes can be launched. A range is (start, end), clockwise from the bow.
public partial class UITorpedoSightController
{
    private readonly List<TorpedoAttackRangeSectorInfo> mTorpedoAttackRangeSectorList = [];
    /// <summary>
    /// Stays false while the ship has no torpedo group, so a later call tries again.
    /// </summary>
    private bool mInitedAttackRangeSector;

    /// <summary>A launcher's ranges in order, with those that touch joined; one across the bow ends beyond 360.</summary>
    public static List<Vector2> GetAttackAngles(ShipWeapon weapon)
    {
        // Makes 0 and 360 the same bearing.
        static bool Meet(float a, float b) => Maths.Repeat(a, 360) == Maths.Repeat(b, 360);
        List<Vector2> ranges = [];
        foreach (var range in weapon.AttackAngles.OrderBy(range => range.X))
        {
            // Sorted by start, (30, 90) and (90, 150) become (30, 150). Across the bow, (0, 60)
            // and then (300, 360) become (300, 420), which keeps the end above the start.
            if (ranges is [.., var last] && Meet(range.X, last.Y))
                ranges[^1] = new(last.X, range.Y);
            else if (ranges is [.., var first] && Meet(range.Y, first.X))
                ranges[^1] = new(range.X, first.Y + 360);
            else
                ranges.Add(range);
        }
        return ranges;
    }

    private void CreateAllWeaponAttackRangeSector()
    {
        if (mInitedAttackRangeSector || mAvatarShip!.GetMountGroup(ShipMountGroupType.TORPEDO) is not { } group)
            return;
        mInitedAttackRangeSector = true;
        // Going from bow to stern matters for ties: where two launchers share an edge, the order
        // decides which of them owns it.
        foreach (
            var launcher in group
                .Mounts.OfType<ShipWeapon>()
                .OrderByDescending(mount => mount.Transform.LocalPosition.Z)
        )
        {
            // The test itself does the merging: the first sector that accepts the range has
            // already widened when Exists returns.
            foreach (var range in GetAttackAngles(launcher))
                if (!mTorpedoAttackRangeSectorList.Exists(sector => sector.TryUpdateSectorInfo(launcher, range)))
                    mTorpedoAttackRangeSectorList.Add(new(this, launcher, range));
        }
        // Meshes wait until the merging is done, since a later launcher can still move a sector's
        // edges.
        foreach (var sector in mTorpedoAttackRangeSectorList)
            sector.CreateSector();
    }

    /// <summary>The overlapping ranges of several launchers, drawn as one sector with its loaded part lit.</summary>
    public class TorpedoAttackRangeSectorInfo(UITorpedoSightController mParent, ShipWeapon launcher, Vector2 range)
    {
        private const float Height = 0.1f;
        /// <summary>
        /// A lower queue draws earlier, so the loaded part is drawn before the sector it lies in.
        /// </summary>
        private const int ReadyQueueOffset = -100;

        public readonly Dictionary<ShipWeapon, Vector2> WeaponList = new() { [launcher] = range };
        public float StartAngle = range.X;
        public float EndAngle = range.Y;
        public TorpedoSectorMesh Sector = null!;

        /// <summary>
        /// The launchers that own the two edges. CreateSector may swap them, and the frame style of
        /// the loaded part is chosen by comparing with them.
        /// </summary>
        private ShipWeapon mStartAngleWeapon = launcher;
        private ShipWeapon mEndAngleWeapon = launcher;
        private TorpedoSectorMesh mMaskSector = null!;
        private TorpedoSectorMesh? mAvaTriggerSector;
        /// <summary>
        /// The edge launchers of the loaded part as last drawn, both null when nothing is loaded.
        /// </summary>
        private ShipWeapon? mAvaStartAngleWeapon;
        private ShipWeapon? mAvaEndAngleWeapon;

        private Transform Ship => mParent.mAvatarShip!.Transform;

        /// <summary>Takes in a range that overlaps or touches this sector.</summary>
        public bool TryUpdateSectorInfo(ShipWeapon weapon, Vector2 angles)
        {
            if (angles.X > EndAngle || angles.Y < StartAngle)
                return false;
            // This has to run before StartAngle changes, as it asks whether the range begins
            // inside the sector. If so, an equal end passes to the newcomer: on a sector of 30 to
            // 150, (60, 150) takes over the end edge, while (20, 150) takes only the start.
            if (angles.X >= StartAngle ? angles.Y >= EndAngle : angles.Y > EndAngle)
                (EndAngle, mEndAngleWeapon) = (angles.Y, weapon);
            if (angles.X < StartAngle)
                (StartAngle, mStartAngleWeapon) = (angles.X, weapon);
            WeaponList.TryAdd(weapon, angles);
            return true;
        }

        public void CreateSector()
        {
            mMaskSector = CopyFan(mParent.TorpedoSectorMaskTemplate, Ship, mParent.RotSectorRendererQueue, Color.Clear);
            mMaskSector.Transform.Position = CalculateCenterPos(
                ref mStartAngleWeapon,
                ref mEndAngleWeapon,
                StartAngle,
                EndAngle
            );
            // With two launchers the centre lies to the side of the ship's middle line, so both
            // radii grow by that offset. An offset of 5 turns 10 to 30 into 15 to 35.
            var setBack = mStartAngleWeapon == mEndAngleWeapon ? 0 : MathF.Abs(mMaskSector.Transform.LocalPosition.X);
            Sector = CopyFan(
                mParent.TorpedoNoReadySectorTemplate,
                mMaskSector.Transform,
                mParent.RotSectorRendererQueue,
                mParent.TorpedoNotReadyColor
            );
            foreach (var mesh in (ReadOnlySpan<TorpedoSectorMesh>)[mMaskSector, Sector])
                mesh.SetSector(
                    StartAngle,
                    MathF.Abs(EndAngle - StartAngle),
                    setBack + mParent.RotSectorMinRange,
                    setBack + mParent.RotSectorMaxRange
                );
        }

        public void UpdateReadyPart()
        {
            ShipWeapon? first = null,
                last = null;
            float start = 0,
                end = 0;
            foreach (var (weapon, angles) in WeaponList)
            {
                if (weapon.MountListener is not ShipWeaponListener { IsInCoolDownTime: false })
                    continue;
                // Ties go to the later launcher for the end and to the earlier one for the start,
                // as in the merging, so a fully loaded sector finds its own edge launchers again.
                if (last is null || end <= angles.Y)
                    (end, last) = (angles.Y, weapon);
                if (first is null || start > angles.X)
                    (start, first) = (angles.X, weapon);
            }
            // The same edge launchers give the same arc, so the mesh is left alone.
            if (first == mAvaStartAngleWeapon && last == mAvaEndAngleWeapon)
                return;
            (mAvaStartAngleWeapon, mAvaEndAngleWeapon) = (first, last);
            if (first is not null && last is not null)
                CreateAvaTriggerSector(first, last, start, end);
            else
                mAvaTriggerSector?.SceneObject.SetActive(false);
        }

        public void SetVisible(bool isVisible) => mMaskSector.SceneObject.SetActive(isVisible);

        public void Destroy() => EngineObject.Destroy(mMaskSector.SceneObject);

        private void CreateAvaTriggerSector(ShipWeapon first, ShipWeapon last, float start, float end)
        {
            var ready = mAvaTriggerSector ??= CopyFan(
                mParent.TorpedoSectorTemplate,
                mMaskSector.Transform,
                mParent.RotSectorRendererQueue + ReadyQueueOffset,
                mParent.TorpedoSectorColor
            );
            // The refs point at this method's own parameters, so a swap affects the style below
            // but not the pair that UpdateReadyPart remembers.
            ready.Transform.Position = CalculateCenterPos(ref first, ref last, start, end);
            // The index follows the order of SectorStyles. If only the launcher at the end is
            // still loading, it is 0 + 2, framed along the start edge alone.
            ready.Material.MainTexture = mParent.SectorStyles[
                (first == mStartAngleWeapon ? 0 : 1) + (last == mEndAngleWeapon ? 0 : 2)
            ];
            // It has its own centre, so it is made too large and then cut to the sector's ring.
            var maskCentre = -ready.Transform.LocalPosition;
            ready.Material.SetVector(
                SightTemplates.ClipRing,
                new(maskCentre.X, maskCentre.Z, Sector.minDis, Sector.maxDis)
            );
            // The sum of the radii reaches the sector's outer rim from a centre up to minDis away
            // from the mask's.
            ready.SetSector(start, MathF.Abs(end - start), 0, Sector.maxDis + Sector.minDis);
            ready.SceneObject.SetActive(true);
        }

        /// <summary>Where the two edges meet behind their launchers. The launchers change places if only then they do.</summary>
        private Vector3 CalculateCenterPos(ref ShipWeapon first, ref ShipWeapon last, float start, float end)
        {
            // The start edge is followed backwards from its launcher until it crosses the upright
            // plane through the end edge. For a ship at the origin heading +z, with launchers at z
            // 5 and -5 and an arc of 45 to 135 degrees, they meet at x -5, z 0.
            var back = -(Quaternion.Euler(0, start, 0) * Ship.Forward);
            var normal = Quaternion.Euler(0, end - 90, 0) * Ship.Forward;
            Vector3? Meeting(Vector3 from, Vector3 through) =>
                new Ray(from, back).HitsPlane(normal, through, out var distance) && distance > 0
                    ? from + back * distance
                    : null;

            var (a, b) = (first.Transform.Position, last.Transform.Position);
            var centre = Meeting(a, b);
            if (centre is null)
                (first, last, centre) = (last, first, Meeting(b, a));
            // For a single launcher the distance is 0, which Meeting rejects, so the centre is the
            // launcher itself.
            return (centre ?? a) with { Y = Height };
        }
    }
}
