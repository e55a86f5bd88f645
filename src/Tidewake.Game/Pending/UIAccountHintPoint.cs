/*
 * Account hint point that passes its state as a bool to HintChanged, which can be null.
 */
namespace Tidewake.Game.Account;

public partial class UIAccountHintPoint : Component
{
    public Action<bool>? HintChanged;
}
