/*
 * Checks how CSV sheets and texts become a pack and how they read back from it. Write puts small
 * files into a temporary folder, and DesignDraft.Build turns that folder and any expansions into a
 * draft that gathers errors. Tests of faulty input look at those errors, while the others go
 * through Bake, which insists on none, saves the draft and hands its bytes to a Design for
 * reading. Expansions add rows or texts after the files are read. Two tests change the thread's
 * culture and must put it back.
 */
using System.Globalization;
using System.Numerics;

namespace Tidewake.Sheets.Tests;

public sealed class BakingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has a folder to itself and no sheets
    /// mix.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// Write makes subfolders, so the delete has to be recursive.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(
        "design/recheckin",
        "num,gold;# note;1,5;2,1.5",
        "(4): error : Sheet parse error! Sheet :recheckin Record index :1"
    )]
    [InlineData("design/recheckin", "num;1", "Missing column: gold")]
    [InlineData("design/recheckin", "num,glod,...;1,5", "Unknown column: glod")]
    [InlineData("design/recheckin", "num,...;1,5", "More cells than columns")]
    [InlineData(
        "design/recheckin",
        "num,gold;1,5;1,6",
        "(3): error : Sheet :recheckin Record index :1 Repeated key num 1"
    )]
    [InlineData("design/recheckin", "num,gold;3,5;1,6", "num 3 where 2 is due")]
    [InlineData("design/rechekin", "num,gold", "There is no sheet named rechekin")]
    [InlineData(
        "design/upgrade",
        "upgradeType,ship_level,upgradeLevel,...;4,2,1;4,1,1",
        "upgradeType 4 has ship_level 2 where 1 is due"
    )]
    [InlineData("design/player_skill_effect", "id,level,...;7,2;7,1;8,1;8,3", "id 8 has level 3 where 2 is due")]
    [InlineData("design/npc_skill", "id,...;5;7;5", "The rows of id 5 must follow one another")]
    [InlineData("design/fleet_level", "level,...;2;1", "level 1 follows 2")]
    [InlineData("design/ship_info", "id,traits,...;1,0|9", "traits 9 is no TraitID of trait")]
    [InlineData("design/ship_info", "id,part_slot,...;1,1|x", "is not a list of whole numbers")]
    [InlineData("design/sys_mail", "id,title,...;1,LOC_NONE", "title LOC_NONE is no key of l_common")]
    [InlineData("text/l_common/a", "ID,EN;LOC_A,One;LOC_A,Two", "Repeated key LOC_A")]
    [InlineData("text/l_common/a", "ID,EN;LOC_A,Ready, Captain", "More cells than columns")]
    [InlineData(
        "text/l_common/a",
        "ID,EN;LOC_A,A 5\" gun;LOC_B,Next",
        "(2): error : Sheet :l_common A quote is not closed"
    )]
    [InlineData("text/DE/l_common/a", "ID,DE;LOC_X,Eins", "DE translates LOC_X, which has no English text")]
    [InlineData("text/DE/l_common/a", "ID,DE,EN;LOC_X,Eins,One", "Unknown column: EN")]
    public void A_faulty_sheet_stops_the_build_with_its_place_and_cause(string file, string lines, string error)
    {
        Write(file, lines);
        // One fault must give one error and not a trail of others; the expected text is only a
        // part of it.
        Assert.Contains(error, Assert.Single(DesignDraft.Build(folder, []).Errors));
    }

    [Theory]
    [InlineData("de-DE"), InlineData("tr-TR"), InlineData("ar-SA")]
    public void Sheets_read_and_fail_alike_under_every_system_locale(string locale)
    {
        var system = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(locale);
        try
        {
            // German takes the point for a group separator and could read 0.25 as 25, so the
            // values show that the system's culture plays no part. The exponent form -1.5E1 is
            // -15.
            Write("design/fleet_reward", "level,value,value2,...;1,0.25,-1.5E1");
            var reward = new Design(new MemoryStream(Bake())).Rows<fleet_reward_raw>().Single();
            Assert.Equal((0.25f, -15f), (reward.value, reward.value2));

            // The quotes keep the comma inside one cell. Even where a comma marks decimals, the
            // value must be refused and not read as a quarter.
            Write("design/fleet_reward", "level,value,...;1,\"0,25\"");
            Assert.Contains(
                "Value \"0,25\" can not convert to Single",
                Assert.Single(DesignDraft.Build(folder, []).Errors)
            );
        }
        finally
        {
            // Put back even after a failed check, or later tests on this thread would run under
            // the foreign culture.
            CultureInfo.CurrentCulture = system;
        }
    }

    [Fact]
    public void The_shipped_sheets_bake_to_the_same_bytes_under_every_system_locale()
    {
        var content = Tidewake.Tests.SourceContent.Folder();
        var system = CultureInfo.CurrentCulture;
        try
        {
            // The query is lazy: each build runs only when the check below draws on it, which is
            // why that check has to stay inside the try. The empty name is the invariant culture.
            var packs = new[] { "", "tr-TR", "de-DE", "ar-SA" }.Select(locale =>
            {
                CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(locale);
                var draft = DesignDraft.Build(content);
                Assert.Empty(draft.Errors);
                var pack = new MemoryStream();
                draft.Save(pack);
                return pack.ToArray();
            });
            // Arrays compare by reference, so the packs are turned into hex strings for Distinct
            // to find equal ones.
            Assert.Single(packs.Select(Convert.ToHexString).Distinct());
        }
        finally
        {
            CultureInfo.CurrentCulture = system;
        }
    }

    [Fact]
    public void Fragments_and_expansions_come_back_from_the_pack_in_order()
    {
        // The files are written in the reverse of the expected order, so the result cannot come
        // from the order of writing: the sheet's own file is first, then its folder's files by
        // name, then the expansions.
        Write("design/scene_info/b", "id,...;3");
        Write("design/scene_info/a", "name,id,#why,size_vec3_z,...;\"Strait, north\",2,wide,-1.5");
        Write("design/scene_info", "id,...;1");

        var scenes = new Design(new MemoryStream(Bake(new ExtraScene()))).Rows<scene_info_raw>();

        Assert.Equal([1, 2, 3, 4], scenes.Select(scene => scene.id));
        // The column #why is ignored, and size_vec3_z fills only the Z of the vector, leaving X
        // and Y at 0.
        Assert.Equal(("Strait, north", new Vector3(0, 0, -1.5f)), (scenes[1].name, scenes[1].size));
    }

    [Fact]
    public void A_language_without_a_translation_gets_the_English_text()
    {
        // The verbatim string writes a backslash and an n, which the build turns into a line
        // break. The row without a key is dropped, and LOC_B has no German cell, so German falls
        // back to "Sink".
        Write("text/l_task/a", @"ID,EN,DE;LOC_A,Fire\nnow,Feuer;,skipped;LOC_B,Sink");
        var design = new Design(new MemoryStream(Bake()));

        Assert.Equal(["Feuer", "Sink"], design.Texts(LOC_TYPE.l_task, E_LANGUAGE.DE).Values);
        Assert.Equal(["Fire\nnow", "Sink"], design.Texts(LOC_TYPE.l_task, E_LANGUAGE.TR).Values);
    }

    [Fact]
    public void A_language_folder_gives_its_texts_to_the_English_keys()
    {
        Write("text/l_task/a", @"ID,EN;LOC_A,Fire\nnow;LOC_B,Sink");
        // The two Turkish files give the keys in the opposite order to the English one; the texts
        // still come back in English order.
        Write("text/TR/l_task/a", @"ID,TR,#note;LOC_B,Batır,checked");
        Write("text/TR/l_task/b", @"ID,TR;LOC_A,Ateş\net");
        var design = new Design(new MemoryStream(Bake()));

        Assert.Equal(["Ateş\net", "Batır"], design.Texts(LOC_TYPE.l_task, E_LANGUAGE.TR).Values);
        Assert.Equal(["Fire\nnow", "Sink"], design.Texts(LOC_TYPE.l_task, E_LANGUAGE.DE).Values);

        // A third file translates LOC_B again. The build must refuse that and point to the first
        // place, not let the last file win.
        Write("text/TR/l_task/c", @"ID,TR;LOC_B,Batırın");
        Assert.Contains(
            "Repeated TR text of LOC_B, first given in",
            Assert.Single(DesignDraft.Build(folder, []).Errors)
        );
    }

    [Fact]
    public void A_language_folder_that_holds_only_its_glossary_is_no_language_yet()
    {
        Write("text/l_task/a", "ID,EN;LOC_A,Sink");
        // Makes a language folder without any sheet. If it counted as a language, the missing
        // Italian text would be an error and Bake would fail.
        File.WriteAllText(
            Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "text/IT")).FullName, "glossary.md"),
            "# Glossario"
        );

        var design = new Design(new MemoryStream(Bake()));

        Assert.Equal(["Sink"], design.Texts(LOC_TYPE.l_task, E_LANGUAGE.IT).Values);
    }

    [Theory]
    [InlineData("Fire!", "", "is missing")]
    [InlineData("{0} ships sunk", "Schiffe versenkt", "lacks the placeholder {0}")]
    [InlineData("{0} ships", "{0} Schiffe von {1}", "has the placeholder {1}, which English lacks")]
    [InlineData("<b>Now</b>", "<b>Jetzt", "lacks the tag </b>")]
    [InlineData("<color=#FF0000>Red</color>", "<color=#00FF00>Rot</color>", "lacks the tag <color=#FF0000>")]
    [InlineData("<size=30>Big</size>", "Groß</size>", "lacks the tag <size=30>")]
    [InlineData("\"<quad class=\"\"gold\"\"> Gold\"", "Gold", "lacks the tag <quad class=\"gold\">")]
    [InlineData("Read <a href=rules>the rules</a>", "Lies die Regeln", "lacks the tag <a href=rules>")]
    [InlineData("Say hi <e5>", "Sag hallo <e5> <e5>", "has the tag <e5>, which English lacks")]
    [InlineData("Guns|Torpedoes|Planes", "Kanonen|Torpedos", "has 2 parts between \"|\" where English has 3")]
    public void A_translation_that_breaks_its_English_text_stops_the_build_with_sheet_key_and_language(
        string english,
        string german,
        string fault
    )
    {
        Write("text/l_common/a", $"ID,EN;LOC_B,Sink;LOC_A,{english}");
        Write("text/DE/l_common/a", $"ID,DE;LOC_B,Versenken;LOC_A,{german}");

        var errors = DesignDraft.Build(folder, []).Errors;

        // A text can break more than one rule: the changed colour both lacks the English tag and
        // brings one of its own. All errors must therefore name LOC_A, but only one has to end
        // with the expected fault. That second check also fails when there are no errors at all.
        Assert.All(errors, error => Assert.Contains("a.csv(3): error : Sheet :l_common DE text of LOC_A ", error));
        Assert.Contains(errors, error => error.EndsWith(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void A_translation_may_reorder_and_repeat_placeholders_and_move_its_tags()
    {
        // German moves the bold {0} from the front to the back and {1} to the front, but keeps the
        // tags and the two parts around the bar.
        Write("text/l_common/a", "ID,EN;LOC_A,<b>{0}</b> sank {1} of {0}'s ships|Sunk");
        Write("text/DE/l_common/a", "ID,DE;LOC_A,{1} Schiffe von {0} versenkt: <b>{0}</b>|Versenkt");

        // Bake itself checks that there are no errors, so nothing more is needed here.
        Bake();
    }

    [Fact]
    public void Every_breach_of_every_language_with_a_folder_is_listed_expansions_included()
    {
        // German has a folder and three breaches in this sheet, while Turkish is complete here.
        // French has only a column in l_task and no folder, so its gap in l_common is no error.
        Write("text/l_common/a", "ID,EN;LOC_A,{0} ships;LOC_B,Sink;LOC_SHIPS_OF,{0} ships of {1}");
        Write("text/DE/l_common/a", "ID,DE;LOC_A,Schiffe;LOC_SHIPS_OF,{0} Schiffe");
        Write("text/TR/l_common/a", "ID,TR;LOC_A,{0} gemi;LOC_B,Batır;LOC_SHIPS_OF,{1} ülkesinin {0} gemisi");
        Write("text/l_task/a", "ID,EN,FR;LOC_C,Later,Plus tard");

        // The expansion fills {0} and keeps {1}, so LOC_FLEET inherits the German fault of
        // LOC_SHIPS_OF and is reported under the expansion's name.
        var errors = DesignDraft.Build(folder, [new TemplatedText()]).Errors;

        Assert.Equal(
            [
                "a.csv(2): error : Sheet :l_common DE text of LOC_A lacks the placeholder {0}",
                "a.csv(3): error : Sheet :l_common DE text of LOC_B is missing",
                "a.csv(3): error : Sheet :l_common DE text of LOC_SHIPS_OF lacks the placeholder {1}",
                "TemplatedText: error : Sheet :l_common DE text of LOC_FLEET lacks the placeholder {1}",
                "a.csv(2): error : Sheet :l_task DE text of LOC_C is missing",
                "a.csv(2): error : Sheet :l_task TR text of LOC_C is missing",
            ],
            errors.Select(error => Path.GetFileName(error.Split(": error")[0]) + ": error" + error.Split(": error")[1])
        );
    }

    [Fact]
    public void A_text_keeps_the_space_that_runs_it_on_into_what_follows_it()
    {
        // A space at the end of a text is kept, with or without quotes, but a cell of nothing but
        // spaces becomes empty. German may leave LOC_B out, as an empty English text needs no
        // translation.
        Write("text/l_task/a", "ID,EN;LOC_A,Ends in ;LOC_B,  ;LOC_C,\"Rating: \"");
        Write("text/DE/l_task/a", "ID,DE;LOC_A,Endet in ;LOC_C,Wertung: ");

        var design = new Design(new MemoryStream(Bake()));

        Assert.Equal(["Ends in ", "", "Rating: "], design.Texts(LOC_TYPE.l_task).Values);
        Assert.Equal(["Endet in ", "", "Wertung: "], design.Texts(LOC_TYPE.l_task, E_LANGUAGE.DE).Values);
    }

    [Fact]
    public void A_damaged_sheet_is_refused_by_name()
    {
        byte[] pack = Bake();
        // Flips one bit at a fixed distance behind the first place where the name occurs. The byte
        // must belong to that sheet, so a change to the pack's layout calls for a look at the
        // distance.
        pack[pack.AsSpan().IndexOf("vip_level"u8) + 46] ^= 1;

        // The Design is built before Throws runs, because only its Rows method is passed on.
        // Opening a damaged pack must therefore succeed, and reading the sheet must fail.
        var error = Assert.Throws<InvalidDataException>(new Design(new MemoryStream(pack)).Rows<vip_level_raw>);

        Assert.Contains("vip_level", error.Message);
    }

    /// <summary>
    /// Takes the path without its extension and overwrites a file that is already there, which some
    /// tests use for a second try. A semicolon cannot be part of a cell, as it splits lines.
    /// </summary>
    private void Write(string file, string lines)
    {
        string path = Path.Combine(folder, file + ".csv");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path, lines.Split(';'));
    }

    /// <summary>
    /// Checks the errors before saving, so a test that expects a good pack fails with the build's
    /// own messages.
    /// </summary>
    private byte[] Bake(params IExpansion[] expansions)
    {
        var draft = DesignDraft.Build(folder, expansions);
        Assert.Empty(draft.Errors);
        var pack = new MemoryStream();
        draft.Save(pack);
        return pack.ToArray();
    }

    // Fills a template of the text files in each language, as the ships' stories are written.
    private sealed class TemplatedText : IExpansion
    {
        /// <summary>
        /// The function is called for a language at a time, so each gets its own template filled.
        /// Only {0} is replaced.
        /// </summary>
        public void Expand(DesignDraft design) =>
            design.AddText(LOC_TYPE.l_common, "LOC_FLEET", language =>
                design.TextOf(LOC_TYPE.l_common, "LOC_SHIPS_OF", language).Replace("{0}", "Calder")
            );
    }

    private sealed class ExtraScene : IExpansion
    {
        /// <summary>
        /// Counts the rows already read from the files, so after three of them the new scene gets
        /// id 4.
        /// </summary>
        public void Expand(DesignDraft design) =>
            design.Add(new scene_info_raw { id = design.Rows<scene_info_raw>().Count + 1 });
    }
}
