namespace Tidewake.Game.Lobby;

public partial class UIRouletteEnter
{
    private Node Layout() =>
        Row(
                Icon(Glyph.FerrisWheel, 40).Tint(Theme.Gold),
                Column(Label("LOC_ROULETTE_DRAW").Bold(), Caption().Tint(Theme.Quiet).Bind(out RemainTime)).Gap(4)
            )
            .Gap(12)
            .Pad(16, 12)
            .Skinned(Skin.Glass)
            .OnClick(OnClickBtn);
}
