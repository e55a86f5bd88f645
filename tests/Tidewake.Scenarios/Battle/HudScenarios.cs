using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

public static class HudScenarios
{
    private static InGameHudManager Hud => InGameHudManager.sInstance;
    private static BattleManager Battle => BattleManager.sInstance;
    private static ShipController Avatar => Battle.AvatarShip!;

    [Scenario]
    public static void Clock_map_labels_and_marks_follow_the_battle(Player player)
    {
        EnterBattle(player, Account.Veteran, GAME_MODE.GmTeamMultiFlag);
        player.Picture("start");
        var full = (int)Avatar.Property.Hp;
        Assert.Equal($"{full}/{full}", Hud.HpController.HpPercentText.Value);
        var startTime = Hud.BattleTime.CurrentTime;
        player.Press(Key.W);
        player.Press(Key.W);
        player.Wait(10);
        Assert.InRange(startTime - Hud.BattleTime.CurrentTime, 9, 11);
        Assert.Equal(6, Shown<ShipPointOnMap>(Hud.MiniMap).Count(point => point.IsFriendShip));
        Assert.True(
            Vector2.Distance(Hud.MiniMap.ToMapXY(Avatar.Trans.Position), Hud.MiniMap.AvataShipPoint.AnchoredPosition)
                < 1
        );

        var marks = PlayerDataManager.sInstance.MarkDataManager;
        marks.SendMarkInfo(MARK_TYPE._1, Avatar.Trans.Position + Avatar.Trans.Forward * 90);
        marks.SendMarkInfo(MARK_TYPE._1, Avatar.Trans.Position + Avatar.Trans.Forward * 60 + Avatar.Trans.Right * 20);
        marks.SendMarkInfo(MARK_TYPE._2, Battle.FriendlyShipList.Last(ship => ship != Avatar).InstanceId);
        player.Picture("marks", 1);
        Assert.Equal(2, Shown<UIMarkOnMap>(Hud.MiniMap).Length);
        player.WaitUntil(() => Shown<UIMarkOnMap>(Hud.MiniMap).Length == 0, 40, "the marks to expire");

        player.WaitUntil(() => Shown<ShipInf>(Hud.MarkerOfShip).Any(label => label.IsEnemy), 120, "an enemy's label");
        player.Picture("contact", 3);
        KeepLabelsUnderTheTopBar();
        Assert.Equal(
            Battle.EnemyShipList.Count(ship => ship.IsAlive() && ship.IsVisibleInMap),
            Shown<ShipPointOnMap>(Hud.MiniMap).Count(point => !point.IsFriendShip)
        );
        player.Resize(1920, 1080);
        player.Picture("large window");
        player.Press(Key.LeftShift);
        player.Picture("telescope", 1.5f);
        KeepLabelsUnderTheTopBar();
        Assert.True(Hud.IsUnfoldTelescope && Hud.TelescopeOn.ActiveSelf);
        var range = GunSightController.sInstance.SightDisText.RectTransform.ScreenRect;
        var strips = Shown<UIMountCdController>(Hud.MountGroupController.MountCDGroup);
        Assert.NotEmpty(strips);
        Assert.DoesNotContain(strips, strip => strip.RectTransform.ScreenRect.Overlaps(range));
        // Looking past the guns' reach, as a telescope opened over far water does (a push of the hand up stops at the
        // reach), the telescope brings the sight down onto the bars, which give way beneath it, while the word on a blow
        // taken and the banner of a skill in use stand above it.
        ControlScenarios.LookFarther(6 * 80 * BattleCameraController.sInstance.TeleMoveFactor.Y);
        player.Wait(0.5f);
        Assert.True(((RectTransform)Hud.MountGroupController.MountCDGroup).AnchoredPosition.Y < -150, "bars lowered");
        Hud.DamageShow.CreateDamageTip(Avatar, 1);
        UIBattleUseHint.ShowHint(Loc.Text("LOC_LITTLE_DAMAGE", LOC_TYPE.l_common), 3);
        player.Picture("telescope raised, under fire", 0.5f);
        Rect[] words =
        [
            Hud.DamageShow.DamageTip.Hint.TipText.RectTransform.ScreenRect,
            Hud.DamageShow.UseHint.HintFrame is RectTransform frame ? frame.ScreenRect : default,
        ];
        Assert.DoesNotContain(strips, strip => words.Any(strip.RectTransform.ScreenRect.Overlaps));
        // They stand high, off the sight and the ship it is laid on, and no ship's label shows under them.
        var sight = GunSightController.sInstance.SightDisText.RectTransform.ScreenRect;
        Assert.DoesNotContain(words, word => word.Overlaps(sight) || word.Center.Y < Screen.Height / 2);
        var plates = Shown<ShipInf>(Hud.MarkerOfShip)
            .Where(label => label.Body.SceneObject.ActiveInHierarchy)
            .Select(label => label.OnScreen(label.Plate(), Scale));
        Assert.DoesNotContain(plates, plate => Hud.DamageShow.HintsCover(plate));
        // Nor do they lie on the model of the ship whose arrows show her heading.
        var view = BattleCameraController.sInstance.MiniShipCamera!.Viewport;
        Assert.True(BattleCameraController.sInstance.MiniShipCamera.IsActiveAndEnabled, "the model of the ship");
        var model = new Rect(view.Min * Screen.Size, view.Size * Screen.Size);
        var lowRange = GunSightController.sInstance.SightDisText.RectTransform.ScreenRect;
        Assert.DoesNotContain(strips, strip => strip.RectTransform.ScreenRect.Overlaps(model));
        Assert.DoesNotContain(strips, strip => strip.RectTransform.ScreenRect.Overlaps(lowRange));
        player.Press(Key.LeftShift);
        player.Wait(1);
        Assert.False(Hud.IsUnfoldTelescope);
        player.Resize(2560, 1080);
        player.Picture("wide window");
        KeepLabelsUnderTheTopBar();
        KeepLabelsOverSquadrons();
        Assert.Equal(new Vector2(2560, 1080), Hud.UIResolution);
    }

    [Scenario]
    public static void An_enemy_carries_her_plate_only_within_the_reach_of_the_selected_guns(Player player)
    {
        EnterBattle(player, Account.Veteran, GAME_MODE.GmTeamMultiFlag);
        var marker = Hud.MarkerOfShip;
        var reach = CurrentHud.MountGroup!.IngameMaxRange;
        Assert.Equal(reach, marker.LabelRange);
        bool InView(ShipController ship)
        {
            var point = Camera.Main!.WorldToViewportPoint(ship.Trans.Position);
            return point.Z > 0 && point.X is > 0.05f and < 0.95f && point.Y is > 0.05f and < 0.95f;
        }
        bool Seen(ShipController ship) => ship.IsAlive() && ship.IsVisibleInMap && InView(ship);
        float Distance(ShipController ship) => ship.ShipProperty.DistanceToCamera;

        // At the start the fleets see each other from beyond the guns' reach: no plate stands over a ship that the
        // guns cannot reach, which a newcomer would take for a target.
        player.WaitUntil(
            () => Battle.EnemyShipList.Any(ship => Seen(ship) && Distance(ship) > reach * 1.1f),
            120,
            "an enemy in sight beyond the guns' reach"
        );
        player.Picture("beyond reach");
        Assert.DoesNotContain(Battle.EnemyShipList, ship => Distance(ship) > reach * 1.1f && marker.IsLabelled(ship));

        player.Press(Key.W);
        player.Press(Key.W);
        player.WaitUntil(() => Battle.EnemyShipList.Any(marker.IsLabelled), 150, "an enemy within reach");
        player.Picture("within reach");
        Assert.All(Battle.EnemyShipList.Where(marker.IsLabelled), ship =>
            Assert.True(Distance(ship) < reach * 1.02f, $"{Distance(ship):F1} units off, beyond {reach:F1}")
        );
    }

    /// <summary>
    /// A ship that lies before a capture point, nearer the view than the flag that floats over it, hides the flag as her
    /// hull would hide a flag standing there; sailed clear of it, she shows it again.
    /// </summary>
    [Scenario]
    public static void A_ship_before_a_capture_point_hides_its_flag(Player player)
    {
        EnterBattle(player, Account.Veteran, GAME_MODE.GmTeamMultiFlag);
        UISceneSeizeFlagItem? flag = null;
        player.WaitUntil(
            () => (flag = UISceneSeizeFlagItem.Shown.FirstOrDefault(item => item.Point != null)) != null,
            20,
            "a capture point's flag"
        );
        var point = flag!.Point!;
        var own = player.Room.Seats[0].Ship;
        var bot = player.Room.Ships.First(ship => ship.IsBot && ship.Side == own.Side && ship.IsAfloat);
        var ally = Battle.GetShipController(bot.Id)!;
        var away = Vector3.Normalize((Avatar.Trans.Position - point.Position) with { Y = 0 });

        // The own ship lies well off the point, beyond its range.
        Avatar.PlaceAt((point.Position + away * (point.SeizeRange + 150)) with { Y = Avatar.Trans.Position.Y }, -away);
        player.WaitUntil(() => flag.FlagObject.ActiveSelf, 10, "the flag over the point");
        player.Picture("the flag over the point", 0);

        // An ally broadside on to the view just before the point, under the flag, and then well clear of it.
        var eye = BattleCameraController.sInstance.TargetCamera.Transform.Position;
        var line = Vector3.Normalize((point.Position - eye) with { Y = 0 });
        var across = new Vector3(line.Z, 0, -line.X);
        var before = (point.Position - line * 3) with { Y = 0 };
        foreach (var (place, isBefore) in new[] { (before, true), (before + across * 60, false) })
        {
            player.Steer(bot, 0, at: place, heading: across);
            player.Locate(ally);
            player.Wait(2);
            player.Picture(isBefore ? "a ship before the flag" : "the ship clear of the flag", 0);
            Assert.True(
                flag.FlagObject.ActiveSelf != isBefore,
                isBefore ? "The flag is drawn over the hull of a ship before it." : "The flag stays hidden."
            );
        }
    }

    [Scenario]
    public static void A_ship_held_at_the_edge_of_the_map_reads_the_way_she_makes(Player player)
    {
        EnterBattle(player, Account.Veteran, GAME_MODE.GmTeamMultiFlag);
        player.Press(Key.W);
        player.Press(Key.W);
        player.WaitUntil(() => Avatar.Engine.CurrentSpeedNauticalMile > 20, 20, "way on");
        var edge = SceneConfig.sInstance!.FixPositionBySceneSize(Avatar.Trans.Position + Avatar.Trans.Forward * 1e5f);
        Avatar.Trans.Position = edge;
        player.Step();
        // The walls hold her, her engines going ahead: the readout says the way that she makes, not what they give.
        var (from, bow) = (Avatar.Trans.Position, Avatar.Trans.Forward);
        player.Wait(0.5f);
        var made = Vector3.Dot(Avatar.Trans.Position - from, bow) / 0.5f * GlobalDefine.HACKED_GAME_SPEED_2_KNOT;
        var readout = Avatar.Engine.CurrentSpeedNauticalMile;
        Assert.True(
            readout < 0.8f * Avatar.Engine.CurrentSpeed * GlobalDefine.HACKED_GAME_SPEED_2_KNOT,
            $"Held at the edge, making {made:F1} kn, she reads {readout:F1}, her engines' speed."
        );
        Assert.InRange(readout, made - 1.5f, made + 1.5f);
        player.Picture("at the edge", 0);
        // Her arrow on the chart is drawn whole inside its frame, though her point lies on its edge, whichever way
        // she heads; her point stays where she is.
        foreach (var heading in (float[])[0, 20, 60, 135, 250])
        {
            var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(heading));
            Avatar.Trans.SetPose(edge, Avatar.Trans.Rotation * turned);
            player.Step();
            var chart = Hud.MiniMap.MiniMapTexture.RectTransform.ScreenRect;
            var arrow = Hud.MiniMap.OwnShipIcon.RectTransform.ScreenRect;
            var isWhole = arrow.X >= chart.X - 1 && arrow.Y >= chart.Y - 1;
            isWhole &= arrow.XMax <= chart.XMax + 1 && arrow.YMax <= chart.YMax + 1;
            Assert.True(isWhole, $"Turned by {heading}, the own arrow at {arrow} is cut by the chart at {chart}.");
            var point = Hud.MiniMap.AvataShipPoint.AnchoredPosition;
            Assert.True(
                Vector2.Distance(Hud.MiniMap.ToMapXY(Avatar.Trans.Position), point) < 1,
                "The own point has left her."
            );
        }
    }

    /// <summary>
    /// Under a held rudder she comes round in about half a minute: the arrow on the chart, as drawn, points where her
    /// bow does at every look, through two full turns, not only once she steadies.
    /// </summary>
    [Scenario]
    public static void The_own_arrow_on_the_chart_follows_her_bow_through_a_held_turn(Player player)
    {
        EnterBattle(player, Account.Veteran, GAME_MODE.GmTeamMultiFlag);
        player.Press(Key.W);
        player.Press(Key.W);
        player.Hold(Key.D);
        var (turned, last) = (0f, Avatar.Trans.EulerAngles.Y);
        for (var look = 0; look < 250 && turned < 720; look++)
        {
            player.Wait(0.4f);
            var heading = Avatar.Trans.EulerAngles.Y;
            (turned, last) = (turned + Maths.DeltaAngle(last, heading), heading);
            var arrow = Hud.MiniMap.OwnShipIcon.RectTransform.LocalToWorld;
            var drawn = MathF.Atan2(arrow.M12, arrow.M11) * Maths.RadToDeg;
            Assert.True(
                MathF.Abs(Maths.DeltaAngle(drawn, -heading)) < 1,
                $"Turned {turned:F0} degrees to {heading:F1}, her arrow is drawn at {-drawn:F1}."
            );
            if (look % 20 == 0)
                player.Picture($"turning through {turned:F0}", 0);
        }
        player.Release(Key.D);
        Assert.True(turned >= 720, $"She turned only {turned:F0} degrees.");
    }

    [Scenario]
    public static void New_player_is_offered_the_rules_of_the_battle(Player player)
    {
        EnterBattle(player, Account.New, GAME_MODE.GmTeamBase);
        Assert.True(Hud.BattleIntroduce.IsFirstShow);
        player.Click("Help");
        player.WaitFor("How to win");
        player.Picture("rules");
        Assert.Equal(2, Shown<UIMapSeizeItem>(Hud.BattleIntroduce).Length);
        player.Press(Key.Escape);
        player.WaitUntilGone("How to win");
        Assert.False(Hud.BattleIntroduce.IsFirstShow);
    }

    // A respawn battle on one point scores a sinking apart from the other modes: the server, the score bar and the
    // rules' card count it alike.
    [Scenario]
    public static void A_sinking_scores_on_the_bar_what_the_rules_of_its_mode_tell(Player player)
    {
        EnterBattle(player, Account.New, GAME_MODE.GmRebornTeamFlag);
        var room = player.Room;
        var enemy = room.Ships.First(ship => ship.Side != room.Seats[0].Ship.Side);
        player.Server.Call(() =>
        {
            room.Strike(enemy, (uint)enemy.Life, room.Seats[0].Ship);
            room.Sink(enemy, room.Seats[0].Ship);
        });
        var scores = SceneObject.FindFirst<UIPvpController>()!;
        player.WaitUntil(() => scores.SelfScore.Value != "0", 5, "the sinking's score");
        player.Picture("a sinking scored");

        player.Click("Help");
        player.WaitFor("How to win");
        var rules = SceneObject.FindFirst<UIMutilTeamFlagHint>()!;
        var forClass = enemy.Class switch
        {
            ShipClass.Destroyer or ShipClass.Submarine => rules.KillScore1,
            ShipClass.Cruiser => rules.KillScore2,
            ShipClass.Battleship => rules.KillScore3,
            _ => rules.KillScore4,
        };
        Assert.Equal(forClass.Value, "+" + scores.SelfScore.Value);
        player.Picture("the rules of the mode");
    }

    [Scenario]
    public static void Sweeps_storm_and_picked_up_buffs_show_on_the_display(Player player)
    {
        EnterBattle(player, Account.Veteran, GAME_MODE.GmTeamMultiFlag);
        var map = Hud.MiniMap;
        const int SonarSkill = 11;
        Avatar.Attribute.BuffersTime[SonarSkill] = 3;
        map.AvatarSonar.StartEffect(SonarSkill, Avatar, map.ToMapX(1), 0);
        Assert.False(map.AvatarSonar.SceneObject.ActiveSelf);
        Avatar.OnObjectAttributeChangedListener!(Avatar, ROLE_ATTR_E.AttrDetectionAbsolute, 50);

        map.UpdateCirclePositionRadius(new(10, 0, 0), 150, new(40, 0, 10), 50);
        var buffs = Hud.ChijiBuffContainer;
        buffs.SceneObject.SetActive(true);
        foreach (var pickup in InBattlePickupManager.sInstance.PickupList.Take(2))
        {
            buffs.AddBuff(pickup.effect_id, 1, 60);
            buffs.UpdateBuff(pickup.effect_id, 2, 60);
        }
        player.Wait(1);
        Assert.Equal(
            [-24, -24 - buffs.OffsetX],
            Shown<UIChijiBuffItem>(buffs).Select(button => button.RectTransform.AnchoredPosition.X)
        );
        player.Click(Shown<UIChijiBuffItem>(buffs)[0].GetComponent<Button>()!);
        player.Picture("royale");
        // The pickups' description stands clear of the binoculars, on the narrow screen and on the wide one.
        foreach (var (width, height) in new[] { (1280, 720), (2520, 1080) })
        {
            player.Resize(width, height);
            var description = buffs.DescriptionObject.GetComponent<RectTransform>()!.ScreenRect;
            var binoculars = Hud.TelescopeButton.GetComponent<RectTransform>()!.ScreenRect;
            Assert.False(
                description.Overlaps(binoculars),
                $"At {width} x {height} the description {description} " + $"lies over the binoculars {binoculars}."
            );
        }
        player.Resize(1280, 720);
        Assert.True(map.AvatarSonar.SceneObject.ActiveSelf && map.DotLine.SceneObject.ActiveSelf);
        player.WaitUntil(() => !map.AvatarSonar.SceneObject.ActiveSelf, 4, "the sweep's end");
    }

    [Scenario]
    public static void Fires_and_floods_stack_and_go_out_while_repairs_and_skills_run_their_times(Player player)
    {
        EnterBattle(player, Account.Veteran, GAME_MODE.GmTeamMultiFlag);
        player.Wait(2);
        var own = player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship;
        var enemy = player.Room.Ships.First(ship => ship.Side != own.Side);
        var ally = player.Room.Ships.First(ship => ship.Side == own.Side && ship != own);
        var harms = new[] { Buff.Fire, Buff.Fire, Buff.Flooding };
        void Afflict(Warship target, params int[] buffs) =>
            player.Server.Call(() =>
            {
                foreach (var buff in buffs)
                    player.Room.TryAfflict(new(enemy, target, Weapon.MainGuns, BULLET_TYPE.He, HIT_ZONE.Deck), buff);
            });
        var astern = Battle.FriendlyShipList.First(ship => player.Room.Find(ship.InstanceId) == ally).Trans;
        Avatar.Trans.SetPose(astern.Position - astern.Forward * 25, astern.Rotation);
        player.WaitUntil(() => Shown<ShipInf>(Hud.MarkerOfShip).Any(label => !label.IsEnemy), 5, "the ally's label");
        Afflict(own, harms);
        Afflict(ally, Buff.Fire, Buff.Fire);
        UIBufferItem[] Harms() => Shown<UIBufferItem>(Hud.ShipStatus);
        UIHpBarDebuff[] OnLabels() => Shown<UIHpBarDebuff>(Hud.MarkerOfShip);
        player.WaitUntil(() => Harms().Length == harms.Length, 3, "the fire and flooding icons");
        player.WaitUntil(() => OnLabels().Any(icon => icon.GetStatk() == 2), 3, "the ally's two fires in one icon");
        Assert.Equal("2", OnLabels().Single(icon => icon.GetStatk() == 2).Statck.Value);
        var health = Hud.HpController.Blood.FillAmount;
        player.Wait(3);
        player.Picture("burning", 0);
        Assert.True(Hud.HpController.Blood.FillAmount < health);
        // The figures are the server's own, what is left of the hull over its whole.
        string ServersHealth() => player.Server.Call(() => $"{(int)own.Life}/{(int)own.MaxLife}");
        player.WaitUntil(() => Hud.HpController.HpPercentText.Value == ServersHealth(), 2, "the server's health");
        Assert.All(Harms(), icon => Assert.InRange(icon.LeftTimeSlider.FillAmount, 0.5f, 0.95f));

        var kit = Hud.PropSelect.GetPropItem(UIPropItem.DamageControlKind)!;
        player.Press(Key.T);
        player.WaitUntil(() => Harms().Length == 0, 3, "damage control to put them out");
        player.WaitUntil(() => kit.CurrentDuration > 0 || kit.CurrentCD > 0, 3, "the kit's time");
        var (repair, hurt) = (Hud.PropSelect.GetPropItem(UIPropItem.RepairKind)!, Avatar.Property.CurrentHp);
        player.Press(Key.R);
        player.WaitUntil(() => Avatar.Property.CurrentHp > hurt, 5, "the repair");
        Assert.True(repair.CurrentDuration > 0 || repair.CurrentCD > 0);
        var skill = Hud.SkillSelect.GetComponentsInChildren<UIShipSkillButton>()[0];
        player.Press(Key.Q);
        player.WaitUntil(() => skill.CurrentDuration > 0 || skill.CurrentCD > 0, 3, "the skill's time");
        player.Picture("kit and skill", 0.5f);

        Afflict(own, Buff.Fire);
        player.WaitUntil(() => Harms().Length == 1, 3, "a new fire");
        player.WaitUntil(() => Harms().Length == 0 && OnLabels().Length == 0, 20, "the fires to burn out");
    }

    /// <summary>
    /// With every repair kit of hers spent, the button shows the price of one; a press buys it, and the kit bought is
    /// hers to use: the button counts it and the next press repairs, where the gold went for a kit that stayed in the
    /// store.
    /// </summary>
    [Scenario]
    public static void A_repair_kit_bought_in_battle_is_counted_on_its_button_and_repairs(Player player)
    {
        EnterBattle(player, Account.Veteran, GAME_MODE.GmTeamMultiFlag);
        player.Wait(2);
        var own = player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship;
        var repair = Hud.PropSelect.GetPropItem(UIPropItem.RepairKind)!;
        // Her own kits are spent, as after a long fight.
        player.Server.Call(() =>
        {
            own.ItemsUsed[UIPropItem.RepairKind] = own.Entrant.Ship.consumable_repair;
            own.Life = own.MaxLife / 2;
        });
        repair.Data!.Count = 0;
        repair.UpdateUI();
        player.WaitUntil(() => Avatar.Property.CurrentHp < Avatar.Property.Hp, 3, "the hurt");
        Assert.True(repair.GoldGroup.ActiveSelf);
        player.Picture("no kit left", 0);

        var gold = PlayerDataManager.sInstance.CurrentPlayerData.GetMoneyNum(MONEY_TYPE.Gold);
        player.Press(Key.R);
        player.WaitUntil(() => repair.Data.Count == 1, 5, "the kit bought to be counted");
        Assert.Equal(gold - 2, PlayerDataManager.sInstance.CurrentPlayerData.GetMoneyNum(MONEY_TYPE.Gold));
        Assert.False(repair.GoldGroup.ActiveSelf);
        player.Picture("bought a kit", 0);

        var hurt = Avatar.Property.CurrentHp;
        player.Press(Key.R);
        player.WaitUntil(() => Avatar.Property.CurrentHp > hurt, 5, "the repair");
        Assert.Equal(0, repair.Data.Count);
        player.Picture("the bought kit repairs", 0.5f);
    }

    [Scenario]
    public static void Incoming_torpedoes_raise_arrows_and_an_alarm_and_their_hit_shakes_the_view(Player player)
    {
        EnterBattle(player, Account.Veteran, GAME_MODE.GmTeamMultiFlag);
        player.Wait(2);
        var (own, bot, tubes) = player.TorpedoBot();
        var ship = Battle.EnemyShipList.First(ship => player.Room.Find(ship.InstanceId) == bot);
        player.Locate(ship);
        var enemy = ship.Trans;
        var home = Avatar.Trans.Position;
        Avatar.Trans.SetPose(enemy.Position + enemy.Right * 30, enemy.Rotation);
        player.Wait(1);

        var lens = BattleCameraController.sInstance.TargetCamera.Transform;
        var shake = 0f;
        player.Server.Call(() =>
            player.Room.OrderAttack(bot, own, tubes, BULLET_TYPE.Normal, BlindSalvo.Of(Weapon.Torpedoes, bot, own))
        );
        Image[] Arrows() => Shown<Image>(Hud.TorpedoArrow);
        player.WaitUntil(() => Arrows().Length > 0, 5, "an arrow towards the torpedoes");
        player.WaitUntil(() => Sounds.IsPlaying("dialog_torpedo"), 3, "the torpedo alarm");
        player.Picture("torpedoes", 0);
        var life = Avatar.Property.CurrentHp;
        player.WaitUntil(
            () =>
            {
                shake = MathF.Max(shake, Quaternion.Angle(Quaternion.Identity, lens.LocalRotation));
                return Avatar.Property.CurrentHp < life || Arrows().Length == 0;
            },
            20,
            "the torpedoes to hit or pass"
        );
        player.Picture("hit", 0.2f);
        Assert.True(Avatar.Property.CurrentHp < life, "No torpedo hit.");
        Assert.InRange(shake, 0.2f, 10);
        Avatar.Trans.Position = home;
        player.WaitUntil(() => Arrows().Length == 0, 10, "the arrows to fade");
    }

    /// <summary>
    /// Swung round, the view leaves the turrets behind: their marks slide aside along the sight's height, numbered, and
    /// none of their numbers comes onto the range under the sight.
    /// </summary>
    [Scenario]
    public static void Turret_marks_sliding_round_the_sight_keep_clear_of_its_range(Player player)
    {
        EnterBattle(player, Account.Veteran, GAME_MODE.GmTeamMultiFlag);
        player.Press(Key.W);
        player.Press(Key.W);
        var range = GunSightController.sInstance.SightDisText;
        var (lagging, frames) = (0, 0);
        string? hidden = null;
        foreach (var swing in (float[])[90, -60, -90, 60])
        {
            for (var push = 0; push < 6; push++)
                player.MoveBy(new Vector2(swing, 0));
            for (var frame = 0; frame < 60 && hidden == null; frame++, frames++)
            {
                player.Step();
                var marks = Shown<UIMountSightController>(GunSightController.sInstance.MountSightRoot);
                lagging += marks.Count(mark => MathF.Abs(mark.RectTrans.AnchoredPosition.X) > 20) > 0 ? 1 : 0;
                var over = marks.FirstOrDefault(mark =>
                    mark.GroupIdText.RectTransform.ScreenRect.Overlaps(range.RectTransform.ScreenRect)
                );
                if (over != null)
                    hidden = $"turret {over.GroupIdText.Value}'s number";
                if (frame == 6 && swing > 0)
                    player.Picture($"swinging {swing}", 0);
            }
        }
        Assert.True(hidden == null, $"The range lay under {hidden} after {frames} frames.");
        Assert.True(lagging > 10, $"The marks slid aside in only {lagging} of {frames} frames.");
    }

    /// <summary>
    /// Three shells striking one spot at once put up three numbers that mostly stand apart: in at most a third of the
    /// salvos does one number hide a quarter of another, 0.8 s after the hits. (Drifting alike, they all did.)
    /// </summary>
    [Scenario]
    public static void Numbers_of_hits_on_one_spot_stand_apart(Player player)
    {
        EnterBattle(player, Account.Veteran, GAME_MODE.GmTeamMultiFlag);
        player.Wait(1);
        var enemy = Battle.EnemyShipList[0];
        var spot = Avatar.Trans.Position + Avatar.Trans.Forward * 40;
        const int Salvos = 20;
        var piled = 0;
        for (var salvo = 0; salvo < Salvos; salvo++)
        {
            SharedRandom.Seed(salvo + 1);
            for (var shell = 0; shell < 3; shell++)
                Hud.DamageShow.CreateDamageShow(
                    enemy,
                    new DamageInfo
                    {
                        Damage = 460,
                        HitPosition = spot,
                        DamageSource = Avatar,
                    }
                );
            player.Wait(0.8f);
            if (salvo == 0)
                player.Picture("three hits on one spot", 0);
            var inks = Shown<ShowItem>(Hud.DamageShow).Select(Ink).ToArray();
            Assert.Equal(3, inks.Length);
            var isPiled = inks.SelectMany((a, i) => inks.Skip(i + 1).Select(b => Covered(a, b)))
                .Any(share => share > 0.25f);
            piled += isPiled ? 1 : 0;
            player.Wait(5);
        }
        Assert.True(piled <= Salvos / 3, $"The numbers lay on one another in {piled} of {Salvos} salvos.");

        static Rect Ink(ShowItem number)
        {
            var text = number.GetComponent<Text>()!;
            var box = number.RectTransform.ScreenRect;
            var size = new Vector2(text.PreferredWidth, text.FontSize) * box.Height / number.RectTransform.Size.Y;
            return new Rect(box.Center - size / 2, size);
        }

        static float Covered(Rect a, Rect b)
        {
            var shared = a.Intersect(b);
            return shared.Width <= 0 || shared.Height <= 0 ? 0 : shared.Width * shared.Height / (a.Width * a.Height);
        }
    }

    // A squadron's marker that passes over a ship's label is drawn beneath it, not over her names.
    private static void KeepLabelsOverSquadrons()
    {
        var marker = Hud.MarkerOfShip;
        var labels = marker
            .GetComponentsInChildren<ShipInf>(includeInactive: true)
            .Where(label => label != marker.FriendItem && label != marker.EnemyItem);
        var bars = marker
            .GetComponentsInChildren<UIPlaneHealthBar>(includeInactive: true)
            .Where(bar => bar != marker.PlaneItem && bar != marker.EnemyPlaneItem)
            .ToArray();
        Assert.NotEmpty(bars);
        var lowestLabel = labels.Min(label => label.Transform.SiblingIndex);
        Assert.DoesNotContain(bars, bar => bar.Transform.SiblingIndex > lowestLabel);
    }

    private static void KeepLabelsUnderTheTopBar()
    {
        var clock = ((RectTransform)Hud.BattleTime.Transform).ScreenRect;
        var bodies = Shown<ShipInf>(Hud.MarkerOfShip).Where(label => label.Body.SceneObject.ActiveSelf);
        Assert.DoesNotContain(bodies, label => label.Body.ScreenRect.Overlaps(clock));
        // Nor do they lie under the mini-map or the controls at the right edge, or over the capture points' letters; the messages fade where they lie over them.
        var scale = Screen.Height / Hud.UIResolution.Y;
        // A raised label glides after its ship, a few units behind where it is going.
        const float Glide = 4;
        var letters = UISceneSeizeFlagItem.Shown.Select(flag => flag.Plate()).ToArray();
        Assert.DoesNotContain(bodies, label =>
            letters.Any(letter => label.Plate().Covers(letter, label.Body.AnchoredPosition.Y + Glide))
        );
        var covered = bodies.Select(label => label.OnScreen(label.Plate(), scale)).ToArray();
        Assert.DoesNotContain(covered, Hud.ControlsCover);
        // What a label still meets, a capture point's letter, a toast or the steering panel, is drawn over it.
        var labels = Hud.MarkerOfShip.GetComponent<Canvas>()!;
        var steering = InputManager.sInstance.GetComponentInParent<Canvas>()!;
        Assert.True(labels.OverrideSorting && labels.SortingOrder < steering.Root.SortingOrder);
        Assert.True(steering.Root.SortingOrder < Hud.GetComponentInParent<Canvas>()!.Root.SortingOrder);
        Assert.DoesNotContain(covered, label => label.X < -1 || label.XMax > Screen.Width + 1);
        var rows = Hud.InGameVoice.ChatItemParent.GetComponentsInChildren<UIChatMessageItem>();
        Assert.DoesNotContain(rows, row =>
            covered.Any(row.RectTransform.ScreenRect.Overlaps) && row.GetComponent<CanvasGroup>() is not { Alpha: < 1 }
        );
    }

    private static T[] Shown<T>(Component parent)
        where T : Component => parent.GetComponentsInChildren<T>();

    [Scenario]
    public static void Nine_honours_earned_at_once_stand_three_at_a_time_above_the_kill_feed(Player player)
    {
        Preferences.SetInt(GlobalDefine.FREEDOMCAMERASTATE, 1);
        EnterBattle(player, Account.Veteran, GAME_MODE.GmTeamMultiFlag);
        var room = player.Room;
        var own = room.Seats[0].Ship;
        var enemy = room.Ships.First(ship => ship.Side != own.Side);
        HONOR_TYPE_E[] nine = [.. Enumerable.Range(1, 9).Select(id => (HONOR_TYPE_E)id)];
        player.Server.Call(() =>
        {
            room.Strike(enemy, (uint)enemy.Life, own);
            room.Sink(enemy, own);
            room.Honour(own, nine);
        });

        var effects = Hud.HonorContainer.EffectParent;
        var kills = Hud.ShipTopTip.KillTypeParent;
        var names = nine.Select(id =>
            Loc.Text(BattleHonorDataManager.sInstance.GetHonorData((int)id)!.NameLoc, LOC_TYPE.l_task)
        );
        var seen = new HashSet<string>();
        var most = 0;
        bool Check(Func<bool> done)
        {
            var standing = Shown<BattleHonorEffect>(effects).Where(effect => effect.Opacity.Alpha > 0).ToArray();
            var rows = Shown<UIShipKillTypeItem>(kills).Select(row => row.RectTransform.ScreenRect).ToArray();
            Assert.True(standing.Length <= 3, $"{standing.Length} honours stand at once.");
            Assert.DoesNotContain(standing, effect => rows.Any(row => effect.RectTransform.ScreenRect.Overlaps(row)));
            // The labels of the ships behind the honours give way while they stand; the kill's row gives way to them.
            var labels = Shown<ShipInf>(Hud.MarkerOfShip).Where(label => label.Body.SceneObject.ActiveInHierarchy);
            Assert.DoesNotContain(labels, label =>
                standing.Any(effect => effect.RectTransform.ScreenRect.Overlaps(label.OnScreen(label.Plate(), Scale)))
            );
            most = Math.Max(most, standing.Length);
            seen.UnionWith(standing.Select(effect => effect.Name.Value));
            return done();
        }
        player.WaitUntil(() => Check(() => most == 3), 10, "three honours at once");
        player.Picture("three honours beside a kill", 0.3f);

        // Their news and the kill's fill the chat corner, whose rows keep above the free-look button.
        var freeLook = (RectTransform)BattleCameraController.sInstance.FreedomCameraController!.Transform;
        Assert.True(freeLook.SceneObject.ActiveInHierarchy);
        var rows = Shown<UIChatMessageItem>(SceneObject.FindFirst<VoiceButton>()!.ChatItemParent);
        Assert.True(rows.Length >= 6, $"{rows.Length} rows of news.");
        Assert.DoesNotContain(rows, row => row.RectTransform.ScreenRect.Overlaps(freeLook.ScreenRect));
        var bodies = Shown<ShipInf>(Hud.MarkerOfShip).Where(label => label.Body.SceneObject.ActiveInHierarchy);
        Assert.DoesNotContain(bodies, label =>
            rows.Any(row => row.RectTransform.ScreenRect.Overlaps(label.Body.ScreenRect))
        );
        // Nor does a row stand whole over the letter of a capture point behind it.
        var letters = UISceneSeizeFlagItem.Shown.Select(point => point.SeizeItem.RectTransform.ScreenRect).ToArray();
        Assert.DoesNotContain(rows, row =>
            letters.Any(row.RectTransform.ScreenRect.Overlaps)
            && row.SceneObject.GetComponent<CanvasGroup>()?.Alpha != VoiceButton.GivenWayAlpha
        );
        player.Picture("the news above the free-look button", 0);

        player.WaitUntil(() => Check(() => seen.IsSupersetOf(names)), 30, "all nine honours, in turn");

        Preferences.SetInt(GlobalDefine.FREEDOMCAMERASTATE, 0);
    }

    /// <summary>
    /// The officer's box of a lesson in the first battle is drawn over the HUD: the label of a ship whose place lies under
    /// it gives way while it stands, rather than show cut off at its edge.
    /// </summary>
    [Scenario]
    public static void No_label_of_a_ship_is_cut_off_under_the_box_of_a_lesson(Player player)
    {
        FirstBattleScenarios.IntoTheFirstBattle(player);
        var own = player.Room.Ships.Single(ship => !ship.IsBot);
        var enemy = player.Room.Ships.First(ship => ship.Side != own.Side);
        DialogController? lesson = null;
        player.WaitUntil(
            () =>
                (lesson = SceneObject.FindAll<DialogController>().Find(box => box.SceneObject.ActiveInHierarchy))
                != null,
            30,
            "a lesson"
        );
        Avatar.Trans.Position = enemy.Position with { Z = enemy.Position.Z - 60 };
        ShipInf? label = null;
        player.WaitUntil(
            () =>
                (label = Shown<ShipInf>(Hud.MarkerOfShip).FirstOrDefault(label => label.IsEnemy && IsWhole(label)))
                != null,
            30,
            "an enemy's label"
        );
        player.Wait(1);

        // Her label comes under the box, as the view swings or she sails: it gives way, and is back once it is clear.
        var box = lesson!.DialogGroups;
        var place = box.AnchoredPosition;
        var body = label!.OnScreen(label.Plate(), Scale);
        box.AnchoredPosition += (body.Center - box.ScreenRect.Center) / Scale;
        player.Step();
        Assert.True(box.ScreenRect.Overlaps(label.OnScreen(label.Plate(), Scale)));
        Assert.False(label.Body.SceneObject.ActiveInHierarchy, "The label is cut off under the lesson.");
        player.Picture("a label under the lesson", 0);
        box.AnchoredPosition = place;
        player.Step();
        Assert.True(IsWhole(label), "The label stays hidden once the lesson is clear of it.");

        static bool IsWhole(ShipInf label) =>
            label.SceneObject.ActiveInHierarchy && label.Body.SceneObject.ActiveInHierarchy;
    }

    private static float Scale => Screen.Height / Hud.UIResolution.Y;

    [Scenario]
    public static void Rebuilding_the_skill_bar_leaves_no_second_skill_of_one_kind_behind(Player player)
    {
        EnterBattle(player, Account.Veteran, GAME_MODE.GmTeamMultiFlag);
        var skills = BattleDataManager.sInstance.CurrShipSkillInfo!;
        player.WaitUntil(() => Hud.SkillSelect.ShipSkillButtonDic.Count > 0, 5, "the skill bar");
        var first = skills.First(skill => skill.PlaneSkillType == 0);
        skills.Init(
            new ship_skill_info_rsp
            {
                Skills = { new ship_skill_info_rsp.Types.skill_info { SkillId = (uint)first.SkillId } },
            }
        );
        player.Expect("Some Type Skill");
        int Buttons() => Hud.SkillSelect.GetComponentsInChildren<UIShipSkillButton>().Length;

        Hud.SkillSelect.OnRerevive();
        var built = Buttons();
        Hud.SkillSelect.OnRerevive();
        player.Wait(0.1f);

        Assert.Equal(skills.Count(), built);
        Assert.Equal(built, Buttons());
    }

    /// <summary>
    /// The word on a blow that the own ship takes stands over her bow, clear of the health bar at the bottom and of the
    /// outline of the ship in it, in a narrow window and in a wide one.
    /// </summary>
    [Scenario]
    public static void The_word_on_a_blow_taken_stands_clear_of_the_health_bar(Player player)
    {
        EnterBattle(player, Account.Veteran, GAME_MODE.GmTeamMultiFlag);
        foreach (var (width, height) in new[] { (1280, 720), (2520, 1080) })
        {
            player.Resize(width, height);
            player.Step();
            foreach (var share in new[] { 0.03f, 0.08f })
            {
                Hud.DamageShow.CreateDamageTip(Avatar, (int)(Avatar.Property.Hp * share));
                player.Wait(0.4f);
                var word = Hud.DamageShow.DamageTip.Hint.TipText;
                var bar = ((RectTransform)Hud.HpController.Transform).ScreenRect;
                Assert.True(word.Alpha > 0.5f, "The word on the blow is not shown.");
                Assert.False(
                    word.RectTransform.ScreenRect.Overlaps(bar),
                    $"\"{word.Value}\" at {word.RectTransform.ScreenRect} lies on the health bar at {bar}."
                );
                player.Picture($"{word.Value} at {width}x{height}", 0);
            }
        }
    }

    /// <summary>
    /// A kill's card at the right edge never hides the label of a team-mate whose place lies under it: the label shows,
    /// and the card gives way, faint, as it stands and as it fades out, until the label is clear of it. The ribbons,
    /// the damage counter and the unfolded shell choice hide such a label instead.
    /// </summary>
    [Scenario]
    public static void A_kill_card_over_a_team_mates_label_gives_way_to_it(Player player)
    {
        EnterBattle(player, Account.Veteran, GAME_MODE.GmTeamMultiFlag);
        var room = player.Room;
        var own = room.Seats[0].Ship;
        var enemy = room.Ships.First(ship => ship.Side != own.Side);
        ShipInf? label = null;
        player.WaitUntil(
            () =>
                (label = Shown<ShipInf>(Hud.MarkerOfShip).FirstOrDefault(label => !label.IsEnemy && IsWhole(label)))
                != null,
            30,
            "an ally's label"
        );
        player.Server.Call(() =>
        {
            room.Strike(enemy, (uint)enemy.Life, own);
            room.Sink(enemy, own);
        });
        UIShipKillTypeItem? card = null;
        player.WaitUntil(
            () => (card = Shown<UIShipKillTypeItem>(Hud.ShipTopTip.KillTypeParent).FirstOrDefault()) != null,
            10,
            "the kill's card"
        );
        player.WaitUntil(() => card!.CanvasGroup!.Alpha >= 1, 5, "the card to stand");

        // The feed is brought over the label: the label stays, and the card goes faint over it, standing and fading.
        var feed = (RectTransform)Hud.ShipTopTip.KillTypeParent;
        var faint = feed.SceneObject.GetComponent<CanvasGroup>();
        var place = feed.AnchoredPosition;
        void BringOverTheLabel()
        {
            var body = label!.OnScreen(label.Plate(), Scale);
            feed.AnchoredPosition += (body.Center - card!.RectTransform.ScreenRect.Center) / Scale;
            player.Step();
            player.Step();
            Assert.True(card.RectTransform.ScreenRect.Overlaps(label.OnScreen(label.Plate(), Scale)));
            Assert.True(label.Body.SceneObject.ActiveInHierarchy, "The card hides the team-mate's label.");
            Assert.Equal(VoiceButton.GivenWayAlpha, faint?.Alpha);
        }
        BringOverTheLabel();
        player.Picture("a kill card over a team-mate's label", 0);
        player.WaitUntil(() => card!.CanvasGroup!.Alpha < 0.8f, 10, "the card to fade");
        BringOverTheLabel();
        Assert.True(card!.CanvasGroup!.Alpha is > 0 and < 1, $"The card is not fading: {card.CanvasGroup.Alpha}.");
        // Clear of every label, it is whole again.
        feed.AnchoredPosition = place + new Vector2(Screen.Width, 0) / Scale;
        player.Step();
        player.Step();
        Assert.Equal(1, faint!.Alpha);
        feed.AnchoredPosition = place;
        player.WaitUntil(() => !card.SceneObject.ActiveInHierarchy, 5, "the card to go");
        Assert.True(IsWhole(label!), "The label is not whole once the card is gone.");

        // The ribbon that the sinking earned hides it, and so does the damage counter above the ribbons once it shows.
        var counter = (RectTransform)Hud.HitTargetInfoController.Transform;
        var ribbon = Shown<UIHitTargetItem>(Hud.HitTargetInfoController).First().RectTransform;
        var home = counter.AnchoredPosition;
        var damage = (RectTransform)Hud.HitTargetInfoController.DamageGroup.Transform;
        var mate = label!;
        foreach (var box in new[] { ribbon, damage }.Where(box => box.SceneObject.ActiveInHierarchy))
        {
            var body = mate.OnScreen(mate.Plate(), Scale);
            counter.AnchoredPosition += (body.Center - box.ScreenRect.Center) / Scale;
            player.Step();
            Assert.True(box.ScreenRect.Overlaps(mate.OnScreen(mate.Plate(), Scale)));
            Assert.False(mate.Body.SceneObject.ActiveInHierarchy, $"The label shows under {box.SceneObject.Name}.");
            player.Picture($"a label under {box.SceneObject.Name}", 0);
            counter.AnchoredPosition = home;
            player.Step();
            Assert.True(IsWhole(mate), "The label stays hidden once the ribbons are clear of it.");
        }

        // And under the shells to choose from, that unfold to the left of the shell button, but not once they fold.
        var shells = Hud.Gun1BulletTypeList;
        shells.ExtendBulletList(extend: true, instant: true);
        player.Step();
        var choice = Shown<UIBulletSelectItem>(shells).First().RectTransform.ScreenRect;
        var spot = new Rect(choice.Center - new Vector2(2), new Vector2(4));
        Assert.False(((RectTransform)shells.Transform).ScreenRect.Overlaps(spot), "The choice lies on the button.");
        Assert.True(Hud.ControlsCover(spot), "A label would show under the shells to choose from.");
        shells.ExtendBulletList(extend: false, instant: true);
        player.Step();
        Assert.False(Hud.ControlsCover(spot), "The folded shells still hide what lies where they were.");

        static bool IsWhole(ShipInf label) =>
            label.SceneObject.ActiveInHierarchy && label.Body.SceneObject.ActiveInHierarchy;
    }

    private static void EnterBattle(Player player, Account account, GAME_MODE mode)
    {
        player.SignIn(account);
        player.Arrange(new(Seed: 7, Mode: mode));
        player.EnterBattle();
        player.WaitUntil(() => Hud.IsBattleStarted, 5, "the display");
    }
}
