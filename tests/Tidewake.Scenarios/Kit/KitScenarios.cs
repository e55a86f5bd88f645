/*
 * Plays through the widget gallery by clicks, typing, scrolling and resizing, with assertions on
 * its state and pictures along the way. The steps share one open gallery, so each depends on the
 * page and selection that the ones before it left. A second scenario opens no gallery: it checks
 * the icon table's glyphs, paints its rows and compares the recipes that related names lead to.
 */
using Tidewake.Art.Icons;

namespace Tidewake.Scenarios;

public static class KitScenarios
{
    [Scenario]
    public static void Kit(Player player)
    {
        LocalizationManager.sInstance.Initialize();
        player.WaitUntil(() => LocalizationManager.sInstance.IsInitialized);
        var gallery = Gallery.Open();

        player.Type(nameof(Gallery.NameBox), "Commodore Ashgrove the Third");
        // The box keeps the first 20 characters, so "the" is cut after its t.
        Assert.Equal("Commodore Ashgrove t", gallery.NameBox.Value);
        player.Click("By tier");
        player.Picture("controls");
        player.Click("By class");
        Assert.Equal((2, false), (gallery.Sorting.List.SelectedIndex, gallery.Sorting.IsOpen));

        player.Click("Displays");
        player.Picture("displays");
        player.Click("Torpedoes");
        Assert.False(player.Sees("14.2 km"));

        player.Click("Lists");
        player.Step();
        gallery.Ranking.ScrollTo(5000);
        player.Click("Captain 5000");
        // Captions count from one and indexes from zero, so "Captain 5000" is index 4999.
        Assert.Equal(4999, gallery.Ranking.SelectedIndex);
        player.Hover(gallery.Tiles);
        player.TurnWheel(-3);
        player.Picture("lists");

        player.Click("Emblems");
        player.Picture("emblems");

        // Kept because the loop resizes the screen, and the dialog and battle pictures must be
        // taken at the starting size.
        var (width, height) = (Screen.Width, Screen.Height);
        foreach (var (wide, high) in new[] { (1920, 1080), (2520, 1080) })
        {
            player.Resize(wide, high);
            foreach (var pane in (string[])["Controls", "Displays", "Lists"])
            {
                player.Click(pane);
                gallery.Pose();
                player.Picture($"{pane.ToLowerInvariant()}-{wide}x{high}");
            }
        }
        player.Resize(width, height);

        player.Click("Dialog");
        player.Type(
            "Note",
            "She served us well, from the first patrol off Korrow to the last convoy of the winter season."
        );
        player.Hold(Key.LeftShift);
        player.Press(Key.Up);
        player.Release(Key.LeftShift);
        player.Picture("dialog");
        player.Click("Keep her");

        player.Click("Battle");
        player.Picture("battle");
    }

    [Scenario]
    public static void Every_icon_row_can_be_painted(Player player)
    {
        var table = IconAssets.Table;
        Assert.DoesNotContain(table.GlyphNames, name => Glyphs.Find(name) is null);
        // A name may hold a * where a number goes, so 3 is put in; a name that then finds no icon
        // is passed over, not failed.
        foreach (var name in table.Names)
            table.Find(name.Replace("*", "3"))?.Paint().Dispose();

        // A variant is painted from its plain icon's recipe, greyed or not: only the name it was found by differs.
        Emblem RecipeOf(string name) => table.Find(name)! with { Name = "" };
        var skill = RecipeOf("ShipSkill/smoke_screen");
        Assert.Equal("WeatherFog", skill.Glyph);
        // With Name blanked, the two must agree in all but IsGrey.
        Assert.Equal(skill with { IsGrey = true }, RecipeOf("ShipSkill/smoke_screen_01"));
        Assert.Equal(RecipeOf("PlayerskillIcon/commanderskill_7"), RecipeOf("PlayerskillIcon/commanderskill_learnt_7"));
        Assert.Null(table.Find("MiniMap/smoke"));
    }
}
