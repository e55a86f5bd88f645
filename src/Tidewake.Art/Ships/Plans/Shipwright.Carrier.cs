/*
 * Lays out a carrier: hangar, flight deck with its markings, sponsons, air groups and island.
 * LayOutCarrier sets the hull's form first, because the flight deck's height and the hull's edges
 * are read from it by all that follows. Sizes are in storeys, and what goes into a MountPlan
 * passes through ToWorld. FlightDeckEdge is the one source of the deck's outline, shared by the
 * deck's mesh and the things hung along its side. The drawing methods work in a frame centred on
 * FlightDeckMiddle, while the fitting methods give places in the ship's frame.
 */
using Tidewake.Sheets;

namespace Tidewake.Art.Ships;

internal sealed partial class Shipwright
{
    /// <summary>
    /// The height of the markings above the deck, which keeps the two surfaces from coinciding.
    /// Half of it, up or down, separates the layers of paint from one another.
    /// </summary>
    private const float Paintwork = 0.04f;
    private const float FlightDeckThickness = 0.35f;

    private float FlightDeck => mHull.Freeboard + (IsLate ? 2.5f : 2.2f);
    private float FlightDeckWidth => mBeam * 1.12f;
    /// <summary>
    /// Up to tier 5 the deck is shorter and set further aft: with FlightDeckMiddle it runs from
    /// 0.405 to -0.475 of the ship's length, against 0.48 to -0.49 from tier 6.
    /// </summary>
    private float FlightDeckLength => mLength * (mShip.Tier <= 5 ? 0.88f : 0.97f);
    private float FlightDeckMiddle => -mLength * (mShip.Tier <= 5 ? 0.035f : 0.005f);
    private bool HasAngledDeck => mShip.Tier >= 9;

    private Surface FlightDeckSurface =>
        IsLate
            ? new(Color.Lerp(mStyle.Hull.Colour, Surface.Soot.Colour, 0.3f), Pattern.DeckPlates)
            : mStyle.Deck.Toned(0.88f);

    private void LayOutCarrier()
    {
        // Must come before the rest, since FlightDeck is Freeboard plus a constant: with 2 here it
        // stands at 4.5 on a late ship and 4.2 on others.
        mHull = mHull with { Freeboard = 2, Sheer = IsLate ? 1.9f : 1.1f, Fullness = 3 };
        Body.Add(new(0, 0, FlightDeckMiddle), DrawHangar);
        Body.Add(new(0, FlightDeck, FlightDeckMiddle), DrawFlightDeck);
        Body.Add(new(0, FlightDeck + Paintwork, FlightDeckMiddle), DrawDeckMarkings, Detail.Medium);
        FitSponsons();
        FitAirGroups();
        // The two runs of railing cover the ends of the hull and leave out the stretch where the
        // hangar's walls rise.
        FitRailings(mHull.Bow, mLength * 0.33f);
        FitRailings(-mLength * 0.36f, mHull.Stern);
        FitIsland();
    }

    private void DrawHangar(Modeller m)
    {
        // The model stands at y = 0, so heights here count from the waterline. The ceiling is the
        // underside of the flight deck, 4.15 on a late ship, so the walls meet it without a gap.
        var (length, ceiling) = (mLength * (IsLate ? 0.76f : 0.66f), FlightDeck - FlightDeckThickness);
        var outline = m.Rounded(mBeam * 0.94f, length, length * 0.24f, length * 0.1f);
        var bays = mStyle.Hull.Toned(1.15f).With(IsLate ? Pattern.Portholes : Pattern.Windows);
        m.Stack(
            outline,
            new(mHull.Freeboard - 0.1f, mStyle.Hull.With(Pattern.Plates)),
            new(ceiling - 1.2f, bays),
            new(ceiling, mStyle.Roof, 1.02f)
        );
        if (m.IsCoarse)
            return;
        foreach (var share in (ReadOnlySpan<float>)[0.46f, 0.4f, -0.41f, -0.47f])
        {
            // Edge wants a place along the ship, but this model is centred on FlightDeckMiddle, so
            // the middle is added to ask and taken off the answer.
            var foot =
                mHull.Edge(FlightDeckMiddle + FlightDeckLength * share, 0.4f) - Vector3.Forward * FlightDeckMiddle;
            // The props lean outwards by 0.6 at most. The cap keeps their heads under the deck
            // where it narrows: at share 0.47, which is 0.97 from the stern, its half width is
            // about 0.31 of FlightDeckWidth, just over the cap of 0.3.
            var head = new Vector3(MathF.Min(foot.X + 0.6f, FlightDeckWidth * 0.3f), ceiling, foot.Z);
            m.Rod(foot, head, 0.16f, mStyle.Upper);
            m.Rod(HullForm.Mirrored(foot), HullForm.Mirrored(head), 0.16f, mStyle.Upper);
        }
    }

    /// <summary>The flight deck's starboard or port edge, at a share of its length from the stern.</summary>
    private float FlightDeckEdge(float share, bool isPort)
    {
        // Relies on InverseLerp staying within 0 and 1. The deck then has its full width from 0.14
        // to 0.72 and tapers to 0.58 of it at the bow and 0.8 at the stern.
        var narrowing = 1 - 0.42f * Maths.InverseLerp(0.72f, 1, share) - 0.2f * Maths.InverseLerp(0.14f, 0, share);
        // The port bulge of an angled deck grows slowly from 0.14 to 0.62, holds to 0.66 and is
        // gone by 0.72; the lesser of the two ramps gives that shape. At 0.64 the port edge lies
        // at 1.55 half widths, and at 0.38 at 1.275.
        var overhang =
            isPort && HasAngledDeck
                ? MathF.Min(Maths.InverseLerp(0.14f, 0.62f, share), Maths.InverseLerp(0.72f, 0.66f, share))
                : 0;
        return (isPort ? -1 : 1) * FlightDeckWidth / 2 * (narrowing + 0.55f * overhang);
    }

    private void DrawFlightDeck(Modeller m)
    {
        // From bow to stern. Both lists hold 0.72 and 0.14, where the outline bends, and at least
        // one share between 0.62 and 0.66, where the port bulge is full; without these the outline
        // would change its shape.
        float[] shares = m.IsFine
            ? [1, 0.985f, 0.86f, 0.72f, 0.66f, 0.62f, 0.56f, 0.5f, 0.44f, 0.36f, 0.26f, 0.14f, 0.02f, 0]
            : [1, 0.72f, 0.64f, 0.14f, 0];
        Vector3 Rim(float share, bool isPort)
        {
            // On the fine mesh both ends dip by 0.12 and narrow by 14%, which rounds them off.
            var end = m.IsFine && share is 0 or 1 ? 1 : 0;
            return new(
                FlightDeckEdge(share, isPort) * (1 - 0.14f * end),
                -0.12f * end,
                (share - 0.5f) * FlightDeckLength
            );
        }
        // Goes down the starboard side and back up the port side, so that neighbours in the array
        // are neighbours on the rim. The second half must stay reversed, or the loop would cross
        // itself.
        Vector3[] rim =
        [
            .. shares.Select(share => Rim(share, false)),
            .. shares.Reverse().Select(share => Rim(share, true)),
        ];
        // Made point for point from the rim, so that Loft can join the two rings. It is drawn in
        // by 4%, which slants the deck's side.
        var under = Array.ConvertAll(rim, point => new Vector3(
            point.X * 0.96f,
            point.Y - FlightDeckThickness,
            point.Z
        ));
        m.Loft([under, rim], [mStyle.Upper]);
        m.Patch(
            Array.ConvertAll(shares, share =>
                Modeller.Between(Rim(share, false), Rim(share, true), m.ByDetail(6, 1, 1))
            ),
            Vector3.Up,
            FlightDeckSurface
        );
        m.Cap(under, Vector3.Down, Surface.Iron);
    }

    private void DrawDeckMarkings(Modeller m)
    {
        var (length, width, white) = (FlightDeckLength, FlightDeckWidth, Surface.White.Toned(0.92f));
        // The dark patches lie half of Paintwork below the other paint and so still above the
        // deck; stripes that cross them stay on top.
        foreach (var share in (ReadOnlySpan<float>)[0.2f, -0.2f])
            m.Mark(
                new(0, -Paintwork / 2, share * length),
                width * 0.34f,
                width * 0.36f,
                FlightDeckSurface.Toned(0.72f)
            );
        // Seven stripes near the stern, 0.095 of the width apart and 0.055 wide. The remainder of
        // a negative odd number is -1, not 1, so the test is against 0: -2, 0 and 2 are white, the
        // others take the accent.
        for (var stripe = -3; stripe <= 3; stripe++)
            m.Mark(
                new(stripe * width * 0.095f, 0, -0.455f * length),
                width * 0.055f,
                length * 0.04f,
                stripe % 2 == 0 ? white : mStyle.Accent
            );
        // Turning the two bars by opposite angles makes them one arrowhead on the centre line.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            using (m.At(new(side * width * 0.085f, 0, 0.42f * length), yaw: -side * 38))
                m.Mark(default, width * 0.07f, width * 0.3f, mStyle.Accent.Toned(1.15f));
        if (HasAngledDeck)
        {
            // The runway is shorter and narrower here, and is shifted to port and turned by 8
            // degrees to run along the bulge that FlightDeckEdge adds.
            using (m.At(new(-width * 0.2f, 0, -0.13f * length), yaw: -8))
                DrawRunway(m, length * 0.56f, width * 0.46f, white);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                m.Mark(new(side * width * 0.2f, 0, 0.35f * length), 0.14f, length * 0.24f, Surface.Brass);
        }
        else
            using (m.At(new(0, 0, -0.03f * length)))
                DrawRunway(m, length * 0.76f, width * 0.62f, white);
    }

    private static void DrawRunway(Modeller m, float length, float width, Surface paint)
    {
        const int Dashes = 11;
        // Each dash is centred in one of eleven equal cells and fills 55% of it, so the row is
        // even about the middle: the first centre is at -0.4545 of the length and the last at
        // 0.4545.
        for (var dash = 0; dash < Dashes; dash++)
            m.Mark(new(0, 0, ((dash + 0.5f) / Dashes - 0.5f) * length), 0.22f, length / Dashes * 0.55f, paint);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            m.Mark(new(side * width / 2, 0, 0), 0.15f, length, paint);
        // Four wires across the after end, at -0.42, -0.36, -0.3 and -0.24 of the length. They lie
        // above the paint and are a little wider than the runway, so they cross its side lines.
        for (var wire = 0; m.IsFine && wire < 4; wire++)
            m.Mark(new(0, Paintwork / 2, (0.06f * wire - 0.42f) * length), width * 1.1f, 0.08f, Surface.Soot);
    }

    private void FitIsland()
    {
        var (width, length) = (mBeam * 0.23f, mLength * (0.075f + 0.011f * mShip.Tier));
        // The centre is 0.3 of the island's width inside the deck's edge, so 0.2 of that width
        // hangs outboard. This takes the edge at full width, which holds between shares 0.14 and
        // 0.72.
        var foot = new Vector3(FlightDeckWidth / 2 - width * 0.3f, FlightDeck, mLength * 0.07f);
        Body.Add(foot, m =>
        {
            var sponson = mStyle.Hull.With(Pattern.Plates);
            // Carries the overhanging part: it starts 0.3 below the hull's deck and ends at the
            // flight deck. Heights are from the island's foot, hence the negative start, -2.8 on a
            // late ship.
            using (m.At(Vector3.Left * width * 0.15f))
                m.Block(
                    m.Rounded(width, length * 0.9f, 0.5f, 0.5f, isBevelled: true),
                    mHull.Freeboard - FlightDeck - 0.3f,
                    0,
                    sponson,
                    sponson
                );
            m.Block(
                m.Rounded(width, length, width * 0.6f, width * 0.3f, mStyle.IsAngular),
                -FlightDeckThickness,
                1.2f,
                mStyle.Cabins,
                mStyle.Roof
            );
            if (!m.IsCoarse)
                Fittings.Gallery(
                    m,
                    mStyle,
                    m.Rounded(width * 1.3f, length * 1.06f, 0.7f, 0.5f, isBevelled: true),
                    1.1f
                );
        });
        // The 1.2 is the top of the block drawn above; bridge, funnel and mast would float or sink
        // if only one of them changed.
        var roof = foot + Vector3.Up * 1.2f;
        var bridge = new Bridge(mStyle, width, length * 0.46f, IsLate ? 2 : 1, IsLate ? 1.3f : 0)
        {
            Tower = TowerShape.Keep,
            HasRadar = mShip.Tier >= 7,
        };
        Body.Add(roof + Vector3.Forward * length * 0.22f, bridge.Draw);
        AddFunnel(roof + Vector3.Back * length * 0.2f, new(width * 0.72f, IsLate ? 3.8f : 3, length * 0.32f));
        AddMast(roof + Vector3.Forward * length * 0.04f, bridge.Height + 4.2f, stance: 0, hasRadar: mShip.Tier >= 6);
        Body.Add(foot + Vector3.Back * length * 0.62f, m => Fittings.Crane(m, mStyle, 2.2f), Detail.Fine, yaw: 180);
        var half = new Vector3(width / 2, 0, length / 2);
        // Gives the island's box from its foot to the top of the bridge. Half has no height, so it
        // widens the box only sideways and lengthways.
        Measure(
            FlightDeck,
            FlightDeckWidth / 2,
            foot - half,
            roof + half + Vector3.Up * bridge.Height,
            isOffCentre: true
        );
    }

    private void FitSponsons()
    {
        // Turns a share of the flight deck's length into a place in the ship's frame, on the
        // starboard edge; AddPair and AddWingPair supply the other side.
        Vector3 Beside(float share, float outboard, float drop) =>
            new(
                FlightDeckEdge(share, false) + outboard,
                FlightDeck - drop,
                FlightDeckMiddle + (share - 0.5f) * FlightDeckLength
            );
        foreach (var share in (ReadOnlySpan<float>)[0.75f, 0.1f, 0.85f, 0.2f, 0.9f, 0.05f, 0.25f])
            mGunTubs.Add((Beside(share, 0.5f, 0.5f), 0));
        var (house, model) = WingBattery("LightGun", mShip.LightGuns);
        for (var pair = 0; pair < mShip.LightGuns.Mounts / 2; pair++)
        {
            // The first pair stands well forward at 0.8 and faces ahead; the second stands at 0.15
            // and faces aft.
            var place = Beside(pair % 2 == 0 ? 0.8f - 0.1f * pair : 0.15f, 0.55f, 1.1f);
            Body.AddPair(
                place,
                m =>
                    m.Stack(
                        m.Oval(2.2f, 3, 10),
                        new(-1.3f, mStyle.Hull, 0.25f),
                        new(-0.25f, mStyle.Upper),
                        new(0, mStyle.Roof)
                    ),
                Detail.Medium
            );
            AddWingPair(MountKind.LightGun, place, model, house.Muzzles, facesForward: pair % 2 == 0);
        }
        foreach (var share in (ReadOnlySpan<float>)[0.33f, 0.4f])
        {
            Body.AddPair(mHull.Edge((share - 0.5f) * mLength, -0.15f), m => Fittings.Boat(m, 3, hasCabin: true));
            mPlan.MachineGuns.AddPair(Beside(share, -0.2f, 0), m => Armament.AntiAirGun(m, mStyle, 1, 0.6f), yaw: 90);
        }
        foreach (var share in (ReadOnlySpan<float>)[0.025f, 0.125f, 0.78f, 0.95f])
            mPlan.Rigging.AddPair(Beside(share, 0, 0.2f), m =>
                m.Rod(default, new(0, 2.6f, 0), 0.05f, mStyle.Upper, 0.4f, 3)
            );
    }

    private void FitAirGroups()
    {
        (MountKind Kind, AirGroup Group)[] groups =
        [
            (MountKind.Fighters, mShip.Fighters),
            (MountKind.Bombers, mShip.Bombers),
            (MountKind.TorpedoBombers, mShip.TorpedoBombers),
            (MountKind.SecondWingBombers, mShip.SecondWingBombers),
            (MountKind.SecondWingTorpedoBombers, mShip.SecondWingTorpedoBombers),
        ];
        // The span is in world units, so it is divided by Storey to fit the layout. Planes may
        // stand closer than a whole span because Slot sets them alternately to port and starboard,
        // 0.2 of the deck's width off the centre line.
        var pitch = AircraftModels.Span * 0.62f / mPlan.Storey;
        Vector3 Slot(int index) => new((index % 2 - 0.5f) * FlightDeckWidth * 0.4f, 0, -index * pitch);
        // The remainder gives three starting places, 0.2, 0.01 and -0.18 of the ship's length, so
        // the second wing reuses the first two. A group without squadrons adds no mount.
        foreach (var (order, (kind, group)) in groups.Index())
            for (var squadron = 0; squadron < group.Squadrons; squadron++)
                AddMount(kind, new(0, FlightDeck, mLength * (0.2f - 0.19f * (order % 3))), mount =>
                    mount with
                    {
                        DeckSlots = ToWorld(Enumerable.Range(0, group.Planes).Select(Slot)),
                    }
                );

        // Six fighters give 11 parked planes. With none the count is -1 and the loop does not run,
        // so nothing is divided by it.
        var parked = mShip.Fighters.Planes * 2 - 1;
        for (var plane = 0; plane < parked; plane++)
            Park(
                (AircraftKind)(plane * 3 / parked),
                new Vector3(0, FlightDeck, -mLength * 0.41f + (parked - 1) * pitch) + Slot(plane),
                0,
                size: 0.9f
            );
    }
}
