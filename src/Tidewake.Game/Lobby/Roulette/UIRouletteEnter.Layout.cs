namespace Tidewake.Game.Lobby;

public partial class UIRouletteEnter
{
    private Node Layout() =>
        Column(
                Icon(Glyph.FerrisWheel, 36).Tint(Theme.Gold),
                Caption("LOC_ROULETTE_ENTRY").FontSize(18).Tint(Theme.Bright),
                Caption().FontSize(16).Tint(Theme.Amber).Bind(out RemainTime)
            )
            .Gap(2)
            .Pad(4)
            .Centred()
            .Skinned(Skin.Panel)
            .Size(110, 108)
            .OnClick(OnClickBtn);
}
