/*
 * Answers a request for the social media view with the not-open-yet tip.
 */
namespace Tidewake.Game.Lobby;

public partial class UISocialMedia : UIComponent
{
    public static void Show() => NotOpenYet.Tip();
}
