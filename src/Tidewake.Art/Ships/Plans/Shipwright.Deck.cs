/*
 * Fits the small gear of the hull: screws and rudder, anchors and breakwater, bollards and
 * hatches, rigging and railings. Places come from mHull's edge, side and deck, so the gear follows
 * the hull's form, which must be set first. Most of it goes into Body, while wires and rails go
 * into the plan's Rigging and Railings models. Rig also reads mMastheads, so the masts have to be
 * added before it is called.
 */
namespace Tidewake.Art.Ships;

internal sealed partial class Shipwright
{
    private const float RailHeight = 0.36f;
    private const float PostSpacing = 1.7f;
    private const float WireRadius = 0.022f;

    private void FitScrews()
    {
        var (z, y) = (mHull.Stern + 3, -mHull.Draught * 0.75f);
        Body.Add(
            new(0, -mHull.Draught, z - 1),
            m => m.Box(default, new(0.14f, mHull.Draught * 0.8f, 1.3f), Surface.Iron),
            Detail.Fine
        );
        Body.AddPair(new(mBeam * 0.17f, y, z), m =>
        {
            m.Rod(default, new(0, 0.2f, 4), 0.1f, Surface.Iron, 1, 3);
            // Each box runs through the shaft and makes two blades; the two rolls are 90 degrees
            // apart, which gives four.
            foreach (var roll in (ReadOnlySpan<float>)[30, 120])
                using (m.At(default, roll: roll))
                    m.Box(new(0, -0.55f, 0), new(0.3f, 1.1f, 0.08f), Surface.Brass);
        });
    }

    /// <summary>Anchors, cables, capstans and a breakwater, ahead of <paramref name="clearFrom"/>.</summary>
    private void FitForecastle(float clearFrom)
    {
        var hawse = mHull.Edge(mHull.Bow - mLength * 0.05f, 0.3f);
        var capstan = mHull.OnDeck(mBeam * 0.08f, Maths.Lerp(clearFrom, hawse.Z, 0.35f));
        Body.AddPair(capstan, m => m.Block(m.Circle(0.26f, 6), -0.1f, 0.35f, Surface.Iron, mStyle.Upper));
        Body.Add(
            default,
            m =>
            {
                var lift = Vector3.Up * 0.05f;
                var anchor = mHull.Side(hawse.Z, hawse.Y - 0.45f);
                // The places are already in the ship's frame and the model stands at its origin,
                // so the port side is had by multiplying x by -1.
                foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.One, new(-1, 1, 1)])
                {
                    // The hull's side is asked again lower down, as it falls away there, but the
                    // anchor's z is kept so that the shank does not slant along the ship.
                    var crown = mHull.Side(hawse.Z, hawse.Y - 1.1f) with { Z = anchor.Z } * side;
                    m.Rod(capstan * side + lift, hawse * side + lift, 0.07f, Surface.Soot);
                    m.Rod(anchor * side, crown, 0.1f, Surface.Soot);
                    m.Rod(crown + Vector3.Back * 0.35f, crown + Vector3.Forward * 0.35f, 0.11f, Surface.Soot);
                }
            },
            Detail.Fine
        );
        // Half the deck's width at this place. Each half of the breakwater is 1.1 times as long
        // and turned by 25 degrees, and 1.1 times the cosine of 25 is about 1, so it still spans
        // from the centre line to the edge.
        var reach = mHull.Edge(clearFrom, 0.5f).X;
        Body.AddPair(
            mHull.OnDeck(reach / 2, clearFrom),
            m => m.Box(Vector3.Down * 0.1f, new(reach * 1.1f, 0.45f, 0.08f), mStyle.Upper),
            yaw: 25
        );
    }

    /// <summary>Bollards and hatches, which give the bare ends of the deck their scale.</summary>
    private void FitDeckGear(float foredeck, float quarterdeck)
    {
        foreach (
            var z in (ReadOnlySpan<float>)
                [mHull.Bow - mLength * 0.09f, foredeck, quarterdeck, mHull.Stern + mLength * 0.04f]
        )
            Body.AddPair(mHull.Edge(z, 0.35f), m => m.Box(default, new(0.16f, 0.2f, 0.55f), Surface.Iron));
        foreach (var z in (ReadOnlySpan<float>)[foredeck - 1.5f, quarterdeck - 1, quarterdeck - 2.6f])
            Body.AddPair(mHull.OnDeck(mHull.Edge(z).X * 0.55f, z), m =>
                m.Box(Vector3.Down * 0.1f, new(0.55f, 0.3f, 0.7f), mStyle.Upper, 0.9f)
            );
    }

    /// <summary>Staffs at both ends, and aerials from one over the mastheads to the other.</summary>
    private void Rig()
    {
        var (jack, ensign) = (mHull.OnDeck(0, mHull.Bow - 0.5f), mHull.OnDeck(0, mHull.Stern + 0.4f));
        // Runs from bow to stern, so mMastheads must be in that order too, or the aerial would
        // double back. The mastheads are copied here; one added later gets no wire.
        Vector3[] line = [jack + Vector3.Up * 1.5f, .. mMastheads, ensign + new Vector3(0, 1.7f, -0.3f)];
        mPlan.Rigging.Add(default, m =>
        {
            m.Rod(jack, line[0], 0.05f, mStyle.Upper, 0.7f, 3);
            m.Rod(ensign, line[^1], 0.05f, mStyle.Upper, 0.7f, 3);
            // Pairs each point with the next: two staffs and two mastheads make three wires.
            foreach (var (from, to) in line.Zip(line[1..]))
                Wire(m, from, to);
        });
    }

    private static void Wire(Modeller m, Vector3 from, Vector3 to)
    {
        const int Pieces = 5;
        var points = Modeller.Between(from, to, Pieces);
        // The sag is 3.5% of the wire's length, shaped by half a sine wave. The first and last
        // points are left alone, so the wire still meets its ends. A wire of 20 sags by up to 0.7,
        // and its five pieces have points 0.41, 0.67, 0.67 and 0.41 down.
        var sag = Vector3.Distance(from, to) * 0.035f;
        for (var i = 1; i < Pieces; i++)
            points[i].Y -= sag * MathF.Sin(MathF.PI * i / Pieces);
        for (var i = 0; i < Pieces; i++)
            m.Rod(points[i], points[i + 1], WireRadius, Surface.Iron.Toned(1.5f), 1, 3);
    }

    private static IEnumerable<float> Spaced((float From, float To) bay)
    {
        // Expects From ahead of To, as a negative count would throw. A bay of 4 needs 2.35 gaps,
        // so it gets 3 posts, 1.33 apart. The post at To is left out because the next bay starts
        // with it.
        var posts = Maths.CeilToInt((bay.From - bay.To) / PostSpacing);
        return Enumerable.Range(0, posts).Select(post => Maths.Lerp(bay.From, bay.To, (float)post / posts));
    }

    private void FitRailings(float from, float to) => mPlan.Railings.Add(default, m =>
        {
            // Posts stand at every station of the hull, with more between, so the rail follows its
            // bends. The last bay lacks its end post, hence the stern is appended. The run is cut
            // out of the whole row, so from must be the forward end.
            var posts = mHull
                .Stations(36)
                .Zip(mHull.Stations(36)[1..])
                .SelectMany(Spaced)
                .Append(mHull.Stern)
                .Where(z => z <= from && z >= to)
                .Select(z => mHull.Edge(z, 0.06f))
                .ToArray();
            var (up, paint) = (Vector3.Up * RailHeight, mStyle.Upper.Toned(1.1f));
            foreach (var side in (Vector3[][])[posts, Array.ConvertAll(posts, HullForm.Mirrored)])
                for (var i = 0; i < side.Length; i++)
                {
                    m.Rod(side[i], side[i] + up, WireRadius, paint, 1, 3);
                    // The first post has none before it to be joined to.
                    if (i > 0)
                        m.Rod(side[i - 1] + up, side[i] + up, WireRadius, paint, 1, 3);
                }
        });
}
