namespace Tidewake.Game.Lobby;

public partial class PersonalChallengeReward
{
    private Node Layout() =>
        Area(
                Stack(
                        Swatch(Theme.Surface).Fill().Bind(out NormalBg),
                        Swatch(Theme.Amber.WithAlpha(0.25f)).Fill().Bind(out CompleteBg).Hidden()
                    )
                    .Size(120, 120)
                    .At(Edge.Top, 0, 0),
                Stack().Size(120, 120).At(Edge.Top, 0, 0).Bind(out RewardParent),
                Prototype(Embed<UIGameItemBox>()).Bind(out RewardItemPrefab),
                Prototype(Disc(Theme.Amber, 140).Faded(0.35f).Untouchable()).Bind(out EffectGlow),
                Bar(Theme.Line).Size(4, 24).At(Edge.Top, 0, 124).Bind(out UpLine),
                Stack(Bar(Theme.Line).Fill(), BarFill(Theme.Gold).Fill().Bind(out LineProgress).Hidden())
                    .Size(200, 6)
                    .At(Edge.TopLeft, 100, 150)
                    .Bind(out RightLine),
                Icon(Glyph.MenuUp, 28).Tint(Theme.Gold).At(Edge.TopLeft, 86, 156).Bind(out BottomTriangle).Hidden(),
                Icon(Glyph.Circle, 16).Tint(Theme.Gold).At(Edge.TopLeft, 92, 145).Bind(out ScoreIcon).Hidden(),
                Number().At(Edge.Bottom, 0, 4).Bind(out LevelNumber),
                Caption().Tint(Theme.Gold).At(Edge.TopRight, 0, 124).Bind(out Score).Hidden(),
                Disc(Theme.Gold, 160).Faded(0.3f).Untouchable().Bind(out CompleteEffect).Hidden()
            )
            .Size(200, 196)
            .OnClick(OnClick);
}
