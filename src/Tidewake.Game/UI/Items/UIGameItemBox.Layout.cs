using System.Diagnostics.CodeAnalysis;

namespace Tidewake.Game.UI;

public partial class UIGameItemBox
{
    private const string Face = "Face";
    private const float EmblemSide = 104;

    private static readonly Color[] RarityColors = [Theme.Gold, Theme.Violet, Theme.Sky, Theme.Ally, Theme.Silver];

    public Node Small() => Layout().Size(Cell.Small);

    // The money emblems keep their share of the box, whatever size a screen gives that.
    private static void PlaceAsEmblem(RectTransform rect)
    {
        var half = new Vector2(EmblemSide / 2) / Cell.Item;
        rect.Place(RectTransform.Middle - half, RectTransform.Middle + half, default, default);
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
        return Area(face.Named(Face), Below().Bind(out Name), Below().Bind(out BottomTitle))
            .Size(Cell.Item)
            .OnClick(OnClick)
            .Bind(out ClickButton)
            .With<ControlLook>(look => look.Parts = [background.Get<Plate>()])
            .With<Animator>(animator => (animator.Controller, animator.Enabled) = (Animations(), false))
            .Bind(out Anim);
    }

    private static Node KindIcon(GameItemType kind)
    {
        if (!IsMoney(kind) && kind != GameItemType.EXP)
            return Area().Hidden();
        var icon = Picture(
                kind == GameItemType.EXP ? "Money/exp" : ItemPictures.Money(ExchangeItemTypeToMoneyType(kind))
            )
            .Fill();
        PlaceAsEmblem(icon.Rect);
        return icon.Hidden();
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

    private Node Glows() =>
        Area(
            Area(
                    Swatch(Theme.Gold).Bind(out glowEffect),
                    Highlight().Bind(out huoquEffect),
                    Picture(Glyph.Flare).Faded(0.35f).With<Rotor>().Bind(out SparklesEffect)
                )
                .Bind(out ItemEffect)
                .Hidden(),
            Frames(RarityColors).Bind(out rarityEffects)
        );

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

    private Node Figures() =>
        Area(
                Area(Number().Align(Edge.Right).Bind(out Num), Heading().Align(Edge.Right).Bind(out MiniNum).Hidden())
                    .Height(32)
                    .Dock(Edge.Bottom, 6)
                    .Bind(out NumGroup),
                Heading().At(Edge.Bottom, 0, 4).Bind(out ExAccountDay).Hidden(),
                Area(Caption().Bold().Tint(Theme.Gold).Bind(out ShipTryTime))
                    .Height(24)
                    .Dock(Edge.Top, 5)
                    .Bind(out TryUseTimeRoot)
                    .Hidden()
            )
            .Outlined();

    private Node Marks() =>
        Area(
            Grid(new Vector2(24)).Gap(0).Dock(Edge.Bottom).Bind(out Stars).Hidden(),
            Kit.Icon(Glyph.TrophyAward)
                .Tint(Theme.Gold)
                .At(Edge.TopLeft, 4, 4)
                .Bind(out FirstWinImage)
                .With<Image>(image => image.Enabled = false),
            Picture().Size(48).At(Edge.TopRight, -6, -6).Bind(out ExUpRightInfo).Hidden(),
            Veil(Kit.Icon(Glyph.CheckBold, 48).Tint(Theme.Ally)).Bind(out GotTip).Hidden(),
            Veil(Number()).Bind(out MiddleBg).Bind(out MiddleTips).Hidden(),
            Highlight().Bind(out HighLight).Hidden(),
            Highlight().Tint(Theme.Gold).Bind(out ShineEffect).Hidden(),
            Highlight().Tint(Theme.Amber).Bind(out RouletteLightImage).Hidden(),
            Highlight().Tint(Theme.Ally).Bind(out ShipEquipEffect).Hidden()
        );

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
