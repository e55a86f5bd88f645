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
        int year = FirstYear + 5 * ship.Tier + ship.Id % 7 % 4;
        string kind = ship.Class.ToString().ToLowerInvariant();
        string name = Text($"LOC_ShipName_{ship.Id:D5}", ship.Name);
        design.Add(
            new ship_introduction_raw
            {
                ID = ship.Id,
                Name = name,
                Class = Text($"LOC_ShipClass_{ship.Id:D5}", $"{ship.Name}-class {kind}"),
                introduction = Text(
                    $"LOC_ShipStory_{ship.Id:D5}",
                    $"{ship.Name} joined the {ship.Builder.adjective} fleet in the year {year} of the Tides, "
                        + $"a {kind} of {ship.Metres} metres. {ship.Doctrine.story}"
                ),
                Year = year,
                Length = ship.Metres,
                Width = MathF.Round(ship.Beam * ShipDesign.MetresPerUnit, 1),
                Tonnage = row.mass,
                Power = (int)(MathF.Sqrt(row.mass) * row.speed_max * row.speed_max) * 100,
                Weapon1_line1 = Weapon(ship.MainGuns, "main guns"),
                Weapon3_line1 = Weapon(ship.Secondaries, "secondary guns"),
                Weapon4_line1 = Weapon(ship.LightGuns, "automatic guns"),

                // The second block holds a carrier's squadrons by position, and any other ship's tubes.
                Weapon2_line1 = ship.Fighters.IsFitted
                    ? Planes(ship.Fighters, "Fighters")
                    : Weapon(ship.Torpedoes, "torpedo tubes"),
                Weapon2_line2 = Planes(ship.Bombers, "Dive bombers"),
                Weapon2_line3 = Planes(ship.TorpedoBombers, "Torpedo bombers"),
                Weapon2_line4 = Planes(ship.SecondWingBombers, "Second wing bombers"),
                Weapon2_line5 = Planes(ship.SecondWingTorpedoBombers, "Second wing torpedo bombers"),
            }
        );
        if (ship.Feature == ShipFeature.AlternateFire)
        {
            string burst = FormattableString.Invariant(
                $"Fires {row.afm_gun1_fire_round} salvos in a row, then reloads for {row.afm_gun1_reload} seconds."
            );
            design.AddText(LOC_TYPE.l_common, $"LOC_SHIP_SPECIAL_DES_{ship.Id}", burst);
        }

        string Weapon(Battery battery, string noun) =>
            Title($"{battery.Calibre} mm {noun}", battery.Mounts, battery.Barrels);

        string Planes(AirGroup group, string noun) => Title(noun, group.Squadrons, group.Planes);

        string Title(string weapon, int count, int each) =>
            count == 0
                ? ""
                : Text(
                    $"LOC_WEAPON_{count}X{each}_{weapon}".Replace(' ', '_').ToUpperInvariant(),
                    $"{weapon}|{count} × {each}"
                );

        string Text(string key, string english)
        {
            if (!design.HasText(LOC_TYPE.l_ShipInfo, key))
                design.AddText(LOC_TYPE.l_ShipInfo, key, english);
            return key;
        }
    }

    /// <summary>What the ship does better and worse than the one before it, which its doctrine tells.</summary>
    public static void WriteComparison(DesignDraft design, ShipDesign predecessor, ShipDesign ship)
    {
        var doctrine = ship.Doctrine;
        var headings = (
            from quality in sQualities
            let leaning = quality.Leaning(doctrine)
            where Math.Abs(leaning) >= Notable
            group $"LOC_INFO_{quality.Key}_{(leaning > 0 ? "GOOD" : "POOR")}" by quality.Heading
        ).ToList();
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
