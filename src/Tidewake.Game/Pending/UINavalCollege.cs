namespace Tidewake.Game.Lobby;

public partial class UINavalCollege : UIPopBoxBase<UINavalCollege>
{
    public UINavalCollege Init() => this;
}
