namespace Tidewake.Engine.Tests;

public class TextTests : EngineTest
{
    private readonly Text mLabel;

    public TextTests() => mLabel = RectTransform.Create("Label").SceneObject.AddComponent<Text>();

    [Theory]
    [InlineData("<color=#ff0000>Hit</color> <size=24>now</size>", "Hit now")]
    [InlineData("<a name=\"x\" class=\"url_link\">Help</a><quad class=\"\">", "Help")]
    [InlineData("</b></color>Left <color=nonsense><size=big>open", "Left open")]
    [InlineData("1 < 2 <> <wave> <color=#fff", "1 < 2 <> <wave> <color=#fff")]
    public void Tags_take_no_room_and_anything_else_is_shown(string markup, string shown)
    {
        (mLabel.Value, mLabel.Wraps) = (markup, false);
        var characters = mLabel.Layout.Characters.ToArray();
        Assert.Equal(markup.Length + 1, characters.Length);
        Assert.Equal(shown, string.Concat(markup.Where((_, i) => characters[i].Advance > 0)));
        Assert.Equal(characters.Sum(character => character.Advance), mLabel.PreferredWidth, 0.01f);
    }

    [Theory]
    [InlineData("All ahead\nfull speed", "All ahead\n|full |speed", false)]
    [InlineData("Wwwwwwwwww", "Wwwww|wwwww", true)]
    [InlineData("end\n", "end\n|", false)]
    public void Lines_break_at_spaces_and_typed_text_inside_words_when_it_must(
        string text,
        string expected,
        bool breaksInsideWords
    )
    {
        (mLabel.Value, mLabel.RectTransform.SizeDelta) = (text, new Vector2(102, 200));
        mLabel.BreaksInsideWords = breaksInsideWords;
        Assert.Equal(
            expected,
            string.Join('|', mLabel.Layout.Lines.ToArray().Select(line => text[line.Start..line.End]))
        );
    }

    // Japanese has no spaces: a line breaks where a word starts, never inside a run of kanji or katakana, nor before the
    // kana that end a word or the marks that close one, nor at a slash that joins two words. Chinese breaks between any
    // two characters but before a slash.
    [Theory]
    [InlineData("与ダメージ", 4, "与|ダメージ")]
    [InlineData("オンラインで対戦する", 6, "オンラインで|対戦する")]
    [InlineData("艦隊を選択してください。", 10, "艦隊を|選択してください。")]
    [InlineData("「出撃」ボタンを押す", 7, "「出撃」|ボタンを押す")]
    [InlineData("巡洋艦を3隻", 4, "巡洋艦を|3隻")]
    [InlineData("敵艦を12隻", 5, "敵艦を|12隻")]
    [InlineData("大きなAshkariの", 7, "大きな|Ashkariの")]
    [InlineData("本日の撃沈/被撃沈比", 7, "本日の|撃沈/被撃沈比")]
    [InlineData("命中/伤害", 3, "命中/|伤害")]
    [InlineData("驱逐舰巡洋舰", 3, "驱逐舰|巡洋舰")]
    public void Japanese_lines_break_between_words(string text, int ems, string expected)
    {
        (mLabel.Value, mLabel.ShrinkToFit) = (text, false);
        mLabel.RectTransform.SizeDelta = new Vector2(mLabel.FontSize * ems + 1, 400);
        Assert.Equal(
            expected,
            string.Join('|', mLabel.Layout.Lines.ToArray().Select(line => text[line.Start..line.End]))
        );
    }

    // A width that leaves the last word alone on a second line: balanced, the two lines
    // share the words about evenly within the same width.
    [Theory]
    [InlineData("You can change this later in the settings.", " settings.")]
    [InlineData("Du kannst das später in den Einstellungen ändern.", " ändern.")]
    public void A_balanced_text_keeps_its_number_of_lines_and_leaves_no_word_alone_on_the_last(
        string text,
        string lastWord
    )
    {
        (mLabel.Value, mLabel.ShrinkToFit) = (text, false);
        var width = mLabel.MeasureWidth(text[..^lastWord.Length]) + 2;
        mLabel.RectTransform.SizeDelta = new Vector2(width, 400);
        Assert.Equal(lastWord.Trim(), LastLine());

        mLabel.Balances = true;
        var lines = mLabel.Layout.Lines.ToArray();
        Assert.Equal(2, lines.Length);
        Assert.NotEqual(lastWord.Trim(), LastLine());
        Assert.All(lines, line => Assert.InRange(line.Width, width / 3, width));
        Assert.Equal(1, mLabel.Layout.Shrink);

        string LastLine()
        {
            var last = mLabel.Layout.Lines[^1];
            return text[last.Start..last.End].Trim();
        }
    }

    // The last resort for a word wider than its line, in any script and whether or not the text shrinks: the text
    // shrinks, to three quarters at most unless it has a least size of its own, and a word still too wide ends in an
    // ellipsis on its line; the words around it keep their lines.
    [Theory]
    [InlineData("オンライン", 4.2f, false, "オンライン", 20 / 24f, 0)]
    [InlineData("ダメージ", 3.4f, false, "ダメージ", 20 / 24f, 0)]
    [InlineData("プレミアムアカウント", 4, false, "プレミア…", 0.75f, 1)]
    [InlineData("与ダメージ", 4, false, "与|ダメージ", 1, 0)]
    [InlineData("Wwwwwwwwww", 4.2f, false, "Wwwwww…", 0.75f, 1)]
    [InlineData("Kampagnenmarke VIII", 5, false, "Kampagnen…|VIII", 0.75f, 1)]
    [InlineData("敵 プレミアムアカウント 艦", 4, false, "敵 |プレミア…|艦", 0.75f, 1)]
    [InlineData("プレミアムアカウント プレミアムアカウント", 4, true, "プレミアムア…|プレミアムア…", 14 / 24f, 2)]
    public void A_word_wider_than_its_line_shrinks_then_ends_in_an_ellipsis_and_is_never_split(
        string text,
        float ems,
        bool shrinks,
        string expected,
        float shrink,
        int ellipses
    )
    {
        (mLabel.Value, mLabel.ShrinkToFit) = (text, shrinks);
        var width = mLabel.FontSize * ems;
        mLabel.RectTransform.SizeDelta = new Vector2(width, 400);
        var layout = mLabel.Layout;
        var lines = layout.Lines.ToArray();
        var shown = lines.Select(
            (line, row) =>
                text[line.Start..line.End]
                + (line.End < (row + 1 < lines.Length ? lines[row + 1].Start : text.Length) ? "…" : "")
        );
        Assert.Equal(expected, string.Join('|', shown));
        Assert.Equal(shrink, layout.Shrink, 0.001f);
        Assert.Equal(ellipses > 0, layout.IsCut);
        Assert.All(layout.Lines.ToArray(), line => Assert.InRange(line.Width, 1, width + 0.05f));

        var mesh = new MeshBuilder();
        mLabel.BuildMesh(mesh);
        var drawn = Enumerable.Range(0, text.Length).Count(i => layout.Characters[i].IsDrawn);
        Assert.Equal((drawn + ellipses) * 4, mesh.VertexCount);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.X, -width / 2 - 2, width / 2 + 2));
    }

    // A word joined of several breaks where its text allows with a soft hyphen, which shows only where it breaks.
    [Theory]
    [InlineData("Heraus\u00ADforderung", 120, "Heraus\u00AD|forderung", 1)]
    [InlineData("Heraus\u00ADforderung", 400, "Heraus\u00ADforderung", 0)]
    [InlineData("Ein\u00ADsatz", 102, "Ein\u00ADsatz", 0)]
    public void Long_words_break_at_their_soft_hyphens_and_show_a_hyphen_there(
        string text,
        float width,
        string expected,
        int hyphens
    )
    {
        (mLabel.Value, mLabel.ShrinkToFit, mLabel.RectTransform.SizeDelta) = (text, true, new Vector2(width, 200));
        var lines = mLabel.Layout.Lines.ToArray();
        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line.Start..line.End])));
        Assert.Equal(1, mLabel.Layout.Shrink);
        Assert.All(lines, line => Assert.InRange(line.Width, 1, width));
        var hyphen = text.IndexOf('\u00AD');
        Assert.Equal(hyphens, mLabel.Layout.Characters[hyphen].IsDrawn ? 1 : 0);
        var mesh = new MeshBuilder();
        mLabel.BuildMesh(mesh);
        Assert.Equal((text.Length - 1 + hyphens) * 4, mesh.VertexCount);
    }

    // An address has no spaces: a zero-width space after each of its parts lets it wrap there at its own size.
    [Fact]
    public void A_long_word_wraps_after_its_zero_width_spaces_unshrunk_and_shows_none()
    {
        const string text = "https://\u200Btidewake.example/\u200Bsurvey/\u200Bform?\u200Buserid=\u200BMTAwMDAx";
        (mLabel.Value, mLabel.ShrinkToFit, mLabel.RectTransform.SizeDelta) = (text, true, new Vector2(260, 400));
        var lines = mLabel.Layout.Lines.ToArray();
        Assert.True(lines.Length > 1);
        Assert.Equal(1, mLabel.Layout.Shrink);
        Assert.All(lines, line => Assert.InRange(line.Width, 1, 260));
        Assert.All(lines.Skip(1), line => Assert.Equal('\u200B', text[line.Start - 1]));
        var mesh = new MeshBuilder();
        mLabel.BuildMesh(mesh);
        Assert.Equal(text.Count(character => character != '\u200B') * 4, mesh.VertexCount);
    }

    [Theory]
    [InlineData(true, true), InlineData(true, false), InlineData(false, true), InlineData(false, false)]
    public void Long_mixed_and_broken_texts_stay_in_their_box(bool wraps, bool shrinks)
    {
        (mLabel.Wraps, mLabel.ShrinkToFit, mLabel.Overflow) = (wraps, shrinks, TextOverflow.Ellipsis);
        mLabel.RectTransform.SizeDelta = new Vector2(180, 60);
        mLabel.Value = string.Concat(Enumerable.Repeat("<b>Флот 艦隊 \ud83d 함대 <size=></i> ", 40));
        var mesh = new MeshBuilder();
        mLabel.BuildMesh(mesh);

        Assert.True(mLabel.Layout.IsCut);
        Assert.NotEqual(0, mesh.VertexCount);
        Assert.All(mesh.Vertices.ToArray(), vertex =>
            Assert.True(new Rect(-94, -38, 188, 76).Contains(vertex.Position.XY))
        );
    }

    [Fact]
    public void A_text_shrinks_no_further_than_it_has_to()
    {
        (mLabel.Value, mLabel.ShrinkToFit, mLabel.RectTransform.SizeDelta) = (
            "Dreadnought",
            true,
            new Vector2(110, 80)
        );
        Assert.InRange(Assert.Single(mLabel.Layout.Lines.ToArray()).Width, 104, 110);
    }

    [Theory]
    [InlineData("<quad class=\"mark\">", 0xFFFFFF)]
    [InlineData("<color=#4FD6A5><quad class=\"mark\"></color>", 0x4FD6A5)]
    public void A_picture_in_a_text_keeps_its_colours_unless_a_colour_tag_tints_it(string markup, uint expected)
    {
        var styles = new TextStyles();
        styles.Add(new QuadStyle("mark", new Sprite(Texture.Generate(8, 8, (_, _) => Color.White))));
        (mLabel.Styles, mLabel.Color, mLabel.Value) = (styles, Color.Hex(0x93A7BA), markup);
        var mesh = new MeshBuilder();
        mLabel.BuildMesh(mesh);

        Assert.Equal(4, mesh.VertexCount);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal((Color32)Color.Hex(expected), vertex.Color));
    }

    // The test machines install the system's Chinese, Japanese and Korean fonts, as a player's desktop may lack them.
    [Theory]
    [InlineData("ja", "語", "JP")]
    [InlineData("zh-Hans", "语", "SC")]
    [InlineData("zh-Hant", "語", "TC")]
    [InlineData("ko", "한", "KR")]
    public void Characters_that_the_typeface_lacks_come_from_a_sans_serif_face_of_the_language_at_its_weight(
        string language,
        string character,
        string script
    )
    {
        try
        {
            Font.Language = language;
            // Searched once on a worker ahead, as the harbour does, the system's fonts give the same faces.
            Task.Run(Font.PrepareStandIns).Wait();
            foreach (var font in new[] { Font.Light, Font.Regular, Font.Medium, Font.Bold })
            {
                var (family, weight) = font.FaceFor(FontStyle.Normal)
                    .GlyphOf(char.ConvertToUtf32(character, 0))
                    .Face.Name;
                Assert.Contains("Sans", family);
                Assert.Contains(script, family);
                Assert.Equal(font == Font.Bold, weight >= 600);
            }
        }
        finally
        {
            Font.Language = null;
        }
    }
}
