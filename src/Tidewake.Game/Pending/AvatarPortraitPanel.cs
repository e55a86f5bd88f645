namespace Tidewake.Game.Lobby;

public partial class AvatarPortraitPanel : UIPage
{
    public void SelectAvatarForJump(int avatarId) { }
}
