/*
 * Stacks the flag's colour, frame and symbol, back to front, and binds them for SetIcon to change.
 */
namespace Tidewake.Game.Lobby;

public partial class UIFleetIcon
{
    private Node Layout() =>
        Stack(
            Swatch(Color.White).Bind(out Background),
            Picture("Fleet/FleetFrame/frame_0").Fill().Bind(out Frame),
            Picture("Fleet/FleetSymbol/symbol_0").Fill(12).Bind(out Symbol)
        );
}
