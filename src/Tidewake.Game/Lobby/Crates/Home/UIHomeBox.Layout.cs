namespace Tidewake.Game.Lobby;

public partial class UIHomeBox
{
    private Node Layout()
    {
        BoxSpriteType = Sprites("DailyCrate/home_empty", "DailyCrate/home_held");
        return Row(
                Stack(
                        Icon("DailyCrate/home_empty", 64).Bind(out BoxIcon),
                        Stack(Badge("", Theme.Amber).Bind(out Count)).At(Edge.TopRight, -8, -8)
                    )
                    .Size(64),
                Column(
                        // The name gives way to the experience, which keeps its width beside it in every language.
                        Row(Label("LOC_BOX_TITLE").Bold().Grow(), Caption().With<Unsqueezed>().Bind(out Exp)).Gap(8),
                        Stack(Gauge(Theme.Sky).Bind(out ExpSlider).Height(10)).Bind(out ExpGroup),
                        Caption().Tint(Theme.Quiet).Bind(out Hint),
                        Caption("LOC_BOX_ALL_SHORT").Bind(out AllGotGroup).Hidden()
                    )
                    .Gap(4)
                    // As wide as the widest card of the column beside the ship, as the pass's is.
                    .Spread(300)
            )
            .Gap(16)
            .Pad(16, 12)
            .Skinned(Skin.Glass)
            .Named("HomeCrate")
            .OnClick(OnBoxClick);
    }
}
