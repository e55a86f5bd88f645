/*
 * Checks the choice of language, the lookup of texts, and how numbers, dates and times are written
 * in each language. Tests of a start use Start, which loads a new LocalizationManager under a
 * given system language. Others load the shared sInstance, since helpers such as those of Util
 * write by its language. A switch of language there takes frames to arrive, so these tests step
 * after LoadResourcesByLanguage, and go back to English in finally because later tests read the
 * same manager.
 */
namespace Tidewake.Game.Tests;

public class LocalizationTests : DataTest
{
    /// <summary>
    /// Chinese is told apart by script or region: zh-Hans-HK gives CHS by its script and zh-TW
    /// gives CHT. The last case, sv, falls back to EN.
    /// </summary>
    [Theory]
    [
        InlineData("pt-BR", E_LANGUAGE.PTBR),
        InlineData("de-DE", E_LANGUAGE.DE),
        InlineData("es-ES", E_LANGUAGE.ES),
        InlineData("fr-FR", E_LANGUAGE.FR),
        InlineData("it-IT", E_LANGUAGE.IT),
        InlineData("zh-TW", E_LANGUAGE.CHT),
        InlineData("zh-Hans-HK", E_LANGUAGE.CHS)
    ]
    [InlineData("sv", E_LANGUAGE.EN)]
    public void A_first_start_follows_the_system_language(string system, E_LANGUAGE expected) =>
        Assert.Equal(expected, Start(system).CurrentLanguage);

    /// <summary>
    /// The region is dropped from ja-JP, while zh-TW turns into a script tag, zh-Hant.
    /// </summary>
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
            // Starting a manager sets this static value as a side effect, so it is cleared for the
            // tests that follow.
            Font.Language = null;
        }
    }

    [Fact]
    public void A_picked_language_survives_a_restart()
    {
        // The second start runs under the same system language, de, so JP can only come from what
        // ChangeLanguage saved.
        Assert.True(Start("de").ChangeLanguage(E_LANGUAGE.JP));
        Assert.Equal(E_LANGUAGE.JP, Start("de").CurrentLanguage);
    }

    /// <summary>
    /// Two kinds of bad save: a number with the right type but no usable language, and a record of
    /// another type. Both must be replaced in the store by the system's language, not just passed
    /// over for this run.
    /// </summary>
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
        // The four outcomes of a lookup: a key in a loaded sheet gives its text, a key missing
        // from a loaded sheet gives the key itself, and a miss among the error codes or in a sheet
        // that is not loaded gives null.
        Assert.Equal("All", texts.GetLocalizedString("LOC_ALL", LOC_TYPE.l_common));
        Assert.Equal("LOC_ALL", texts.GetLocalizedString("LOC_ALL", LOC_TYPE.l_goods));
        Assert.Null(texts.GetLocalizedString("LOC_ALL", LOC_TYPE.l_error_code));
        Assert.Null(texts.GetLocalizedString("LOC_ALL", LOC_TYPE.l_equipment));
    }

    [Fact]
    public void Large_numbers_are_cut_down_and_dates_follow_the_pattern()
    {
        var texts = Loaded(LocalizationManager.sInstance);
        // Digits are cut and not rounded: 123,456 is 123.456 thousand and shows 123.4K, where
        // rounding would give 123.5K. 10,050 is cut to 10.0, and the zero decimal is left out.
        Assert.Equal(["123.4K", "10K"], new[] { 123_456f, 10_050f }.Select(texts.ConvertUnitNumByLanguage));
        Assert.Equal("2024/03/07", texts.GetDateTimeByLanguage(new DateTime(2024, 3, 7)));
    }

    /// <summary>
    /// Marks in square brackets are replaced in either case and the text between them is kept. The
    /// stray brace in the last pattern makes it malformed, which gives an empty text and a logged
    /// error instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("[yy]-[mm]-[dd]", "2024-03-07")]
    [InlineData("[DD].[MM].[YY]", "07.03.2024")]
    [InlineData("{[YY]", "")]
    public void A_date_pattern_is_read_in_any_case_and_a_malformed_one_gives_no_date(string pattern, string expected)
    {
        // This is the dictionary that the shared manager reads from, so a changed pattern takes
        // effect at once and has to be put back afterwards.
        var common = Loaded(LocalizationManager.sInstance).GetLocDict(LOC_TYPE.l_common)!;
        var own = common["LOC_DATE"];
        common["LOC_DATE"] = pattern;
        try
        {
            Assert.Equal(expected, LocalizationManager.sInstance.GetDateTimeByLanguage(new DateTime(2024, 3, 7)));
        }
        finally
        {
            common["LOC_DATE"] = own;
        }
        if (expected == "")
            ExpectError("LOC_DATA format is not correct! {{0}");
    }

    [Fact]
    public void The_edition_offers_every_text_language_but_HX_and_only_the_voices_that_exist()
    {
        var texts = Start("en");

        // Order counts as well as content: the offered list must follow the enum, without HX and
        // without values from LANGUAGE_NUM on.
        Assert.Equal(
            Enum.GetValues<E_LANGUAGE>()
                .Where(language => language < E_LANGUAGE.LANGUAGE_NUM && language != E_LANGUAGE.HX),
            texts.GetLanguageList().Select(language => (E_LANGUAGE)language)
        );
        Assert.Equal([LocalizationManager.VoiceOfShipNation, 0, 4, 6, 7, 8, 9, 10, 11], texts.GetAudioLanguageList());
        // The first entry, VoiceOfShipNation, is a choice of its own and no index into
        // LOCALIZED_AUDIO_TYPE, so it is skipped before the lookup. The rest must lead to
        // different audio types, or two choices would sound the same.
        var spoken = texts.GetAudioLanguageList().Skip(1).Select(voice => AudioManager.LOCALIZED_AUDIO_TYPE[voice]);
        Assert.Equal(spoken.Distinct(), spoken);
    }

    /// <summary>
    /// Shortened numbers are cut to one decimal, never rounded up: 56,789 gives 56.7K and 99,950
    /// gives 99.9K. The unit's letter belongs to the language, such as k in FR and B in TR, and a
    /// shortened number is still grouped, as 1,234,567 shows in RU. The last column is the same in
    /// each row, because those texts must not change with the language.
    /// </summary>
    [Theory]
    [InlineData(
        E_LANGUAGE.EN,
        1_234.5f,
        "1 234.5",
        123_456f,
        "123.4K",
        "2024/03/07",
        "4.7 km, 2.5 s, 1 234.5 m, 56.51%, 5.0"
    )]
    [InlineData(
        E_LANGUAGE.DE,
        1_234.5f,
        "1 234.5",
        123_456f,
        "123.4K",
        "07.03.2024",
        "4.7 km, 2.5 s, 1 234.5 m, 56.51%, 5.0"
    )]
    [InlineData(E_LANGUAGE.FR, -0.5f, "-0.5", 10_050f, "10k", "07/03/2024", "4.7 km, 2.5 s, 1 234.5 m, 56.51%, 5.0")]
    [InlineData(E_LANGUAGE.ES, 12.5f, "12.5", 99_950f, "99.9K", "07/03/2024", "4.7 km, 2.5 s, 1 234.5 m, 56.51%, 5.0")]
    [InlineData(E_LANGUAGE.IT, 1_000f, "1 000", 10_000f, "10K", "07/03/2024", "4.7 km, 2.5 s, 1 234.5 m, 56.51%, 5.0")]
    [InlineData(
        E_LANGUAGE.PTBR,
        0.25f,
        "0.25",
        56_789f,
        "56.7K",
        "07/03/2024",
        "4.7 km, 2.5 s, 1 234.5 m, 56.51%, 5.0"
    )]
    [InlineData(
        E_LANGUAGE.RU,
        9_999f,
        "9 999",
        1_234_567f,
        "1 234.5К",
        "07.03.2024",
        "4.7 km, 2.5 s, 1 234.5 m, 56.51%, 5.0"
    )]
    [InlineData(
        E_LANGUAGE.TR,
        1_000_000f,
        "1 000 000",
        123_456f,
        "123.4B",
        "07.03.2024",
        "4.7 km, 2.5 s, 1 234.5 m, 56.51%, 5.0"
    )]
    [InlineData(E_LANGUAGE.JP, 0.25f, "0.25", 99_950f, "99.9K", "2024/03/07", "4.7 km, 2.5 s, 1 234.5 m, 56.51%, 5.0")]
    [InlineData(E_LANGUAGE.KOR, 1_000f, "1 000", 20_000f, "20K", "2024.03.07", "4.7 km, 2.5 s, 1 234.5 m, 56.51%, 5.0")]
    [InlineData(
        E_LANGUAGE.CHS,
        12.5f,
        "12.5",
        56_789f,
        "56.7K",
        "2024年03月07日",
        "4.7 km, 2.5 s, 1 234.5 m, 56.51%, 5.0"
    )]
    [InlineData(
        E_LANGUAGE.CHT,
        1_050_000f,
        "1 050 000",
        10_000f,
        "10K",
        "2024年03月07日",
        "4.7 km, 2.5 s, 1 234.5 m, 56.51%, 5.0"
    )]
    public void Numbers_and_dates_follow_each_languages_marks_and_order(
        E_LANGUAGE language,
        float number,
        string grouped,
        float large,
        string shortened,
        string date,
        string formatted
    )
    {
        // The numbers are written by the shared manager's language, which the other tests read in English.
        var texts = Loaded(LocalizationManager.sInstance);
        // The new texts arrive over the next frames; without the steps the asserts could still
        // read the previous language.
        texts.LoadResourcesByLanguage((int)language);
        Step(6);
        try
        {
            // Placeholders, with a format of their own or without, write a point before the decimals in every language,
            // and the grouping of a decimal text relies on that point.
            var measured =
                Loc.Format("{0:F1} km, {1} s", 4.7f, 2.5f)
                + ", "
                + Util.FloatStringToThousand(Loc.Format("{0:0.#} m", 1_234.5f))
                + ", "
                + UIShipRank.Percent(0.5651f)
                + ", "
                + Countdown(5.04f);
            // In the measured text, 0.5651 becomes 56.51%, 5.04 seconds become 5.0, and 1,234.5 m
            // gets its grouping only after it has been formatted.
            Assert.Equal(
                (grouped, shortened, date, formatted),
                (
                    Util.ToThousand(number),
                    texts.ConvertUnitNumByLanguage(large),
                    texts.GetDateTimeByLanguage(new DateTime(2024, 3, 7)),
                    measured
                )
            );
        }
        finally
        {
            texts.LoadResourcesByLanguage((int)E_LANGUAGE.EN);
            Step(6);
        }
    }

    [Theory]
    [InlineData(E_LANGUAGE.EN)]
    [InlineData(E_LANGUAGE.DE)]
    [InlineData(E_LANGUAGE.FR)]
    [InlineData(E_LANGUAGE.ES)]
    [InlineData(E_LANGUAGE.IT)]
    [InlineData(E_LANGUAGE.PTBR)]
    [InlineData(E_LANGUAGE.RU)]
    [InlineData(E_LANGUAGE.TR)]
    [InlineData(E_LANGUAGE.JP)]
    [InlineData(E_LANGUAGE.KOR)]
    [InlineData(E_LANGUAGE.CHS)]
    [InlineData(E_LANGUAGE.CHT)]
    public void Days_read_with_one_mark_wherever_a_time_is_left(E_LANGUAGE language)
    {
        var texts = Loaded(LocalizationManager.sInstance);
        texts.LoadResourcesByLanguage((int)language);
        Step(6);
        try
        {
            // Strips digits and white space, leaving the bare unit, so that times with different
            // numbers can be compared.
            static string Mark(string text) =>
                new([.. text.Where(letter => !char.IsDigit(letter) && !char.IsWhiteSpace(letter))]);
            var days = Mark(Util.NumToDay(2));
            // Without this check, three empty marks would count as equal and the test would pass
            // on missing texts.
            Assert.NotEmpty(days);
            // 86,401 seconds are one day and one second, so both calls must choose days, with or
            // without OnlyDays.
            Assert.Equal(
                (days, days),
                (
                    Mark(Util.ConvertScendsToSingelUnitString(86_401)),
                    Mark(Util.ConvertScendsToSingelUnitString(86_401, OnlyDays: true))
                )
            );
        }
        finally
        {
            texts.LoadResourcesByLanguage((int)E_LANGUAGE.EN);
            Step(6);
        }
    }

    /// <summary>
    /// What stands inside the brackets belongs to the language: EN and TR write the word before the
    /// number, CHS after it. The brackets and the missing space before them are the same for all
    /// three.
    /// </summary>
    [Theory]
    [InlineData(E_LANGUAGE.EN, "SilverPike79[Lv. 13]")]
    [InlineData(E_LANGUAGE.TR, "SilverPike79[Sv. 13]")]
    [InlineData(E_LANGUAGE.CHS, "SilverPike79[13 级]")]
    public void A_players_level_follows_the_name_in_brackets_without_a_space(E_LANGUAGE language, string shown)
    {
        var texts = Loaded(LocalizationManager.sInstance);
        texts.LoadResourcesByLanguage((int)language);
        Step(6);
        try
        {
            var player = new UserInfo(null, new role_smy_info { RoleName = "SilverPike79", Level = 13 });
            Assert.Equal(shown, player.NameAndLevelStr);
        }
        finally
        {
            texts.LoadResourcesByLanguage((int)E_LANGUAGE.EN);
            Step(6);
        }
    }

    [Fact]
    public void The_main_menu_appears_once_its_texts_and_fonts_are_ready()
    {
        // Earlier tests may have left the shared manager loaded; clearing it makes the menu really
        // wait for its texts.
        LocalizationManager.sInstance.Clear();
        var menu = RectTransform.Create("Menu").SceneObject;
        // Switched off before it gets its components, so that nothing is shown until
        // PreLoadLozalization turns the menu on.
        menu.SetActive(false);
        var label = menu.AddComponent<Text>();
        // The line break at the end of the id must not spoil the lookup: the label still reads
        // All, and the object's new name carries the id without it.
        menu.AddComponent<UILocalizationHelper>().LocId = "LOC_ALL\r\n";
        menu.AddComponent<FontTypeController>().FontType = FontManager.FONT_TYPE.BOLD_L_72;
        new SceneObject("Start").AddComponent<PreLoadLozalization>().MainMenuGameObject = menu;

        Step(8);

        Assert.Equal(("All", 72, "Text(LOC_ALL)"), (label.Value, label.FontSize, menu.Name));
    }

    [Theory]
    [InlineData("en"), InlineData("de"), InlineData("es"), InlineData("fr"), InlineData("it"), InlineData("pt-BR")]
    [InlineData("ru"), InlineData("tr"), InlineData("ja"), InlineData("ko"), InlineData("zh-Hans"), InlineData("zh-TW")]
    public void A_time_left_writes_its_unit_alike_whichever_text_shows_it(string systemLanguage)
    {
        var texts = Start(systemLanguage);
        // Each text is filled with the same number, 14, so only the wording can differ. Blanks at
        // the end are trimmed and do not count as a difference.
        string[] Written(params string[] keys) =>
            [.. keys.Select(key => string.Format(texts.GetLocalizedString(key, LOC_TYPE.l_common)!, 14).TrimEnd())];

        // One distinct result per group means that all its keys write the unit alike.
        Assert.Single(Written("LOC_D", "LOC_LIMIT_SHIP_DAY", "LOC_LIMIT_SHIP_ICON_DAY").Distinct());
        Assert.Single(Written("LOC_H", "LOC_HOUR", "LOC_LIMIT_SHIP_HOUR").Distinct());
        Assert.Single(Written("LOC_M", "LOC_MINUTE").Distinct());
    }

    /// <summary>
    /// Stands for one start of the game: the manager is new, so only what the save store holds
    /// carries over from an earlier call. The system language matters only while the manager loads,
    /// and is set back to en before the texts are used.
    /// </summary>
    private LocalizationManager Start(string systemLanguage)
    {
        Application.SystemLanguage = systemLanguage;
        var texts = Loaded(new LocalizationManager());
        Application.SystemLanguage = "en";
        return texts;
    }

    /// <summary>
    /// CountdownText writes into a label, so one is made for it and its text read back.
    /// </summary>
    private static string Countdown(float seconds)
    {
        var label = RectTransform.Create("Countdown").SceneObject.AddComponent<Text>();
        new CountdownText().Write(label, seconds);
        return label.Value;
    }
}
