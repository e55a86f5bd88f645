/*
 * Sails one battle through two drop-outs, first with the links cut at the server and then by a
 * logout and a new start, and checks each time that the player's seat fills again and the ship
 * stands near where it was left.
 */
using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

public static class RejoinScenarios
{
    [Scenario(IsLengthy = true)]
    public static void A_cut_link_and_a_new_sign_in_both_lead_back_into_the_battle(Player player)
    {
        player.SignIn(Account.Veteran);
        player.EnterBattle();
        var (captain, seat) = (new Autopilot(player), player.Room.Seats[0]);

        foreach (var dropOut in new Action[] { player.Server.CutLinks, SignInAgain })
        {
            captain.PlayFor(20);
            var place = seat.Ship.Position;
            dropOut();
            // The absence is waited for first, since the seat may still read Present right after
            // the drop-out and would end the next wait too early.
            player.WaitUntil(() => seat.Presence != Presence.Present, 5, "the drop-out");
            player.WaitUntil(() => CurrentBattle.Avatar != null && seat.Presence == Presence.Present, 40, "the battle");
            player.Wait(6);
            Assert.Equal(14, BattleManager.sInstance.AllShipDic.Count);
            Assert.InRange(Vector3.Distance(place, CurrentBattle.Avatar!.Trans.Position), 0, 25);
            player.Picture("back");
        }

        void SignInAgain()
        {
            ICustomSdk.Logout();
            player.WaitFor<MainMenu>();
            player.PressStart();
        }
    }
}
