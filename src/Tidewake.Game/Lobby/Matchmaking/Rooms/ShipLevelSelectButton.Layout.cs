/*
 * Builds a square key with a tier label and a highlight that starts hidden.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipLevelSelectButton
{
    private Node Layout() =>
        Stack(Highlight().Bind(out ChoseLight).Hidden(), Label().Bold().Centred().Bind(out LevelText))
            .Skinned(Skin.Key)
            .Size(64, 64)
            .OnClick(Click);
}
