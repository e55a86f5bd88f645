namespace Tidewake.Sheets;

/// <summary>Turns the roster into the ship table, the research tree, the ships' stories and paints, and the nation tables.</summary>
public sealed class ShipExpansion : IExpansion
{
    /// <summary>What a premium ship earns on top, in per cent, of both experience and silver.</summary>
    internal const int PremiumBonus = 30;

    private const int Silver = 0;
    private const int Gold = 1;
    private const int SilverBonus = 3;
    private const int ExperienceBonus = 4;

    /// <summary>The bot type of a boss.</summary>
    private const int BossType = 3;

    public void Expand(DesignDraft design)
    {
        var roster = new ShipRoster(design);
        foreach (var line in design.Rows<ship_line_raw>())
        {
            if (roster.All.Count(ship => ship.Line == line) < line.names.Split('|').Length)
                design.Reject(line, "A ship of this line has no hull of its tier, or repeats another ship's id");
        }
        string paints = string.Join(
            ',',
            design.Rows<paint_info_raw>().Where(paint => paint.buy_ship_id == "").Select(paint => paint.id)
        );
        var pricedShips =
            from ship in roster.All
            join tier in design.Rows<ship_tier_raw>() on ship.Tier equals tier.tier
            select (ship, tier);
        var bosses = design
            .Rows<npc_ship_raw>()
            .Where(bot => bot.type == BossType)
            .Select(bot => bot.ship_id)
            .ToHashSet();
        foreach (var (ship, tier) in pricedShips)
        {
            if (roster.Predecessor(ship) is { } predecessor)
                ShipStory.WriteComparison(design, predecessor, ship);
            var row = new ShipSheet(ship, tier, bosses.Contains(ship.Id)).Build();
            design.Add(row);
            for (var star = 2; star <= row.LevelMax; star++)
                design.Add(new ShipSheet(ship, tier, bosses.Contains(ship.Id), star).Build());
            design.Add(TreeEntry(design, roster, ship, tier));
            design.Add(
                new ship_paint_raw
                {
                    ship_id = ship.Id,
                    general_paints = paints,
                    specific_paints = OwnPaints(design, ship),
                }
            );
            ShipStory.Write(design, ship, row);
        }
        foreach (var nation in design.Rows<ship_nation_raw>())
            AddNation(design, roster, nation);
    }

    private static string OwnPaints(DesignDraft design, ShipDesign ship) =>
        string.Join(
            ',',
            design
                .Rows<paint_info_raw>()
                .Where(paint => paint.buy_ship_id.Split(',').Contains($"{ship.Id}"))
                .Select(paint => paint.id)
        );

    private static ship_rnd_raw TreeEntry(DesignDraft design, ShipRoster roster, ShipDesign ship, ship_tier_raw tier)
    {
        var predecessor = roster.Predecessor(ship);
        if (predecessor == null && ship is { Tier: > 1, IsPremium: false })
            design.Reject(ship.Line, $"No ship of the tier below leads to {ship.Name}");
        var entry = new ship_rnd_raw
        {
            ship_id = ship.Id,
            Nation_id = ship.Nation,
            the_line = ColumnOf(design, ship),
            tech_level = ship.Tier,
            info_id = predecessor is null ? 0 : ship.Id,
            prerequisite1 = predecessor?.Id ?? 0,
            premium_ship = ship.Line.premium,
            unlock_price = ship.IsPremium ? 0 : tier.research,
            buy_price_kind = ship.IsPremium ? Gold : Silver,
            buy_price = ship.IsPremium ? tier.gold : tier.silver,
            sell_price_kind = Silver,
            sell_price = tier.silver / 2,
            compensation_silver = tier.silver,
            open = 1,
            order = ship.Tier,
            firstbuy = ship.Line.premium == 1 ? 1 : 0,
            techline_display = 1,
        };
        if (ship.IsPremium)
            (entry.addtype, entry.addnum, entry.addtype2, entry.addnum2) = (
                SilverBonus,
                PremiumBonus,
                ExperienceBonus,
                PremiumBonus
            );
        return entry;
    }

    // Premium lines stand at the top of a nation's tree, in a band that is one line high even when the nation has
    // none; the researched lines follow below it, in sheet order. Premium lines whose tiers do not meet share a row,
    // so that the band has no row that is empty where the tree opens.
    private static int ColumnOf(DesignDraft design, ShipDesign ship)
    {
        var lines = design.Rows<ship_line_raw>().Where(line => line.nation == ship.Nation).ToList();
        var premiumRows = PremiumRowsOf(lines);
        if (ship.IsPremium)
            return premiumRows[ship.Line];
        var band = Math.Max(1, premiumRows.Values.DefaultIfEmpty().Max());
        return band + lines.TakeWhile(line => line != ship.Line).Count(line => line.premium == 0) + 1;
    }

    // Taken by their first tier, each line goes to the first row whose ships all stand at lower tiers: as few rows as
    // the most premium ships that share one tier.
    private static Dictionary<ship_line_raw, int> PremiumRowsOf(List<ship_line_raw> lines)
    {
        var rowEnds = new List<int>();
        var rows = new Dictionary<ship_line_raw, int>();
        foreach (var line in lines.Where(line => line.premium > 0).OrderBy(line => line.first_tier))
        {
            var lastTier = line.first_tier + line.names.Split('|').Length - 1;
            var row = rowEnds.FindIndex(end => end < line.first_tier);
            if (row < 0)
                rowEnds.Add(lastTier);
            else
                rowEnds[row] = lastTier;
            rows[line] = (row < 0 ? rowEnds.Count - 1 : row) + 1;
        }
        return rows;
    }

    private static void AddNation(DesignDraft design, ShipRoster roster, ship_nation_raw nation)
    {
        design.Add(
            new country_config_raw
            {
                country_id = nation.id,
                techtree_open = 1,
                filter_open = 1,
            }
        );
        // The nation's name is a text of the files, written as each language writes it; the sheet's name only names
        // its art.
        string name = $"LOC_NATION_{nation.id}";
        foreach (
            string key in (string[])
                [name, $"LOC_NATION_SELECTION_TIPS_{nation.id}", $"LOC_NATION_ADJECTIVE_{nation.id}"]
        )
        {
            if (!design.HasText(LOC_TYPE.l_common, key))
                design.Reject(nation, $"{key} has no text");
        }
        // The heading over the nation's story on the first choice of a navy.
        design.AddText(LOC_TYPE.l_common, $"LOC_NATION_SELECTION_SHIPNAME_{nation.id}", language =>
            design.TextOf(LOC_TYPE.l_common, name, language)
        );
        foreach (var shipClass in Enum.GetValues<ShipClass>())
        {
            bool isBuilt = roster.All.Any(ship =>
                ship.Nation == nation.id && ship.Class == shipClass && !ship.IsPremium
            );
            design.Add(
                new country_ship_type_status_raw { id = nation.id * 100 + (int)shipClass, have = isBuilt ? 1 : 0 }
            );
        }
    }
}
