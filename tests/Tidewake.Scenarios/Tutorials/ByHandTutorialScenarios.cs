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

    // A person's moves come about this far apart, and the mouse moves by at most so many counts at a time.
    private const float Pace = 0.3f;
    private const float MostCounts = 40;

    private static BattleCameraController Rig => BattleCameraController.sInstance;
    private static InGameTutorialManager Lessons => InGameTutorialManager.sInstance;

    [Scenario(NeedsWindow = true, OnlyByName = true)]
    public static void A_stranger_finishes_the_gunnery_school_by_hand(Player player)
    {
        player.SignIn(Account.Veteran);
        var hands = player.Hands;
        hands.Click(UIManager.sInstance.TopBar.TaskButtonHint!);
        var page = player.WaitFor<UITask>();
        player.Wait(1);
        hands.Click("Achievements");
        var list = page.ArchivementListViewPage;
        player.WaitUntil(() => list.DataSource.Any(row => row.Id == GunSchoolTask), 10, "the training task");
        list.ScrollTo(list.DataSource.ToList().FindIndex(row => row.Id == GunSchoolTask));
        UITaskItem? item = null;
        player.WaitUntil(
            () => (item = list.VisibleItems.FirstOrDefault(i => i.TaskData?.Id == GunSchoolTask)) != null,
            10,
            "the training task"
        );
        player.Wait(1);
        hands.Click(item!.TaskOpenBtn.Transform);
        var level = SchoolScenarios.Opened(player);
        player.Wait(2);
        player.Picture("gun school opening", 0);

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
        // Both guns at once: a double click of the fire button.
        var fire = InGameHudManager.sInstance.MountGroupController.TriggerButton;
        var button = player.PointOf(fire);
        hands.Move(button);
        player.Wait(Pace);
        hands.Press(Key.MouseLeft);
        hands.Press(Key.MouseLeft);
        var moving = (WaitTargetMove)allIn.NextStep!;
        player.WaitUntil(() => moving.IsRunning, 10, "the moving target");
        ReadOn(player, hands, () => !moving.Dialog!.SceneObject.ActiveInHierarchy, 30, "the moving target's words");
        player.Picture("moving target", 1);

        // A key takes the mouse; then it aims at the marker ahead of her bow, and its button fires.
        hands.Press(Key.W);
        player.Wait(Pace);
        Assert.True(Input.IsPointerCaptured, "The mouse was not taken for aiming.");
        var target = level.TargetShip1!;
        var hull = target.Property.CurrentHp;
        var guns = CurrentBattle.Avatar!.MountsOf(ShipMountGroupType.NAVAL_GUN);
        var salvos = 0;
        for (var end = Time.Now + 240; target.IsAlive() && moving.IsRunning && Time.Now < end; )
        {
            var marker = target.Trans.Position + target.Trans.Forward * moving.PredictDistance;
            var onIt = AimAt(player, hands, marker);
            if (onIt && guns.Any(gun => gun.MountListener.CanTrigger()))
            {
                hands.Press(Key.MouseLeft);
                if (salvos++ == 0)
                    player.Picture("first salvo", 0.5f);
            }
            player.Wait(Pace);
        }
        Console.WriteLine($"{salvos} salvos, the target's hull {hull} -> {target.Property.CurrentHp}.");
        Assert.False(moving.IsRunning, $"The target is still afloat after {salvos} salvos.");
        player.Picture("final hit", 1);

        var pass = SchoolScenarios.LastOf(level.Steps[0]!);
        player.WaitUntil(() => pass.IsRunning, 30, "the last word");
        ReadOn(player, hands, () => player.IsInHarbour, 60, "the harbour");
        player.OnServer(account =>
            Assert.True(Tidewake.Server.Tasks.TaskLists.Book(account).Progress.GetValueOrDefault(GunSchoolTask) >= 1)
        );
        player.Picture("harbour", 1);
    }

    [Scenario(NeedsWindow = true, OnlyByName = true)]
    public static void A_stranger_plays_the_first_battle_by_hand_and_names_the_role(Player player)
    {
        (player.SkipsFirstGuide, player.SkipsTutorials) = (false, false);
        player.Arrange(new Arrangement(Seed: 3, Map: 1));
        player.AccountsToCome(Account.New);
        player.StartGame();
        player.PressStart();
        player.WaitUntil(() => InGameHudManager.sInstance?.IsBattleStarted == true, 120, "the first battle");
        var hands = player.Hands;

        Lesson(player, "LOC_GUIDE_OUT_FIRE", 1011, () => hands.Press(Key.T));
        player.Picture("fire out", 0);
        Lesson(player, "LOC_GUIDE_SPEED_UP", 1012, () => HoldFor(player, hands, Key.W, 1.5f));
        Lesson(player, "LOC_GUIDE_TURN_RIGHT", 1013, () => HoldFor(player, hands, Key.D, 1.5f));
        player.Picture("under way", 0);

        // The enemy comes into sight sooner if the captain sails towards it.
        var own = player.Room.Ships.Single(ship => !ship.IsBot);
        var enemy = player.Room.Ships.First(ship => ship.Side != own.Side);
        CurrentBattle.Avatar!.Trans.Position = enemy.Position with { Z = enemy.Position.Z - 60 };
        player.WaitFor(FirstBattleScenarios.Said("LOC_GUIDE_AIM"), 30);
        Assert.True(Input.IsPointerCaptured, "The mouse does not swing the view.");
        for (var move = 0; move < 60 && !Lessons.CompletedIds.Contains(1014); move++)
        {
            TowardsNearest(player, hands);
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
        player.Server.Call(() => player.Room.Hurt(own, (uint)(own.Life - own.MaxLife * 0.4f), enemy));
        Lesson(player, "LOC_GUIDE_REPAIR", 1018, () => hands.Press(Key.R));
        player.Picture("repaired", 0.5f);

        // The rest of the battle, arranged: the enemy goes down.
        foreach (var bot in player.Room.Ships.Where(ship => ship.Side != own.Side && ship.IsAfloat))
            player.Server.Call(() =>
            {
                player.Room.Hurt(bot, (uint)bot.Life, own);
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
        player.WaitFor<UISubmitRoleName>(30);
        player.Wait(1);
        hands.Click(Loc.Text("LOC_RANDOM_NAME"));
        player.Wait(1);
        player.Picture("naming", 0);
        hands.Click(Loc.Text("LOC_TAKE_COMMAND"));
        player.WaitForHarbour(60);
        player.WaitUntil(
            () => PlayerDataManager.sInstance.TutorialDataManger.Contains(GlobalDefine.TUTORIAL_FIRST_GUIDE_ID),
            10,
            "the first guide reported done"
        );
        player.OnServer(account => Assert.True(account.Get<Tidewake.Server.Players.Role>().HasChosenName));
        player.Picture("harbour", 1);
    }

    [Scenario(NeedsWindow = true, OnlyByName = true)]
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
        ReadOn(player, hands, () => player.IsInHarbour, 60, "the harbour");
        player.OnServer(account =>
            Assert.True(Tidewake.Server.Tasks.TaskLists.Book(account).Progress.GetValueOrDefault(ShellSchoolTask) >= 1)
        );

        level = EnterByHand(player, hands, TorpedoSchoolTask);
        var tubes = (SwitchTorpedo)level.Steps[0]!.NextStep!;
        ReadOn(
            player,
            hands,
            () => tubes.IsRunning && !tubes.Dialog!.SceneObject.ActiveInHierarchy,
            60,
            "the tubes lesson"
        );
        player.Wait(1);
        player.Picture("torpedo switch", 0);
        hands.Click(
            InGameHudManager
                .sInstance.MountGroupController.GunMountBtnGroups.GetComponentsInChildren<UIMountGroupButton>()
                .First(button => button.MountGroupType == MountGroupBtnType.TORPEDO)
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
        ReadOn(player, hands, () => player.IsInHarbour, 60, "the harbour");
        player.OnServer(account =>
            Assert.True(
                Tidewake.Server.Tasks.TaskLists.Book(account).Progress.GetValueOrDefault(TorpedoSchoolTask) >= 1
            )
        );
    }

    // A school opened by hand from its training task among the task page's achievements.
    private static LocalGuildLevelManager EnterByHand(Player player, Hands hands, int task)
    {
        hands.Click(UIManager.sInstance.TopBar.TaskButtonHint!);
        var page = player.WaitFor<UITask>();
        player.Wait(1);
        hands.Click("Achievements");
        var list = page.ArchivementListViewPage;
        player.WaitUntil(() => list.DataSource.Any(row => row.Id == task), 10, "the training task");
        list.ScrollTo(list.DataSource.ToList().FindIndex(row => row.Id == task));
        UITaskItem? item = null;
        player.WaitUntil(
            () => (item = list.VisibleItems.FirstOrDefault(i => i.TaskData?.Id == task)) != null,
            10,
            "the training task"
        );
        player.Wait(1);
        hands.Click(item!.TaskOpenBtn.Transform);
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
