/*
 * Holds a score and display flags as plain fields, which the empty layout does not read.
 */
namespace Tidewake.Game.Lobby;

public partial class UILadderLevel : UIComponent
{
    public int Score;
    public bool ShowExp;
    public bool ShowLevel;
    public bool ShowStar;

    private Node Layout() => Area();
}
