/*
 * Checks what colliders and bodies report and where they end up when they touch: triggers entered,
 * stayed in and left, bodies pushed apart, and memory let go. Each test sets up shapes through
 * Obstacles, moves them between calls of Step, and compares the words that a Recorder on one of
 * the objects has gathered. Because contacts are worked out in the step, a move is heard of only
 * after the next one. A moving trigger is swept along its path, so what it passes through is
 * entered in that step and left in the following one.
 */
using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Tests;

public partial class ContactTests : EngineTest
{
    [Theory, MemberData(nameof(QueryTests.Kinds), MemberType = typeof(QueryTests))]
    public void Fast_shell_meets_what_it_passed_in_one_step_nearest_first(string kind)
    {
        Obstacles.Make("box", new(0, 0, 60)).Name = "far";
        Obstacles.Make(kind, new(0, 0, 30)).Name = "near";
        Obstacles.Make("box", new(0, 0, 45), layer: 5);
        Physics.SetLayersCollide(0, 5, false);
        var (shell, heard) = Shell();
        Step();
        shell.Transform.Position = new(0, 0, 100);
        Step();
        Assert.Equal(["enter near", "enter far"], heard.Events);
        // The far box's face is at 59 and the shell reaches 1, so its centre stood at 58 when it
        // entered; the later entry is the one that is kept.
        Assert.Equal(58, shell.EntryPosition.Z, 0.01f);
        Step();
        Assert.Equal(["exit far", "exit near"], heard.Events[2..].Order());
    }

    [Fact]
    public void A_listener_hears_a_touch_from_the_step_after_it_joins_until_it_leaves()
    {
        Obstacles.Make("box", new(0, 0, 0)).SceneObject.AddComponent<PhysicsBody>();
        var shell = Obstacles.Make("sphere", Vector3.Zero);
        shell.IsTrigger = true;
        Step(2);
        var heard = shell.SceneObject.AddComponent<Recorder>();
        Step(2);
        EngineObject.DestroyImmediate(heard);
        var later = shell.SceneObject.AddComponent<Recorder>();
        // The step that carries the sphere from 0 to 60 sweeps it out of the box and still counts
        // as a touch; the exit follows in the second.
        shell.Transform.Position = new(0, 0, 60);
        Step(2);
        Assert.Equal(["stay box", "stay box"], heard.Events);
        Assert.Equal(["stay box", "exit box"], later.Events);
    }

    /// <summary>
    /// A still ball about a mesh on a body, as a ship's anti-air reach about another's hull: the mesh reaches 2 to
    /// either side along x and z and 1 up and down, and is hollow but for the hull.
    /// </summary>
    [Theory]
    [InlineData("mesh", 10, 0, 0, true)] // holds the whole mesh
    [InlineData("mesh", 10, 11, 0, true)] // cuts its side
    [InlineData("mesh", 2.95f, 0, 0, true)] // reaches its rim, not its box's corners
    [InlineData("mesh", 3, 4.4f, 4.4f, false)] // within the box's reach along each axis, clear of its corner
    [InlineData("mesh", 0.1f, 0, 0, false)] // within the hollow cone, touching none of its sides
    [InlineData("hull", 10, 0, 0, true)]
    [InlineData("hull", 0.1f, 0, 0, true)]
    [InlineData("hull", 3, 4.4f, 4.4f, false)]
    public void Still_ball_about_a_mesh_enters_as_its_triangles_say(
        string kind,
        float radius,
        float x,
        float z,
        bool enters
    )
    {
        Obstacles.Make(kind, Vector3.Zero).SceneObject.AddComponent<PhysicsBody>();
        // Just below the mesh's centre the cone's side is 1.25 from its axis, so a ball of radius
        // 0.1 there touches no triangle of the hollow mesh yet lies inside the solid hull. The
        // radius is halved because Obstacles scales its holder by 2.
        var ball = Obstacles.Make("sphere", new(x, -0.25f, z));
        ((SphereCollider)ball).Radius = radius / 2;
        ball.IsTrigger = true;
        var heard = ball.SceneObject.AddComponent<Recorder>();
        Step(2);
        Assert.Equal(enters ? [$"enter {kind}", $"stay {kind}"] : [], heard.Events);
    }

    /// <summary>A ship's anti-air reach beside another's hull, with a squadron flying through it.</summary>
    [Theory]
    [InlineData(false, "enter hull; enter squadron; exit squadron", "enter reach")]
    [InlineData(true, "enter squadron; exit squadron", "")]
    public void Ball_that_meets_only_triggers_passes_over_solids_and_queries_still_find_it(
        bool meetsOnlyTriggers,
        string ballHeard,
        string hullHeard
    )
    {
        var hull = Obstacles.Make("hull", Vector3.Zero);
        hull.SceneObject.AddComponent<PhysicsBody>();
        var ship = new SceneObject("ship").AddComponent<PhysicsBody>();
        ship.Transform.Position = new(6, 0, 0);
        // Ends with a radius of 6, 3 times the scale of 2, so it spans 0 to 12 along x and
        // overlaps the hull, which has a body of its own.
        var ball = Obstacles.Make("sphere", new(6, 0, 0));
        ball.Name = "reach";
        ball.Transform.SetParent(ship.Transform);
        ((SphereCollider)ball).Radius = 3;
        (ball.IsTrigger, ball.MeetsOnlyTriggers) = (true, meetsOnlyTriggers);
        var squadron = Obstacles.Make("sphere", new(6, 0, 30));
        squadron.Name = "squadron";
        squadron.IsTrigger = true;
        var (ballEars, hullEars) = (
            ball.SceneObject.AddComponent<Recorder>(),
            hull.SceneObject.AddComponent<Recorder>()
        );
        // Positions are repeated because leaving takes two steps: the one from 0 to -30 still
        // sweeps through the reach, and the next brings the exit.
        foreach (var z in new[] { 30, 0, 0, -30, -30 })
        {
            squadron.Transform.Position = new(6, 0, z);
            Step();
        }
        Assert.Equal(ballHeard, string.Join("; ", ballEars.Events.Where(heard => !heard.StartsWith("stay"))));
        // The setting works for both sides of the pair: the hull does not hear the ball either.
        Assert.Equal(hullHeard, string.Join("; ", hullEars.Events.Where(heard => !heard.StartsWith("stay"))));
        Assert.Equal(
            ["hull", "reach"],
            Physics.OverlapSphere(new(0.5f, 0, 0), 0.1f).Select(found => found.Name).Order()
        );
    }

    [Fact]
    public void Pooled_shell_is_not_swept_from_where_it_last_was_and_enters_anew()
    {
        Obstacles.Make("box", new(0, 0, 30)).SceneObject.AddComponent<PhysicsBody>();
        var (shell, heard) = Shell();
        // Going from 0 to 60 would cross the box at 30 if swept, and must not be heard. The second
        // 30 leaves the shell where it is, so its exit and new enter come from the switching off
        // and on alone.
        foreach (var z in new[] { 0, 60, 30, 30 })
        {
            shell.SceneObject.SetActive(false);
            shell.SceneObject.SetActive(true);
            shell.Transform.Position = new(0, 0, z);
            Step(2);
        }
        Assert.Equal(["enter box", "stay box", "exit box", "enter box", "stay box"], heard.Events);
    }

    [Fact]
    public void A_zone_belongs_to_the_body_above_it_as_bodies_come_and_go_and_parents_change()
    {
        Obstacles.Make("box", Vector3.Zero).Name = "wall";
        var hull = new SceneObject("Hull").AddComponent<PhysicsBody>();
        var zone = Obstacles.Make("box", new(0.5f, 0, 0));
        zone.IsTrigger = true;
        var heard = zone.SceneObject.AddComponent<Recorder>();
        // Neither the wall nor the zone has a body at first, and the zone meets the wall only
        // while an enabled body carries it. A zone with a body of its own belongs to that one even
        // when it is disabled: the fifth change brings an exit though the hull above is enabled,
        // and only destroying the inner body gives the zone back to the hull.
        Action[] changes =
        [
            () => zone.Transform.SetParent(hull.Transform),
            () => hull.Enabled = false,
            () => hull.Enabled = true,
            () => zone.SceneObject.AddComponent<PhysicsBody>(),
            () => zone.SceneObject.GetComponent<PhysicsBody>()!.Enabled = false,
            () => EngineObject.DestroyImmediate(zone.SceneObject.GetComponent<PhysicsBody>()),
            () => zone.Transform.SetParent(null),
            () => hull.SceneObject.SetActive(false),
            () => zone.Transform.SetParent(hull.Transform),
            () => hull.SceneObject.SetActive(true),
        ];
        List<string> heardAfter = [];
        Step();
        foreach (var change in changes)
        {
            change();
            Step();
            heardAfter.Add(string.Join(" ", heard.Events.Where(heard => !heard.StartsWith("stay"))));
            heard.Events.Clear();
        }
        Assert.Equal(
            ["enter wall", "exit wall", "enter wall", "", "exit wall", "enter wall", "exit wall", "", "", "enter wall"],
            heardAfter
        );
    }

    [Theory]
    [InlineData(false, -0.75f, 1.25f), InlineData(true, -1, 1)]
    public void Bodies_push_apart_by_mass_and_report_the_contact(bool isOtherKinematic, float lightX, float heavyX)
    {
        // The boxes reach 1 each and stand 1 apart along x, so they overlap by 1 there, less than
        // the 1.5 along y or 1.8 along z, and are parted along x. At a mass ratio of 1 to 3 the
        // light one gives way by 0.75 and the heavy one by 0.25; against a kinematic body it takes
        // the whole 1.
        var light = Obstacles.Make("box", Vector3.Zero).SceneObject.AddComponent<PhysicsBody>();
        var heavy = Obstacles.Make("box", new(1, 0.5f, 0.2f)).SceneObject.AddComponent<PhysicsBody>();
        (heavy.Mass, heavy.IsKinematic) = (3, isOtherKinematic);
        var heard = light.SceneObject.AddComponent<Recorder>();
        Step(3);
        Assert.True(Vector3.Distance(new(lightX, 0, 0), light.Position) < 0.02f, $"{light.Position}");
        Assert.Equal(heavyX, heavy.Position.X, 0.02f);
        // The contact lies on the light box's right face, 1 from its centre, with the normal
        // pointing back at it.
        Assert.Equal(lightX + 1, heard.Contact.Point.X, 0.02f);
        Assert.Equal(-1, heard.Contact.Normal.X, 0.001f);

        // A position given to the body reaches its transform only in the next step, which also
        // ends the touch.
        light.Position = new(-9, 0, 0);
        Assert.Equal(lightX, light.Transform.Position.X, 0.02f);
        Step();
        Assert.Equal(["touch box", "press box", "press box", "part box"], heard.Events);
    }

    [Theory]
    [InlineData("box"), InlineData("capsule"), InlineData("hull")]
    public void Ship_driven_at_an_island_slides_round_its_shore(string kind)
    {
        Island();
        var ship = new SceneObject("ship").AddComponent<PhysicsBody>();
        var heard = ship.SceneObject.AddComponent<Recorder>();
        Obstacles.Make(kind, Vector3.Zero).Transform.SetParent(ship.Transform);
        // The shore is 20 from the middle, so a ship whose sides reach 1 is stopped at 21;
        // starting 8 to the side lets her slide off towards positive x instead of stopping head
        // on.
        ship.Position = new(8, 0, -30);
        for (var i = 0; i < 1000; i++)
        {
            Step();
            Assert.True(ship.Position.Length() > 21, $"aground at {ship.Position}");
            ship.Transform.Position += Vector3.Forward * 0.1f;
        }
        Assert.True(ship.Position is { Y: 0, Z: > 30, X: > 21 and < 25 }, $"{ship.Position}");
        // The touch must hold unbroken along the shore: one lost for a step would add another part
        // and touch.
        Assert.Equal(["touch island", "part island"], heard.Events.Where(name => name != "press island"));
    }

    /// <summary>
    /// A hull carried past the waterline in one step, by a long frame or a swing of her rudder, is put back on the sea's
    /// side of the shore, not through the thin band of land at her height onto the dry land behind it.
    /// </summary>
    [Theory]
    [InlineData("box", 19.5f), InlineData("box", 19.1f), InlineData("capsule", 19.5f)]
    public void Ship_carried_past_the_waterline_is_put_back_on_the_sea_side(string kind, float distance)
    {
        Island();
        var ship = new SceneObject("ship").AddComponent<PhysicsBody>();
        Obstacles.Make(kind, Vector3.Zero).Transform.SetParent(ship.Transform);
        // Her centre starts inside the circle of 20: at 19.5 the land already stands 0.5 above the
        // sea. The result allows 0.1 of slack below the 21 at which she just clears the shore.
        ship.Position = new(0, 0, -distance);
        Step(3);
        Assert.True(ship.Position.Length() > 20.9f, $"inside the shore at {ship.Position}");
    }

    /// <summary>A cone of land whose shore at the sea's height is a circle of radius 20.</summary>
    private static void Island() =>
        new SceneObject("island").AddComponent<MeshCollider>().Mesh = Obstacles.Cone(
            radius: 40,
            bottom: -20,
            top: 20,
            sides: 64
        );

    [Fact]
    public void Force_moves_a_body_until_a_wall_stops_it_without_garbage()
    {
        // The wall's near face is at 4, so a ball of radius 1 comes to rest at 3.
        Obstacles.Make("box", new(5, 0, 0)).Transform.LocalScale = new(2, 10, 2000);
        Obstacles.Make("mesh", Vector3.Zero).IsTrigger = true;
        var body = Obstacles.Make("sphere", Vector3.Zero).SceneObject.AddComponent<PhysicsBody>();
        body.AddForce(new(500, 0, 0));
        RunFor(1);
        Assert.Equal(3, body.Position.X, 0.02f);
        Assert.Equal(0, body.Velocity.X, 0.001f);

        var before = 0L;
        for (var i = 0; i < 10; i++)
        {
            // Counting starts at the second pass: the first may still allocate, the nine after it
            // may not.
            before = i == 1 ? GC.GetAllocatedBytesForCurrentThread() : before;
            FrameLoop.Step(FrameSeconds);
            Physics.Raycast(new(-9, 0, 0), Vector3.Right);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Listeners_that_heard_a_contact_are_let_go_with_their_objects()
    {
        var heard = ListenersGone();
        Step(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.DoesNotContain(heard, listener => listener.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local of it lives on in the caller and holds a recorder; only
    /// weak references come out.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] ListenersGone()
    {
        var bodies = new[] { Vector3.Zero, new(0.5f, 0, 0) }
            .Select(place => Obstacles.Make("box", place).SceneObject.AddComponent<PhysicsBody>())
            .ToArray();
        var heard = bodies.Select(body => body.SceneObject.AddComponent<Recorder>()).ToArray();
        Step();
        bodies[1].Position = new(9, 0, 0);
        Step();
        Assert.All(heard, recorder => Assert.Equal(["touch box", "part box"], recorder.Events));
        foreach (var body in bodies)
            EngineObject.Destroy(body.SceneObject);
        return [.. heard.Select(recorder => new WeakReference(recorder))];
    }

    private static (Collider, Recorder) Shell()
    {
        var shell = Obstacles.Make("sphere", Vector3.Zero);
        shell.IsTrigger = true;
        return (shell, shell.SceneObject.AddComponent<Recorder>());
    }

    /// <summary>
    /// Puts what it hears in one list, with different words for triggers (enter, stay, exit) and
    /// for solid contacts (touch, press, part), so a test can tell which sort came and in what
    /// order. The names are the other side's.
    /// </summary>
    private sealed class Recorder
        : Component,
            ITriggerEnter,
            ITriggerStay,
            ITriggerExit,
            ICollisionEnter,
            ICollisionStay,
            ICollisionExit
    {
        public List<string> Events { get; } = [];
        public ContactPoint Contact { get; private set; }

        public void OnTriggerEnter(Collider other) => Events.Add("enter " + other.Name);

        public void OnTriggerStay(Collider other) => Events.Add("stay " + other.Name);

        public void OnTriggerExit(Collider other) => Events.Add("exit " + other.Name);

        public void OnCollisionEnter(Collision collision) => Events.Add("touch " + collision.SceneObject.Name);

        public void OnCollisionStay(Collision collision)
        {
            Contact = collision.Contact;
            Events.Add("press " + collision.SceneObject.Name);
        }

        public void OnCollisionExit(Collision collision) => Events.Add("part " + collision.SceneObject.Name);
    }
}
