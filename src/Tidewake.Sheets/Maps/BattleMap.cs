using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewake.Sheets;

/// <summary>
/// A square of sea centred on the origin, with its islands. The terrain is built from the same heights that the server
/// steers by. Any thread may ask.
/// </summary>
public sealed class BattleMap
{
    /// <summary>Ships of a team that have a starting place.</summary>
    public const int TeamSize = 9;

    private const int BerthsInLine = 7;
    private const float BerthSpacing = 20;
    private const float BerthStagger = 4;
    private const float SmallestStride = 0.5f;

    private static readonly JsonSerializerOptions sFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly Island[] mIslands = [];
    private ShoreField? mShore;

    /// <summary>The number of its terrain.</summary>
    public required int Id { get; init; }
    public required string Name { get; init; }

    /// <summary>The length of a side, in world units.</summary>
    public required float Size { get; init; }
    public required SkyPalette Sky { get; init; }
    public required LandPalette Land { get; init; }

    /// <summary>The tiers that fight here.</summary>
    public int LowestTier { get; init; } = 1;
    public int HighestTier { get; init; } = 10;

    /// <summary>Twins included. Some stand outside the border, as scenery.</summary>
    public required IReadOnlyList<Island> Islands
    {
        get => mIslands;
        init => mIslands = [.. value, .. value.Where(island => island.Twin).Select(island => island.Opposite())];
    }

    /// <summary>The middle of each team's starting line, for groups 1 and 2.</summary>
    public required IReadOnlyList<MapPoint> Spawns { get; init; }

    /// <summary>The base of groups 1 and 2.</summary>
    public required IReadOnlyList<MapPoint> Bases { get; init; }

    /// <summary>A, B and C. B lies in the middle and serves the modes that have one point.</summary>
    public required IReadOnlyList<MapPoint> CapturePoints { get; init; }

    /// <exception cref="JsonException">The file is no map.</exception>
    public static BattleMap Read(string file) =>
        JsonSerializer.Deserialize<BattleMap>(File.ReadAllText(file), sFormat)
        ?? throw new JsonException("The file is empty.");

    /// <summary>Where a team's nth ship starts: 0 in the middle, the others by turns to its right and left.</summary>
    public MapPoint Berth(int group, int index)
    {
        var middle = Spawns[group - 1];
        var (line, seat) = Math.DivRem(index, BerthsInLine);
        int rank = (seat + 1) / 2;
        var right = Vector3.Cross(Vector3.UnitY, middle.Direction);
        var place =
            middle.Position
            + right * (seat % 2 == 1 ? rank : -rank) * BerthSpacing
            + middle.Direction * (line * BerthSpacing - rank * BerthStagger);
        return middle with { X = place.X, Z = place.Z };
    }

    /// <summary>The height of the ground, which is below 0 under the sea.</summary>
    public float Height(float x, float z)
    {
        float height = Island.SeaBed;
        foreach (var island in mIslands)
            height = MathF.Max(height, island.HeightAt(x, z));
        return height;
    }

    public bool IsLand(float x, float z) => Height(x, z) > 0;

    /// <summary>The distance to the nearest shore, to within about a unit; 0 on land. The border does not count.</summary>
    public float Clearance(float x, float z) => (mShore ??= new ShoreField(this)).At(x, z);

    /// <summary>Whether the straight way between two points keeps more than a margin from every shore.</summary>
    public bool IsClear(Vector3 from, Vector3 to, float margin = 0)
    {
        var way = new Vector2(to.X - from.X, to.Z - from.Z);
        float length = way.Length();
        for (float gone = 0; gone < length; )
        {
            float room = Clearance(from.X + way.X * gone / length, from.Z + way.Y * gone / length) - margin;
            if (room <= 0)
                return false;
            gone += MathF.Max(room * 0.9f, SmallestStride);
        }
        return Clearance(to.X, to.Z) > margin;
    }
}
