/*
 * Checks rays, sphere sweeps, overlaps and containment against shapes whose surfaces can be worked
 * out by hand. Several tests share sAhead, a ray from the origin along z, with shapes from
 * Obstacles set in its path. No step is taken between a change and the query, since queries must
 * see changes at once; the one test that steps does so to let a destroyed object go.
 */
using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Tests;

public class QueryTests : EngineTest
{
    private static readonly Ray sAhead = new(Vector3.Zero, Vector3.Forward);

    public static TheoryData<string> Kinds => ["box", "sphere", "capsule", "mesh", "hull"];

    [Theory, MemberData(nameof(Kinds))]
    public void Rays_sweeps_and_overlaps_find_the_surface(string kind)
    {
        var collider = Obstacles.Make(kind, new(0, 0, 500));
        Assert.True(Physics.Raycast(sAhead, out var hit));
        Assert.Same(collider, hit.Collider);
        Assert.Equal(499, hit.Point.Z, 0.002f);
        Assert.True(hit.Normal.Z < -0.6f);
        Assert.False(Physics.Raycast(sAhead, 498.9f));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Back));

        // The sphere of 0.4 reaches in to 2.1, clear of even the cone's rim at 2; that of 2 hits,
        // and its centre must then be one radius from the point of contact.
        var beside = new Ray(new(2.5f, 0, 0), Vector3.Forward);
        Assert.False(Physics.Raycast(beside));
        Assert.False(Physics.SphereCast(beside, 0.4f, out _));
        Assert.True(Physics.SphereCast(beside, 2, out hit));
        Assert.Equal(2, Vector3.Distance(hit.Point, beside.GetPoint(hit.Distance)), 0.01f);

        Assert.Equal([collider], Physics.OverlapSphere(new(0, 0, 498), 1.05f));
        // A cone's side slopes at 45 degrees, so it comes nearest at 0.707, not 1: just beyond
        // this radius.
        Assert.False(Physics.CheckSphere(new(0, 0, 498), 0.7f));
    }

    [Fact]
    public void What_a_query_found_is_let_go_with_its_object()
    {
        var found = FoundAndDestroyed();
        Step(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(found.IsAlive);
    }

    /// <summary>
    /// Not inlined, so that neither the collider nor the buffers outlive the call on the caller's
    /// stack.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference FoundAndDestroyed()
    {
        var collider = Obstacles.Make("sphere", new(0, 0, 50));
        Assert.Equal(1, Physics.Raycast(sAhead, new RaycastHit[4]));
        Assert.Single(Physics.RaycastAll(sAhead));
        Assert.True(Physics.CheckSphere(collider.Transform.Position, 1));
        Assert.Equal(1, Physics.OverlapSphere(collider.Transform.Position, 1, new Collider[4]));
        EngineObject.Destroy(collider.SceneObject);
        return new(collider);
    }

    [Fact]
    public void Rays_agree_with_the_slabs_of_a_turned_box()
    {
        var box = (BoxCollider)Obstacles.Make("box", new(700, 0, -400));
        box.Size = new(40, 1, 3);
        var random = new Random(5);
        for (var i = 0; i < 2000; i++)
        {
            box.Transform.EulerAngles = Spread(180);
            // Scaled by 2 the box reaches some 40 from its middle, so 200 away is always outside
            // it, and an aim within 0.49 of its size always gives a hit.
            var origin = box.Transform.Position + Spread(1).Normalized * 200;
            var aim = box.Transform.TransformPoint(Spread(0.49f) * box.Size);
            Assert.True(Physics.Raycast(origin, aim - origin, out var hit));
            // On the surface the largest of these is 0: the point is on one pair of faces and
            // within the others.
            var depth = Vector3.Abs(box.Transform.InverseTransformPoint(hit.Point)) - box.Size / 2;
            Assert.Equal(0, MathF.Max(depth.X, MathF.Max(depth.Y, depth.Z)), 0.005f);
            Assert.True(box.Contains(aim));
            Assert.False(
                box.Contains(box.Transform.TransformPoint(Spread(0.5f) * box.Size with { Y = 0 } + Vector3.Up * 0.51f))
            );
        }

        Vector3 Spread(float reach) =>
            (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One) * reach;
    }

    [Fact]
    public void Queries_see_masks_moves_and_switches_at_once()
    {
        var far = Obstacles.Make("box", new(0, 0, 20), layer: 31);
        var near = Obstacles.Make("sphere", new(0, 0, 10), layer: 14);
        // The ray starts inside this one, so it is in none of the lists.
        Obstacles.Make("capsule", Vector3.Zero, layer: 14);
        Assert.Equal([near, far], Hits(Physics.AllLayers));
        Assert.Equal([far], Hits(1 << 31));

        near.SceneObject.Layer = 31;
        near.Transform.Position = new(0, 0, 30);
        Assert.Equal([far, near], Hits(1 << 31));

        far.Enabled = false;
        ((SphereCollider)near).Center = Vector3.Up;
        // Raised by 1, doubled by the scale, the sphere clears the ray by 1.
        Assert.Empty(Hits(Physics.AllLayers));

        static IEnumerable<Collider> Hits(int mask) =>
            Physics.RaycastAll(sAhead, 100, mask).Select(hit => hit.Collider);
    }

    /// <summary>
    /// A ray asked only whether it hits stops at the first collider that it hits, and answers as the ray that finds
    /// the nearest: the one it starts in is no hit, and a mask or its reach leaves the others out.
    /// </summary>
    [Theory]
    [InlineData(Physics.AllLayers, 100f, true)]
    [InlineData(1 << 14, 100f, true)]
    [InlineData(1 << 31, 100f, true)]
    [InlineData(1 << 31, 15f, false)]
    [InlineData(Physics.AllLayers, 5f, false)]
    [InlineData(1 << 3, 100f, false)]
    public void A_yes_or_no_ray_answers_as_the_nearest_hit_does(int mask, float reach, bool hits)
    {
        // Surfaces lie at 9 for the mesh and 19 for the box, which is why reaches of 5 and 15 fall
        // short.
        Obstacles.Make("capsule", Vector3.Zero, layer: 14);
        Obstacles.Make("mesh", new(0, 0, 10), layer: 14);
        Obstacles.Make("box", new(0, 0, 20), layer: 31);
        Assert.Equal(hits, Physics.Raycast(sAhead, out _, reach, mask));
        Assert.Equal(hits, Physics.Raycast(sAhead, reach, mask));
        Assert.Equal(hits, Physics.Raycast(sAhead.Origin, sAhead.Direction, reach, mask));
    }

    [Fact]
    public void Inactive_copy_of_a_box_knows_what_it_contains()
    {
        var box = (BoxCollider)Obstacles.Make("box", Vector3.Zero);
        box.Size = new(1, 1, 10);
        box.SceneObject.SetActive(false);
        // Turned by 45 degrees, its long side of half length 10 passes through (11, 0, 6), 8.5
        // from its centre. The mirrored point is 8.5 off its axis, but within the upright bounds,
        // which reach 7.8 to each side.
        var copy = EngineObject.Instantiate(box, new(5, 0, 0), Quaternion.Euler(0, 45, 0));
        Assert.True(copy.Contains(new(11, 0, 6)));
        Assert.False(copy.Contains(new(11, 0, -6)));
        Assert.True(copy.Bounds.Contains(new(11, 0, -6)));
    }
}
