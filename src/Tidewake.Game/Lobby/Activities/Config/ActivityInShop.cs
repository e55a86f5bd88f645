namespace Tidewake.Game.Lobby;

/// <summary>The shop activities that the player has already seen, and whether the shop's mark was clicked.</summary>
public class ActivityInShop
{
    public List<int> ShopActivityIdList = [];
    public bool IsClicked;
}
