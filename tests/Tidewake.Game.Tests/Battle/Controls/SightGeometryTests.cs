/*
 * Checks the geometry behind the torpedo sight and the steering arrows: lead angles, the joining
 * of launch ranges, segment crossings and the meshes drawn from them. The calculations are called
 * directly with plain numbers, while the arrows and the fan are built from SightTemplates. The
 * arrow and sector tests call one object several times, so each expected value there depends on
 * the calls before it.
 */
namespace Tidewake.Game.Tests;

public class SightGeometryTests : EngineTest
{
    /// <summary>
    /// The torpedo must match the target's sideways speed: 5 out of 10 gives a sine of 0.5, hence
    /// 30 degrees. A target crossing at 11 outruns a torpedo of 10, and a torpedo without speed
    /// meets nothing, not even a target at rest, so both give null.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0f), InlineData(5, 10, 30f), InlineData(-5, 10, -30f)]
    [InlineData(11, 10, null), InlineData(5, 0, null), InlineData(0, 0, null)]
    public void Torpedo_lead_meets_a_crossing_target_or_is_none(float crossing, float torpedoSpeed, float? degrees)
    {
        var lead = UITorpedoSightController.PredictionData.Lead(
            Vector3.Forward,
            Vector3.Right * crossing,
            torpedoSpeed
        );
        Assert.Equal(
            degrees,
            lead is { } way ? MathF.Round(Vector3.SignedAngle(Vector3.Forward, way, Vector3.Up)) : null
        );
    }

    /// <summary>
    /// The second range of 0 to 30 continues 330 to 360 across the bow, so it is lifted by a full
    /// turn and the joined end is 390: ends above 360 are valid results.
    /// </summary>
    [Theory]
    [InlineData(330, 360, 0, 30, new float[] { 330, 390 })]
    [InlineData(10, 40, 40, 90, new float[] { 10, 90 })]
    [InlineData(10, 20, 30, 40, new float[] { 10, 20, 30, 40 })]
    public void Launch_ranges_that_touch_are_joined(float a, float b, float c, float d, float[] expected) =>
        Assert.Equal(
            expected,
            UITorpedoSightController
                .GetAttackAngles(new ShipWeapon { AttackAngles = [new(a, b), new(c, d)] })
                .SelectMany(range => new[] { range.X, range.Y })
        );

    [Fact]
    public void Steering_arrows_show_the_state_on_the_set_in_use_and_leave_the_other_end_alone()
    {
        var arrows = SightTemplates.Arrows();
        Step();
        // Names the lit arrows with their parent, since the same arrow name recurs under several
        // ends. The order is that of the array, not of the lighting.
        string Lit() =>
            string.Join(
                ' ',
                new[] { arrows.F, arrows.FR, arrows.FL, arrows.B, arrows.BR, arrows.BL, arrows.MiF, arrows.MiB }
                    .Where(arrow => arrow.ActiveSelf)
                    .Select(arrow => $"{arrow.Transform.Parent!.SceneObject.Name}.{arrow.Name}")
            );

        // A backward state switches only the back arrows, so Front.Left stays lit through all
        // these calls.
        arrows.GenerateMesh(DirectionState.BackLeft, false);
        Assert.Equal("Front.Left Back.Left", Lit());
        arrows.GenerateMesh(DirectionState.Back, false);
        Assert.Equal("Front.Left Back.Straight", Lit());
        // The same again changes nothing, even what others switched meanwhile.
        arrows.BL.SetActive(true);
        arrows.GenerateMesh(DirectionState.Back, false);
        Assert.Equal("Front.Left Back.Straight Back.Left", Lit());
        // The state is the same but the set is the other one, so this is no repeat: the mini arrow
        // lights up, and the full set keeps even the arrow lit by hand.
        arrows.GenerateMesh(DirectionState.Back, true);
        Assert.Equal("Front.Left Back.Straight Back.Left MiniBack.Straight", Lit());

        // Despite its name this returns nothing used here but scales the arrows by the size class,
        // in X and Z only.
        arrows.GetShipSize(LodSizeType.ShipSize99);
        Assert.Equal(new Vector3(2, 1, 2), arrows.FR.Transform.LocalScale);
        arrows.GetShipSize(LodSizeType.ShipSize150to219);
        Assert.Equal(new Vector3(6, 1, 6), arrows.BL.Transform.LocalScale);
    }

    /// <summary>
    /// The numbers are x and z of the ends a, b, c and d. In the second case the lines meet at (3,
    /// 3), but the first segment ends at (1, 1): the answer is false, yet the point is still given.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 2, 0, 2, 2, 0, true, 1, 1)]
    [InlineData(0, 0, 1, 1, 3, 0, 3, 5, false, 3, 3)]
    [InlineData(0, 0, 1, 0, 0, 1, 1, 1, false, 0, 0)]
    // On one line they count as crossing, even apart, and no point is given.
    [InlineData(0, 0, 1, 0, 2, 0, 3, 0, true, 0, 0)]
    public void Segments_cross_where_both_reach_and_parallel_ones_only_on_one_line(
        float ax,
        float az,
        float bx,
        float bz,
        float cx,
        float cz,
        float dx,
        float dz,
        bool crosses,
        float x,
        float z
    )
    {
        // All ends lie at height 5, while the point comes back at height 0.
        Assert.Equal(
            crosses,
            TorpedoSectorMesh.IsAcross(new(ax, 5, az), new(bx, 5, bz), new(cx, 5, cz), new(dx, 5, dz), out var point)
        );
        Assert.Equal(new Vector3(x, 0, z), point);
    }

    [Fact]
    public void A_sector_takes_in_ranges_that_overlap_or_touch_it_and_turns_away_the_rest()
    {
        ShipWeapon bow = new(),
            stern = new();
        // The sector grows with each range taken: 20 to 160 becomes 20 to 200, then 10 to 200.
        // That turns away 200.5 to 300 and 0 to 9, and the last offer encloses the sector and
        // widens it to 5 to 250. The order of offers therefore decides the answers.
        var sector = new UITorpedoSightController.TorpedoAttackRangeSectorInfo(new(), bow, new(20, 160));
        (float, float, bool)[] offers =
        [
            (160, 200, true),
            (10, 30, true),
            (200.5f, 300, false),
            (0, 9, false),
            (5, 250, true),
        ];
        foreach (var (start, end, isTaken) in offers)
            Assert.Equal(isTaken, sector.TryUpdateSectorInfo(stern, new(start, end)));
        Assert.Equal((5f, 250f), (sector.StartAngle, sector.EndAngle));
        // Each launcher keeps the first of its ranges that the sector took.
        Assert.Equal([new(20, 160), new(160, 200)], sector.WeaponList.Values);
    }

    /// <summary>
    /// The expected counts fit 8 * (quality + 2) for the sector, with quality 0 taken as 1, and 4 *
    /// quality + 1 for the quad.
    /// </summary>
    [Theory]
    [InlineData(TorpedoMeshShape.SECTOR, 200, 1616), InlineData(TorpedoMeshShape.SECTOR, 0, 24)]
    [InlineData(TorpedoMeshShape.QUAD, 4, 17), InlineData(TorpedoMeshShape.QUAD, 2, 9)]
    public void Slivers_and_crossed_strips_give_sound_meshes(TorpedoMeshShape shape, int quality, int vertices)
    {
        var fan = EngineObject.Instantiate(SightTemplates.Fan(Color.White));
        (fan.ShapeType, fan.quality, fan.bottomInnerAngle, fan.height) = (shape, quality, 60, 2);
        fan.GenerateMesh();
        var mesh = fan.GetComponent<MeshRenderer>()!.Mesh!;
        Assert.Equal(vertices, mesh.Positions.Length);
        Assert.All(mesh.Positions, point => Assert.True(float.IsFinite(point.Length())));
        // The highest index being the last vertex shows that no triangle points past the end of
        // the positions.
        Assert.Equal(vertices - 1, mesh.Indices.Max());
    }
}
