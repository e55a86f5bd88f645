namespace Tidewake.Engine.Tests;

public class GlyphTests : EngineTest
{
    private const float Size = 30;

    private readonly Typeface mFace = Font.Regular.FaceFor(FontStyle.Normal);

    [Fact]
    public void Glyphs_come_out_white_in_the_atlas_each_at_one_place_however_often_it_is_asked_for()
    {
        var text = "Hold the northern strait until dawn";
        var places = text.Where(character => character != ' ').Select(character => PlaceOf(character)).ToList();
        Assert.Equal(PlaceOf('t'), PlaceOf('t'));
        Assert.NotEqual(PlaceOf('t'), PlaceOf('t', phase: 1));

        Assert.Equal(text.Replace(" ", "").Distinct().Count(), places.Distinct().Count());
        Assert.All(places, place => Assert.Contains(PixelsAt(place), pixel => pixel.A > 128));
        Assert.All(places, place =>
            Assert.All(PixelsAt(place), pixel => Assert.Equal(Color32.White with { A = pixel.A }, pixel))
        );
    }

    // The test machines install the system's Chinese, Japanese and Korean fonts, as a player's desktop may lack them.
    [Fact]
    public void A_stand_in_faces_glyph_follows_the_language_and_keeps_its_place_when_the_language_comes_back()
    {
        // Drawn with a straight stroke down its left side in Japanese, and without it in Simplified Chinese.
        const char Straight = '直';
        try
        {
            Font.Language = "ja";
            var japanese = PlaceOf(Straight);
            Font.Language = "zh-Hans";
            var chinese = PlaceOf(Straight);
            Assert.NotEqual(mFace, mFace.GlyphOf(Straight).Face);
            Assert.Contains(PixelsAt(japanese), pixel => pixel.A > 128);
            Assert.Contains(PixelsAt(chinese), pixel => pixel.A > 128);
            Assert.NotEqual(PixelsAt(japanese), PixelsAt(chinese));

            Font.Language = "ja";
            Assert.Equal(japanese, PlaceOf(Straight));
        }
        finally
        {
            Font.Language = null;
        }
    }

    [Fact]
    public void Glyphs_drawn_ahead_on_a_worker_leave_the_atlas_alone_and_texts_draw_them_as_before()
    {
        var word = "Harbour 42";
        var before = word.Where(character => character != ' ')
            .Select(character => PixelsAt(PlaceOf(character)))
            .ToList();
        Canvases.StartAtlasAfresh();
        var generation = Atlas.Generation;

        var drawAhead = Font.DrawingAhead(
            [(Font.Regular, FontStyle.Normal, (int)Size), (Font.Bold, FontStyle.Normal, 20)],
            word
        );
        // Beside the game's thread, which draws glyphs of the same face meanwhile.
        var drawing = Task.Run(drawAhead);
        _ = PlaceOf('W');
        drawing.Wait();

        Assert.Equal(generation, Atlas.Generation);
        Assert.Equal(
            before,
            word.Where(character => character != ' ').Select(character => PixelsAt(PlaceOf(character)))
        );
    }

    [Fact]
    public void Glyphs_asked_for_ahead_go_into_the_fresh_atlas_first_at_every_phase_and_once()
    {
        var (pixelSize, phases) = TextLayout.PixelSizeOf(Size, Canvases.ScreenScale);
        Assert.Equal(Size, pixelSize);
        var before = Enumerable.Range(0, phases).Select(phase => PixelsAt(PlaceOf('n', phase))).ToList();

        Font.Regular.LayInAtAtlasStart(FontStyle.Normal, (int)Size, "nnn");
        Canvases.StartAtlasAfresh();
        // Of the same height, so on the same shelf: a glyph that no one asked for ahead comes after them.
        var later = PlaceOf('u');
        var laidIn = Enumerable.Range(0, phases).Select(phase => PlaceOf('n', phase)).ToList();

        Assert.Equal(phases, laidIn.Distinct().Count());
        Assert.All(laidIn, place => Assert.True(place.Uv.X < later.Uv.X));
        Assert.Equal(before, laidIn.Select(PixelsAt));
        // Asked for once: the atlas after starts without them.
        Canvases.StartAtlasAfresh();
        Assert.True(PlaceOf('u').Uv.X < PlaceOf('n').Uv.X);
    }

    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(1f, false)]
    public void A_text_drawn_smaller_within_its_canvas_draws_no_glyph_of_its_own_once_they_were_laid_in_at_its_scale(
        float laidInAt,
        bool findsThem
    )
    {
        const int FontSize = 27;
        var canvas = RectTransform.Create("Canvas").SceneObject.AddComponent<Canvas>();
        var card = RectTransform.Create("Card");
        card.SetParent(canvas.Transform, keepWorldPose: false);
        card.LocalScale = new Vector3(0.8f);
        var label = card.SceneObject.AddComponent<Text>();
        (label.FontSize, label.Value) = (FontSize, "mmmm");
        // Drawn a quarter of a doubling smaller than its canvas, the step nearest to its scale.
        var (pixelSize, _) = TextLayout.PixelSizeOf(FontSize, Canvases.ScreenScale * MathF.Pow(2, -0.25f));

        label.Font.LayInAtAtlasStart(label.Style, FontSize, "m", laidInAt);
        Canvases.StartAtlasAfresh();
        var before = PlaceOf('n', pixelSize);
        Step();
        var after = PlaceOf('u', pixelSize);

        // Of one height, the three share a shelf: a glyph that the text drew comes between the two asked for.
        var gap = (after.Uv.Min.X - before.Uv.Max.X) * Atlas.PageSize;
        Assert.Equal(findsThem, Math.Abs(gap - 2) < 0.01);
    }

    private AtlasPlace PlaceOf(char character, float size, int phase = 0)
    {
        var glyph = mFace.GlyphOf(character);
        return glyph.Face.PictureOf(glyph.Id, size, phase).Place;
    }

    private AtlasPlace PlaceOf(char character, int phase = 0)
    {
        var glyph = mFace.GlyphOf(character);
        return glyph.Face.PictureOf(glyph.Id, Size, phase).Place;
    }

    // What lies inside the place's uv, bottom row first.
    private static Color32[] PixelsAt(AtlasPlace place)
    {
        var page = place.Texture;
        var (corner, size) = (
            place.Uv.Min * new Vector2(page.Width, page.Height),
            place.Uv.Size * new Vector2(page.Width, page.Height)
        );
        var (left, bottom, width, height) = (
            (int)MathF.Round(corner.X),
            (int)MathF.Round(corner.Y),
            (int)MathF.Round(size.X),
            (int)MathF.Round(size.Y)
        );
        return
        [
            .. Enumerable
                .Range(bottom, height)
                .SelectMany(row => page.Pixels.AsSpan(row * page.Width + left, width).ToArray()),
        ];
    }
}
