/*
 * Plays one royale from the mode page to the result screen, driving the client's interface while
 * reading and forcing state on the server through player.Server and player.Room. The clock and the
 * storm's pace are set before the battle is joined. Once at sea the steps share one battle: the
 * ship is moved onto a drop, out into the storm and back to its middle. Her server-side
 * counterpart, own, serves to check buffs and life. At the end the server sinks ships in a chosen
 * order, so that the place on the client's result screen is known beforehand.
 */
using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

public static class RoyaleScenarios
{
    private const int RoyaleShip = 12005;

    /// <summary>
    /// These read the singletons anew at each use, so they hold only while a battle is loaded; the
    /// ! on AvatarShip checks nothing at run time.
    /// </summary>
    private static InGameHudManager Hud => InGameHudManager.sInstance;
    private static BattleManager Battle => BattleManager.sInstance;
    private static ShipController Avatar => Battle.AvatarShip!;

    [Scenario]
    public static void A_royale_closes_its_storm_in_steps_serves_its_drops_and_tells_the_last_afloat_its_place(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        // The royale sails in the evening; here its storm runs twelve times as fast.
        player.JumpClock(TimeSpan.FromHours(8));
        player.Server.Call(() => player.Server.Options.Royale.Pace = 12);
        player.Arrange(new(Seed: 7, HasCarriers: false));
        var buttons = player.WaitFor<UIQuickMatchButtons>();
        player.TakeShip(RoyaleShip);
        player.Wait(1);
        player.Click(buttons.ModeButton);
        var modes = player.WaitFor<UIJoinBattleBox>();
        player.WaitUntil(
            () => modes.ChijiObj.ActiveInHierarchy && modes.ChijiLive.ActiveSelf,
            5,
            "the royale's card, live"
        );
        player.Wait(1);
        player.DragIntoView(modes.PrimaryModeScrollRect!, modes.ChijiObj);
        player.Picture("the royale's card");
        player.Click(modes.ChijiObj.GetComponent<Button>()!);
        // The local is never reassigned, so this turns true only because the type's own equality
        // counts a destroyed page as null.
        player.WaitUntil(() => modes == null, 5, "the mode page to close");
        Assert.Equal(Loc.Text("LOC_GAME_MODE_25"), buttons.ModeText.Value);
        player.Click(buttons.BattleButton);
        player.WaitForBattle();
        player.WaitUntil(() => Hud.IsBattleStarted, 5, "the display");
        var room = player.Room;
        var own = room.Seats.First(seat => seat.AccountId == player.UserId).Ship;
        Assert.Equal(10, room.AllSides.Count);
        var royale = Battle.ChijiController;
        // Both are waited for because the steps below dereference Circle and pick the nearest
        // entry of HpRecovers, which must not be empty.
        player.WaitUntil(() => royale.Circle != null && royale.HpRecovers.Count == 8, 5, "the storm and its drops");
        var storm = ((UIPvpController)Hud.GameModeUIManger.CurrentGameMode!.gameModeUI).ChijiUI;
        Assert.StartsWith(Loc.Text("LOC_BRMODE_HUD_STORMCIRCLE_STATUS_1"), storm.NextTime!.Value);
        player.Picture("storm");

        // Sailing onto a drop takes it, and its buff shows on the bar.
        var (key, drop) = royale.HpRecovers.MinBy(entry =>
            Vector3.Distance(entry.Value.Item.Transform.Position, Avatar.Trans.Position)
        );
        Avatar.Trans.Position = drop.Item.Transform.Position with { Y = 0 };
        // Waiting on this key, not on the number of drops, keeps a drop taken by another ship from
        // passing for this one.
        player.WaitUntil(() => !royale.HpRecovers.ContainsKey(key), 5, "the drop taken");
        player.WaitUntil(
            () => Hud.ChijiBuffContainer.GetComponentsInChildren<UIChijiBuffItem>().Length > 0,
            5,
            "the buff on the bar"
        );
        player.Picture("buff", 1);
        // The pickups' description opens over the HUD, where the banners of the battle pass beneath it.
        player.Click(Hud.ChijiBuffContainer.GetComponentsInChildren<UIChijiBuffItem>()[0]);
        var supplies = Hud.ChijiBuffContainer.DescriptionObject;
        player.WaitUntil(() => supplies.ActiveInHierarchy, 5, "the supplies' description");
        Assert.True(supplies.Transform.IsChildOf(Hud.UIPageLayer.Transform), "The description stands in the HUD.");
        player.Picture("supplies");
        player.Click(supplies.GetComponentsInChildren<Button>().First(button => button.Name == "Close"));
        player.WaitUntil(() => !supplies.ActiveInHierarchy, 5, "the description to close");
        // The bar showed the client's side; this looks for a pickup's effect among the buffs that
        // the server holds for the ship.
        Assert.Contains(own.Buffs, buff =>
            InBattlePickupManager.sInstance.GetPickupInfoByEffectID(buff.EffectId) != null
        );

        // Out in the storm the gauge fills and the hull goes.
        var (centre, radius) = room.Storm!.At(room.Now);
        // The Vector2's Y holds the world's Z. With the centre at (0, 0), a radius of 100 and the
        // ship at (30, 40), outward is (0.6, 0.8) and outside (72, 96), 120 from the centre. A
        // ship exactly at the centre would give no direction.
        var outward = Vector2.Normalize(new Vector2(Avatar.Trans.Position.X, Avatar.Trans.Position.Z) - centre);
        var outside = centre + outward * (radius + 20);
        Avatar.Trans.Position = new(outside.X, 0, outside.Y);
        Avatar.Trans.Rotation = Quaternion.LookRotation(new(-outward.X, 0, -outward.Y));
        player.WaitUntil(() => storm.DamageObject.ActiveInHierarchy, 5, "the storm gauge");
        player.Wait(2);
        Assert.True(own.Life < own.MaxLife);
        player.Picture("in the storm", 1);

        // The circle shrinks in its steps.
        var first = royale.Circle!.LocalScale.X;
        player.WaitUntil(() => royale.Circle.LocalScale.X < first * 0.9f, 15, "the circle to shrink");
        // Left outside, she would go on losing life and might sink before her turn below, which
        // would change her place.
        Avatar.Trans.Position = new(room.Storm!.Centre.X, 0, room.Storm.Centre.Y);
        player.Resize(2520, 1080);
        player.Picture("shrinking", 1);

        // The others go down one by one, the player's ship the last but one: the last afloat wins, and the result
        // tells each captain his place.
        var others = room.Ships.Where(ship => ship != own).ToList();
        var last = others[^1];
        // One call does it all, so the order is fixed: with ten afloat, eight go first and the own
        // ship ninth, which leaves one ahead of her and gives the second place asserted below. The
        // ship in last must still be afloat here.
        player.Server.Call(() =>
        {
            foreach (var other in others.Where(other => other.IsAfloat && other != last))
            {
                room.Strike(other, (uint)other.Life, own);
                room.Sink(other, own);
            }
            room.Strike(own, (uint)own.Life, last);
            room.Sink(own, last);
        });
        player.WaitUntil(() => room.IsOver, 5, "the end");
        Assert.Equal(last.Side, room.Winner);
        player.WaitFor<UIBattleRoyaleResult>(20);
        player.Picture("second place", 1.5f);
        Assert.Equal(2, UIBattleRoyaleResult.GetRankOfMe());
        // Assert.Single also fails on a second winner; the client's InstId is matched with the
        // server's Id.
        Assert.Equal(last.Id, Assert.Single(UIBattleRoyaleResult.GetWinners()).RoleData.InstId);
        player.Resize(1280, 720);
        player.Picture("second place, small", 0.5f);
    }
}
