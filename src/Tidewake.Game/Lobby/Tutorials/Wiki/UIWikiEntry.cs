namespace Tidewake.Game.Lobby;

/// <summary>One page of the battle encyclopedia: its emblem, title, text and a captain's tip.</summary>
public class UIWikiEntry : UIComponent
{
    private const float EmblemSize = 128;
    private const float PictureHeight = 440;

    // Each page's emblem, by the name that the wiki table gives its page.
    private static Symbol? EmblemOf(string name) =>
        name switch
        {
            "Wiki_Destroyer" => Naval.Destroyer,
            "Wiki_Cruiser" => Naval.Cruiser,
            "Wiki_Battleship" => Naval.Battleship,
            "Wiki_Carrier" => Naval.Carrier,
            "Wiki_Submarine" => Naval.Submarine,
            "Wiki_Shells" => Naval.Shell,
            "Wiki_Aiming" => Glyph.Crosshairs,
            "Wiki_Torpedoes" => Naval.Torpedo,
            "Wiki_Fire" => Glyph.Fire,
            "Wiki_Flooding" => Glyph.Waves,
            "Wiki_Repair" => Glyph.Wrench,
            "Wiki_Spotting" => Glyph.Binoculars,
            "Wiki_Standard" => Naval.Warship,
            "Wiki_Domination" => Glyph.FlagVariant,
            "Wiki_Escort" => Naval.Transport,
            _ => null,
        };

    /// <summary>The picture that the page of the given template opens on, which the harbour asks for as it loads.</summary>
    public static string SceneryOf(string templatePath) =>
        Symbol.TextureFolder + "Scenery/" + templatePath[(templatePath.LastIndexOf('/') + 1)..].ToLowerInvariant();

    [Template(GlobalDefine.WIKI_PREFAB_PATH + "*")]
    private Node? Layout(string name)
    {
        if (EmblemOf(name) is not { } emblem)
            return null;
        var key = "LOC_" + name.ToUpperInvariant();
        // The page opens on a picture of its subject, with its emblem and title laid over the picture's foot; the picture
        // takes what room the words leave.
        return Column(
                Stack(
                        Cover(SceneryOf(name)).Fill(),
                        Scrim(),
                        Row(
                                Icon(emblem, EmblemSize).Tint(Theme.Sky).Shadowed(),
                                Column(Title(key + "_TITLE").Shadowed(), Label(key + "_SUMMARY").Wrapped())
                                    .Gap(8)
                                    .Grow()
                            )
                            .Gap(Theme.PanelPadding)
                            .Pad(Theme.PanelPadding)
                            .Dock(Edge.Bottom)
                    )
                    .Skinned(Skin.Well)
                    .Clipped()
                    .Height(PictureHeight)
                    .Grow(),
                Reading(Paragraph(key + "_TEXT").Wrapped()),
                Row(Icon(Glyph.Lightbulb, 32).Tint(Theme.Amber), Paragraph(key + "_TIP").Wrapped().Grow())
                    .Gap(Theme.Gap)
                    .Skinned(Skin.Well)
                    .Pad(Theme.Gap)
            )
            .Gap(Theme.PanelPadding)
            .Pad(Theme.PanelPadding)
            .Fill();
    }
}
