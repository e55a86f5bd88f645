/*
 * Answers false even when isForce is set, telling callers that no box appeared.
 */
namespace Tidewake.Game.Lobby;

public partial class UICommanderDuplicateExpBox : UIComponent
{
    public static bool TryShow(bool isForce) => false;
}
