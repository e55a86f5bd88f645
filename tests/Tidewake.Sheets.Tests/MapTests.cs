/*
 * Tests map files from reading to building, on a small map written to a temporary folder, and
 * checks the shipped maps' clearance by random probing. The faulty cases each change one piece of
 * the sample text, build the folder and expect a single error that begins with the file's path.
 */
using System.Numerics;

namespace Tidewake.Sheets.Tests;

public sealed class MapTests : IDisposable
{
    private const string OneIsland = """
        {
          "id": 1, "name": "Rock", "size": 300, "sky": "Dusk", "land": "Arid",
          "spawns": [{ "x": 0, "z": -100 }, { "x": 0, "z": 100, "heading": 180 }],
          "bases": [{ "x": 0, "z": -60 }, { "x": 0, "z": 60 }],
          "capturePoints": [{ "x": -110, "z": 0 }, { "x": 0, "z": 0 }, { "x": 110, "z": 0 }],
          "islands": [{ "x": 55, "z": 0, "length": 60, "width": 20, "height": 9, "seed": 3, "twin": true }]
        }
        """;

    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's files.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The way to x = -110 is blocked only by the twin, as the sample lists no island there. The
    /// line x = 30 passes 25 from the island's centre, so it is clear with a margin of 3 but not of
    /// 25.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 110, 0, 0, false), InlineData(0, 0, -110, 0, 0, false), InlineData(0, 0, 55, 0, 0, false)]
    [
        InlineData(0, -100, 0, 100, 20, true),
        InlineData(30, -100, 30, 100, 3, true),
        InlineData(30, -100, 30, 100, 25, false)
    ]
    public void A_way_is_clear_when_it_keeps_its_margin_from_an_island_and_its_twin(
        float fromX,
        float fromZ,
        float toX,
        float toZ,
        float margin,
        bool isClear
    ) =>
        Assert.Equal(isClear, BattleMap.Read(Write(OneIsland)).IsClear(new(fromX, 0, fromZ), new(toX, 0, toZ), margin));

    [Fact]
    public void No_land_lies_within_the_clearance_of_a_point()
    {
        // The fixed seed repeats the same points on each run, so a failure can be reproduced.
        var random = new Random(1);
        foreach (var map in BattleMaps.Shipped.All)
        {
            for (int i = 0; i < 20000; i++)
            {
                var point = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * map.Size;
                // Probes stop 1.5 short of the clearance and go no further than 18.5. A clearance
                // of 12 is probed at 10.5; one of 1 gives -0.5 and is skipped below.
                float reach = MathF.Min(map.Clearance(point.X, point.Y), 20) - 1.5f;
                // The loop counter serves as an angle in radians, which spreads the probes over
                // all directions.
                var probe = point + Vector2.Transform(new Vector2(reach, 0), Matrix3x2.CreateRotation(i));
                bool isInside = MathF.Max(MathF.Abs(probe.X), MathF.Abs(probe.Y)) < map.Size / 2;
                Assert.False(reach > 0 && isInside && map.IsLand(probe.X, probe.Y), $"{map.Name} at {point}");
            }
        }
    }

    /// <summary>
    /// Moving x from 110 to 55 puts a capture point on the island. A size of 220 reaches only 110
    /// from the centre, which leaves the outer capture points on the very edge.
    /// </summary>
    [Theory]
    [InlineData("\"x\": 110", "\"x\": 55", "The point (55, 0) is not in open water")]
    [InlineData("\"size\": 300", "\"size\": 220", "is not in open water")]
    [InlineData("\"seed\"", "\"sead\"", "sead")]
    [InlineData("Dusk", "Noon", "sky")]
    [InlineData("{ \"x\": 0, \"z\": 0 }, ", "", "three capture points")]
    public void A_faulty_map_stops_the_build(string good, string bad, string cause)
    {
        string file = Write(OneIsland.Replace(good, bad));
        string error = Assert.Single(DesignDraft.Build(folder).Errors);
        Assert.StartsWith(file, error);
        Assert.Contains(cause, error);
    }

    [Fact]
    public void A_map_builds_once_its_name_is_a_text()
    {
        // The sample is sound but for its name, so the one error here is the missing text, and
        // adding that alone must clear it.
        string file = Write(OneIsland);
        string error = Assert.Single(DesignDraft.Build(folder).Errors);
        Assert.StartsWith(file, error);
        Assert.Contains("LOC_MAP_1", error);

        var texts = Directory.CreateDirectory(Path.Combine(folder, "text", "l_raid")).FullName;
        File.WriteAllText(Path.Combine(texts, "maps.csv"), "ID,EN\nLOC_MAP_1,Rock\n");
        Assert.Empty(DesignDraft.Build(folder).Errors);
    }

    private string Write(string map)
    {
        string file = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "maps")).FullName, "rock.json");
        File.WriteAllText(file, map);
        return file;
    }
}
