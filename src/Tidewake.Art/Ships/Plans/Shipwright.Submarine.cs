/*
 * Lays out a submarine: it reshapes the hull, stands the conning tower a little forward of the
 * middle, and places the guns and tubes around it. LayOutSubmarine is called by Build and hands
 * the tower and the side tanks to two drawing methods, which work in storeys from the origin they
 * are given. The hull must be replaced first, because every later position is read from it. Some
 * offsets appear both in the layout and in the tower's drawing and have to agree.
 */
namespace Tidewake.Art.Ships;

internal sealed partial class Shipwright
{
    /// <summary>
    /// In degrees, given to Arc.About around dead ahead or dead astern.
    /// </summary>
    private const float TubeTraverse = 60;

    private void LayOutSubmarine()
    {
        // Overrides the shape the constructor chose from the ship's style, and comes before
        // OnDeck, Side and Bow are read below.
        mHull = mHull with
        {
            Freeboard = 0.95f,
            Sheer = 0.55f,
            Droop = 0.75f,
            DeckShare = 0.46f,
            Overhang = 1.6f,
            HasTransom = false,
            Fullness = 3.2f,
        };
        var (length, height) = (mLength * (IsLate ? 0.15f : 0.13f), IsLate ? 2.7f : 2.1f);
        var foot = mHull.OnDeck(0, mLength * 0.05f);
        Body.Add(foot, m => DrawConningTower(m, length, height));
        Body.Add(default, m => DrawSaddleTanks(m), Detail.Medium);
        Body.AddPair(
            mHull.Side(mLength * 0.36f, 0.55f),
            m => m.Box(default, new(1.7f, 0.08f, 0.9f), mStyle.Hull, 0.85f),
            Detail.Medium
        );
        Body.Add(
            new(0, -0.2f, mHull.Stern + 1.3f),
            m => m.Stack(m.Oval(0.2f, 1.9f, 6), new(0, mStyle.Hull), new(1.35f, mStyle.Hull, 0.55f, -0.4f)),
            Detail.Medium
        );
        foreach (var share in (ReadOnlySpan<float>)[0.34f, -0.16f, -0.3f])
            Body.Add(
                mHull.OnDeck(0, mLength * share),
                m => m.Block(m.Circle(0.33f, 8), -0.1f, 0.14f, Surface.Iron, mStyle.Upper),
                Detail.Fine
            );

        // Matches the top of the tallest rod in DrawConningTower, 2.3 above the tower and 5% of
        // its length aft; change both together. No AddMast call is made here, so the masthead and
        // the flag are set by hand.
        var periscope = foot + new Vector3(0, height + 2.3f, -0.05f * length);
        mMastheads.Add(foot + Vector3.Up * (height + 0.6f));
        mPlan.Flag = ToWorld(periscope + new Vector3(0, -0.6f, -0.7f));
        mPlan.MachineGuns.Add(
            foot + new Vector3(0, height * 0.55f, -length * 0.55f),
            m => Armament.AntiAirGun(m, mStyle, 2, 0.7f),
            yaw: 180
        );

        // The first gun stands 0.75 of a pitch ahead of the tower's front, the next at 1.75.
        for (var gun = 0; gun < mShip.MainGuns.Mounts; gun++)
            FitCentreMount(
                MountKind.MainGun,
                mHull.OnDeck(0, foot.Z + length / 2 + (gun + 0.75f) * TurretPitch) + Vector3.Up * 0.12f,
                isForward: true
            );
        // Flattened to the mount's own height, so that the muzzles all lie level at 0.1.
        var mouths = Array.ConvertAll(Armament.TubeMouths(mShip.Torpedoes.Barrels), mouth => mouth with { Y = 0 });
        for (var mount = 0; mount < mShip.Torpedoes.Mounts; mount++)
        {
            // Even mounts fire from the bow and odd ones from the stern, so three mounts give two
            // forward and one aft. They have no model of their own.
            var (yaw, z) = mount % 2 == 0 ? (0, mHull.Bow - 2) : (180, mHull.Stern + 2);
            AddWeapon(MountKind.Torpedoes, new(0, 0.1f, z), null, mouths, yaw, Arc.About(yaw, TubeTraverse));
        }
        FitRailings(mLength * 0.27f, -mLength * 0.14f);
        Rig();
        Measure(
            mHull.Freeboard + 0.3f,
            mBeam / 2,
            foot - new Vector3(0.8f, 0, length / 2),
            foot + new Vector3(0.8f, height, length / 2)
        );
    }

    private void DrawSaddleTanks(Modeller m)
    {
        // The sign of x picks the side. The sections run from bow to stern, and their centres draw
        // in to 0.7 of x as the tank tapers at each end.
        foreach (var x in (ReadOnlySpan<float>)[-0.32f * mBeam, 0.32f * mBeam])
        {
            var r = mBeam * 0.23f;
            m.Spindle(
                10,
                [mStyle.Hull.Toned(0.85f).With(Pattern.Plates)],
                (new(x * 0.7f, -0.2f, mLength * 0.27f), 0.1f, 0.1f),
                (new(x * 0.95f, -0.1f, mLength * 0.14f), r * 0.9f, 0.7f),
                (new(x, -0.1f, 0), r, 0.78f),
                (new(x * 0.95f, -0.1f, -mLength * 0.17f), r * 0.9f, 0.7f),
                (new(x * 0.7f, -0.2f, -mLength * 0.32f), 0.1f, 0.1f)
            );
        }
    }

    private void DrawConningTower(Modeller m, float length, float height)
    {
        // The extra 0.05 makes the tower lean aft even when the style has no rake.
        var (wall, lean) = (mStyle.Upper, -mStyle.Rake - 0.05f);
        // The last ring drops back by 0.25 and narrows, sinking the top inside a rim.
        m.Stack(
            m.Rounded(1.55f, length * 0.8f, length * 0.26f, length * 0.36f),
            new(-0.2f, wall.With(Pattern.Plates), 1.1f),
            new(height - 1.15f, mStyle.Accent, 0.98f, lean),
            new(height - 0.9f, wall.With(Pattern.Portholes), 0.97f, lean),
            new(height - 0.1f, wall, 0.92f, lean * 1.5f),
            new(height, mStyle.Roof, 0.98f, lean * 1.5f),
            new(height - 0.25f, mStyle.Roof, 0.85f, lean * 1.5f)
        );
        // The origin moves aft only within this block; the rods after it are measured from the
        // tower's foot. The platform at half height is what the layout's machine gun stands over.
        using (m.At(new(0, 0, -length * 0.45f)))
        {
            m.Block(m.Rounded(1.3f, length * 0.5f, 0, 0.7f), -0.2f, height * 0.5f, wall, mStyle.Roof, 0.9f);
            if (!m.IsCoarse)
                Fittings.Gallery(m, mStyle, m.Oval(1.7f, length * 0.5f, 10), height * 0.5f);
        }
        // Each rod is a thick sleeve for 40% of its rise, with thin iron above.
        foreach (
            var (z, top) in (ReadOnlySpan<(float, float)>)
                [(0.45f, 1.6f), (-0.05f * length, 2.3f), (-0.05f * length - 0.7f, 1.7f)]
        )
        {
            m.Rod(new(0, height - 0.3f, z), new(0, height + top * 0.4f, z), 0.17f, wall, 0.7f, 6, wall);
            m.Rod(new(0, height, z), new(0, height + top, z), 0.07f, Surface.Iron, 0.7f);
        }
    }
}
