namespace Tidewake.Game.Tests;

public class LocalizationTests : DataTest
{
    [Theory]
    [
        InlineData("pt-BR", E_LANGUAGE.PTBR),
        InlineData("zh-TW", E_LANGUAGE.CHT),
        InlineData("zh-Hans-HK", E_LANGUAGE.CHS)
    ]
    [InlineData("sv", E_LANGUAGE.EN)]
    public void A_first_start_follows_the_system_language(string system, E_LANGUAGE expected) =>
        Assert.Equal(expected, Start(system).CurrentLanguage);

    [Theory]
    [InlineData("ja-JP", "ja"), InlineData("zh-TW", "zh-Hant"), InlineData("ko", "ko"), InlineData("tr", "tr")]
    public void The_fonts_that_stand_in_for_missing_characters_follow_the_language_shown(string system, string fonts)
    {
        try
        {
            Start(system);
            Assert.Equal(fonts, Font.Language);
        }
        finally
        {
            Font.Language = null;
        }
    }

    [Fact]
    public void A_picked_language_survives_a_restart()
    {
        Assert.True(Start("de").ChangeLanguage(E_LANGUAGE.JP));
        Assert.Equal(E_LANGUAGE.JP, Start("de").CurrentLanguage);
    }

    [Theory]
    [InlineData((E_LANGUAGE)40), InlineData("not a language")]
    public void An_unusable_saved_language_is_chosen_afresh(object saved)
    {
        SaveStore.Save(saved, GlobalDefine.LANGUAGE_SETTING);
        Start("fr");
        Assert.Equal(E_LANGUAGE.FR, SaveStore.Load<E_LANGUAGE>(GlobalDefine.LANGUAGE_SETTING));
    }

    [Fact]
    public void Only_an_error_code_or_an_unloaded_sheet_has_no_text()
    {
        var texts = Start("en");
        Assert.Equal("All", texts.GetLocalizedString("LOC_ALL", LOC_TYPE.l_common));
        Assert.Equal("LOC_ALL", texts.GetLocalizedString("LOC_ALL", LOC_TYPE.l_goods));
        Assert.Null(texts.GetLocalizedString("LOC_ALL", LOC_TYPE.l_error_code));
        Assert.Null(texts.GetLocalizedString("LOC_ALL", LOC_TYPE.l_equipment));
    }

    [Fact]
    public void Large_numbers_are_cut_down_and_dates_follow_the_pattern()
    {
        var texts = Loaded(LocalizationManager.sInstance);
        Assert.Equal(["123.4K", "10K"], new[] { 123_456f, 10_050f }.Select(texts.ConvertUnitNumByLanguage));
        Assert.Equal("2024-03-07", texts.GetDateTimeByLanguage(new DateTime(2024, 3, 7)));
    }

    [Fact]
    public void The_main_menu_appears_once_its_texts_and_fonts_are_ready()
    {
        LocalizationManager.sInstance.Clear();
        var menu = RectTransform.Create("Menu").SceneObject;
        menu.SetActive(false);
        var label = menu.AddComponent<Text>();
        menu.AddComponent<UILocalizationHelper>().LocId = "LOC_ALL\r\n";
        menu.AddComponent<FontTypeController>().FontType = FontManager.FONT_TYPE.BOLD_L_72;
        new SceneObject("Start").AddComponent<PreLoadLozalization>().MainMenuGameObject = menu;

        Step(8);

        Assert.Equal(("All", 72, "Text(LOC_ALL)"), (label.Value, label.FontSize, menu.Name));
    }

    private LocalizationManager Start(string systemLanguage)
    {
        Application.SystemLanguage = systemLanguage;
        var texts = Loaded(new LocalizationManager());
        Application.SystemLanguage = "en";
        return texts;
    }
}
