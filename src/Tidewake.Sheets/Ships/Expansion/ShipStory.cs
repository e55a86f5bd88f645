/*
 * Adds a ship's descriptive rows and their texts to a DesignDraft. Write stores text keys in the
 * introduction row and registers each text as a function of the language, so the row itself holds
 * no wording. It takes the ship's sheet row as well as its design, and that row must be filled
 * beforehand because tonnage, power and the burst text come from it. WriteComparison stands apart
 * and turns a doctrine's leanings into keys grouped by heading.
 */
namespace Tidewake.Sheets;

/// <summary>Writes what the harbour tells of a ship: name, history, weapon titles, strengths and weaknesses.</summary>
internal static class ShipStory
{
    private const int FirstYear = 296;

    /// <summary>A doctrine's leaning is worth a mention from this many per cent on.</summary>
    private const int Notable = 5;

    /// <summary>By the headings of the research tree, LOC_INFO_TYPE_1 and on.</summary>
    private static readonly (int Heading, string Key, Func<ship_doctrine_raw, int> Leaning)[] sQualities =
    [
        (1, "LIFE", doctrine => doctrine.life),
        (1, "ARMOR", doctrine => doctrine.armor),
        (2, "SPEED", doctrine => doctrine.speed),
        (2, "AGILITY", doctrine => doctrine.agility),
        (3, "GUNS", doctrine => doctrine.guns),
        (3, "RANGE", doctrine => doctrine.range),
        (3, "CALIBRE", doctrine => doctrine.calibre),
        (4, "TORPEDOES", doctrine => doctrine.torpedoes),
        (5, "AIRCRAFT", doctrine => doctrine.aircraft),
        (6, "ANTI_AIR", doctrine => doctrine.anti_air),
        (7, "STEALTH", doctrine => doctrine.stealth),
    ];

    public static void Write(DesignDraft design, ShipDesign ship, ship_info_raw row)
    {
        // Each tier adds five years and the id adds 0 to 3, so a higher tier always gets a later
        // year and the same ship always gets the same one. For 12001, 12001 % 7 is 3, which gives
        // 296 + 5 + 3 = 304.
        int year = FirstYear + 5 * ship.Tier + ship.Id % 7 % 4;
        // The key is made from the enum member's name, as in LOC_SHIP_KIND_CRUISER, so renaming a
        // member of ShipClass changes the key that is looked up.
        string kind = $"LOC_SHIP_KIND_{ship.Class.ToString().ToUpperInvariant()}";
        string name = Text($"LOC_ShipName_{ship.Id:D5}", _ => ship.Name);
        // The calls to Text run while the row is being built, so its texts are in the draft before
        // the row is. Power is cut to a whole number before the factor of 100: a mass of 10000 at
        // speed 2 gives 100 * 4 * 100 = 40000.
        design.Add(
            new ship_introduction_raw
            {
                ID = ship.Id,
                Name = name,
                Class = Text($"LOC_ShipClass_{ship.Id:D5}", language =>
                    Format("LOC_SHIP_CLASS_OF", language, ship.Name, In(kind, language))
                ),
                introduction = Text($"LOC_ShipStory_{ship.Id:D5}", language =>
                    Format(
                        "LOC_SHIP_STORY_OF",
                        language,
                        ship.Name,
                        design.TextOf(LOC_TYPE.l_common, $"LOC_NATION_ADJECTIVE_{ship.Builder.id}", language),
                        year,
                        In(kind, language),
                        ship.Metres,
                        In($"LOC_DOCTRINE_STORY_{ship.Doctrine.id}", language)
                    )
                ),
                Year = year,
                Length = ship.Metres,
                Width = MathF.Round(ship.Beam * ShipDesign.MetresPerUnit, 1),
                Tonnage = row.mass,
                Power = (int)(MathF.Sqrt(row.mass) * row.speed_max * row.speed_max) * 100,
                Weapon1_line1 = Weapon(ship.MainGuns, "MAIN_GUNS"),
                Weapon3_line1 = Weapon(ship.Secondaries, "SECONDARY_GUNS"),
                Weapon4_line1 = Weapon(ship.LightGuns, "AUTOMATIC_GUNS"),

                // The second block holds a carrier's squadrons by position, and any other ship's tubes.
                Weapon2_line1 = ship.Fighters.IsFitted
                    ? Planes(ship.Fighters, "FIGHTERS")
                    : Weapon(ship.Torpedoes, "TORPEDO_TUBES"),
                Weapon2_line2 = Planes(ship.Bombers, "DIVE_BOMBERS"),
                Weapon2_line3 = Planes(ship.TorpedoBombers, "TORPEDO_BOMBERS"),
                Weapon2_line4 = Planes(ship.SecondWingBombers, "SECOND_WING_BOMBERS"),
                Weapon2_line5 = Planes(ship.SecondWingTorpedoBombers, "SECOND_WING_TORPEDO_BOMBERS"),
            }
        );
        // This text goes under l_common with the ship's id in its key, and no row column here
        // refers to it. Its numbers come from the afm_gun1 columns, which must be filled by now.
        if (ship.Feature == ShipFeature.AlternateFire)
        {
            design.AddText(LOC_TYPE.l_common, $"LOC_SHIP_SPECIAL_DES_{ship.Id}", language =>
                Format("LOC_SHIP_BURST_OF", language, row.afm_gun1_fire_round, row.afm_gun1_reload)
            );
        }

        // A weapon's key tells what it is, so that ships of the same weapons share their title.
        string Weapon(Battery battery, string weapon) =>
            Title($"{battery.Calibre}_MM_{weapon}", weapon, battery.Mounts, battery.Barrels, battery.Calibre);

        // Planes have no calibre, so 0 takes that place in the template's values and the key
        // leaves it out.
        string Planes(AirGroup group, string weapon) => Title(weapon, weapon, group.Squadrons, group.Planes, 0);

        // A weapon that is not fitted has a count of 0 and gets an empty title with no text. Three
        // twin 130 mm main mounts get the key LOC_WEAPON_3X2_130_MM_MAIN_GUNS, worded by the
        // template LOC_WEAPON_OF_MAIN_GUNS, whose values are calibre, count and number in each, in
        // that order.
        string Title(string what, string weapon, int count, int each, int calibre) =>
            count == 0
                ? ""
                : Text($"LOC_WEAPON_{count}X{each}_{what}", language =>
                    Format($"LOC_WEAPON_OF_{weapon}", language, calibre, count, each)
                );

        string In(string key, E_LANGUAGE language) => design.TextOf(LOC_TYPE.l_ShipInfo, key, language);

        string Format(string template, E_LANGUAGE language, params object[] values) =>
            design.Format(LOC_TYPE.l_ShipInfo, template, language, values);

        // Returns the key, not the wording. The first text under a key stands and later calls with
        // that key add nothing, so a key must name everything its text depends on.
        string Text(string key, Func<E_LANGUAGE, string> textIn)
        {
            if (!design.HasText(LOC_TYPE.l_ShipInfo, key))
                design.AddText(LOC_TYPE.l_ShipInfo, key, textIn);
            return key;
        }
    }

    /// <summary>What the ship does better and worse than the one before it, which its doctrine tells.</summary>
    public static void WriteComparison(DesignDraft design, ShipDesign predecessor, ShipDesign ship)
    {
        var doctrine = ship.Doctrine;
        // Leanings of 5 and -5 both count, 4 does not. Groups appear in the order their headings
        // first occur in sQualities, so that array's order is the order of the output. The list is
        // made once and serves both columns below.
        var headings = (
            from quality in sQualities
            let leaning = quality.Leaning(doctrine)
            where Math.Abs(leaning) >= Notable
            group $"LOC_INFO_{quality.Key}_{(leaning > 0 ? "GOOD" : "POOR")}" by quality.Heading
        ).ToList();
        // Both columns come from the same list, so the nth heading in type belongs to the nth set
        // of keys in loc_id. Life 10, armour 8 and speed -5 give "1|2" and
        // "LOC_INFO_LIFE_GOOD,LOC_INFO_ARMOR_GOOD|LOC_INFO_SPEED_POOR". Without a notable leaning
        // both are empty and the row is still added. The predecessor supplies only its id.
        design.Add(
            new ship_rnd_info_raw
            {
                id = ship.Id,
                ship_id1 = predecessor.Id,
                ship_id2 = ship.Id,
                type = string.Join('|', headings.Select(keys => keys.Key)),
                loc_id = string.Join('|', headings.Select(keys => string.Join(',', keys))),
            }
        );
    }
}
