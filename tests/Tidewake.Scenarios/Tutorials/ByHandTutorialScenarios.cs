using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

/// <summary>
/// The gunnery school and the first battle, played through the display server's own keyboard and mouse into the real
/// window at a person's pace: a look, then a move. Nothing is pressed inside the engine; only what would otherwise
/// take a stranger many minutes of sailing is arranged.
/// </summary>
public static class ByHandTutorialScenarios
{
    private const int GunSchoolTask = 300;
    private const int CarrierSchoolTask = 303;

    // A person's moves come about this far apart, and the mouse moves by at most so many counts at a time.
    private const float Pace = 0.3f;
    private const float MostCounts = 40;

    // A loaded machine's frames, and the pace of a person who looks before each move.
    private const float SlowFrameSeconds = 1f / 8;
    private const float PersonsPace = 1;
    private const float StillAfterLaunch = 3;

    private static BattleCameraController Rig => BattleCameraController.sInstance;
    private static InGameTutorialManager Lessons => InGameTutorialManager.sInstance;

    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void A_stranger_finishes_the_gunnery_school_by_hand(Player player)
    {
        player.SignIn(Account.Veteran);
        var hands = player.Hands;
        var level = EnterByHand(player, hands, GunSchoolTask);
        SchoolScenarios.HandsTheHulkOver(player, level);

        // The words are read a box at a time, and the main guns are chosen where the hand points.
        var allIn = (AllInAttack)level.Steps[0]!.NextStep!.NextStep!;
        ReadOn(player, hands, () => allIn.IsRunning, 60, "the all-in lesson");
        ReadOn(
            player,
            hands,
            () => !allIn.Dialog!.SceneObject.ActiveInHierarchy && allIn.HandHint!.ActiveInHierarchy,
            30,
            "the hand on the fire button"
        );
        player.Picture("all in", 0);
        // Both guns at once: a double click, on the sea, of the button that the fire button names.
        hands.Move(new Vector2(Screen.Width / 2f, Screen.Height * 0.4f));
        player.Wait(Pace);
        hands.Press(Key.MouseLeft);
        hands.Press(Key.MouseLeft);
        player.WaitUntil(() => !allIn.HandHint!.ActiveInHierarchy, 2, "the all-in salvo");
        SchoolScenarios.EveryTurretFired();
        var moving = (WaitTargetMove)allIn.NextStep!;
        player.WaitUntil(() => moving.IsRunning, 10, "the moving target");
        ReadOn(player, hands, () => !moving.Dialog!.SceneObject.ActiveInHierarchy, 30, "the moving target's words");
        player.Picture("moving target", 1);

        // The mouse aims at the marker on her fore part, and its button fires.
        Assert.True(Input.IsPointerCaptured, "The mouse was not taken for aiming.");
        var target = level.TargetShip1!;
        var hull = target.Property.CurrentHp;
        var guns = CurrentBattle.Avatar!.MountsOf(ShipMountGroupType.NAVAL_GUN);
        var (salvos, struck, before) = (0, 0, hull);
        var began = Time.Now;
        for (var end = Time.Now + 240; target.IsAlive() && moving.IsRunning && Time.Now < end; )
        {
            var marker = target.Trans.Position + target.Trans.Forward * moving.PredictDistance;
            var onIt = AimAt(player, hands, marker);
            if (onIt && guns.Any(gun => gun.MountListener.CanTrigger()))
            {
                // A salvo's shells land before the guns are loaded again.
                if (target.Property.CurrentHp < before)
                    struck++;
                if (salvos > 0)
                    Console.WriteLine($"  {(target.Property.CurrentHp < before ? "struck" : "missed")}");
                before = target.Property.CurrentHp;
                var laid = GunSightController.sInstance.CurrentSightPosition - target.Trans.Position;
                Console.Write(
                    $"salvo {salvos + 1}: her course {target.Trans.EulerAngles.Y:0}, "
                        + $"range {(target.Trans.Position - CurrentBattle.Avatar!.Trans.Position).XZ.Length():0.0}, the sight "
                        + $"{Vector3.Dot(laid.Flat, target.Trans.Forward.Flat):0.0} ahead of her middle and {Vector3.Dot(laid.Flat, target.Trans.Right.Flat):0.0} to her right;"
                );
                // The all-in salvo, as the lesson before taught.
                hands.Press(Key.MouseLeft);
                hands.Press(Key.MouseLeft);
                var course = target.Trans.EulerAngles.Y;
                if (salvos++ == 0)
                    player.Picture("first salvo", 0.5f);
                else
                    player.Wait(Pace);
                // The shells have come down by now: how far she turned while they flew.
                Console.Write(
                    $" she turned {MathF.Abs(Maths.DeltaAngle(course, target.Trans.EulerAngles.Y)):0} degrees as they flew;"
                );
                continue;
            }
            player.Wait(Pace);
        }
        if (target.Property.CurrentHp < before)
            struck++;
        Console.WriteLine($"  {(target.Property.CurrentHp < before ? "struck" : "missed")}");
        Console.WriteLine(
            $"{salvos} salvos in {Time.Now - began:F0} s, {struck} striking, the target's hull {hull} -> {target.Property.CurrentHp}."
        );
        Assert.False(moving.IsRunning, $"The target is still afloat after {salvos} salvos.");
        // Who aims at the marker strikes her with most of his salvos.
        Assert.True(struck * 3 >= salvos * 2, $"Only {struck} of {salvos} salvos on the marker struck her.");
        player.Picture("final hit", 1);

        var pass = SchoolScenarios.LastOf(level.Steps[0]!);
        player.WaitUntil(() => pass.IsRunning, 30, "the last word");
        AshoreWithTheTask(player, hands, GunSchoolTask);
        player.Picture("harbour", 1);
    }

    /// <summary>
    /// The turn lesson answered with the display's own right arrow, held for a second and let go, as a person does who
    /// reads "right arrow" in its words: the rudder comes back amidships as he lets go, and she sails straight on.
    /// </summary>
    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void A_stranger_turns_with_the_right_arrow_by_hand_and_sails_straight_on(Player player)
    {
        var hands = IntoTheFirstBattle(player);
        Lesson(player, "LOC_GUIDE_OUT_FIRE", 1011, () => hands.Press(Key.T));
        Lesson(player, "LOC_GUIDE_SPEED_UP", 1012, () => HoldFor(player, hands, Key.W, 1.5f));
        var helm = CurrentBattle.Avatar!;
        var heading = helm.Trans.EulerAngles.Y;
        Lesson(player, "LOC_GUIDE_TURN_RIGHT", 1013, () => HoldFor(player, hands, Key.Right, 1.0f));
        Assert.True(Maths.DeltaAngle(heading, helm.Trans.EulerAngles.Y) > 2, "The right arrow did not turn her.");
        player.WaitUntil(() => helm.Engine.CurrentAngular == 0, 3, "the rudder amidships");
        heading = helm.Trans.EulerAngles.Y;
        player.Wait(10);
        Assert.Equal(heading, helm.Trans.EulerAngles.Y, 0.01f);
        player.Picture("straight on", 0);
    }

    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void A_stranger_plays_the_first_battle_by_hand_and_names_the_role(Player player)
    {
        var hands = IntoTheFirstBattle(player);

        Lesson(player, "LOC_GUIDE_OUT_FIRE", 1011, () => hands.Press(Key.T));
        player.Picture("fire out", 0);
        Lesson(player, "LOC_GUIDE_SPEED_UP", 1012, () => HoldFor(player, hands, Key.W, 1.5f));
        Lesson(player, "LOC_GUIDE_TURN_RIGHT", 1013, () => HoldFor(player, hands, Key.D, 1.5f));
        player.Picture("under way", 0);
        // Let go through the display's own keyboard, the rudder comes back amidships and she sails straight on.
        var helm = CurrentBattle.Avatar!;
        player.WaitUntil(() => helm.Engine.CurrentAngular == 0, 3, "the rudder amidships");
        var heading = helm.Trans.EulerAngles.Y;
        player.Wait(5);
        Assert.Equal(heading, helm.Trans.EulerAngles.Y, 0.01f);

        // The enemy comes into sight sooner if the captain sails towards it.
        var own = player.Room.Ships.Single(ship => !ship.IsBot);
        var enemy = player.Room.Ships.First(ship => ship.Side != own.Side);
        CurrentBattle.Avatar!.Trans.Position = enemy.Position with { Z = enemy.Position.Z - 60 };
        player.WaitFor(FirstBattleScenarios.Said("LOC_GUIDE_AIM"), 30);
        Assert.True(Input.IsPointerCaptured, "The mouse does not swing the view.");
        // The sight laid on her hull as the words say, then the view swung on.
        for (var move = 0; move < 60 && GunSightController.sInstance.CurrentTargetForTutorial == null; move++)
        {
            if (BattleManager.sInstance.GetVisibleEnemyShips() is { Count: > 0 } seen)
                AimAt(player, hands, seen.MinBy(ship => ship.ShipProperty.DistanceToAvatar)!.Trans.Position);
            player.Wait(Pace);
        }
        for (var move = 0; move < 10 && !Lessons.CompletedIds.Contains(1014); move++)
        {
            hands.Push(new Vector2(MostCounts, 0));
            player.Wait(Pace);
        }
        FirstBattleScenarios.Learnt(player, 1014);

        Lesson(player, "LOC_GUIDE_FIRE_GUNS", 1015, () => hands.Press(Key.MouseLeft));
        player.Picture("first salvo", 0.5f);
        Lesson(player, "LOC_GUIDE_TELESCOPE", 1016, () => hands.Press(Key.LeftShift));
        player.Picture("telescope", 0.5f);
        // The broadside waits for a ship in the sight: the captain keeps the nearest one there.
        var salvo = FirstBattleScenarios.Said("LOC_GUIDE_SALVO");
        for (var look = 0; look < 120 && !player.Sees(salvo); look++)
        {
            if (GunSightController.sInstance.CurrentTarget == null)
                TowardsNearest(player, hands);
            player.Wait(Pace);
        }
        Lesson(player, "LOC_GUIDE_SALVO", 1017, () =>
        {
            hands.Press(Key.MouseLeft);
            hands.Press(Key.MouseLeft);
        });
        player.Server.Call(() => player.Room.Strike(own, (uint)(own.Life - own.MaxLife * 0.4f), enemy));
        StrokeAcrossTheRepairBox(player, hands);
        Lesson(player, "LOC_GUIDE_REPAIR", 1018, () => hands.Press(Key.R));
        player.WaitUntil(() => Input.IsPointerCaptured, 3, "the mouse taken again after the repair");
        player.Wait(1.5f);
        var after = Rig.TakeTurns().By(ViewTurner.Hand);
        Console.WriteLine(
            $"Once the repair kit's box shut and the mouse was taken again, the still hand turned {after:F2}."
        );
        Assert.Equal(0, after);
        player.Picture("repaired", 0.5f);

        // The rest of the battle, arranged: the enemy goes down.
        foreach (var bot in player.Room.Ships.Where(ship => ship.Side != own.Side && ship.IsAfloat))
            player.Server.Call(() =>
            {
                player.Room.Strike(bot, (uint)bot.Life, own);
                player.Room.Sink(bot, own);
            });
        // The closing words stand whole, one after the other, while the captain still clicks as he fired.
        player.WaitFor(FirstBattleScenarios.Said("LOC_GUIDE_END_1"), 30);
        player.Picture("well fought", 0);
        for (var shot = 0; shot < 4; shot++)
        {
            hands.Press(Key.MouseLeft);
            player.Wait(Pace);
        }
        player.WaitFor(FirstBattleScenarios.Said("LOC_GUIDE_END_2"), 20);
        player.Picture("going ashore", 0);
        NameTheRoleByHand(player, hands);
        player.WaitUntil(
            () => PlayerDataManager.sInstance.TutorialDataManger.Contains(GlobalDefine.TUTORIAL_FIRST_GUIDE_ID),
            10,
            "the first guide reported done"
        );
        player.OnServer(account => Assert.True(account.Get<Tidewake.Server.Players.Role>().HasChosenName));
        player.Picture("harbour", 1);
    }

    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void A_stranger_finishes_the_shell_and_torpedo_schools_by_hand(Player player)
    {
        const int ShellSchoolTask = 302;
        const int TorpedoSchoolTask = 301;
        player.SignIn(Account.Veteran);
        var hands = player.Hands;

        var level = EnterByHand(player, hands, ShellSchoolTask);
        var switcher = (APHESwitcherStep)level.Steps[0]!.NextStep!;
        ReadOn(
            player,
            hands,
            () => switcher.IsRunning && !switcher.Dialog!.SceneObject.ActiveInHierarchy,
            60,
            "the switcher"
        );
        player.Picture("shell switcher", 0);
        var shells = InGameHudManager.sInstance.Gun1BulletTypeList;
        hands.Click(shells.CurrBullet);
        player.WaitUntil(() => switcher.NextStep!.IsRunning, 5, "the choice of shells");
        player.Wait(1);
        hands.Click(shells.BulletListRoot.Find("He")!.SceneObject.GetComponent<UIBulletSelectItem>()!);
        var fire = (CommonFireClickStep)switcher.NextStep!.NextStep!;
        player.WaitUntil(() => fire.IsRunning, 5, "the fire lesson");
        var target = level.TargetShip1!;
        var hull = target.Property.CurrentHp;
        FireByHand(player, hands, () => target.Property.CurrentHp < hull, 60, "a hit");
        player.Picture("shell school hit", 1);
        var free = (FreeShootStep)fire.NextStep!;
        ReadOn(
            player,
            hands,
            () => free.IsRunning && !free.Dialog!.SceneObject.ActiveInHierarchy,
            30,
            "the free firing"
        );
        FireByHand(player, hands, () => !target.IsAlive(), 180, "the target sunk");
        player.Picture("shell school sunk", 1);
        AshoreWithTheTask(player, hands, ShellSchoolTask);

        level = EnterByHand(player, hands, TorpedoSchoolTask);
        var tubes = (SwitchTorpedo)level.Steps[0]!.NextStep!;
        ReadOn(
            player,
            hands,
            () => tubes.IsRunning && !tubes.Dialog!.SceneObject.ActiveInHierarchy,
            60,
            "the tubes lesson"
        );
        // Its words read, the lesson still shows what to press while the captain looks for it.
        player.Wait(3);
        Assert.True(
            tubes.HandHint is { ActiveInHierarchy: true },
            "Once its words are read the tubes lesson shows nothing."
        );
        player.Picture("torpedo switch", 0);
        hands.Click(
            SchoolScenarios.GroupButton(
                InGameHudManager.sInstance.MountGroupController.GunMountBtnGroups,
                MountGroupBtnType.TORPEDO
            )
        );
        var launch = (TorpedoAttack)tubes.NextStep!;
        player.WaitUntil(() => launch.IsRunning, 5, "the torpedoes chosen");
        ReadOn(player, hands, () => !launch.Dialog!.SceneObject.ActiveInHierarchy, 30, "the launch lesson's words");
        // The hulk lies on the beam: a key takes the mouse, and the mouse swings the view onto her.
        var hulk = level.TargetShip1!;
        hands.Press(Key.W);
        for (var move = 0; move < 60 && MathF.Abs(FirstBattleScenarios.OffTheView(hulk.Trans.Position)) > 2; move++)
        {
            var counts = FirstBattleScenarios.OffTheView(hulk.Trans.Position) * 0.7f / Rig.CurrentMoveFactor.X;
            hands.Push(new Vector2(Math.Clamp(counts, -MostCounts, MostCounts), 0));
            player.Wait(Pace);
        }
        player.Picture("torpedo aimed", 0);
        var hits = (WaitTorpedoHitStep)launch.NextStep!;
        for (var press = 0; press < 10 && !hits.IsRunning; press++)
        {
            hands.Press(Key.MouseLeft);
            player.Wait(1);
        }
        Assert.True(hits.IsRunning, "No spread away.");
        player.WaitUntil(() => !hulk.IsAlive() || hulk.Property.CurrentHp <= 0, 40, "the hulk sunk");
        player.Picture("hulk sunk", 1);
        AshoreWithTheTask(player, hands, TorpedoSchoolTask);
    }

    // A school opened by hand from its training task among the task page's achievements.
    private static LocalGuildLevelManager EnterByHand(Player player, Hands hands, int task)
    {
        hands.Click(UIManager.sInstance.TopBar.TaskButtonHint!);
        var page = player.WaitFor<UITask>();
        player.Wait(1);
        hands.Click("Achievements");
        var item = SchoolScenarios.TrainingTask(player, page, task);
        player.Wait(1);
        hands.Click(item.TaskOpenBtn.Transform);
        var level = SchoolScenarios.Opened(player);
        player.Wait(2);
        player.Picture($"school {task} opening", 0);
        return level;
    }

    // Clicks the fire button that the lesson points at whenever it is there, a person's second or so apart.
    private static void FireByHand(Player player, Hands hands, Func<bool> done, float seconds, string what)
    {
        var fire = InGameHudManager.sInstance.MountGroupController.TriggerButton;
        for (var end = Time.Now + seconds; !done() && Time.Now < end; )
        {
            if (fire.SceneObject.ActiveInHierarchy)
                hands.Click(fire);
            player.Wait(1.5f);
        }
        Assert.True(done(), $"No {what} in {seconds} s.");
    }

    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void A_stranger_declines_the_school_offers_by_hand_and_finds_them_on_the_task_page(Player player)
    {
        player.SkipsTutorials = false;
        player.SignIn();
        var hands = player.Hands;
        var top = UIManager.sInstance.TopBar;
        var offers = HarbourTutorials
            .Trainings.Select(training => FirstBattleScenarios.Said($"LOC_TUTORIAL_{training.Tutorial}_2"))
            .ToArray();
        if (player.Run == 1)
        {
            // The first lesson, read and done by hand.
            player.RaiseTo(2);
            player.WaitFor<DialogController>();
            TutorialFingerController? finger = null;
            for (var tap = 0; tap < 10 && (finger = SceneObject.FindFirst<TutorialFingerController>()) == null; tap++)
            {
                player.Wait(1);
                hands.Click(new Vector2(Screen.Width / 2f, Screen.Height * 0.6f));
            }
            player.WaitUntil(() => finger!.Frame.SceneObject.ActiveInHierarchy, 10, "the finger");
            player.Wait(1);
            hands.Click(top.MatchButton.ModeButton);
            player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the lesson's reward");
            player.Wait(1);
            hands.Click(Loc.Text("LOC_OK"));
            player.Wait(1);
            hands.Press(Key.Escape);
            player.Wait(1);

            // The way back from the kinds of battle offers the gunnery school already, at level 2.
            var seen = new List<string>();
            player.Wait(3);
            seen.Add(Offered(player, offers) ?? throw new ScenarioFailure("No school offered on the first return."));
            Assert.Equal(offers[0], seen[0]);
            player.Picture("offer 1", 0);
            hands.Click(Loc.Text("LOC_TUTORIAL_NO"));
            player.Wait(2);

            // Every school is open at level 5, which a new captain reaches in his first hour. Each offer comes once,
            // one a return; answered "Not now" it stays away, over returns to the home page and from battles alike,
            // and after the game starts anew; no offer takes a click meant for what lies beneath.
            player.RaiseTo(5);
            for (var visit = 0; visit < 8; visit++)
            {
                player.Wait(3);
                if (Offered(player, offers) is { } offer)
                {
                    Assert.DoesNotContain(offer, seen);
                    seen.Add(offer);
                    player.Picture("offer " + seen.Count, 0);
                    hands.Click(Loc.Text("LOC_TUTORIAL_NO"));
                    player.Wait(2);
                    Assert.DoesNotContain(SceneObject.FindAll<DialogController>(), box =>
                        box.SceneObject.ActiveInHierarchy
                    );
                }
                // One battle among the visits: what the harbour pops up after a battle is not the offers' business.
                if (visit != 1)
                    HomeByHand(player, hands);
                else
                {
                    player.EnterBattle();
                    BattleManager.sInstance.ReturnToPort();
                    player.WaitForHarbour();
                    ShutTheRewardPanel(player, hands);
                }
            }
            Assert.Equal(offers.Length, seen.Count);
            Console.WriteLine($"{seen.Count} offers, each once.");
            player.Restart();
        }
        // The game started again does not ask again: the schools wait on the task page.
        player.Wait(3);
        Assert.Null(Offered(player, offers));
        HomeByHand(player, hands);
        player.Wait(3);
        Assert.Null(Offered(player, offers));
        var level = EnterByHand(player, hands, CarrierSchoolTask);
        Assert.Equal(LocalGuildLevelManager.GUILD_SCENE_TYPE.CV_TUTORIAL, level.TutorialType);
        player.Picture("school from the task page", 0);
    }

    // The offer of a school that the home page shows, read on to its question by hand; none when no box speaks.
    private static string? Offered(Player player, string[] offers)
    {
        var box = SceneObject.FindAll<DialogController>().FirstOrDefault(box => box.SceneObject.ActiveInHierarchy);
        if (box == null)
            return null;
        for (
            var tap = 0;
            tap < 10 && !(box.SelectGroup!.ActiveInHierarchy && box.CurrentState == DialogState.WAITING);
            tap++
        )
        {
            player.Hands.Click(new Vector2(Screen.Width / 2f, Screen.Height * 0.6f));
            player.Wait(1);
        }
        Assert.True(box.SelectGroup!.ActiveInHierarchy, "The box asks nothing.");
        return offers.FirstOrDefault(player.Sees) ?? throw new ScenarioFailure("The box offers no school.");
    }

    // The first purchase's reward, which the harbour shows after a battle: the captain shuts it.
    private static void ShutTheRewardPanel(Player player, Hands hands)
    {
        for (var look = 0; look < 12; look++)
        {
            if (
                SceneObject
                    .FindAll<VelmFirstRechargeRewardPanel>()
                    .FirstOrDefault(panel => panel.CloseButton.SceneObject.ActiveInHierarchy) is
                { } reward
            )
            {
                player.Wait(1);
                hands.Click(reward.CloseButton);
            }
            player.Wait(0.5f);
        }
    }

    // To another page and back to the home page, as a captain looks round the harbour.
    private static void HomeByHand(Player player, Hands hands)
    {
        ShutTheRewardPanel(player, hands);
        hands.Click("Package");
        player.WaitUntil(
            () => UIManager.sInstance.CurrentPage is { PageType: not UIPAGE_TYPE.SHIPWAREHOUSE_PAGE, FadedIn: true },
            10,
            "the package page"
        );
        player.Wait(1);
        hands.Press(Key.Escape);
        HarbourTutorialScenarios.WaitForTheHomePage(player);
    }

    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void A_stranger_finishes_the_carrier_school_by_hand(Player player) =>
        FlyingSchoolByHand(player, Pace);

    /// <summary>
    /// As on a loaded machine, at eight frames a second, with a look and a move about a second apart: the view from above
    /// follows nothing, so it stands where the hand left it after every launch, and in the finishing lesson each push of
    /// the mouse moves it, after the strikes as before them.
    /// </summary>
    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void A_stranger_plays_the_flying_school_at_a_persons_pace_on_slow_frames(Player player)
    {
        player.FrameSeconds = SlowFrameSeconds;
        FlyingSchoolByHand(player, PersonsPace);
    }

    private static void FlyingSchoolByHand(Player player, float pace)
    {
        player.SignIn(Account.Veteran);
        var hands = player.Hands;
        var level = EnterByHand(player, hands, CarrierSchoolTask);
        var squadron = (SelectPlaneStep)level.Steps[0]!.NextStep!;
        ReadOn(
            player,
            hands,
            () =>
                squadron.IsRunning
                && !squadron.Dialog!.SceneObject.ActiveInHierarchy
                && squadron.HandHint!.ActiveInHierarchy,
            60,
            "the hand on the squadron"
        );
        player.Wait(1);
        hands.Click(SchoolScenarios.GroupButton(squadron.TempParent!.SceneObject, MountGroupBtnType.FIGHTER));
        var deck = (SelectPlaneStep)squadron.NextStep!;
        player.WaitUntil(() => deck.IsRunning, 5, "the deck lesson");
        ReadOn(
            player,
            hands,
            () => !deck.Dialog!.SceneObject.ActiveInHierarchy && deck.HandHint!.ActiveInHierarchy,
            30,
            "the hand on the deck"
        );
        player.Wait(1);
        player.Picture("deck", 0);
        hands.Click(
            deck.TempParent!.GetComponentsInChildren<UIPlaneMountInfo>()
                .First(slot => slot.ShipPlaneMount?.ShipMountType == ShipMountGroupType.PLANE_DIVE)
        );
        var aim = (BomberLockEnemy)deck.NextStep!;
        player.WaitUntil(() => aim.IsRunning, 5, "the aiming lesson");
        ReadOn(player, hands, () => !aim.Dialog!.SceneObject.ActiveInHierarchy, 30, "the aiming lesson's words");
        // Above the carrier a key takes the mouse, which then carries the view over the sea.
        hands.Press(Key.W);
        player.Wait(pace);
        for (var move = 0; move < 80 && aim.IsRunning; move++)
        {
            Overhead(hands, aim.TargetPoint.Position);
            player.Wait(pace);
        }
        Assert.False(aim.IsRunning, "The strike is not aimed on the mark.");
        player.Picture("aimed from above", 0);
        var strike = (WaitPlaneHintStep)aim.NextStep!;
        player.WaitUntil(() => strike.IsRunning, 5, "the strike lesson");
        ReadOn(player, hands, () => !strike.Dialog!.SceneObject.ActiveInHierarchy, 30, "the strike lesson's words");
        var target = level.TargetShip1!;
        var hull = target.Property.CurrentHp;
        var weapons = InGameHudManager.sInstance.MountGroupController;
        player.WaitUntil(
            () => weapons.CurrentShipPlane?.MountListener.CanTrigger() == true,
            60,
            "the deck ready to launch"
        );
        player.Wait(1);
        // The aiming lesson has put the battle's input away, so the mouse is free: the strike goes from the button.
        Assert.False(Input.IsPointerCaptured, "The mouse stays taken while the battle's input is off.");
        hands.Click(weapons.TriggerButton);
        HoldsStillAfterLaunch(player);
        Assert.True(weapons.CurrentShipPlane?.PlaneHost != null, "The mouse's button launched no squadron.");
        player.WaitUntil(() => target.Property.CurrentHp < hull, 90, "the squadron's hits");
        player.Picture("strike hits", 0);

        var direction = (DiveSpawnTorpedoPointStep)strike.NextStep!;
        player.WaitUntil(() => direction.IsRunning, 30, "the attack direction lesson");
        ReadOn(player, hands, () => !direction.Dialog!.SceneObject.ActiveInHierarchy, 30, "the direction's words");
        var circle = InGameHudManager.sInstance.AcRange.CurrentSightCircle!;
        // The squadron that struck is still out and the deck not ready: the fan and its arrows are away, and the lesson
        // says so rather than asking for a drag that nothing on the screen would take.
        Assert.False(circle.DiveTriggerArea.SceneObject.ActiveInHierarchy, "The fan is back before the squadron.");
        player.Wait(1);
        player.Picture("deck readying", 0);
        Assert.True(direction.DeckHint!.ActiveInHierarchy, "Nothing says what the lesson waits for.");
        Assert.False(direction.Hint!.ActiveInHierarchy, "A drag is asked for while there is nothing to drag.");
        Assert.False(direction.LeftArrowHint!.SceneObject.ActiveInHierarchy, "An arrow points at nothing.");
        Assert.False(direction.RightArrowHint!.SceneObject.ActiveInHierarchy, "An arrow points at nothing.");
        player.WaitUntil(() => circle.DiveTriggerArea.SceneObject.ActiveInHierarchy, 60, "the fan back");
        player.Wait(1);
        Assert.True(direction.Hint.ActiveInHierarchy && !direction.DeckHint.ActiveInHierarchy, "No word to drag.");
        player.Picture("attack direction", 0);
        // As a person drags with the display server's mouse: the button held down on the arrows at the rim, the mouse
        // pushed round the circle by a few pixels a second apart, then let go; again until the fan points at the target.
        for (var turn = 0; turn < 24 && direction.IsRunning; turn++)
        {
            var centre = circle.RectTransform.ScreenRect.Center;
            var handle = circle.DiveTriggerArea.ScreenRect.Center;
            var seen = Rig.TargetCamera.WorldToViewportPoint(target.Trans.Position);
            var (fan, wanted) = (centre - handle, new Vector2(seen.X, seen.Y) * Screen.Size - centre);
            var off = MathF.Atan2(fan.X * wanted.Y - fan.Y * wanted.X, Vector2.Dot(fan, wanted));
            var step = Math.Clamp(off, -12 * MathF.PI / 180, 12 * MathF.PI / 180);
            var arm = handle - centre;
            var (was, before) = (handle, circle.DiveAttackDir);
            hands.Move(handle);
            hands.Hold(Key.MouseLeft);
            for (var part = 1; part <= 4; part++)
            {
                player.Wait(1);
                var (sin, cos) = MathF.SinCos(step * part / 4);
                var next = centre + new Vector2(arm.X * cos - arm.Y * sin, arm.X * sin + arm.Y * cos);
                hands.Push(next - was);
                was = next;
            }
            player.Wait(1);
            hands.Release(Key.MouseLeft);
            Assert.True(
                !direction.IsRunning || Vector3.Distance(before, circle.DiveAttackDir) > 0.01f,
                $"A drag of {float.RadiansToDegrees(step):F0} degrees round the rim left the attack direction where it was."
            );
            player.Wait(pace);
        }
        Assert.False(direction.IsRunning, "The attack direction is not turned onto the target.");

        var pass = (Trainning4WaitPassStep)direction.NextStep!;
        player.WaitUntil(() => pass.IsRunning, 5, "the finishing lesson");
        ReadOn(player, hands, () => !pass.Dialog!.SceneObject.ActiveInHierarchy, 30, "the finishing lesson's words");
        var (pushes, launches) = (0, 1);
        for (var end = Time.Now + 240; target.IsAlive() && Time.Now < end; )
        {
            var (from, wasPushed) = (Centre, Overhead(hands, target.Trans.Position));
            player.Wait(pace);
            if (wasPushed)
            {
                pushes++;
                Assert.True(
                    Vector3.Distance(from, Centre) > 0.5f,
                    $"A push of the mouse after {launches} launches left the view where it was."
                );
            }
            if (weapons.CurrentShipPlane is { PlaneHost: null } ready && ready.MountListener.CanTrigger())
            {
                hands.Press(Key.MouseLeft);
                launches++;
                HoldsStillAfterLaunch(player);
            }
        }
        Assert.True(pushes > 0, "The finishing lesson was played without moving the view.");
        Assert.False(target.IsAlive(), "The target is still afloat.");
        player.Picture("target sunk", 0);
        player.WaitUntil(() => pass.EndDialog.SceneObject.ActiveInHierarchy, 10, "the last word");
        AshoreWithTheTask(player, hands, CarrierSchoolTask);
    }

    private static Vector3 Centre => GunSightController.sInstance.CurrentCenterRayPosition;

    // Above the carrier, one move of the mouse the way the point lies, seen from above; none once it is within a unit.
    private static bool Overhead(Hands hands, Vector3 point)
    {
        var off = (point - Centre) with { Y = 0 };
        if (off.Length() < 1)
            return false;
        hands.Push(Vector2.Normalize(new Vector2(off.X, off.Z)) * MathF.Min(MostCounts, off.Length() * 8));
        return true;
    }

    /// <summary>
    /// While the squadron takes off and flies, with the hand at rest, the view from above stays on the sea it was on: a
    /// view that followed the squadron would carry the sight, and the next strike, onto empty water.
    /// </summary>
    private static void HoldsStillAfterLaunch(Player player)
    {
        var aimed = Centre;
        for (var end = Time.Now + StillAfterLaunch; Time.Now < end; )
        {
            player.Wait(0.25f);
            Assert.True(
                Vector3.Distance(aimed, Centre) < 0.01f,
                $"The view moved by itself after a launch, from {aimed} to {Centre}."
            );
        }
    }

    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void A_stranger_finishes_the_first_level_by_hand_and_names_the_role(Player player)
    {
        player.SignIn(Account.New);
        // No harbour entry leads here: the level is loaded by its name, and played by hand from there.
        SceneManager.LoadLevel(GlobalDefine.TUTORIAL_SCENE_NAME);
        var level = SchoolScenarios.Opened(player);
        var hands = player.Hands;
        var forward = (MoveForwardMode6Step)level.Steps[0]!;
        ReadOn(player, hands, () => !forward.Dialog!.SceneObject.ActiveInHierarchy, 30, "the first words");
        player.Picture("first level", 0);
        var turn = (TurningMode6Step)forward.NextStep!;
        for (var press = 0; press < 6 && !turn.IsRunning; press++)
        {
            hands.Press(Key.W);
            player.Wait(1);
        }
        player.WaitUntil(() => turn.IsRunning, 40, "the turn");
        ReadOn(player, hands, () => !turn.Dialog!.SceneObject.ActiveInHierarchy, 30, "the turn's words");
        var sail = (FreeMoveMode6Step)turn.NextStep!;
        hands.Hold(Key.D);
        player.WaitUntil(() => sail.IsRunning, 30, "the bow round to the east");
        hands.Release(Key.D);
        ReadOn(player, hands, () => !sail.Dialog!.SceneObject.ActiveInHierarchy, 30, "the free sailing's words");
        player.Picture("free sailing", 0);
        var look = (LookAroundStep)sail.NextStep!;
        for (var press = 0; press < 3 && CurrentBattle.Avatar!.Engine.PlayerSpeedGears < 1; press++)
        {
            hands.Press(Key.W);
            player.Wait(1);
        }
        player.WaitUntil(() => look.IsRunning, 90, "the marked water");
        ReadOn(player, hands, () => !look.Dialog!.SceneObject.ActiveInHierarchy, 30, "the look round's words");
        player.Picture("look round", 0);
        // A key takes the mouse, which swings the view round astern.
        hands.Press(Key.S);
        for (var move = 0; move < 120 && look.IsRunning; move++)
        {
            hands.Push(new Vector2(MostCounts, 0));
            player.Wait(Pace);
        }
        Assert.False(look.IsRunning, "The view never came round.");
        var lockOn = (LockEnemy)look.NextStep!.NextStep!;
        player.WaitUntil(() => lockOn.IsRunning, 10, "the lock lesson");
        ReadOn(player, hands, () => !lockOn.Dialog!.SceneObject.ActiveInHierarchy, 30, "the lock lesson's words");
        player.Wait(lockOn.HintDuration + 0.5f);
        player.Picture("lock on", 0);
        for (var move = 0; move < 120 && lockOn.IsRunning; move++)
        {
            hands.Push(new Vector2(lockOn.DragHint!.ActiveSelf ? MostCounts / 2 : -MostCounts / 2, 0));
            player.Wait(Pace);
        }
        Assert.False(lockOn.IsRunning, "The enemy never came into the sight.");

        var fire = (AttackStep)lockOn.NextStep!;
        player.WaitUntil(() => fire.IsRunning, 5, "the fire lesson");
        ReadOn(
            player,
            hands,
            () => !fire.Dialog!.SceneObject.ActiveInHierarchy && fire.HandHint!.ActiveInHierarchy,
            30,
            "the hand on the fire button"
        );
        player.Wait(1);
        hands.Click(InGameHudManager.sInstance.MountGroupController.TriggerButton);
        var returnFire = (EnemyAttack01)fire.NextStep!;
        player.WaitUntil(() => returnFire.IsRunning, 5, "the return fire");
        ReadOn(player, hands, () => !returnFire.IsRunning, 30, "the return fire's words");
        var burning = (AvatarOnFire)returnFire.NextStep!;
        player.WaitUntil(() => burning.OnFireDialog!.SceneObject.ActiveInHierarchy, 10, "the fire");
        player.Picture("on fire", 0);
        ReadOn(player, hands, () => Time.Scale == 0, 30, "the pause at the item bar");
        player.Wait(1);
        var finish = (AttackStep2)burning.NextStep!;
        // Its key, as in battle: the mouse aims, so the captain does not reach for the pointer.
        var item = SceneObject.Find(TutorialItems.DamageControl.ToString())!.GetComponent<UIPropItem>()!;
        Assert.Equal("T", item.GetComponent<HotKeySlot>()!.CapText.Value);
        player.Picture("damage control's key", 0);
        hands.Press(Key.T);
        player.WaitUntil(() => finish.IsRunning, 10, "the fire put out");
        ReadOn(player, hands, () => !finish.Dialog!.SceneObject.ActiveInHierarchy, 30, "the last lesson's words");
        var finalHit = (CinematicStep)finish.NextStep!;
        FireByHand(player, hands, () => finalHit.IsRunning, 120, "the final hit");
        player.Picture("final hit", 0.5f);
        var naming = (WaitCreateRole)finalHit.NextStep!;
        player.WaitUntil(() => naming.IsRunning, 30, "the last word");
        ReadOn(player, hands, () => SceneObject.FindFirst<UISubmitRoleName>() != null, 30, "the naming page");
        NameTheRoleByHand(player, hands);
        player.OnServer(account => Assert.True(account.Get<Tidewake.Server.Players.Role>().HasChosenName));
        player.Picture("harbour", 1);
    }

    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void A_first_battle_won_by_taking_the_enemy_base_ends_with_its_closing_words_whole(Player player)
    {
        var hands = IntoTheFirstBattle(player);
        var room = player.Room;
        var own = room.Ships.Single(ship => !ship.IsBot);
        var theirs = player.Server.Call(() => room.Points.Single(point => point.IsBase && point.Holder != own.Side));
        // Arranged: taught the rest, as far as the battle knows, so that their base may be taken, the captain sits in it,
        // and their ships are kept far from it, until it is his.
        player.Server.Call(() => room.HasLessonsLeft = () => false);
        for (var second = 0; second < 200 && !player.Server.Call(() => room.IsOver); second++)
        {
            player.Server.Call(() =>
            {
                own.Position = theirs.Position;
                foreach (var enemy in room.Ships.Where(ship => ship.Side != own.Side && ship.IsAfloat))
                    enemy.Position = theirs.Position + new System.Numerics.Vector3(0, 0, theirs.Radius * 4);
            });
            player.Wait(1);
        }
        Assert.Equal(BATTLE_OVER_TYPE.Captured, player.Server.Call(() => room.Ending));
        player.WaitFor(FirstBattleScenarios.Said("LOC_GUIDE_END_1"), 30);
        player.Picture("base taken", 0);
        player.WaitFor(FirstBattleScenarios.Said("LOC_GUIDE_END_2"), 20);
        player.Picture("going ashore after the base", 0);
        NameTheRoleByHand(player, hands);
    }

    // A new captain's first battle, from the start of the game, with its guide and lessons.
    private static Hands IntoTheFirstBattle(Player player)
    {
        FirstBattleScenarios.IntoTheFirstBattle(player);
        return player.Hands;
    }

    // The naming page, answered with a random name, and on into the harbour.
    private static void NameTheRoleByHand(Player player, Hands hands)
    {
        player.WaitFor<UISubmitRoleName>(30);
        player.Wait(1);
        hands.Click(Loc.Text("LOC_RANDOM_NAME"));
        player.Wait(1);
        player.Picture("naming", 0);
        hands.Click(Loc.Text("LOC_TAKE_COMMAND"));
        player.WaitForHarbour(60);
    }

    // A school's last words read on to the reward that its task paid, whose OK the hand presses to go ashore.
    private static void AshoreWithTheTask(Player player, Hands hands, int task)
    {
        ReadOn(player, hands, () => SceneObject.FindFirst<UIGetRewardBox>() is { IsOpen: true }, 60, "the reward");
        SchoolScenarios.PaidAndAshore(player, task, _ => hands.Click(Loc.Text("LOC_OK")));
    }

    // Pushes of the hand at a person's pace while the repair kit's box comes up and frees the mouse: those made while it
    // was taken turn the view whole as they come, the rest nothing, then or later.
    private static void StrokeAcrossTheRepairBox(Player player, Hands hands)
    {
        Rig.TakeTurns();
        hands.Push(new Vector2(-MostCounts, 0));
        player.Wait(Pace);
        var each = Rig.TakeTurns().By(ViewTurner.Hand);
        var (taken, free) = (0, 0);
        for (var push = 0; push < 40 && free < 3; push++)
        {
            _ = Input.IsPointerCaptured ? taken++ : free++;
            hands.Push(new Vector2(-MostCounts, 0));
            player.Wait(Pace);
        }
        player.WaitFor(FirstBattleScenarios.Said("LOC_GUIDE_REPAIR"), 40);
        player.Wait(0.5f);
        var turned = Rig.TakeTurns().By(ViewTurner.Hand);
        Console.WriteLine(
            $"{taken} pushes with the mouse taken, then {free} free: the hand turned {turned:F2}, {each:F2} a push."
        );
        Assert.False(Input.IsPointerCaptured, "The repair kit's box did not free the mouse.");
        Assert.True(free > 0 && each < 0, "The repair kit's box never came up while the hand moved.");
        // The engine may hear of the box a frame after the window did: one push more or less.
        Assert.InRange(turned / each, taken - 1.01f, taken + 1.01f);
    }

    // Waits for the lesson's words, looks at them a moment, does what they ask and waits until it counts.
    private static void Lesson(Player player, string words, int id, Action act)
    {
        player.WaitFor(FirstBattleScenarios.Said(words), 40);
        player.Wait(1);
        act();
        FirstBattleScenarios.Learnt(player, id);
    }

    private static void HoldFor(Player player, Hands hands, Key key, float seconds)
    {
        hands.Hold(key);
        player.Wait(seconds);
        hands.Release(key);
    }

    // Swings the view a little towards the nearest enemy in sight, or to the right when none is seen.
    private static void TowardsNearest(Player player, Hands hands)
    {
        var seen = BattleManager.sInstance.GetVisibleEnemyShips();
        var off =
            seen.Count == 0
                ? 20
                : seen.Select(ship => FirstBattleScenarios.OffTheView(ship.Trans.Position)).MinBy(MathF.Abs);
        var counts = off * 0.7f / Rig.CurrentMoveFactor.X;
        hands.Push(new Vector2(Math.Clamp(counts, -MostCounts, MostCounts), 0));
    }

    // One move of the mouse towards the point, as a hand follows a ship with the sight; answers whether the sight
    // already lay on it.
    private static bool AimAt(Player player, Hands hands, Vector3 point)
    {
        var sight = GunSightController.sInstance;
        if (Vector3.Distance(sight.CurrentSightPosition.Flat, point.Flat) < 1)
            return true;
        var error =
            Quaternion.LookRotation(point - Rig.TargetCamTrans.Position).EulerAngles - Rig.TargetCamTrans.EulerAngles;
        var counts = new Vector2(Maths.DeltaAngle(0, error.Y), -Maths.DeltaAngle(0, error.X)) / Rig.CurrentMoveFactor;
        hands.Push(Vector2.Clamp(counts * 0.7f, new Vector2(-MostCounts), new Vector2(MostCounts)));
        player.Step();
        return Vector3.Distance(sight.CurrentSightPosition.Flat, point.Flat) < 1;
    }

    // Clicks the words on, a second apart, until the lesson has moved on.
    private static void ReadOn(Player player, Hands hands, Func<bool> done, float seconds, string what)
    {
        var words = new Vector2(Screen.Width / 2f, Screen.Height * 0.7f);
        for (var end = Time.Now + seconds; !done() && Time.Now < end; )
        {
            hands.Click(words);
            player.Wait(1);
        }
        Assert.True(done(), $"No {what} in {seconds} s.");
    }
}
