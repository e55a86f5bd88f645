/*
 * Builds a bot from each ship that is not premium and whose tier has a row, taking its fighting
 * values from a ShipSheet row made for the purpose. For each ship Expand picks a captain's name,
 * builds the bot, registers its ship name, adds a skill row for each usable weapon and last enters
 * it in the match pools. The bot's id ties these together: the skill rows, the pool rows and the
 * text key of the name all carry it, so the bot has to be built first.
 */
namespace Tidewake.Sheets;

/// <summary>Gives every researched ship a bot captain, and enters the bots in the match pools of their tier.</summary>
public sealed class BotExpansion : IExpansion
{
    /// <summary>A bot's id, and that of its skill set, is this plus its ship's id.</summary>
    public const int FirstBotId = 1_000_000;

    private const int OrdinaryShip = 4;
    /// <summary>
    /// Set on the bot itself and again on each of its skill steps.
    /// </summary>
    private const int SeeksTargets = 1;
    /// <summary>
    /// Stands in for a reload time, since planes are sent out and not loaded like guns.
    /// </summary>
    private const int SecondsBetweenSorties = 35;
    private const int LastTutorialTier = 2;

    public void Expand(DesignDraft design)
    {
        var bots =
            from ship in new ShipRoster(design).All
            where !ship.IsPremium
            join tier in design.Rows<ship_tier_raw>() on ship.Tier equals tier.tier
            select (ship, new ShipSheet(ship, tier).Build());
        // The index counts only the ships that passed the filter and the join, and it picks the
        // captain. Adding or removing a ship therefore renames the bots after it.
        foreach (var (index, (ship, row)) in bots.Index())
        {
            var bot = Bot(ship, row, Captain(design, index));
            design.Add(bot);
            design.AddName(LOC_TYPE.l_npc_ship, bot.ship_name, ship.Name);
            foreach (var (skill, wait) in Weapons(ship, row))
                design.Add(SkillStep(bot, skill, wait));

            // A submarine needs a human hand on its ballast.
            if (ship.Class != ShipClass.Submarine)
                EnterPools(design, bot);
        }
    }

    // Some modes show the name as it stands and others look it up, so it is its own key.
    private static string Captain(DesignDraft design, int index)
    {
        var parts = design.Rows<name_list_raw>().ToLookup(part => part.Type, part => part.Ename);
        // An empty name list becomes one empty string, so the remainders below never divide by
        // zero.
        string[] firsts = [.. parts[0].DefaultIfEmpty("")];
        string[] lasts = [.. parts[1].DefaultIfEmpty("")];
        // The last name moves on by seven for each bot and by one more for each full round of
        // first names. With 10 first and 20 last names, bot 0 takes the pair (0, 0), bot 1 takes
        // (1, 7) and bot 10 takes (0, 11); no pair comes twice within 200 bots.
        string name = firsts[index % firsts.Length] + lasts[(index * 7 + index / firsts.Length) % lasts.Length];
        // Names can come round again, so the key is added only the first time.
        if (!design.HasText(LOC_TYPE.l_npc_ship, name))
            design.AddName(LOC_TYPE.l_npc_ship, name, name);
        return name;
    }

    private static npc_ship_raw Bot(ShipDesign ship, ship_info_raw row, string captain)
    {
        int id = FirstBotId + ship.Id;
        // The distances a bot keeps from its target follow its main weapon. A destroyer with a gun
        // range of 100 fights between 50 and 80. Classes not listed, such as carriers, stay just
        // outside their own concealment. A bot without main guns attacks from 1.3 times its
        // farthest distance: a torpedo range of 80 gives a submarine 56, and so 72 after the cut
        // to a whole number.
        var (nearest, farthest) = ship.Class switch
        {
            ShipClass.Destroyer => (row.gun1_range * 0.5f, row.gun1_range * 0.8f),
            ShipClass.Cruiser => (row.gun1_range * 0.6f, row.gun1_range * 0.85f),
            ShipClass.Battleship => (row.gun1_range * 0.55f, row.gun1_range * 0.85f),
            ShipClass.Submarine => (row.torpedo_range * 0.4f, row.torpedo_range * 0.7f),
            _ => (row.concealment + 10, row.concealment + 50),
        };
        return new npc_ship_raw
        {
            id = id,
            name = ship.Name,
            ship_name = $"LOC_NPC_SHIP_{id}",
            name_role = captain,
            level = ship.Tier,
            nation = ship.Nation,
            type = OrdinaryShip,
            max_life = row.dp,
            armor = row.armor,
            t_armor = row.t_armor,
            gun1_damage = row.gun1_damage,
            gun1_ap_damage = row.gun1_ap_damage,
            gun1_crit = row.gun1_crit,
            gun2_damage = row.gun2_damage,
            gun2_ap_damage = row.gun2_ap_damage,
            gun2_crit = row.gun2_crit,
            torpedo_damage = row.torpedo_damage,
            torpedo_crit = row.torpedo_crit,
            bomber_damage = row.bomber_damage,
            bomber_crit = row.bomber_crit,
            aa_damage = row.aa_damage,
            aa_inner_damage = row.aa_inner_damage,
            attack_type = SeeksTargets,
            active_attk_range = (int)(ship.MainGuns.IsFitted ? row.gun1_range : farthest * 1.3f),
            can_move = 1,
            ship_id = ship.Id,
            ship_level = 1,
            npc_skill = id,
            concealment = (int)row.concealment,
            detection = (int)row.detection,
            resist_ignite = row.resist_ignite,
            time_ignite = row.time_ignite,
            combat_distance_min = (int)nearest,
            combat_distance_max = (int)farthest,
        };
    }

    /// <summary>The skill of each weapon that bots can use, numbered as its mount skill type, and seconds between uses.</summary>
    private static IEnumerable<(int Skill, float Wait)> Weapons(ShipDesign ship, ship_info_raw row) =>
        new (int Skill, float Wait)[]
        {
            (11, row.gun1_reload),
            (12, row.gun2_reload),
            (13, row.torpedo_reload),
            (14, ship.Bombers.IsFitted ? SecondsBetweenSorties : 0),
            (15, ship.TorpedoBombers.IsFitted ? SecondsBetweenSorties : 0),
            (18, row.as_cd),
        }.Where(weapon => weapon.Wait > 0);

    /// <summary>
    /// The rows of one bot share its id and skill set and differ in skill and wait. The wait is
    /// rounded up, so that a reload of 4.3 seconds becomes 5 and the skill is not called before the
    /// weapon is ready.
    /// </summary>
    private static npc_skill_raw SkillStep(npc_ship_raw bot, int skill, float wait) =>
        new()
        {
            id = bot.npc_skill,
            skillset_id = 1,
            skillset_weight = 100,
            attack_type = SeeksTargets,
            skill_id = skill,
            skill_loop = 1,
            next_skill_wait_time = (int)MathF.Ceiling(wait),
        };

    /// <summary>
    /// A bot joins only the pools of its own tier. The tutorial also needs a side, which comes from
    /// the nation's number: even nations get side 1 and odd ones side 2.
    /// </summary>
    private static void EnterPools(DesignDraft design, npc_ship_raw bot)
    {
        design.Add(new pvp_match_npc_raw { match_level = bot.level, npc_ship = bot.id });
        design.Add(new pvp_respawn_match_npc_raw { match_level = bot.level, npc_ship = bot.id });
        design.Add(new pve_match_npc_raw { match_level = bot.level, npc_ship = bot.id });
        if (bot.level <= LastTutorialTier)
            design.Add(
                new tutorial_match_npc_raw
                {
                    level = bot.level,
                    npc_ship = bot.id,
                    side = 1 + bot.nation % 2,
                }
            );
    }
}
