using System.IO.Enumeration;

namespace Tidewake.Art.World;

/// <summary>Where a banner's ship is photographed.</summary>
internal enum BannerSetting
{
    /// <summary>Under way in open water, her escorts far off and land on the horizon.</summary>
    Sea,

    /// <summary>Close under an island's shore.</summary>
    Islands,

    /// <summary>Lying at the quay of a port, the town on its hill behind.</summary>
    Harbour,

    /// <summary>Leading a line of her sisters.</summary>
    Column,

    /// <summary>With the guns trained out and the enemy on the horizon.</summary>
    Battle,
}

/// <summary>
/// The recipe of one banner: the ship that it shows, where, under which sky, and from where it is seen. What the table
/// of banners leaves open is drawn from the name, so that two banners are never the same picture.
/// </summary>
/// <param name="View">Of the camera, in degrees clockwise from the ship's bow, as she heads north.</param>
/// <param name="SunOffset">How far to the right of where the camera looks the sun stands, in degrees.</param>
/// <param name="Seed">For the islands, the escorts and the clouds.</param>
internal sealed record BannerScene(
    ShipDesign Ship,
    BannerSetting Setting,
    SkyPalette Sky,
    LandPalette Land,
    float View,
    float SunOffset,
    int Seed
)
{
    private static readonly Lazy<Row[]> sTable = new(() =>
        Load(Path.Combine(Application.ContentPath, "pictures", "banners.csv"))
    );

    /// <summary>The table's word for a scene without her: its sea, sky and land alone, for a board to stand on.</summary>
    public const string NoShip = "-";

    /// <summary>False for an empty seascape, which is framed as though she were there.</summary>
    public bool HasShip { get; init; } = true;

    /// <summary>Where the camera looks, in degrees clockwise from north.</summary>
    public float Bearing => View + 180;

    public Weather Weather => Weather.Of(Sky) with { SunBearing = Bearing + SunOffset };

    /// <summary>A smaller ship of her nation, to sail in her company; she herself where her nation has none.</summary>
    public ShipDesign Escort =>
        ShipRoster
            .Shipped.All.Where(other => other.Nation == Ship.Nation && other.Class < Ship.Class && other.Tier >= 5)
            .OrderByDescending(other => other.Tier)
            .FirstOrDefault()
        ?? Ship;

    /// <summary>The enemy on the horizon of a battle: the largest of her class of another nation.</summary>
    public ShipDesign Enemy =>
        Squadron.LargestOf(Ship.Class, ShipRoster.Shipped.All.First(other => other.Nation != Ship.Nation).Nation);

    /// <summary>The scene of a banner's name: a path under the pictures' folder.</summary>
    public static BannerScene Of(string name) => Of(name, sTable.Value, ShipRoster.Shipped);

    internal static BannerScene Of(string name, IReadOnlyList<Row> table, ShipRoster roster)
    {
        var row = table.FirstOrDefault(row => FileSystemName.MatchesSimpleExpression(row.Name, name)) ?? Row.Open;
        var dice = new Random(Hash(name));
        var sky = row.Sky ?? Pick(dice, Enum.GetValues<SkyPalette>());
        var ship = ShipOf(row.Ship, dice, roster);
        var setting = row.Setting ?? Pick(dice, Enum.GetValues<BannerSetting>());
        var land = row.Land ?? Pick(dice, Enum.GetValues<LandPalette>());
        // A ship is seen from ahead of her beam, to port or to starboard; a lying one from the water's side.
        var side = dice.Next(2) * 2 - 1;
        // A lying ship is seen from the harbour's water, off her bow or her quarter, so that the quay behind her runs
        // away from the camera and the town rises beyond it.
        var view =
            setting != BannerSetting.Harbour ? side * (22 + dice.Next(44))
            : side > 0 ? 24 + dice.Next(36)
            : 148 + dice.Next(16);
        // At dusk the sun stands low in the picture, behind the ship; by day it lights her from over the camera. Over a
        // harbour it stands to one side, so that the hills and the houses show their shaded faces.
        var sun = (sky, setting) switch
        {
            (SkyPalette.Dusk, _) => -side * (10 + dice.Next(16)),
            (_, BannerSetting.Harbour) => (view < 90 ? -1 : 1) * (62 + dice.Next(30)),
            (SkyPalette.Day, _) => side * (115 + dice.Next(35)),
            _ => side * (40 + dice.Next(60)),
        };
        return new BannerScene(ship, setting, sky, land, view, sun, dice.Next()) { HasShip = row.Ship != NoShip };
    }

    private static ShipDesign ShipOf(string cell, Random dice, ShipRoster roster)
    {
        if (roster.Find(cell) is { } named)
            return named;
        var shipClass = Enum.TryParse<ShipClass>(cell, out var stated)
            ? stated
            : Pick(dice, [ShipClass.Destroyer, ShipClass.Cruiser, ShipClass.Battleship, ShipClass.Carrier]);
        // A banner shows one of the finer ships of her class: the higher tiers.
        var fleet = roster.All.Where(ship => ship.Class == shipClass && ship.Tier >= 6).ToList();
        if (fleet.Count == 0)
            fleet = [.. roster.All.Where(ship => ship.Class == shipClass)];
        if (fleet.Count == 0)
            fleet = [.. roster.All];
        return fleet.OrderBy(ship => ship.Id).ElementAt(dice.Next(fleet.Count));
    }

    private static T Pick<T>(Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    // String.GetHashCode differs from run to run.
    private static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)(hash >> 1);
    }

    internal static Row[] Load(string file) =>
        File.Exists(file)
            ?
            [
                .. File.ReadLines(file)
                    .Where(line => line.Length > 0 && line[0] != '#' && !line.StartsWith("Name,"))
                    .Select(Row.Parse),
            ]
            : [];

    /// <summary>A row of the table of banners; a null cell is left to the name.</summary>
    internal sealed record Row(string Name, string Ship, BannerSetting? Setting, SkyPalette? Sky, LandPalette? Land)
    {
        public static readonly Row Open = new("*", "", null, null, null);

        public static Row Parse(string line)
        {
            var cells = line.Split(',', StringSplitOptions.TrimEntries);
            if (cells.Length != 5)
                throw new FormatException($"A banner's row has five cells: {line}");
            return new Row(
                cells[0],
                cells[1],
                Cell<BannerSetting>(cells[2]),
                Cell<SkyPalette>(cells[3]),
                Cell<LandPalette>(cells[4])
            );
        }

        private static T? Cell<T>(string cell)
            where T : struct, Enum =>
            cell.Length == 0 ? null
            : Enum.TryParse<T>(cell, out var value) ? value
            : throw new FormatException($"No {typeof(T).Name} is called {cell}");
    }
}
