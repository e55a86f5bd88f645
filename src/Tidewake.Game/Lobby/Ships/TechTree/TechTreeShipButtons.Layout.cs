namespace Tidewake.Game.Lobby;

public partial class TechTreeShipButtons
{
    public static readonly Vector2 CardSize = new(264, 136);

    private Node Layout()
    {
        // By price type: owned, researched for silver, owned premium, premium for sale, to research, closed.
        BackImageColor =
        [
            Color.Hex(0x1F4A63),
            Color.Hex(0x1A3A56),
            Color.Hex(0x6B5424),
            Color.Hex(0x4A3C1E),
            Color.Hex(0x13253A),
            Color.Hex(0x0E1824, 0.8f),
        ];
        return Area(
                // The limited ships' colour is half transparent: over the ground, not over the bright harbour, so
                // that their names in the limited colour stand out from it.
                Swatch(Theme.Ground).Fill(),
                Swatch(Theme.Surface).Fill().Bind(out ButtonBackImage),
                Picture().Size(124, 70).At(Edge.TopLeft, 6, 40).Bind(out ShipIcon),
                Row(
                        TierLabel().FontSize(22).Bind(out ShipLevel),
                        Embed<UIShipTypeImageManager>().Size(26).Bind(out ShipTypeImage),
                        Number()
                            .FontSize(21)
                            .With<Text>(name => name.MinFontSize = Theme.CaptionSize)
                            .Grow()
                            .Bind(out ShipName)
                    )
                    .Gap(6)
                    .Pad(10, 0)
                    .Height(38)
                    .Dock(Edge.Top)
                    .Outlined(),
                Column(
                        Label().FontSize(21).Bind(out ExpNum),
                        Label().FontSize(21).Bind(out Price),
                        Row(Spacer()).Bind(out mOriginalPriceRow),
                        Caption().Bind(out PrivateHonorText)
                    )
                    // Packed, so that a discounted price's struck-out original stays above the bonuses at the foot.
                    .Gap(0)
                    .Width(124)
                    .At(Edge.TopRight, 8, 52),
                // Under the ship's picture, clear of a discounted price and the price it had before.
                Row().Gap(12).At(Edge.BottomLeft, 10, 4).Bind(out mBuffs),
                Cover().Size(36, 24).At(Edge.TopRight, 8, 44).Bind(out ShipNation),
                Row(
                        Icon(Glyph.CheckCircle, 24).Tint(Theme.Ally).Bind(out UserOwn),
                        Icon(Glyph.Star, 24).Tint(Theme.Gold).Bind(out ShipAllMaxLevelIcon)
                    )
                    .Gap(2)
                    .At(Edge.TopLeft, 8, 42)
                    .Bind(out mMarks),
                new Node("ArrowLine")
                    .At(Edge.Centre)
                    .Size(0)
                    .With<UILineRenderer>(line => (line.Color, line.Width) = (Theme.Quiet, 3))
                    .Add(
                        IconButton(Glyph.InformationOutline, OnInfoButtonClick, Emphasis.Quiet)
                            .Size(40)
                            .At(Edge.Centre)
                            .Bind(out InfoButton)
                    )
                    .Bind(out ArrowLine)
                    .Hidden()
            )
            .Size(CardSize)
            .Touchable()
            .OnClick(ButtonClick);
    }

    // The parts that few nodes show (a limited ship's, an exclusive part's and the ship tasks' marks, the premium
    // bonuses, a discount's struck-out price, the research highlight and the adviser) are made as the node first shows
    // each, in its place among the parts beside it: made with every node, they were some 70 of its 164 objects, and
    // the tree makes its nodes five a frame. A copy of a node that has them has them too.
    [Copied]
    private RectTransform mMarks = null!;

    /// <summary>
    /// The icons of those parts, which the harbour builds behind its loading screen: the tree's click built the ship
    /// tasks' there, for one of its first nodes.
    /// </summary>
    public static IEnumerable<string> RarePartIcons =>
        new Symbol[]
        {
            Glyph.DiamondStone,
            Glyph.PuzzleStar,
            Glyph.ClipboardTextOutline,
            Glyph.CheckAll,
            Glyph.Gift,
            Glyph.AccountTie,
        }.Select(icon => icon.Path!);

    [Copied]
    private RectTransform mBuffs = null!;

    [Copied]
    private RectTransform mOriginalPriceRow = null!;

    private static void Show(ref SceneObject? part, bool shown, Func<SceneObject> make)
    {
        if (part == null && !shown)
            return;
        part ??= make();
        part.SetActive(shown);
    }

    private SceneObject MakeLimitedShipIcon() =>
        InMarks(Icon(Glyph.DiamondStone, 24).Tint(Theme.Violet).Hidden(), place: 2);

    private SceneObject MakeExclusiveIcon() => InMarks(Icon(Glyph.PuzzleStar, 24).Tint(Theme.Amber).Hidden(), place: 3);

    private SceneObject MakeShipTaskMarks() =>
        InMarks(TaskMarks(Theme.Sky, out ShipTaskIcon, out ShipTaskCompleteIcon, out ShipTaskGetRewardIcon), place: 4);

    private SceneObject MakeGoldShipTaskMarks() =>
        InMarks(
            TaskMarks(Theme.Gold, out GoldShipTaskIcon, out GoldShipTaskCompleteIcon, out GoldShipTaskGetRewardIcon),
            place: 5
        );

    private SceneObject MakeAbleUnlockLight() =>
        Insert(RectTransform, Highlight().Tint(Theme.Amber).Hidden(), [AdviserIcon, ArrowLine.SceneObject]);

    private SceneObject MakeAdviserIcon() =>
        Insert(
            RectTransform,
            Icon(Glyph.AccountTie, 32).Tint(Theme.Amber).At(Edge.TopRight, -12, -12).Hidden(),
            [ArrowLine.SceneObject]
        );

    private Text MakeBuffText(ref Text? text, int place)
    {
        if (text != null)
            return text;
        // Bright: a quiet caption fades into the gold ground of a premium ship's card.
        var line = Caption().FontSize(Theme.CaptionSize).Tint(Theme.Bright).Hidden();
        Insert(mBuffs, line, place == 0 ? [BuffText2?.SceneObject] : []);
        return text = line.SceneObject.GetComponent<Text>()!;
    }

    private UselessPrice MakeOriginalPrice()
    {
        if (OriginalPrice != null)
            return OriginalPrice;
        var price = Embed<UselessPrice>().Hidden();
        Insert(mOriginalPriceRow, price, [mOriginalPriceRow.GetChild(0).SceneObject]);
        return OriginalPrice = price.SceneObject.GetComponent<UselessPrice>()!;
    }

    // The marks stand in this order: owned, fully upgraded, limited, exclusive, tasks, premium tasks.
    private SceneObject InMarks(Node mark, int place) =>
        Insert(
            mMarks,
            mark,
            ((SceneObject?[])[LimitedShipIcon, ExclusiveIcon, ShipTaskGroup, GoldShipTaskGroup])[(place - 1)..]
        );

    // Before the first of those after it that is made.
    private static SceneObject Insert(RectTransform parent, Node part, ReadOnlySpan<SceneObject?> later)
    {
        new Node(parent).Add(part);
        foreach (var next in later)
        {
            if (next == null)
                continue;
            part.Rect.SiblingIndex = next.Transform.SiblingIndex;
            break;
        }
        return part.SceneObject;
    }

    private static Node TaskMarks(
        Color colour,
        out SceneObject? task,
        out SceneObject? complete,
        out SceneObject? reward
    )
    {
        var marks = Stack(
                Icon(Glyph.ClipboardTextOutline, 24).Tint(colour).Bind(out SceneObject made),
                Icon(Glyph.CheckAll, 24).Tint(Theme.Ally).Bind(out SceneObject done),
                Icon(Glyph.Gift, 24).Tint(Theme.Amber).Bind(out SceneObject gift)
            )
            .Size(24)
            .Hidden();
        (task, complete, reward) = (made, done, gift);
        return marks;
    }
}
