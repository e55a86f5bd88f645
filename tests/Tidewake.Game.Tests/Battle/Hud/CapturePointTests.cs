/*
 * Checks that the three state words of a capture point fit the width of their label in each
 * language the game lists. The label's width is read once, then every word is written into it and
 * its preferred width compared.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

/// <summary>The capture points' items at the top of the battle HUD.</summary>
public class CapturePointTests : DataTest
{
    [Fact]
    public void A_points_state_word_stands_whole_under_it_in_every_language()
    {
        var texts = Loaded(LocalizationManager.sInstance);
        UISeizeItem item = null!;
        using (Dormancy.UntilBuilt())
            Area(Embed<UISeizeItem>().Bind(out item)).Overlay();
        var label = item.SeizeText!;
        var room = label.RectTransform.Size.X;
        try
        {
            foreach (var language in texts.GetLanguageList())
            {
                // The switch itself must succeed, or the words measured would belong to the
                // previous language.
                Assert.True(texts.ChangeLanguage((E_LANGUAGE)language));
                foreach (var key in new[] { "LOC_SEIZING", "LOC_SEIZED", "LOC_UNSEIZE" })
                {
                    label.Value = Loc.Text(key);
                    Assert.True(
                        label.PreferredWidth <= room,
                        $"{(E_LANGUAGE)language} {key} \"{label.Value}\" is {label.PreferredWidth} wide in {room}."
                    );
                }
            }
        }
        finally
        {
            // The language belongs to the shared LocalizationManager, so English is put back even
            // when a word is too wide.
            texts.ChangeLanguage(E_LANGUAGE.EN);
        }
    }
}
