namespace Tidewake.Game.Lobby;

public partial class PersonalChallengeReward
{
    // The item sits above the line to the next reward; the moving point and the triangle ride on that line, so
    // that a fraction of it is the same fraction of the way to the next reward.
    private Node Layout() =>
        Area(
                Stack(
                        Swatch(Theme.Surface).Fill().Bind(out NormalBg),
                        Swatch(Theme.Amber.WithAlpha(0.25f)).Fill().Bind(out CompleteBg).Hidden()
                    )
                    .Size(104, 104)
                    .At(Edge.Top, 0, 0),
                Disc(Theme.Gold, 160).Faded(0.3f).Untouchable().At(Edge.Top, 0, -28).Bind(out CompleteEffect).Hidden(),
                Stack().Size(104, 104).At(Edge.Top, 0, 0).Bind(out RewardParent),
                Prototype(Embed<UIGameItemBox>()).Bind(out RewardItemPrefab),
                Prototype(Disc(Theme.Amber, 128).Faded(0.35f).Untouchable()).Bind(out EffectGlow),
                Bar(Theme.Line).Size(4, 20).At(Edge.Top, 0, 108).Bind(out UpLine),
                Stack(
                        Bar(Theme.Line).Fill(),
                        BarFill(Theme.Gold).Fill().Bind(out LineProgress).Hidden(),
                        OnTheLine(Icon(Glyph.Circle, 16).Tint(Theme.Gold), 0.5f).Bind(out ScoreIcon).Hidden(),
                        OnTheLine(Icon(Glyph.MenuUp, 24).Tint(Theme.Gold), 1, -3).Bind(out BottomTriangle).Hidden()
                    )
                    .Size(200, 6)
                    .At(Edge.TopLeft, 100, 128)
                    .Bind(out RightLine),
                Number().At(Edge.Bottom, 0, 4).Bind(out LevelNumber),
                Caption().Tint(Theme.Gold).At(Edge.TopRight, 0, 136).Bind(out Score).Hidden()
            )
            .Size(200, 196)
            .OnClick(OnClick);

    // Centred across the line's start, its x then counts along the line.
    private static Node OnTheLine(Node mark, float pivotY, float y = 0) =>
        mark.At(Edge.Left, 0, y).With<RectTransform>(rect => rect.Pivot = new Vector2(0.5f, pivotY));
}
