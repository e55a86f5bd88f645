/*
 * Unpacks the server's answer to a pick for the listeners.
 */
namespace Tidewake.Game.Battle;

public class PickResult(pick_rsp answer)
{
    public PickInfo Pi = new(answer.Pi);
    public PICK_RET_E Ret = answer.Ret;
}
