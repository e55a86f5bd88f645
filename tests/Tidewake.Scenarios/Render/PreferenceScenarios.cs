/*
 * Drives the settings window and the login screen by clicks and key presses, then checks the
 * managers and sound buses that those clicks should have reached. The restart scenario is entered
 * once per run and uses player.Run to change settings only in the first, leaving the last
 * assertions to what was kept. Its two helpers each open their own tab of a window that the caller
 * must already have shown.
 */
using Tidewake.Engine.Sound;

namespace Tidewake.Scenarios;

public static class PreferenceScenarios
{
    [Scenario(IsLengthy = true)]
    public static void Graphics_and_sound_settings_act_at_once_and_outlive_a_restart(Player player)
    {
        player.SignIn();
        if (player.Run == 1)
        {
            UIIntownGameSet.Show();
            ChangeGraphics(player);
            ChangeSound(player);
            player.Restart();
        }
        // 6 comes from the click on "Ultra" and 2 from "120 fps", both made in ChangeGraphics
        // during run 1.
        Assert.Equal(
            (6, 2),
            (QualityManager.sInstance.CurrentQuality, QualityManager.sInstance.CurrentConfig.FpsLevel)
        );
        Assert.True(Sounds.Music.IsMuted);
        // Set by the single click on the effects slider; the tolerance accepts roughly 0.4 to 0.6.
        Assert.Equal(0.5f, Sounds.Bus(Buses.Battle).Volume, tolerance: 0.1f);
    }

    [Scenario]
    public static void Idle_game_saves_power_until_a_key_is_pressed(Player player)
    {
        player.SignIn();
        UIIntownGameSet.Show();
        player.Click(Loc.Text("LOC_Q_SETTING"));
        player.Click(Loc.Format("LOC_MINUTE", 2));
        player.Picture("idle times");
        player.Click(Loc.Format("LOC_MINUTE", 1));
        // Read before the game sleeps, since sleeping lowers the quality to 1 and the key press
        // must bring this level back.
        var level = QualityManager.sInstance.CurrentQuality;
        player.Wait(50);
        // Restarts the one-minute count: 100 seconds pass in all, but only 50 since this key, so
        // the game must still be awake, and sleeps within the next 15.
        player.Press(Key.W);
        player.Wait(50);
        Assert.False(QualityManager.sInstance.IsPowerSavingMode);
        player.WaitUntil(() => QualityManager.sInstance.IsPowerSavingMode, 15);
        Assert.Equal((1, 10), (QualityManager.sInstance.CurrentQuality, Application.TargetFrameRate));
        player.Picture("asleep");
        player.Press(Key.W);
        Assert.Equal((level, 30), (QualityManager.sInstance.CurrentQuality, Application.TargetFrameRate));
    }

    [Scenario]
    public static void Commander_voice_is_picked_from_its_group(Player player)
    {
        player.SignIn();
        var commanders = Enumerable.Range(100, 3).Select(CommanderDataManager.sInstance.GetData).ToArray();
        // Gives ids 100, 101 and 102 the types 0, 1 and 1, so the one picked below shares its type
        // with another.
        foreach (var (index, commander) in commanders.Index())
            (commander!.HaveVoice, commander.VoiceType) = (true, Math.Min(index, 1));
        PlayerDataManager.sInstance.CommanderManager.CurrentCommanderInfoList = new(
            new captain_info_message
            {
                Data = { Enumerable.Range(100, 3).Select(id => new captain_info { Captainid = (uint)id }) },
            }
        );
        UIIntownGameSet.Show();
        player.Click(Loc.Text("LOC_SOUND_SETTING"));
        player.Click("Change");
        player.Click("Veterans");
        player.Picture("voices");
        player.Click(commanders[2]!.CommanderName);
        player.WaitUntilGone("Veterans");
        Assert.True(player.Sees(commanders[2]!.CommanderName));
        AudioManager.sInstance.UpdateCurrentLocalizedType(isOutDoorScene: true);
        Assert.Equal(102, Voices.CaptainId);
        Assert.NotNull(Sounds.Play("dialog_startbattle"));
    }

    [Scenario]
    public static void Window_size_is_chosen_at_the_login_screen(Player player)
    {
        player.StartGame();
        player.AcceptRules();
        player.WaitFor<MainMenu>().PcResolutionSelect!.SetActive(true);
        player.Click("Window size");
        player.Picture("sizes");
        player.Click("1366 × 768");
        // Passes once the size is either in force or merely requested.
        player.WaitUntil(() => Screen.Width == 1366 || Screen.Request == (1366, 768, false));
    }

    private static void ChangeGraphics(Player player)
    {
        player.Click(Loc.Text("LOC_Q_SETTING"));
        player.Click("Ultra");
        Assert.Equal(750, Shader.GlobalMaximumDetail);
        player.Click("60 fps");
        player.Click(Loc.Text("LOC_CANCEL"));
        // Cancelling must put the choice back to index 0, dropping the 60 fps just clicked.
        Assert.Equal(0, player.WaitFor<UIFPSLimitSet>().FPSLimitToggleBar.CurrentActive!.Index);
        player.Click("120 fps");
        player.Click(Loc.Text("LOC_OK"));
        player.Picture("graphics");
    }

    private static void ChangeSound(Player player)
    {
        player.Click(Loc.Text("LOC_SOUND_SETTING"));
        var tab = player.WaitFor<UIAudioSetting>();
        player.Click(tab.MusicComponent.SwitchCtrl);
        Assert.True(Sounds.IsPlaying("ui_tick") || Sounds.IsPlaying("button_01"));
        player.Click(tab.MusicEffectComponent.VolumeSlider);
        // Moving the effects slider must leave the music muted.
        Assert.True(Sounds.Music.IsMuted);
        player.Picture("sound");
    }
}
