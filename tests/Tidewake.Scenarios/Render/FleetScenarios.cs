/*
 * Photographs the fleet in one scenario: classes side by side, single ships close up, paint,
 * damage, sinking, coarser models and finally icons. Each stage asks the review for a new line of
 * ships, which destroys the one before, so changes made to a ship's own parts go with her. The
 * table of classes serves twice, for the first pictures and for the icon paths at the end.
 */
using Tidewake.Art.Ships;
using Tidewake.Sheets;

namespace Tidewake.Scenarios;

public static class FleetScenarios
{
    /// <summary>Each class at low, middle and top tier, by several nations.</summary>
    private static readonly (string Name, int[] Ships)[] sClasses =
    [
        ("destroyers", [1002, 41006, 11010]),
        ("cruisers", [12001, 62006, 52010]),
        ("battleships", [23003, 73006, 3010]),
        ("carriers", [4004, 94007, 14010]),
        ("submarines", [15006, 35008, 15010]),
    ];

    [Scenario(NeedsWindow = true)]
    public static void Fleet(Player player)
    {
        var review = new FleetReview(player);
        foreach (var (name, ships) in sClasses)
        {
            review.Line(ships, bearing: 74, elevation: 17);
            player.Picture(name);
        }
        // Even ids are seen from off the bow at 52 degrees and odd ones from abaft the beam at
        // 125, so the close views show both ends: 62008 from ahead, 11007 from astern.
        foreach (var id in new[] { 12001, 11007, 62008, 33010, 14010 })
        {
            review.Line([id], bearing: id % 2 == 0 ? 52 : 125, elevation: 15);
            player.Picture($"close-{id}");
        }

        var ship = review.Line([13008], bearing: 70, elevation: 12)[0];
        ship.GetComponent<ShipMaterial>()!
            .ChangePaint(BuiltInAssets.Load<Texture>(GlobalDefine.SHIPPAINT_BASE_PATH + "dazzle"), 0);
        player.Picture("painted");

        // Three ships of one id make the effects comparable. Each is changed through the shared
        // material of her first mesh renderer, so the picture relies on the ships not sharing one
        // material among them.
        var hulls = review
            .Line([23007, 23007, 23007], bearing: 74, elevation: 17)
            .Select(model => model.Anim.GetComponentInChildren<MeshRenderer>()!.SharedMaterial!)
            .ToArray();
        hulls[0].SetFloat("_Damage", 0.25f);
        Shader.GlobalMaximumDetail = 650;
        hulls[1].SetFloat("_Fade", 0);
        // The see-through look is a separate shader, found by adding a suffix to the current one's
        // name; the material keeps its place on the ship.
        hulls[2].Shader = Shader.Find(hulls[2].Shader!.Name + "_SeeThrough");
        player.Picture("damaged-fading-see-through");

        var wrecks = review.Line([81005, 22007, 33006, 14006], bearing: 75, elevation: 12);
        foreach (var (variant, wreck) in wrecks.Index())
        {
            // The four ships take variants 0 to 3. The parameter is set before the state is
            // played, so the animation has its variant from the first frame.
            wreck.Anim.SetFloat(ShipAnimator.DieTypeParameter, variant);
            wreck.Anim.Play(ShipAnimator.DieState);
        }
        // The long settling time lets the animations get well under way before the picture is
        // taken.
        player.Picture("sinking", settleSeconds: 3.5f);

        foreach (var detail in new[] { Detail.Medium, Detail.Coarse })
        {
            // Forcing the level overrides the choice by distance, so the simpler models can be
            // seen close to. It is set on the groups of the ships just loaded, hence a new line
            // for each detail.
            foreach (var model in review.Line([11010, 12008, 13010], bearing: 68, elevation: 13))
                Array.ForEach(model.GetComponentsInChildren<LodGroup>(), group => group.ForcedLevel = (int)detail);
            player.Picture($"{detail}".ToLowerInvariant());
        }

        // Builds one path per class, in the table's order, from the ship at the given rank: 0 is
        // low tier, 1 middle and 2 top. Rank 1 gives the prefabs of 41006, 62006, 73006, 94007 and
        // 35008.
        string[] Row(string folder, int rank, string suffix = "") =>
            [.. sClasses.Select(kind => folder + ShipRoster.Shipped.Find(kind.Ships[rank])!.Prefab + suffix)];
        review.Exhibit(
            Row(GlobalDefine.SHIP_ICON_PATH, 0),
            Row(GlobalDefine.SHIP_ICON_PATH, 1),
            Row(GlobalDefine.GOLD_SHIP_ICON_PATH, 2),
            Row(GlobalDefine.SHIP_S_ICON_PATH, 2),
            Row(GlobalDefine.SHIP_HPBAR_ICON_PATH, 1, "_FG"),
            Row(GlobalDefine.SHIP_HPBAR_ICON_PATH, 2, "_BG")
        );
        player.Picture("cards");
    }
}
