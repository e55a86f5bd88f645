/*
 * Answers each of the three platform sign-in buttons with the not-open tip.
 */
namespace Tidewake.Game.Account;

public partial class KorvathLogin
{
    public void GameCenterPress() => NotOpenYet.Tip();

    public void AppleSignInPress() => NotOpenYet.Tip();

    public void HuaweiPress() => NotOpenYet.Tip();
}
