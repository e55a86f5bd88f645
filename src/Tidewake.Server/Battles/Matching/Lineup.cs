namespace Tidewake.Server.Battles;

/// <summary>Fills the sides with bots round the players of a match, class for class and tier for tier.</summary>
/// <param name="stock">Readies a ship that has no owner.</param>
internal sealed partial class Lineup(Design design, Func<int, BattleShip> stock, Random dice)
{
    private const float CoOpEnemyStrength = 0.55f;
    private const float CarrierChance = 0.35f;
    private const int LowestCarrierTier = 4;

    /// <summary>The classes of a side, in the order in which its places are filled.</summary>
    private static readonly ShipClass[] sMakeUp =
    [
        ShipClass.Cruiser,
        ShipClass.Destroyer,
        ShipClass.Battleship,
        ShipClass.Cruiser,
        ShipClass.Destroyer,
        ShipClass.Battleship,
        ShipClass.Cruiser,
    ];

    /// <summary>Whether its bots are those that fill battles in which sunk ships come back.</summary>
    public bool IsForRevivals { get; init; }

    private readonly Dictionary<int, npc_ship_raw> mBots = design.Rows<npc_ship_raw>().ToDictionary(row => row.id);
    private readonly Dictionary<int, ship_info_raw> mShips = design
        .Rows<ship_info_raw>()
        .DistinctBy(row => row.id)
        .ToDictionary(row => row.id);

    /// <param name="sideSizes">The places of each side, where they differ from the scene's.</param>
    /// <param name="sides">The sides to fill, from 1; the two of most battles unless given.</param>
    /// <param name="isEvent">
    /// Whether it is an event's battle, whose bots and captains fight at their best whoever sails against them.
    /// </param>
    public List<Entrant> Fill(
        scene_info_raw scene,
        IReadOnlyList<Entrant> players,
        int tier,
        Arrangement arrangement,
        int[]? sideSizes = null,
        IReadOnlyList<int>? sides = null,
        bool isEvent = false
    )
    {
        sides ??= Sides.Both;
        var size = arrangement.SideSize ?? scene.max_role / sides.Count;
        List<Entrant> entrants = [.. players];

        // Each player faces a ship of the same class, unless a player of that class does already.
        var own = sides
            .Select(side => players.Where(player => player.Side == side).Select(Counterpart).ToList())
            .ToArray();
        var classes = own[0].ToList();
        foreach (var other in own.Skip(1))
            classes.AddRange(Without(other, classes));
        if (
            tier >= LowestCarrierTier
            && !classes.Contains(ShipClass.Carrier)
            && (arrangement.HasCarriers ?? dice.NextSingle() < CarrierChance)
        )
            classes.Add(ShipClass.Carrier);
        classes.AddRange(Without([.. sMakeUp, .. sMakeUp], classes));

        foreach (var (index, side) in sides.Index())
        {
            var strength =
                scene.mode == (int)GAME_MODE.GmTeamMachine && side == 2 ? CoOpEnemyStrength : BotSkill.SeasonedStrength;
            foreach (var shipClass in Without(classes, own[index]).Take((sideSizes?[index] ?? size) - own[index].Count))
                entrants.Add(Bot(shipClass, tier, side, entrants) with { Strength = strength });
        }
        return isEvent ? entrants : Trained(entrants);
    }

    /// <summary>Every bot, captains' among them, fights as well as the least experienced of the players.</summary>
    private static List<Entrant> Trained(List<Entrant> entrants)
    {
        var skill = BotSkill.Facing(entrants.Where(entrant => entrant.Bot == null).Select(entrant => entrant.Level));
        return [.. entrants.Select(entrant => entrant.Bot == null ? entrant : entrant with { Skill = skill })];
    }

    /// <summary>A bot of the class and tier that sails under a simulated captain's name.</summary>
    public Entrant StandIn(string name, ShipClass shipClass, int tier, int side, List<Entrant> entered) =>
        Bot(shipClass, tier, side, entered) with
        {
            Name = name,
        };

    private static ShipClass Counterpart(Entrant player) => BotSkill.PartOf((ShipClass)player.Ship.type);

    private static List<ShipClass> Without(List<ShipClass> all, List<ShipClass> taken)
    {
        List<ShipClass> rest = [.. all];
        taken.ForEach(shipClass => rest.Remove(shipClass));
        return rest;
    }

    // The lowest tiers lack the big classes; a cruiser of the tier then stands in.
    private Entrant Bot(ShipClass shipClass, int tier, int side, List<Entrant> entered)
    {
        var pool = IsForRevivals
            ? design.Rows<pvp_respawn_match_npc_raw>().Select(row => row.npc_ship)
            : design.Rows<pvp_match_npc_raw>().Select(row => row.npc_ship);
        var bot = pool.Select(id => mBots[id])
            .OrderBy(row => row.level != tier)
            .ThenBy(row => mShips[row.ship_id].type != (int)shipClass)
            .ThenBy(row => mShips[row.ship_id].type == (int)ShipClass.Carrier)
            .ThenBy(row => entered.Count(other => other.Bot == row))
            .ThenBy(_ => dice.Next())
            .First();
        var ship = stock(bot.ship_id);
        return new Entrant(Unclaimed(bot.name_role, entered), side, ship.Design, ship.Attributes) { Bot = bot };
    }

    // A bot's captain draws his name from the list that a new captain's random name comes from, so a player may hold
    // it already: the bot then sails as the next of its namesakes, as a second bot of its kind does.
    private static string Unclaimed(string name, List<Entrant> entered)
    {
        var taken = entered.Select(other => other.Name).ToHashSet(StringComparer.OrdinalIgnoreCase);
        if (!taken.Contains(name))
            return name;
        var next = 2;
        while (taken.Contains($"{name}{next}"))
            next++;
        return $"{name}{next}";
    }
}
