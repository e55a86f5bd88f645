namespace Tidewake.Game.Lobby;

public partial class ActivityPosterData
{
    public void SetData(active_poster_data record) { }
}
