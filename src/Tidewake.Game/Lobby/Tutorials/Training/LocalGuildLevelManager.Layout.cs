namespace Tidewake.Game.Lobby;

public partial class LocalGuildLevelManager
{
    /// <summary>Where a level puts its hints, under the fade.</summary>
    public const string HintsName = "Hints";

    private Node Layout() =>
        Hud(Hud().Named(HintsName), Swatch(Color.Black).Fill().Named(nameof(ScreenFadeMask)).Bind(out ScreenFadeMask));
}
