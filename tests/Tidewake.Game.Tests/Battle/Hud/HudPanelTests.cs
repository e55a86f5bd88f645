/*
 * Builds single HUD and result panels with Show and feeds them data directly, mostly the values at
 * the edge of what they handle: no cost, no winning score, no plane speed, wave numbers out of
 * range. Some panels read shared managers, so those tests set the managers up first and clear them
 * in a finally block. One sight circle is put together by hand instead of from its layout.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

/// <summary>Panels of the battle HUD and its results, shown on their own without a battle.</summary>
public class HudPanelTests : EngineTest
{
    [Fact]
    public void Silver_is_red_only_while_the_battle_cost_some()
    {
        var money = Show<UIAdditiveRewardMoney>();
        money.SetRecordData(new BattleData { Silver = -300 });
        Assert.Equal(BattleAddItem.Red, money.OrdinaryAccountSilverText.Color);

        // The same panel is used again, so this also proves that the red is taken back; the honour
        // text serves as the plain colour.
        money.SetRecordData(new BattleData { Silver = 0 });
        Assert.Equal(money.OrdinaryAccountHonorText.Color, money.OrdinaryAccountSilverText.Color);
    }

    [Fact]
    public void Respawn_marker_stays_at_the_start_of_the_bar_without_a_winning_score()
    {
        PlayerDataManager.sInstance.MatchManager.OnMatchGame(new() { Result = 1, GameMode = GAME_MODE.GmReborn });
        try
        {
            var panel = Show<UIPvpController>();
            panel.InitMatchGameInfo();
            // The third argument, the winning score, is 0, so the marker's place cannot be worked
            // out as a share of it.
            panel.UpdateScore(3, 1, 0, panel.SelfScore, panel.RivalScore);
            // Positions count from the middle of the bar, so minus half its width is its left end.
            Assert.Equal(-panel.SelfSlider.RectTransform.Rect.Width / 2, panel.RespawnEffect.AnchoredPosition.X);
        }
        finally
        {
            PlayerDataManager.sInstance.MatchManager.ClearLastMatchInfo();
        }
    }

    [Fact]
    public void Flight_time_is_blank_for_planes_of_unknown_speed()
    {
        new SceneObject("Sight").AddComponent<GunSightController>();
        // Without its layout, whose marks on the sea need the game's shaders.
        static T Part<T>()
            where T : Component, new() => RectTransform.Create(typeof(T).Name).SceneObject.AddComponent<T>();
        var circle = RectTransform
            .Create("Circle")
            .SceneObject.AddComponent(
                new UIPlaneSightCircle
                {
                    DiveTriggerArea = RectTransform.Create("Dive"),
                    PlaneIndexText = Part<Text>(),
                    ACTimeText = Part<Text>(),
                    PlaneNormalRoot = RectTransform.Create("Normal"),
                    PlaneAttackedRoot = RectTransform.Create("Attacked"),
                }
            );
        // The ShipPlane is added bare, with no data to give it a speed, so a flight time cannot be
        // worked out.
        circle.Initialize(new SceneObject("Deck").AddComponent<ShipPlane>());
        circle.UpdateACInfo();
        Assert.Equal("", circle.ACTimeText.Value);
    }

    /// <summary>
    /// Wave numbers run from 1 to BatchMax. With three waves, 0 and 4 are both refused, and the 5
    /// enemies sent with them must not touch the shown phase.
    /// </summary>
    [Fact]
    public void Refused_wave_start_leaves_the_current_wave_as_it_was()
    {
        var panel = Show<UIPveInfo>();
        panel.OnPveTeamExistenceStart(
            new()
            {
                BatchNum = 3,
                BatchMax = 3,
                AimNum = 1,
            }
        );
        var phase = panel.CurrentPhase.Value;
        panel.OnPveTeamExistenceStart(
            new()
            {
                BatchNum = 0,
                BatchMax = 3,
                AimNum = 5,
            }
        );
        panel.OnPveTeamExistenceStart(
            new()
            {
                BatchNum = 4,
                BatchMax = 3,
                AimNum = 5,
            }
        );
        Assert.Equal(phase, panel.CurrentPhase.Value);

        // The last enemy of the last wave brings no call for supplies.
        panel.OnShipDead();
        // The wave accepted first had a single enemy, so one death ends it. It was wave 3 of 3,
        // and no prompt may follow.
        Assert.False(panel.OtherPrompt.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Pick_up_bar_stops_listening_while_it_is_hidden()
    {
        new SceneObject("Network").AddComponent<NetworkManager>();
        new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false });
        var picks = PlayerDataManager.sInstance.BattlePickDataManager;
        picks.Initialize();
        try
        {
            var bar = Show<UIPickItemTopBar>();
            // Hiding, showing and hiding again gives the bar a second chance to subscribe; one
            // subscription left over would still react below.
            bar.SceneObject.SetActive(false);
            bar.SceneObject.SetActive(true);
            bar.SceneObject.SetActive(false);
            // Half full is a value that a stop handled by the bar would overwrite.
            bar.Cd.FillAmount = 0.5f;
            picks.onPickStop!.Invoke(null!);
            Assert.Equal(0.5f, bar.Cd.FillAmount);
        }
        finally
        {
            picks.Clear();
        }
    }

    // Not started: a panel's start looks for the HUD around it.
    private static T Show<T>()
        where T : UIComponent, new()
    {
        T shown = null!;
        using (Dormancy.UntilBuilt())
            Area(Embed<T>().Bind(out shown)).Overlay();
        return shown;
    }
}
