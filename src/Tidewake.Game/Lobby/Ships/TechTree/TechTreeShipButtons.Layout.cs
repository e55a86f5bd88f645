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
                Swatch(Theme.Surface).Fill().Bind(out ButtonBackImage),
                Picture().Size(124, 70).At(Edge.TopLeft, 6, 40).Bind(out ShipIcon),
                Row(
                        TierLabel().FontSize(22).Bind(out ShipLevel),
                        Embed<UIShipTypeImageManager>().Size(26).Bind(out ShipTypeImage),
                        Number().FontSize(21).With<Text>(name => name.MinFontSize = 16).Grow().Bind(out ShipName)
                    )
                    .Gap(6)
                    .Pad(10, 0)
                    .Height(38)
                    .Dock(Edge.Top),
                Column(
                        Label().FontSize(21).Bind(out ExpNum),
                        Label().FontSize(21).Bind(out Price),
                        Row(Embed<UselessPrice>().Bind(out OriginalPrice).Hidden(), Spacer()),
                        Caption().Bind(out PrivateHonorText)
                    )
                    // Packed, so that a discounted price's struck-out original stays above the bonuses at the foot.
                    .Gap(0)
                    .Width(124)
                    .At(Edge.TopRight, 8, 52),
                // Under the ship's picture, clear of a discounted price and the price it had before.
                Row(
                        Caption().FontSize(17).Bind(out BuffText).Hidden(),
                        Caption().FontSize(17).Bind(out BuffText2).Hidden()
                    )
                    .Gap(12)
                    .At(Edge.BottomLeft, 10, 4),
                Cover().Size(36, 24).At(Edge.TopRight, 8, 44).Bind(out ShipNation),
                Row(
                        Icon(Glyph.CheckCircle, 24).Tint(Theme.Ally).Bind(out UserOwn),
                        Icon(Glyph.Star, 24).Tint(Theme.Gold).Bind(out ShipAllMaxLevelIcon),
                        Icon(Glyph.DiamondStone, 24).Tint(Theme.Violet).Bind(out LimitedShipIcon),
                        Icon(Glyph.PuzzleStar, 24).Tint(Theme.Amber).Bind(out ExclusiveIcon),
                        TaskMarks(Theme.Sky, out ShipTaskIcon, out ShipTaskCompleteIcon, out ShipTaskGetRewardIcon)
                            .Bind(out ShipTaskGroup),
                        TaskMarks(
                                Theme.Gold,
                                out GoldShipTaskIcon,
                                out GoldShipTaskCompleteIcon,
                                out GoldShipTaskGetRewardIcon
                            )
                            .Bind(out GoldShipTaskGroup)
                    )
                    .Gap(2)
                    .At(Edge.TopLeft, 8, 42),
                Highlight().Tint(Theme.Amber).Bind(out AbleUnlockLight).Hidden(),
                Icon(Glyph.AccountTie, 32).Tint(Theme.Amber).At(Edge.TopRight, -12, -12).Bind(out AdviserIcon).Hidden(),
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

        static Node TaskMarks(Color colour, out SceneObject task, out SceneObject complete, out SceneObject reward) =>
            Stack(
                    Icon(Glyph.ClipboardTextOutline, 24).Tint(colour).Bind(out task),
                    Icon(Glyph.CheckAll, 24).Tint(Theme.Ally).Bind(out complete),
                    Icon(Glyph.Gift, 24).Tint(Theme.Amber).Bind(out reward)
                )
                .Size(24)
                .Hidden();
    }
}
