using Tidewake.Sheets;

namespace Tidewake.Art.Ships;

/// <summary>Lays a ship out from its design. It reckons in storeys, and hands world units to the plan.</summary>
internal sealed partial class Shipwright
{
    private readonly ShipDesign mShip;
    private readonly ShipStyle mStyle;
    private readonly ShipPlan mPlan;
    private readonly float mLength;
    private readonly float mBeam;

    /// <summary>Starboard places for anti-air guns, the best first, each with the drop to the deck below it.</summary>
    private readonly List<(Vector3 Place, float Stilts)> mGunTubs = [];
    private readonly List<Vector3> mMastheads = [];
    private HullForm mHull;

    public Shipwright(ShipDesign ship)
    {
        // Small ships have larger decks than their length would give them, so that they do not look like toys of large ones.
        var storey = 0.06f + 0.0075f * ship.Length;
        (mShip, mPlan) = (ship, new ShipPlan(ship, storey));
        (mLength, mBeam) = (ship.Length / storey, ship.Beam / storey);
        mStyle = ShipStyle.Of(ship);
        if (IsEarly)
            mStyle = mStyle with { Rake = mStyle.Rake * 0.5f + (IsDestroyer ? 0.08f : 0), Tower = TowerShape.Tripod };
        mHull = new HullForm(mLength, mBeam, IsDestroyer ? 1.35f : 1.8f)
        {
            Sheer = (mStyle.IsFlushDecked ? 1.7f : 0.8f) * (IsEarly ? 0.6f : 1),
            Overhang = IsEarly ? (IsDestroyer ? 0.4f : -0.7f) : mStyle.Stem * (IsLate ? 3 : 2.1f),
            HasTransom = mStyle.HasTransom && !IsEarly,
            Fullness = IsBattleship ? 2.3f : 2.7f,
        };
    }

    private bool IsDestroyer => mShip.Class == ShipClass.Destroyer;
    private bool IsBattleship => mShip.Class == ShipClass.Battleship;
    private bool IsEarly => mShip.Tier <= (IsBattleship ? 4 : 3);
    private bool IsLate => mShip.Tier >= 8;
    private Model Body => mPlan.Body;

    public ShipPlan Build()
    {
        Body.Add(default, m => mHull.Draw(m, mStyle));
        if (mShip.Class == ShipClass.Carrier)
            LayOutCarrier();
        else if (mShip.Class == ShipClass.Submarine)
            LayOutSubmarine();
        else
            LayOutGunship();
        FitAntiAir();
        FitScrews();
        if (mShip.AirStrike.IsFitted)
            AddMount(MountKind.AirStrike, Vector3.Up * mHull.Freeboard, mount => mount);
        mPlan.BowWave = ToWorld(mHull.Side(mHull.Bow, 0) with { X = 0 });
        mPlan.SternWave = ToWorld(mHull.Side(mHull.Stern, 0) with { X = 0 });
        return mPlan;
    }

    private Vector3 ToWorld(Vector3 point) => point * mPlan.Storey;

    private Vector3[] ToWorld(IEnumerable<Vector3> points) => [.. points.Select(ToWorld)];

    private Model NewModel(string name, Action<Modeller> draw) => ShipPlan.FittingModel(name, mPlan.Storey, draw);

    private void AddMount(MountKind kind, Vector3 place, Func<MountPlan, MountPlan> describe) =>
        mPlan.Mounts.Add(describe(new(kind, mPlan.MountsOf(kind).Count(), ToWorld(place))));

    private void AddWeapon(MountKind kind, Vector3 place, Model? model, Vector3[] muzzles, float restYaw, Arc arc) =>
        AddMount(kind, place, mount =>
            mount with
            {
                Model = model,
                Muzzles = ToWorld(muzzles),
                RestYaw = restYaw,
                Arc = arc,
            }
        );

    /// <summary>Adds a mount to starboard and its like to port, stowed towards the nearer end of the ship.</summary>
    private void AddWingPair(MountKind kind, Vector3 place, Model model, Vector3[] muzzles, bool facesForward)
    {
        var rest = facesForward ? 14 : 166;
        AddWeapon(kind, place, model, muzzles, rest, Arc.About(90, 78));
        AddWeapon(kind, HullForm.Mirrored(place), model, muzzles, 360 - rest, Arc.About(270, 78));
    }

    private void AddFunnel(Vector3 foot, Vector3 size)
    {
        Body.Add(foot, m => Fittings.Funnel(m, mStyle, size, isCapped: mShip.Tier >= 6));
        mPlan.FunnelOutlets.Add(ToWorld(foot + new Vector3(0, size.Y, -mStyle.Rake * size.Y)));
    }

    /// <summary>Masts are added from the bow aft, and the last one flies the flag.</summary>
    private void AddMast(Vector3 foot, float height, float stance, bool hasRadar = false)
    {
        var rake = mStyle.Rake * 0.6f;
        var head = foot + new Vector3(0, height, -rake * height);
        Body.Add(foot, m => Fittings.Mast(m, mStyle, height, stance, rake));
        if (hasRadar)
            Body.Add(
                Vector3.Lerp(foot, head, 0.74f) + Vector3.Forward * 0.25f,
                m => Fittings.Radar(m, 0.9f + mBeam * 0.1f),
                Detail.Fine
            );
        mMastheads.Add(Vector3.Lerp(foot, head, 0.86f));
        mPlan.Flag = ToWorld(head);
    }

    private void Measure(float deck, float halfWidth, Vector3 least, Vector3 most, bool isOffCentre = false)
    {
        mPlan.HullBox = Bounds.FromCorners(
            ToWorld(new Vector3(-halfWidth, -mHull.Draught, mHull.Stern)),
            ToWorld(new Vector3(halfWidth, deck, mHull.Bow))
        );
        mPlan.Superstructure = Bounds.FromCorners(ToWorld(least), ToWorld(most));
        Vector2[] starboard =
        [
            new(0.1f, mHull.Bow),
            new(halfWidth * 0.8f, mLength * 0.26f),
            new(halfWidth, mLength * 0.08f),
            new(halfWidth, -mLength * 0.25f),
            new(halfWidth * 0.55f, mHull.Stern),
        ];
        Vector2[] ring = [.. starboard, .. starboard.Select(point => point with { X = -point.X }).Reverse()];
        mPlan.Envelope = ToWorld([
            .. ring.Select(point => point.AtHeight(-mHull.Draught)),
            .. ring.Select(point => point.AtHeight(deck)),
            .. Roof(least, most, isOffCentre),
        ]);
    }

    /// <summary>
    /// The top of what is struck: the roof of the works, so that a shot or a sight that meets the house meets the ship.
    /// An island to one side of a flight deck is left out, with a ridge along her middle in its place, for the wedge
    /// from the far deck edge up to it would stand over open deck.
    /// </summary>
    private static Vector3[] Roof(Vector3 least, Vector3 most, bool isOffCentre)
    {
        if (isOffCentre)
        {
            var ridge = new Vector3((least.X + most.X) / 2, Maths.Lerp(least.Y, most.Y, 0.7f), most.Z);
            return [ridge, ridge with { Z = least.Z }];
        }
        return [most, most with { X = least.X }, most with { Z = least.Z }, most with { X = least.X, Z = least.Z }];
    }

    private void FitAntiAir()
    {
        var tubs = mGunTubs.Take((mShip.AntiAirGuns + 1) / 2).ToArray();
        if (tubs.Length == 0)
            return;
        var size = IsDestroyer ? 0.8f : 1;
        List<Vector3> muzzles = [];
        foreach (var (place, stilts) in tubs)
        {
            Body.AddPair(place, m => Fittings.Tub(m, mStyle, 0.66f * size, stilts));
            mPlan.AntiAirGuns.AddPair(
                place + Vector3.Up * Fittings.TubFloor,
                m => Armament.AntiAirGun(m, mStyle, IsEarly ? 1 : 2, size),
                yaw: place.Z > 0 ? 55 : 125
            );
            muzzles.AddRange(place + Vector3.Up, HullForm.Mirrored(place) + Vector3.Up);
        }
        AddWeapon(
            MountKind.AntiAir,
            default,
            mPlan.AntiAirGuns,
            [.. muzzles.OrderBy(muzzle => muzzle.X)],
            0,
            Arc.AllRound
        );
    }
}
