/*
 * Checks the settings window in two parts: the language and audio lists on its last tab, and how
 * far a wheel notch scrolls its tabs. The first scenario calls the tab's button handlers directly
 * and counts the open lists in the scene after each step. The second walks through the tabs, finds
 * the views too long for their viewport and measures their movement in screen pixels.
 */
namespace Tidewake.Scenarios;

public static class SettingsScenarios
{
    private static int OpenPickers => SceneObject.FindAll<UISelectLanguageTemplate>().Count;

    [Scenario]
    public static void Other_settings_open_one_language_list_at_a_time_under_a_line_above_the_account(Player player)
    {
        player.SignIn();
        player.Click("Setting");
        player.Click(Loc.Text("LOC_SETTING_OTHER_TAB"));
        var misc = player.WaitFor<UIMiscSetting>();
        Assert.Equal(
            (true, true, false, false),
            (
                misc.MidLine.ActiveSelf,
                misc.DeleteAccountRoot.ActiveSelf,
                misc.YouthProtectRoot.ActiveSelf,
                misc.AntiBullyRoot.ActiveSelf
            )
        );
        player.Picture("other settings");

        // Two calls in a row, with no frame between them, must still leave a single list open.
        misc.OnClickLanguageBtn();
        misc.OnClickLanguageBtn();
        var picker = player.WaitFor<UISelectLanguageTemplate>();
        Assert.Equal(1, OpenPickers);
        // The neighbour of the language shown, which the list has scrolled into view with it.
        var rows = picker.languageList.DataSource.ToList();
        var shown = rows.FindIndex(row => row.Id == (int)LocalizationManager.sInstance.CurrentLanguage);
        // The row above the current language, or the one below when the current one is first, so
        // the choice is a real change and brings up the confirmation.
        var other = rows[shown > 0 ? shown - 1 : shown + 1];
        // Its row once the list has come to rest: further down the list, as Italian is, it is still scrolling there.
        player.Wait(1);
        player.Click(picker.GetComponentsInChildren<UIViewLanguageItem>().First(row => row.ItemData?.Id == other.Id));
        player.WaitFor(Loc.Text("LOC_LANGUAGE_SWITCH_CONFIRM"));
        // Choosing a row closes the list before the question is answered; cancelling then leaves
        // the language alone.
        Assert.Equal(0, OpenPickers);
        player.Click(Loc.Text("LOC_CANCEL"));

        misc.OnClickLanguageBtn();
        misc.OnAudioButtonClick();
        misc.OnAudioButtonClick();
        player.WaitFor<UISelectLanguageTemplate>();
        // Both buttons open the same kind of list, so 2 means one for the language and one for
        // audio, despite the second audio press.
        Assert.Equal(2, OpenPickers);
    }
}

public static class SettingsWheelScenarios
{
    // A notch moves a tab by about a line of its rows, whatever tab it turns over.
    [Scenario]
    public static void A_notch_of_the_wheel_moves_each_settings_tab_by_a_row(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click("Setting");
        var window = player.WaitFor<UIGameSettingPanel>();
        var tabs = new[] { "LOC_KV_SETTING_ACCOUNT", "LOC_CONTROL_SET", "LOC_Q_SETTING", "LOC_SOUND_SETTING" };
        // Counts the views tried, so that the scenario cannot pass by finding nothing to scroll.
        var scrolled = 0;
        foreach (var tab in tabs.Append("LOC_SETTING_OTHER_TAB"))
        {
            player.Click(Loc.Text(tab));
            player.Wait(1);
            var longer = window
                .GetComponentsInChildren<ScrollView>()
                .Where(view => view.IsActiveAndEnabled && view.Vertical)
                .Where(view => view.Content.Rect.Height > view.Viewport.Rect.Height + 1);
            foreach (var scroll in longer)
            {
                var rect = scroll.Viewport.ScreenRect;
                // The pointer is put over the view first, so that the wheel turns that one.
                player.MoveTo(rect.Center);
                var before = scroll.Offset.Y;
                player.TurnWheel(-1);
                player.Wait(1);
                // Offsets are in layout units, so they are scaled by the viewport's height on
                // screen: 30 units in a viewport 600 units high and drawn 900 pixels high are 45
                // pixels, enough for the limit of 40.
                var moved = (scroll.Offset.Y - before) * rect.Height / scroll.Viewport.Rect.Height;
                Assert.True(moved >= 40, $"A notch moved {scroll.Transform.Path} by {moved} pixels.");
                scrolled++;
            }
        }
        Assert.True(scrolled > 0, "No tab of the settings was long enough to scroll.");
    }
}
