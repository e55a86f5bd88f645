/*
 * Shares one instance, created with the type, whose Show has no effect.
 */
namespace Tidewake.Game.Lobby;

public partial class UIFleetChallengeReward : UIComponent
{
    public static UIFleetChallengeReward Instance { get; } = new();

    public void Show() { }
}
