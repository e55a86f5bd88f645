/*
 * Extends the loading panel, inheriting its removal when loading ends; progress updates have no
 * effect.
 */
namespace Tidewake.Game.Lobby;

public partial class GameMatchLoadingPanel : LoadingInfoPanel
{
    public void OnUpdateAllPlayersLoadingProgress(scene_ready_status status) { }
}
