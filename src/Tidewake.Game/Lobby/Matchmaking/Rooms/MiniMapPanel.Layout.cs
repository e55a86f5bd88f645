/*
 * Builds the map card and binds its nodes to the fields that InitMiniMap, SetCombatTime and
 * SetSelect write to.
 */
namespace Tidewake.Game.Lobby;

public partial class MiniMapPanel
{
    /// <summary>
    /// RoomMapEditPanel adds 160 to this for the height of its scroll row.
    /// </summary>
    public const float MapSide = 200;

    /// <summary>
    /// The second name stays hidden until SetSelect(true), and the time until SetCombatTime finds
    /// one.
    /// </summary>
    private Node Layout() =>
        Card(
                Stack(
                        Picture().Size(MapSide, MapSide).Bind(out MiniMapTexture).OnClick(OnClickMap),
                        Area().Size(0, 0).At(Edge.Centre).Bind(out SeizeItemGroup),
                        Prototype<UIMapSeizeItem>().Bind(out MapSeizeItemPrefab),
                        Highlight().Bind(out selectLightObj).Hidden()
                    )
                    .Size(MapSide, MapSide),
                Label().Bold().Bind(out SceneNameText),
                Label().Bold().Tint(Theme.Amber).Bind(out selectNameText).Hidden(),
                Caption().Tint(Theme.Quiet).Bind(out ModeNameText),
                Caption().Bind(out CombatTimeText).Hidden()
            )
            .Size(MapSide + 2 * Theme.PanelPadding, MapSide + CaptionsHeight);

    /// <summary>
    /// Makes the card 200 + 124 = 324 high.
    /// </summary>
    private const float CaptionsHeight = 124;
}
