namespace Tidewake.Game.Lobby;

/// <summary>The server's tutorials of the account, in the order it listed them.</summary>
public class TutorialList(user_guide_list list)
{
    public List<TutorialInfo> Tutorials = [.. list.Gi.Select(info => new TutorialInfo(info))];
}
