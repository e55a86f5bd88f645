/*
 * Builds the marker's face for four places: the HUD, the minimap, the chat and the scene. Each
 * entry passes its place and sizes to Face, which stacks the ring, the square with its two fills,
 * the letter, the flag, the airport and the buff. Only the HUD layout adds the state text and the
 * two ripples, so the progress code has to do without them elsewhere. Binding fills the fields
 * that the other parts of the class use.
 */
namespace Tidewake.Game.Battle;

public partial class UISeizeItem
{
    public const float HudSize = 56;

    // "Contested", "Controlada" and "Umkämpft" in bold caption type, with their outline.
    public const float StateWidth = 104;

    public Node MapLayout() => Face(UISeizeBelongType.MiniMap, 24, new Vector2(13, 17));

    public Node InChat()
    {
        (OuterRadius, MidRadius, InnerRadius) = (24, 16, 9);
        // Disc reads OuterRadius while the face is built, so the radii have to be set before this
        // call.
        return Face(UISeizeBelongType.Chat, 36, new Vector2(22));
    }

    public Node InScene() => Face(UISeizeBelongType.Scene, 40, new Vector2(20, 27));

    /// <summary>
    /// The square is drawn at 44 inside an area of 56, since the later Size replaces the one that
    /// Face sets.
    /// </summary>
    private Node Layout() =>
        Face(UISeizeBelongType.None, 44, new Vector2(28))
            .Size(HudSize)
            .Add(
                Label()
                    .Bold()
                    .FontSize(Theme.CaptionSize)
                    .Centred()
                    .Outlined()
                    .Size(StateWidth, 24)
                    .At(Edge.Bottom, 0, -28)
                    .Bind(out SeizeText),
                Ripple(Theme.Enemy, TweenMain.Style.Loop).Bind(out SeizeStartEffect),
                Ripple(Theme.Bright, TweenMain.Style.Once).Bind(out SeizeEndEffect)
            );

    // The two fills show as a frame that rises round the letter.
    private Node Face(UISeizeBelongType place, float size, Vector2 flagSize)
    {
        // Recorded for the buff and progress code, which choose sizes, effects and animations by
        // place.
        BelongType = place;
        // The last swatch covers the middle of the fills, inset by a tenth of the size: 4 at 40, 2
        // at 24. The ring and its disc start hidden.
        return Area(
                Disc(Theme.Ground, 2 * OuterRadius).At(Edge.Centre).Hidden().Bind(out RingBg),
                Area()
                    .Bind(out Ring)
                    .With<UIRing>(ring =>
                        (ring.segments, ring.originType, ring.blankColor) = (
                            90,
                            UIRing.Origin.Top,
                            Theme.Ground.WithAlpha(0.6f)
                        )
                    )
                    .Hidden(),
                Area(
                        Swatch(Theme.Quiet.WithAlpha(0.7f)).Fill(),
                        RisingFill().Bind(out SelfSlider),
                        RisingFill().Bind(out RivalSlider),
                        Swatch(Theme.Ground.WithAlpha(0.85f)).Fill(MathF.Round(size / 10))
                    )
                    .Size(size)
                    .At(Edge.Centre)
                    .Bind(out RotGroup),
                Number()
                    .FontSize(Math.Max((int)(size * 0.6f), Theme.CaptionSize))
                    .Centred()
                    .Size(size)
                    .At(Edge.Centre)
                    .Bind(out IndexText),
                Icon(Glyph.FlagVariant).Size(flagSize).At(Edge.Centre).Bind(out FlagIcon),
                Airport(),
                Buff(size + 12)
            )
            .Size(size);
    }

    /// <summary>
    /// The ring is bound twice, as an object to show or hide and as an image whose fill the sweep
    /// drives. All four pieces start hidden until UpdateAirportIcon picks among them.
    /// </summary>
    private Node Airport() =>
        Stack(
                Kit.Ring(Theme.Ally, 3).Size(32).Hidden().Bind(out AirportBg).Bind(out AirportBgImage),
                Icon(Naval.Warplane, 22).Tint(Theme.Quiet).Hidden().Bind(out AirportNone),
                Icon(Naval.Warplane, 22).Themed(nameof(ColorTheme.PlayerColor)).Hidden().Bind(out AirportSelf),
                Icon(Naval.Warplane, 22).Themed(nameof(ColorTheme.EnemyColor)).Hidden().Bind(out AirportEnemy)
            )
            .Size(32)
            .At(Edge.Bottom, 0, -40);

    private Node Buff(float size)
    {
        var buff = Area(
            Picture().Fill().Bind(out BuffIcon),
            Kit.Ring(Theme.Gold, 4, 0).Fill(-8).Bind(out BuffTimeImage),
            Number().FontSize(Theme.CaptionSize).Outlined().At(Edge.BottomRight, -12, -6).Bind(out BuffCountText)
        );
        // This size is only a start: ShapeBuff replaces it on the minimap and the HUD.
        buff.Rect.Place(RectTransform.Middle, RectTransform.Middle, default, new Vector2(size));
        // The tween has to be bound before its values are set below. It stays disabled until
        // UpdateBuffState plays it, growing the icon to 1.4 times its size in 0.3 seconds.
        buff.Bind(out BuffRoot).Bind(out mBuffTween).Hidden();
        (mBuffTween.from, mBuffTween.to, mBuffTween.duration, mBuffTween.Enabled) = (
            Vector3.One,
            new Vector3(1.4f),
            0.3f,
            false
        );
        mBuffTween.OnFinished.Bind(OnBuffTweenFinished);
        // The wrapper fills the face, and ignoring layout keeps a layout group from moving the
        // buff.
        return Area(buff.With<LayoutElement>(element => element.IgnoreLayout = true)).Fill();
    }

    /// <summary>
    /// Starts empty and fills upwards as its FillAmount grows.
    /// </summary>
    private static Node RisingFill() =>
        BarFill(Theme.Bright, 0).Fill().With<Image>(fill => fill.FillMethod = FillMethod.FromBottom);

    /// <summary>
    /// Hidden at first, because showing the object is what starts the ripple; Loop makes it repeat
    /// until hidden again.
    /// </summary>
    private static Node Ripple(Color colour, TweenMain.Style style) =>
        Kit.Ring(colour, 3).Fill().With<Ripple>(ripple => ripple.Repeats = style == TweenMain.Style.Loop).Hidden();
}
