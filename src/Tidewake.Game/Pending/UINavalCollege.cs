/*
 * Returns null from Show, so a chained Init needs a null check first.
 */
namespace Tidewake.Game.Lobby;

public partial class UINavalCollege : UIPopBoxBase<UINavalCollege>
{
    /// <summary>
    /// The new keyword hides the inherited Show, so calls through this type reach this one.
    /// </summary>
    public static new UINavalCollege? Show() => null;

    public UINavalCollege Init() => this;
}
