/*
 * Lays out battleships, cruisers and destroyers, the classes that Build does not send to the
 * carrier or submarine layouts. LayOutGunship works in storeys, with z growing towards the bow: it
 * first finds the deckhouse's ends from the turrets, then settles the hull, then fits parts on
 * top. FitAmidships divides the house among the bridge, funnels and the rest, calling their
 * methods from bow to stern. The steps share mHull, mShelterDeck, mBridgeTop and mGunTubs, so
 * their order matters: heights are set before they are read, and earlier tubs in the list are
 * armed first by FitAntiAir.
 */
using Tidewake.Sheets;

namespace Tidewake.Art.Ships;

internal sealed partial class Shipwright
{
    /// <summary>The height of the long deckhouse's roof, on which the superstructure stands.</summary>
    private float mShelterDeck;
    /// <summary>
    /// Set by FitBridge and read afterwards by FitAfterControl and by the Measure call, so it holds
    /// nothing useful before the bridge is fitted.
    /// </summary>
    private float mBridgeTop;

    private float HouseWidth => mBeam * (IsDestroyer ? 0.44f : 0.54f);
    /// <summary>
    /// True for destroyers and early cruisers; it lowers the deckhouse and shortens the bridge and
    /// after control.
    /// </summary>
    private bool HasLowCasing => IsDestroyer || (IsEarly && !IsBattleship);
    private bool HasCatapult => mShip.HasSeaFighter || mShip.HasSeaScout;

    /// <summary>
    /// The early arms come first, so the last arm serves only later cruisers and destroyers. An
    /// early cruiser has two funnels at tier 1 and three at tiers 2 and 3.
    /// </summary>
    private int FunnelCount =>
        mShip.Class switch
        {
            ShipClass.Battleship => IsEarly || mStyle.HasTwinFunnels ? 2 : 1,
            ShipClass.Cruiser when IsEarly => mShip.Tier == 1 ? 2 : 3,
            ShipClass.Destroyer when IsEarly => 3,
            _ => mStyle.Tower == TowerShape.Keep && !mStyle.HasTwinFunnels ? 1 : 2,
        };

    private void LayOutGunship()
    {
        var (fore, aft) = EndMounts();
        // Both end positions are shares of the length measured inwards from bow and stern, and the
        // turrets are then counted from them towards amidships.
        var foremost =
            mHull.Bow
            - mLength
                * (
                    IsBattleship ? 0.215f
                    : IsDestroyer ? 0.155f
                    : 0.18f
                );
        var aftmost = mHull.Stern + mLength * (IsBattleship ? (HasCatapult ? 0.19f : 0.16f) : 0.135f);
        // The house starts 1.6 gunhouse radii behind the last fore turret. With two fore mounts,
        // that is one TurretPitch plus 1.6 radii abaft the foremost.
        var front = foremost - (fore.Length - 1) * TurretPitch - MainGunhouse.Radius * 1.6f;
        var back = aftmost + (aft.Length - 1) * TurretPitch + MainGunhouse.Radius * 1.6f;
        // The freeboard and break must be settled before DeckAt is asked for the deck height
        // below, or the house and all that stands on it would be placed for the old hull. The
        // break falls 24% of the way along a destroyer's house, and just behind the house on other
        // ships.
        if (mStyle.IsFlushDecked)
            mHull = mHull with { Freeboard = mHull.Freeboard + 0.2f };
        else
            mHull = mHull with
            {
                Break = IsDestroyer ? Maths.Lerp(front, back, 0.24f) : back - 0.3f,
                Freeboard = mHull.Freeboard - (IsDestroyer ? 0.1f : 0.35f),
            };

        var middle = (front + back) / 2;
        var deck = mHull.DeckAt(middle);
        mShelterDeck = deck + (HasLowCasing ? 0.6f : 1.15f);
        Body.Add(new(0, 0, middle), m =>
            m.Block(
                m.Rounded(HouseWidth, front - back, HouseWidth * 0.5f, HouseWidth * 0.35f, mStyle.IsAngular),
                deck - 0.05f,
                mShelterDeck,
                HasLowCasing ? mStyle.Upper : mStyle.Cabins,
                mStyle.Roof
            )
        );

        // AddMount numbers a mount by how many of its kind are already planned, so changing the
        // order of these calls can renumber the guns.
        FitEndMounts(fore, foremost, isForward: true);
        FitAmidships(front, back);
        FitEndMounts(aft, aftmost, isForward: false);
        FitWingMounts(front - 1, back + 1);
        FitDepthCharges();
        if (HasCatapult && IsBattleship)
            FitCatapult(mHull.OnDeck(0, mHull.Stern + Armament.CatapultLength * 0.62f));

        FitForecastle(foremost + MainGunhouse.Reach * 0.8f);
        FitDeckGear(foremost + 1, aftmost - 1);
        FitDeckEdgeGuns(front, back, foremost, aftmost);
        FitRailings(mHull.Bow, mHull.Stern);
        Rig();
        // Needs mBridgeTop, so it follows FitAmidships. The box stops 70% of the way from the
        // house roof to the bridge top: with these at 3 and 8, it ends at 6.5.
        Measure(
            deck + 0.4f,
            mBeam / 2,
            new(-HouseWidth / 2, deck, back),
            new(HouseWidth / 2, Maths.Lerp(mShelterDeck, mBridgeTop, 0.7f), front)
        );
    }

    /// <summary>Shares the deckhouse's length out among what stands on it. Each is told its middle and its length.</summary>
    private void FitAmidships(float front, float back)
    {
        // Parts are listed from bow to stern with the lengths they would like; only the
        // proportions count, since all are stretched to fit at the end.
        List<(float Length, Action<float, float> Fit)> row =
        [
            (
                IsBattleship ? 8
                : HasLowCasing ? 4.8f
                : 6.5f,
                FitBridge
            ),
        ];
        // Dividing by the square root lets more funnels take more room in all, though each gets
        // less: a battleship's single funnel asks for 6.5, a pair for about 4.6 each.
        var funnel =
            (
                IsBattleship ? 6.5f
                : IsDestroyer ? 4.2f
                : 5
            ) / MathF.Sqrt(FunnelCount);
        row.AddRange(Enumerable.Repeat((funnel, (Action<float, float>)FitFunnel), FunnelCount));
        // A boat deck goes in at index 2, between the funnels, when there are exactly two, and
        // otherwise behind them. A cruiser with aircraft has its catapult there instead.
        if (IsDestroyer)
        {
            // The first mount goes in front of the last funnel if there are several, the others
            // behind it. Two funnels and two mounts give bridge, funnel, tubes, funnel, tubes.
            for (var mount = 0; mount < mShip.Torpedoes.Mounts; mount++)
                row.Insert(
                    row.Count - (mount == 0 && FunnelCount > 1 ? 1 : 0),
                    (Armament.TubeLength + 0.8f, (z, _) => FitCentreTubes(new(0, mShelterDeck, z)))
                );
        }
        else if (HasCatapult && !IsBattleship)
            row.Add((Armament.CatapultLength + 0.6f, (z, _) => FitCatapult(new(0, mShelterDeck, z - 0.4f))));
        else
            row.Insert(FunnelCount == 2 ? 2 : row.Count, (3.2f, FitBoatDeck));
        // Only main mounts from the fifth on are placed here, so a ship with six gets two. Each
        // sits near the fore end of its share, leaving the rest for its barrels.
        for (var turret = 4; turret < mShip.MainGuns.Mounts; turret++)
            row.Add(
                (MainGunhouse.Reach + MainGunhouse.Radius * 2, (z, length) =>
                    FitCentreMount(
                        MountKind.MainGun,
                        new(0, mShelterDeck + 0.15f, z + length / 2 - MainGunhouse.Radius * 1.5f),
                        isForward: false
                    )
                )
            );
        row.Add((HasLowCasing ? 2.4f : 4.4f, FitAfterControl));

        // A house 20 long with parts asking for 16 gives a stretch of 1.25, so a bridge asking for
        // 8 gets 10. The bridge is always in the row, so the sum is never zero.
        var stretch = (front - back) / row.Sum(part => part.Length);
        // Here front moves aft as each part takes its share. Running from bow to stern fits the
        // bridge before the after control, which reads its height and must add the last mast.
        foreach (var (length, fit) in row)
        {
            fit(front - length * stretch / 2, length * stretch);
            front -= length * stretch;
        }
    }

    private void FitBridge(float z, float length)
    {
        // Only destroyers reach the last arm, and their tower of 0 also marks them out for the
        // wider mast stance below.
        var (decks, tower) = mShip.Class switch
        {
            ShipClass.Battleship => (IsEarly ? 2 : 3, 3.2f + mShip.Tier * 0.24f),
            ShipClass.Cruiser => (2, IsEarly ? 2.6f + mShip.Tier * 0.2f : 1 + mShip.Tier * 0.16f),
            _ => (EndMounts().Fore.Length > 1 ? 2 : 1, 0),
        };
        // The hull's deck can stand higher than the house roof this far forward, so the higher of
        // the two keeps the bridge from sinking into it.
        var foot = new Vector3(0, MathF.Max(mShelterDeck, mHull.DeckAt(z)), z + length * 0.05f);
        var bridge = new Bridge(mStyle, IsDestroyer ? mBeam * 0.54f : HouseWidth * 0.86f, length * 0.88f, decks, tower)
        {
            HasRadar = mShip.Tier >= 7,
        };
        Body.Add(foot, bridge.Draw);
        mBridgeTop = foot.Y + bridge.Height;
        AddMast(
            foot with
            {
                Z = z - length * 0.36f,
            },
            bridge.Height + (IsBattleship ? 3.4f : 4.6f),
            stance: tower == 0 && !IsEarly ? 0.8f : 0,
            hasRadar: mShip.Tier >= 6
        );
        if (IsDestroyer)
            return;
        // Appended, so these tubs are armed after those the funnels insert at the front of the
        // list.
        mGunTubs.Add((new(bridge.Width * 0.55f, foot.Y + 1, z - length * 0.25f), 1));
        if (IsBattleship)
            mGunTubs.Add((new(bridge.Width * 0.5f, foot.Y + 1, z + length * 0.28f), 1));
    }

    private void FitFunnel(float z, float length)
    {
        var height = mShip.Class switch
        {
            ShipClass.Battleship => 5.4f,
            ShipClass.Cruiser => IsEarly ? 5 : 4.3f,
            _ => 3.2f,
        };
        // The funnel's length follows its share of the house, but is capped by its height. A later
        // cruiser with a share of 5 gets 3.3, below the cap of about 3.66.
        var along = MathF.Min(length * (IsEarly ? 0.48f : 0.66f), height * 0.85f);
        var size = new Vector3(MathF.Min(along * (IsEarly ? 0.9f : 0.7f), HouseWidth * 0.52f), height, along);
        var foot = new Vector3(0, mShelterDeck, z + mStyle.Rake * height * 0.25f);
        AddFunnel(foot, size);
        if (IsEarly)
            Body.AddPair(foot + new Vector3(size.X / 2 + 0.35f, 0, along * 0.6f), m => Fittings.Ventilator(m, mStyle));
        if (IsDestroyer)
        {
            // Inserting at the front puts the aftmost funnel's tub first of all, as funnels are
            // fitted from bow to stern.
            mGunTubs.Insert(0, (new(mBeam * 0.31f, mShelterDeck + 0.35f, z - along * 0.3f), 1));
            // AddFunnel has just recorded this funnel's outlet, so a count of one means the first
            // funnel, and the boats are added once.
            if (mPlan.FunnelOutlets.Count == 1)
                Body.AddPair(mHull.Edge(z + 1.7f, 0.4f) + Vector3.Up * 0.2f, m => Fittings.Boat(m, 2, hasCabin: false));
            return;
        }

        // The uptakes' casing, and a searchlight gallery half-way up.
        Body.Add(
            foot,
            m =>
                m.Block(
                    m.Rounded(size.X + 1.1f, length * 0.96f, 0.6f, 0.6f, isBevelled: true),
                    0,
                    HasLowCasing ? 0.45f : 1,
                    mStyle.Upper.With(Pattern.Plates),
                    mStyle.Roof,
                    0.94f
                ),
            Detail.Medium
        );
        mGunTubs.Insert(0, (new(HouseWidth / 2 - 0.1f, mShelterDeck + 0.3f, z), 0.3f));
        if (IsEarly)
            return;
        // Moved aft by the rake at 42% of the height, so that the gallery follows the leaning
        // funnel.
        var gallery = foot + new Vector3(0, height * 0.42f, -mStyle.Rake * height * 0.42f - along * 0.1f);
        Body.Add(
            gallery,
            m => Fittings.Gallery(m, mStyle, m.Rounded(size.X + 1.7f, along * 0.6f, 0.5f, 0.5f, isBevelled: true), 0),
            Detail.Fine
        );
        Body.AddPair(gallery + new Vector3(size.X / 2 + 0.45f, 0.1f, 0), m => Fittings.Searchlight(m, mStyle), yaw: 70);
    }

    private void FitBoatDeck(float z, float length)
    {
        var boat = MathF.Min(length * 0.95f, 3.2f);
        Body.AddPair(
            new(HouseWidth / 2 - boat * 0.17f, mShelterDeck, z),
            m => Fittings.Boat(m, boat, hasCabin: true),
            Detail.Medium
        );
        if (IsBattleship)
            Body.AddPair(new(boat * 0.19f, mShelterDeck, z), m => Fittings.Boat(m, boat * 0.85f, hasCabin: false));
        Body.Add(
            new(0, mShelterDeck, z - length * 0.42f),
            m => Fittings.Crane(m, mStyle, IsBattleship ? 3 : 2.3f),
            Detail.Fine,
            yaw: 25
        );
    }

    private void FitAfterControl(float z, float length)
    {
        var foot = new Vector3(0, mShelterDeck, z);
        var (width, decks) = (
            HouseWidth * (IsDestroyer ? 0.9f : 0.66f),
            IsBattleship ? 3
            : IsDestroyer || IsEarly ? 1
            : 2
        );
        // Each deck is 20% of the full size smaller than the one below and steps aft. Only the top
        // one has windows, and only when there are several.
        for (var deck = 0; deck < decks; deck++)
        {
            var (share, wall) = (1 - 0.2f * deck, deck > 0 && deck == decks - 1 ? mStyle.Windows : mStyle.Cabins);
            Body.Add(foot + new Vector3(0, deck * 0.9f, -0.05f * length * deck), m =>
                m.Block(
                    m.Rounded(
                        width * share,
                        length * 0.85f * share,
                        width * 0.15f,
                        width * 0.4f * share,
                        mStyle.IsAngular
                    ),
                    0,
                    0.9f,
                    wall,
                    mStyle.Roof,
                    0.95f
                )
            );
        }
        var roof = foot + new Vector3(0, decks * 0.9f, -0.12f * length);
        if (IsDestroyer)
        {
            Body.Add(roof, m => Fittings.Searchlight(m, mStyle), Detail.Fine, yaw: 180);
            mGunTubs.Add((new(mBeam * 0.3f, mShelterDeck + 0.5f, z), 1.1f));
        }
        else
        {
            Body.Add(roof, m => Fittings.Director(m, mStyle, 0.4f + width * 0.17f, IsLate), yaw: 180);
            mGunTubs.Add((new(HouseWidth / 2 - 0.1f, mShelterDeck + 0.3f, z), 0.3f));
        }
        // With the house roof at 3 and the bridge top at 8, a later cruiser's mast is 5 * 0.6 + 4
        // = 7 high.
        var height = IsDestroyer ? 4.6f : (mBridgeTop - mShelterDeck) * 0.6f + (IsEarly ? 5.5f : 4);
        AddMast(foot with { Z = z + length * 0.36f }, height, stance: IsDestroyer || IsEarly ? 0 : 1.1f);
    }

    private void FitDeckEdgeGuns(float front, float back, float foremost, float aftmost)
    {
        // These stand straight on the deck, hence no stilts, and join the end of the list after
        // the amidships tubs. FitAntiAir takes one tub for every two guns, rounded up, so few guns
        // may leave them out.
        foreach (
            var z in (ReadOnlySpan<float>)
                [front + 0.6f, back - 1.6f, aftmost - MainGunhouse.Reach, foremost - TurretPitch * 0.5f]
        )
            mGunTubs.Add((mHull.Edge(z, 0.8f) + Vector3.Up * 0.1f, 0));
        // One pair below tier 4, two from tier 4 and three from tier 8. Even pairs go aft and odd
        // ones forward.
        for (var pair = 0; pair <= mShip.Tier / 4; pair++)
        {
            var z = pair % 2 == 0 ? back - 3.2f - pair * 0.6f : front + 2.2f;
            mPlan.MachineGuns.AddPair(mHull.Edge(z, 0.5f), m => Armament.AntiAirGun(m, mStyle, 1, 0.6f), yaw: 80);
        }
        foreach (var share in (ReadOnlySpan<float>)[0.3f, 0.82f])
            mPlan.Rigging.AddPair(
                new(HouseWidth / 2 - 0.25f, mShelterDeck, Maths.Lerp(front, back, share)),
                Fittings.Raft
            );
    }
}
