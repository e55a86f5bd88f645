using System.Diagnostics.CodeAnalysis;

namespace Tidewake.Game.UI;

public partial class UIGameItemBox
{
    private const string Face = "Face";
    private const float EmblemSide = 104;
    private const float EmblemTop = 4;
    private const float CountHeight = 32;
    private const float CountMargin = 6;

    /// <summary>The room that a name under the box takes: two caption lines.</summary>
    public const float NameRoom = 56;

    // How far a name reaches past the box on either side where its owner does not say with ShowName: room for a long
    // German word such as "Kampagnenmarke" on one line, short of half of a 48 gap between boxes, so that neighbouring
    // names of a full width keep apart.
    private const float NameOverhang = 20;

    // The least that a name shrinks to, three quarters of a caption.
    private const int NameSmallestSize = Theme.CaptionSize * 3 / 4;

    private static readonly Color[] RarityColors = [Theme.Gold, Theme.Violet, Theme.Sky, Theme.Ally, Theme.Silver];

    public Node Small() => Layout().Size(Cell.Small);

    // A money emblem stands square over the band of its count, as high as the box leaves it above that, whatever size a
    // screen gives the box: the count is read under the coin, never across it.
    private void PlaceAsEmblem(RectTransform rect)
    {
        var (below, above) = (CountMargin + ((RectTransform)NumGroup.Transform).SizeDelta.Y, EmblemTop);
        rect.Place(
            new Vector2(0.5f, 0),
            new Vector2(0.5f, 1),
            new Vector2(0, (below - above) / 2),
            new(0, -(below + above))
        );
    }

    // An item's own icon is one size in every box, the small one too.
    private static void PlaceCentred(RectTransform rect) =>
        rect.Place(RectTransform.Middle, RectTransform.Middle, default, new Vector2(EmblemSide));

    private Node Layout()
    {
        GreyMaterial = Theme.GreyMaterial;
        Icons = new SceneObject[(int)GameItemType.NUM];
        glowStartColors = [.. RarityColors.Select(colour => colour.WithAlpha(0.2f))];
        sparkStartColors = huoquStartColors = RarityColors;
        rarityEffects = new SceneObject?[RarityColors.Length];
        var background = Area().Named("Background").Skinned(Skin.Card).Bind(out Itembackground);
        var face = Area(
            background,
            Swatch(Theme.Violet.WithAlpha(0.16f)).Bind(out privateHonorBackgroundGO).Hidden(),
            Glows(),
            Area().Named("Kinds").Bind(out mKinds),
            Picture().Bind(out Icon),
            Cover().Fill(3).Bind(out CrewIcon).Hidden(),
            Area().Bind(out SkillGroup).Hidden(),
            Area().Bind(out CommanderGameObject).Hidden(),
            Area().Bind(out CouponDiscountInfo).Hidden(),
            Figures(),
            Marks()
        );
        return Area(face.Named(Face), Below().Bind(out Name).With<Text>(name => Spread(name, NameOverhang)))
            .Size(Cell.Item)
            .OnClick(OnClick)
            .Bind(out ClickButton)
            .With<ControlLook>(look => look.Parts = [background.Get<Plate>()])
            .With<Animator>(animator => (animator.Controller, animator.Enabled) = (Animations(), false))
            .Bind(out Anim);
    }

    private static Node KindIcon(GameItemType kind)
    {
        if (KindIconPath(kind) is not { } path)
            return Area().Hidden();
        return Picture(path).With<AspectRatioFitter>(square => square.Mode = AspectMode.HeightControlsWidth).Hidden();
    }

    // The emblem of money and experience.
    private static string? KindIconPath(GameItemType kind) =>
        kind == GameItemType.EXP ? "Money/exp"
        : IsMoney(kind) ? ItemPictures.Money(ExchangeItemTypeToMoneyType(kind))
        : null;

    /// <summary>The picture that a box of the item shows of its money or of its row, where it has one of these.</summary>
    public static string? IconPathOf(GameItemBase item) =>
        KindIconPath(item.ItemType)
        ?? (
            item.ItemType is GameItemType.RESOURCE or GameItemType.BOX
            && (item as ResourceData)?.ItemInfo is { Icon.Length: > 0 } row
                ? GlobalDefine.RESOURCE_ICON_PATH + row.IconString
                : null
        );

    /// <summary>
    /// Shows the item's name under the box, where its owner leaves <see cref="NameRoom"/> for it: on two lines, reaching
    /// <paramref name="overhang"/> into the gaps on either side.
    /// </summary>
    public void ShowName(float overhang)
    {
        Spread(Name, overhang);
        Name.SceneObject.SetActive(Name.Value.Length > 0);
    }

    // A name under the box takes two lines before it is cut. A word wider than its room, as a Japanese one that has no
    // place inside it where a line may break, is shrunk onto one line rather than split inside the word; a name that
    // breaks where it may keeps its size.
    private static void Spread(Text name, float overhang)
    {
        (name.Wraps, name.Alignment) = (true, Alignment.UpperCenter);
        (name.ShrinkToFit, name.MinFontSize) = (true, NameSmallestSize);
        name.RectTransform.SizeDelta = new Vector2(2 * overhang, NameRoom);
    }

    private static Node Below() =>
        Caption()
            .Centred()
            .Height(28)
            .Dock(Edge.Bottom)
            .With<RectTransform>(rect => rect.Pivot = new Vector2(0.5f, 1))
            .Hidden();

    private static Node Frames(IEnumerable<Color> colours) =>
        Area([.. colours.Select(colour => Highlight().Tint(colour).Hidden())]);

    // The glow that a reward's arrival plays, and one frame for each rarity, are made as the box first plays the one
    // or shows the other: a box shows one rarity's frame at most and seldom plays the glow, and made with each box,
    // as a page's rows and rings of boxes are, they were some 40 of its objects. Each stands in its place among the
    // others, and a copy of a box that has them has them too.
    private Node Glows() => Area(Area().Bind(out mFrames)).Bind(out mGlows);

    private SceneObject MakeItemEffect()
    {
        if (mItemEffect != null)
            return mItemEffect;
        In(mGlows)
            .Add(
                Area(
                        Swatch(Theme.Gold).Bind(out Graphic glow),
                        Highlight().Bind(out Graphic huoqu),
                        Picture(Glyph.Flare).Faded(0.35f).With<Rotor>().Bind(out Graphic sparkles)
                    )
                    .Bind(out SceneObject effect)
                    .Hidden()
            );
        effect.Transform.SiblingIndex = 0;
        (mGlow, mHuoqu, mSparkles) = (glow, huoqu, sparkles);
        PaintItemEffect();
        return mItemEffect = effect;
    }

    private SceneObject RarityFrameOf(int index)
    {
        if (rarityEffects[index] is { } made)
            return made;
        In(mFrames).Add(Highlight().Tint(RarityColors[index]).Hidden().Bind(out SceneObject frame));
        frame.Transform.SiblingIndex = rarityEffects.Take(index).Count(other => other != null);
        return rarityEffects[index] = frame;
    }

    // A skill's, a commander's and a coupon's parts are made within their groups as the box first shows such an item:
    // most boxes never show one, and made with each box, as a page's rows and rings of boxes are, they were some 100 of
    // its 360 objects. Made later, they stand in the same place among the box's parts, and a copy of a box that has
    // them has them too.
    [MemberNotNull(nameof(SkillIcon))]
    private void MakeSkillParts()
    {
        if (SkillIcon != null)
            return;
        In(SkillGroup)
            .Add(
                Picture().Fill(12).Bind(out RawImage skillIcon),
                Frames(RarityColors.Reverse()).Bind(out SkillRarityArray)
            );
        SkillIcon = skillIcon;
    }

    [MemberNotNull(
        nameof(CommanderIconImage),
        nameof(CommanderFlagImage),
        nameof(CommanderRepeateGameObject),
        nameof(AdvancedCommanderGameObject),
        nameof(SubAdvancedCommanderGameObject)
    )]
    private void MakeCommanderParts()
    {
        if (
            CommanderIconImage != null
            && CommanderFlagImage != null
            && CommanderRepeateGameObject != null
            && AdvancedCommanderGameObject != null
            && SubAdvancedCommanderGameObject != null
        )
            return;
        var effects = Frames(RarityColors.Reverse()).Bind(out SceneObject[] frames);
        CommanderRarityEffects =
        [
            .. frames.Select((frame, i) => new CommanderEffect { Rarity = i, Effects = [frame] }),
        ];
        In(CommanderGameObject)
            .Add(
                Cover().Fill(3).Bind(out RawImage portrait),
                Picture().Size(40, 28).At(Edge.TopLeft, 6, 6).Bind(out RawImage flag),
                Kit.Icon(Glyph.VolumeHigh, 24).Named("voiceIcon").At(Edge.BottomLeft, 6, 6),
                Kit.Icon(Glyph.Star, 28).Tint(Theme.Gold).At(Edge.TopRight, 6, 6).Bind(out SceneObject advanced),
                Kit.Icon(Glyph.Star, 28).Tint(Theme.Silver).At(Edge.TopRight, 6, 6).Bind(out SceneObject subAdvanced),
                Kit.Icon("Money/elite_honor", 40).At(Edge.BottomRight, 4, 4).Bind(out SceneObject repeated),
                effects
            );
        (CommanderIconImage, CommanderFlagImage, CommanderRepeateGameObject) = (portrait, flag, repeated);
        (AdvancedCommanderGameObject, SubAdvancedCommanderGameObject) = (advanced, subAdvanced);
    }

    [MemberNotNull(nameof(CouponDiscountText), nameof(CouponDiscountShipLevelText), nameof(CouponDiscountLeftTimeText))]
    private void MakeCouponParts()
    {
        if (CouponDiscountText != null && CouponDiscountShipLevelText != null && CouponDiscountLeftTimeText != null)
            return;
        In(CouponDiscountInfo)
            .Add(
                Badge("", Theme.Ally).At(Edge.Bottom, 0, 4).Bind(out Text discount),
                Caption().Tint(Theme.Bright).At(Edge.TopRight, 6, 2).Bind(out Text tiers),
                Caption().Tint(Theme.Gold).At(Edge.TopLeft, 6, 2).Bind(out Text timeLeft)
            );
        (CouponDiscountText, CouponDiscountShipLevelText, CouponDiscountLeftTimeText) = (discount, tiers, timeLeft);
    }

    // A kind's child of the icons is made as the box first shows an item of that kind, in the kinds' group: made with
    // each box, one for every kind, they were some 70 of its objects, and a box shows one kind at a time. Only a money
    // kind's or the experience's child holds a picture.
    private SceneObject KindIconOf(GameItemType kind)
    {
        if (Icons[(int)kind] is { } made)
            return made;
        In(mKinds).Add(KindIcon(kind).Bind(out SceneObject icon));
        if (mIsGot && icon.GetComponent<Graphic>() is { } picture)
            picture.Material = GreyMaterial;
        return Icons[(int)kind] = icon;
    }

    private static Node In(SceneObject group) => new((RectTransform)group.Transform);

    private static Node In(RectTransform group) => new(group);

    // The mini number is made, after the number, as the box is first asked for it.
    private Text MakeMiniNum()
    {
        if (MiniNum != null)
            return MiniNum;
        In(NumGroup).Add(Heading().Align(Edge.Right).Outlined().Bind(out Text mini).Hidden());
        return MiniNum = mini;
    }

    private Text MakeBottomTitle()
    {
        if (mBottomTitle != null)
            return mBottomTitle;
        In(RectTransform).Add(Below().Bind(out Text title));
        return mBottomTitle = title;
    }

    private Node Figures() =>
        Area(
                Area(Number().Align(Edge.Right).Bind(out Num))
                    .Height(CountHeight)
                    .Dock(Edge.Bottom, CountMargin)
                    .Bind(out NumGroup),
                Heading().At(Edge.Bottom, 0, 4).Bind(out ExAccountDay).Hidden(),
                Area(Caption().Bold().Tint(Theme.Gold).Bind(out ShipTryTime))
                    .Height(24)
                    .Dock(Edge.Top, 5)
                    .Bind(out TryUseTimeRoot)
                    .Hidden()
            )
            .Outlined();

    // Of the marks only the first win's trophy is made with the box; the others, each hidden until the box is asked to
    // show it, are made as it first is, in their place among the marks (later ones drawn over earlier ones): made with
    // each box they were some 50 of its objects.
    private Node Marks() =>
        Area(
                Kit.Icon(Glyph.TrophyAward)
                    .Tint(Theme.Gold)
                    .At(Edge.TopLeft, 4, 4)
                    .Bind(out FirstWinImage)
                    .With<Image>(image => image.Enabled = false)
            )
            .Bind(out mMarks);

    private enum MarkKind
    {
        Stars,
        FirstWin,
        UpRight,
        Got,
        Middle,
        HighLight,
        Shine,
        RouletteLight,
        ShipEquip,
    }

    private SceneObject? MarkOf(MarkKind kind) =>
        kind switch
        {
            MarkKind.Stars => mStars,
            MarkKind.FirstWin => FirstWinImage.SceneObject,
            MarkKind.UpRight => mExUpRightInfo?.SceneObject,
            MarkKind.Got => mGotTip,
            MarkKind.Middle => mMiddleBg?.SceneObject,
            MarkKind.HighLight => mHighLight,
            MarkKind.Shine => mShineEffect?.SceneObject,
            MarkKind.RouletteLight => mRouletteLight?.SceneObject,
            _ => mShipEquipEffect,
        };

    private T MakeMark<T>(MarkKind kind, Node mark)
        where T : Component
    {
        In(mMarks).Add(mark.Hidden().Bind(out T part));
        part.Transform.SiblingIndex = Enum.GetValues<MarkKind>().Take((int)kind).Count(other => MarkOf(other) != null);
        return part;
    }

    private SceneObject MakeMark(MarkKind kind, Node mark) => MakeMark<RectTransform>(kind, mark).SceneObject;

    private SceneObject MakeStars() =>
        mStars ??= MakeMark(MarkKind.Stars, Grid(new Vector2(24)).Gap(0).Dock(Edge.Bottom));

    private RawImage MakeExUpRightInfo() =>
        mExUpRightInfo ??= MakeMark<RawImage>(MarkKind.UpRight, Picture().Size(48).At(Edge.TopRight, -6, -6));

    private SceneObject MakeGotTip() =>
        mGotTip ??= MakeMark(MarkKind.Got, Veil(Kit.Icon(Glyph.CheckBold, 48).Tint(Theme.Ally)));

    private Image MakeMiddleBg()
    {
        if (mMiddleBg != null)
            return mMiddleBg;
        var veil = Veil(Number()).Bind(out Image background).Bind(out Text tips);
        MakeMark<Image>(MarkKind.Middle, veil);
        (mMiddleBg, mMiddleTips) = (background, tips);
        return background;
    }

    private SceneObject MakeHighLight() => mHighLight ??= MakeMark(MarkKind.HighLight, Highlight());

    private RectTransform MakeShineEffect() =>
        mShineEffect ??= MakeMark<RectTransform>(MarkKind.Shine, Highlight().Tint(Theme.Gold));

    private Image MakeRouletteLight() =>
        mRouletteLight ??= MakeMark<Image>(MarkKind.RouletteLight, Highlight().Tint(Theme.Amber));

    private SceneObject MakeShipEquipEffect() =>
        mShipEquipEffect ??= MakeMark(MarkKind.ShipEquip, Highlight().Tint(Theme.Ally));

    private static AnimatorController Animations()
    {
        const float Seconds = 0.3f;
        AnimationClip Pop(string name, float from, float overshoot) =>
            new AnimationClip(name, Seconds)
                .Scale(Face, (0, new Vector3(from)), (Seconds * 0.6f, new Vector3(overshoot)), (Seconds, Vector3.One))
                .Event<UIGameItemBox>(Seconds, box => box.OnPlayAnimComplete());
        // The reward pop-up grows the whole cell in from nothing.
        var grow = new AnimationClip(GrowAnimation, Seconds)
            .Scale("", (0, Vector3.Zero), (Seconds * 0.6f, new Vector3(1.15f)), (Seconds, Vector3.One))
            .Event<UIGameItemBox>(Seconds, box => box.OnPlayAnimComplete());
        return new AnimatorController()
            .State("Idle")
            .State(grow)
            .State(Pop(GotAnimation, 0.2f, 1.2f))
            .State(Pop(GreyAnimation, 1, 0.85f));
    }
}
