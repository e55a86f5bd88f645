/*
 * Places the weapons: main guns and launchers on the centre line, secondaries, light guns and
 * tubes along the sides, depth charges at the stern and the catapult. EndMounts shares out the
 * centre line between bow and stern, and FitEndMounts stacks each row and hands its mounts to
 * FitCentreMount. FitWingMounts first settles the order of kinds along a side, then spaces them
 * evenly. Mounts of a kind share one model, while the fixed supports beneath them are drawn into
 * Body.
 */
using Tidewake.Sheets;

namespace Tidewake.Art.Ships;

internal sealed partial class Shipwright
{
    private const float TurretTraverse = 148;

    /// <summary>
    /// Made at first use and then kept, so the turrets share one gunhouse, and its radius and
    /// height set the spacing of the whole row.
    /// </summary>
    private Gunhouse MainGunhouse => field ??= new(mShip.MainGuns, mStyle, mBeam * 0.25f, IsEarly);
    private Model MainTurret => field ??= NewModel("Turret", MainGunhouse.Draw);
    private Model Launcher => field ??= NewModel("Launcher", m => Armament.Launcher(m, mStyle, mShip.Missiles.Barrels));
    private Model Tubes => field ??= NewModel("Tubes", m => Armament.Tubes(m, mStyle, mShip.Torpedoes.Barrels));

    /// <summary>
    /// A radius of 1 gives 3.2 between centres, which leaves 1.2 between the houses.
    /// </summary>
    private float TurretPitch => MainGunhouse.Radius * 2.6f + 0.6f;

    /// <summary>What stands on the centre line ahead of the bridge and abaft the deckhouse, each from its end inwards.</summary>
    private (MountKind[] Fore, MountKind[] Aft) EndMounts()
    {
        var (guns, launchers) = (Math.Min(mShip.MainGuns.Mounts, 4), mShip.Missiles.Mounts);
        // Three guns usually stand two forward and one aft, but one and two on early ships and on
        // destroyers with a strong rake. Otherwise the odd gun goes forward, while an odd launcher
        // goes aft: three launchers are one and two.
        var fore = guns == 3 && (IsEarly || (IsDestroyer && mStyle.Rake > 0.2f)) ? 1 : (guns + 1) / 2;
        return (Row(fore, launchers / 2), Row(guns - fore, (launchers + 1) / 2));

        // Guns come first, so they take the low places at the ship's end and launchers the raised
        // ones behind.
        static MountKind[] Row(int guns, int launchers) =>
            [.. Enumerable.Repeat(MountKind.MainGun, guns), .. Enumerable.Repeat(MountKind.Missiles, launchers)];
    }

    /// <summary>Each mount of a row fires over the one before it.</summary>
    private void FitEndMounts(MountKind[] row, float firstZ, bool isForward)
    {
        var inwards = isForward ? -TurretPitch : TurretPitch;
        // Forward, the deck is measured at the turret's leading edge, not its centre, so that a
        // deck rising towards the bow does not cut into the house.
        var lowest = mHull.DeckAt(firstZ + (isForward ? MainGunhouse.Radius : 0)) + 0.15f;
        var mounts = row.Index()
            .Select(mount =>
                (
                    mount.Item,
                    Place: new Vector3(
                        0,
                        lowest + mount.Index * (MainGunhouse.Height + 0.05f),
                        firstZ + mount.Index * inwards
                    )
                )
            );
        // Rows are counted from the ship's end inwards, which for the after row is from stern to
        // bow. Reversing it adds both rows from bow to stern; heights keep to the row's own count,
        // as they are set above.
        foreach (var (kind, place) in isForward ? mounts : mounts.Reverse())
        {
            // A raised heavy gun gets no deckhouse; the drum that FitCentreMount draws reaches
            // down to the deck beneath it.
            if (place.Y > lowest && (!MainGunhouse.IsHeavy || kind == MountKind.Missiles))
                AddGunDeck(place, inwards);
            FitCentreMount(kind, place, isForward);
        }
    }

    /// <summary>The deckhouse that carries a raised light turret and joins it to the superstructure.</summary>
    private void AddGunDeck(Vector3 place, float inwards)
    {
        // Longer than the step to the next mount and shifted inwards, so that it runs on into
        // whatever stands behind.
        var (width, length) = (MainGunhouse.Radius * 2.3f, MathF.Abs(inwards) + MainGunhouse.Radius * 1.3f);
        Body.Add(place + new Vector3(0, -0.12f, inwards * 0.3f), m =>
            m.Stack(
                m.Rounded(width, length, width * 0.4f, width * 0.4f, mStyle.IsAngular),
                new(mHull.Freeboard - place.Y, mStyle.Upper),
                new(-0.85f, mStyle.Cabins),
                new(0, mStyle.Roof)
            )
        );
    }

    private void FitCentreMount(MountKind kind, Vector3 place, bool isForward)
    {
        // Reaches 0.3 below the deck to leave no gap. The lowest mount of a level row has a depth
        // of 0.45; under a heavy house, a depth over 1.2 shows so much that the drum is kept in
        // the coarsest mesh too.
        var (yaw, depth) = (isForward ? 0 : 180, place.Y - mHull.DeckAt(place.Z) + 0.3f);
        Body.Add(
            place,
            m => m.Block(m.Circle(MainGunhouse.Radius * 0.88f, 12), -depth, 0, mStyle.Upper.Toned(0.85f), Surface.Iron),
            depth > 1.2f && MainGunhouse.IsHeavy ? Detail.Coarse : Detail.Medium
        );
        if (kind == MountKind.Missiles)
        {
            AddWeapon(kind, place, Launcher, Armament.RailEnds(mShip.Missiles.Barrels), yaw, Arc.AllRound);
            return;
        }
        AddWeapon(kind, place, MainTurret, MainGunhouse.Muzzles, yaw, Arc.About(yaw, TurretTraverse));
        Body.Add(
            place,
            m =>
            {
                // Only the hull's coarsest mesh has the gun built in; in finer ones the mount's
                // own model shows it, and both would overlap.
                if (m.IsCoarse)
                    MainGunhouse.Draw(m);
            },
            yaw: yaw
        );
    }

    private void FitCentreTubes(Vector3 place) =>
        AddMount(MountKind.Torpedoes, place, mount =>
            mount with
            {
                Model = Tubes,
                Muzzles = ToWorld(Armament.TubeMouths(mShip.Torpedoes.Barrels)),
                AttackAngles = [new(25, 155), new(205, 335)],
            }
        );

    /// <summary>Spreads secondaries, light guns and a cruiser's tubes along both sides between two places.</summary>
    private void FitWingMounts(float front, float back)
    {
        List<MountKind> wing = [.. Enumerable.Repeat(MountKind.SecondaryGun, mShip.Secondaries.Mounts / 2)];
        // Puts light guns between the secondaries: three pairs of secondaries and two of light
        // guns become S L S L S. The cap on the place adds them at the end when there are too few
        // secondaries.
        for (var pair = 0; pair < mShip.LightGuns.Mounts / 2; pair++)
            wing.Insert(Math.Min(2 * pair + 1, wing.Count), MountKind.LightGun);
        // Sided tubes go to the middle of the list, so that guns stand before and behind them: S L
        // S L S becomes S L S T L S.
        for (var pair = 0; mShip.Torpedoes.IsSided && pair < mShip.Torpedoes.Mounts / 2; pair++)
            wing.Insert((wing.Count + 1) / 2, MountKind.Torpedoes);

        // One house and model for each kind of gun. Tubes have no entry, so the loop must deal
        // with them before it looks here.
        var batteries = new Dictionary<MountKind, (Gunhouse House, Model Model)>
        {
            [MountKind.SecondaryGun] = WingBattery("Secondary", mShip.Secondaries),
            [MountKind.LightGun] = WingBattery("LightGun", mShip.LightGuns),
        };
        foreach (var (index, kind) in wing.Index())
        {
            // The middle of each mount's equal share of the side: five pairs stand at 0.1, 0.3,
            // 0.5, 0.7 and 0.9, and the first three face forward.
            var share = (index + 0.5f) / wing.Count;
            var z = Maths.Lerp(front, back, share);
            if (kind == MountKind.Torpedoes)
            {
                AddWingPair(kind, mHull.Edge(z, 0.95f), Tubes, Armament.TubeMouths(mShip.Torpedoes.Barrels), true);
                continue;
            }
            var (house, model) = batteries[kind];
            // Set in by the house's radius and a little more, so that the whole house stands on
            // the deck.
            var place = mHull.Edge(z, house.Radius + 0.2f) + Vector3.Up * 0.3f;
            Body.AddPair(
                place,
                m => m.Block(m.Circle(house.Radius * 0.85f, 8), -0.5f, 0, mStyle.Upper.Toned(0.85f), Surface.Iron),
                Detail.Fine
            );
            AddWingPair(kind, place, model, house.Muzzles, facesForward: share < 0.55f);
        }
    }

    private (Gunhouse House, Model Model) WingBattery(string name, Battery guns)
    {
        var house = new Gunhouse(guns, mStyle, mBeam * 0.088f, IsEarly);
        return (house, NewModel(name, house.Draw));
    }

    private void FitDepthCharges()
    {
        var racks = mShip.DepthCharges.Barrels;
        var model = NewModel("Racks", m => Armament.Racks(m, racks));
        // The racks follow each other forward from 0.5 inside the stern, each centred in its own
        // length so that they touch but do not overlap.
        for (var i = 0; i < mShip.DepthCharges.Mounts; i++)
            AddWeapon(
                MountKind.DepthCharges,
                mHull.OnDeck(0, mHull.Stern + 0.5f + Armament.RackLength * (i + 0.5f)),
                model,
                Armament.RackEnds(racks),
                0,
                Arc.AllRound
            );
    }

    private void FitCatapult(Vector3 place)
    {
        var (model, cradle) = (
            NewModel("Catapult", m => Armament.Catapult(m, mStyle)),
            new Vector3(0, Armament.CatapultHeight, -0.6f)
        );
        // The cradle is in storeys for the parked plane below, and only the mount's slot is turned
        // into world units.
        MountPlan Describe(MountPlan mount) => mount with { DeckSlots = [ToWorld(cradle)], Model = model };
        if (mShip.HasSeaFighter)
            AddMount(MountKind.SeaFighter, place, Describe);
        if (mShip.HasSeaScout)
            AddMount(MountKind.SeaScout, place, Describe);
        // Parked once, though a ship with both kinds of plane has two mounts at this place.
        Park(AircraftKind.FloatPlane, place + cradle, 0, size: 0.75f);
    }

    private void Park(AircraftKind kind, Vector3 place, float yaw, float size) =>
        mPlan.ParkedPlanes.Add(
            place,
            m =>
            {
                // Planes have a scale of their own. Dividing by Storey undoes the ship's measure,
                // so a plane is equally large on every ship but for the size asked for.
                using (m.At(default, size: size * AircraftModels.Scale / mPlan.Storey))
                    new Airframe(kind, mShip.Nation).Draw(m);
            },
            yaw: yaw
        );
}
