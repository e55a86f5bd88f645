/*
 * Holds one post-processing profile, which PortInfoLoader picks by position in its list, not by
 * Name.
 */
namespace Tidewake.Game.Lobby;

public class PostProcessingConfigs
{
    public string Name = "";
    public PostProcessProfile? Profile;
}
