/*
 * Holds one announcement poster: which one it is, whether it is shown, and its tab and order, all
 * copied from the message by SetData.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A poster that an announcement page of an event mode shows.</summary>
public class ActivityPosterData
{
    public enum PosterType
    {
        None = 0,
        TeamSkirmish = 1,
        Rank = 2,
        Reborn = 3,
        ChiJi = 4,
        Grand = 5,
    }

    public ActivityConfigBase BaseConfig = new();
    public PosterType PostId;
    public bool IsShow;
    public int Tab;
    public int Order;

    public ActivityPosterData SetData(active_poster_data message)
    {
        BaseConfig = new ActivityConfigBase();
        BaseConfig.SetData(message.BaseInfo ?? new active_config_base());
        // An enum cast does not check its value, so an id outside the list is kept as a number
        // without a name.
        PostId = (PosterType)message.Id;
        IsShow = message.Show != 0;
        Tab = (int)message.Tab;
        Order = (int)message.Order;
        return this;
    }
}
