namespace Tidewake.Scenarios;

/// <summary>The schools, each played by mouse from the harbour and back.</summary>
public static class SchoolScenarios
{
    private const int ShellSchoolTask = 302;
    internal const int GunSchoolTask = 300;
    internal const int TorpedoSchoolTask = 301;
    private const int CarrierSchoolTask = 303;

    [Scenario]
    public static void The_shell_school_is_played_to_the_harbour(Player player)
    {
        player.SignIn(Account.Veteran);
        var level = EnterByTask(player, ShellSchoolTask);
        player.Wait(2);
        player.Picture("opening");
        Assert.Equal(LocalGuildLevelManager.BaseProgress(level.TutorialType) + 1, LocalGuildLevelManager.sProgress);
        Assert.False(InGameHudManager.sInstance.HpController.SceneObject.ActiveSelf);
        player.OnServer(account => Assert.Equal(300u, account.Get<Tidewake.Server.Tasks.TrainingRecord>().LastStep));

        TapThrough(player, level.Steps[0]!);
        var switcher = (APHESwitcherStep)level.Steps[0]!.NextStep!;
        player.WaitUntil(() => switcher.IsRunning, 10, "the switcher lesson");
        player.Wait(1);
        player.Picture("switcher");
        // The guns are loaded with armour-piercing, as the captain says and as the choice that locks it needs.
        var shells = InGameHudManager.sInstance.Gun1BulletTypeList;
        Assert.Equal(Loc.Text("LOC_BULLET_TYPE_AP"), shells.CurrBullet.Name.Value);
        var loaded = shells
            .BulletListRoot.GetComponentsInChildren<UIBulletSelectItem>()
            .Where(item => item.SelectToggle.IsOn);
        Assert.Equal(nameof(BULLET_TYPE.Ap), Assert.Single(loaded).Name);
        // Outside English a sentence types at half the pace, so a tap may only finish it and the box stays over the HUD.
        TapThrough(player, switcher.Dialog!);
        player.Click(InGameHudManager.sInstance.Gun1BulletTypeList.CurrBullet);
        player.WaitUntil(() => switcher.NextStep!.IsRunning, 5, "the choice of shells");
        player.Wait(1);
        player.Click(
            InGameHudManager
                .sInstance.Gun1BulletTypeList.BulletListRoot.Find("He")!
                .SceneObject.GetComponent<UIBulletSelectItem>()!
        );
        var fire = (CommonFireClickStep)switcher.NextStep!.NextStep!;
        player.WaitUntil(() => fire.IsRunning, 5, "the fire lesson");
        player.Wait(1);
        HandPointsAt(player, fire.HandHint!, fire);
        player.Picture("fire");
        var target = level.TargetShip1!;
        var hull = target.Property.CurrentHp;
        FireUntil(player, () => target.Property.CurrentHp < hull, "a hit");
        Assert.False(fire.Hint!.ActiveSelf, "the fire hint stays");
        player.Wait(2);
        player.Picture("burning");
        TapThrough(player, fire);
        var free = (FreeShootStep)fire.NextStep!;
        player.WaitUntil(() => free.Dialog!.SceneObject.ActiveInHierarchy, 5, "the free firing");
        TapThrough(player, free.Dialog!);

        FireUntil(player, () => !target.IsAlive(), "the target sunk", seconds: 120);
        player.Wait(2);
        player.Picture("sunk");
        var pass = level.Steps.Length > 0 ? LastOf(level.Steps[0]!) : null;
        player.WaitUntil(() => pass!.IsRunning, 10, "the last word");
        TapThrough(player, ((DialogStep)pass!).Dialog!);
        PaidAndAshore(player, ShellSchoolTask);

        TorpedoSchool(player);
    }

    // The torpedo school, from its opening to the harbour: the tubes chosen, a spread fired and its hits watched.
    private static void TorpedoSchool(Player player)
    {
        var level = EnterByTask(player, TorpedoSchoolTask);
        player.Wait(2);
        player.Picture("torpedo opening");
        TapThrough(player, level.Steps[0]!);
        var tubes = (SwitchTorpedo)level.Steps[0]!.NextStep!;
        player.WaitUntil(() => tubes.IsRunning, 10, "the tubes lesson");
        TapThrough(player, tubes.Dialog!);
        // Its box read and gone, the lesson still shows what to press: a hand on the torpedo button, until it is.
        Assert.True(tubes.HandHint != null, "Once its box is read, the tubes lesson shows nothing to press.");
        HandPointsAt(player, tubes.HandHint, tubes);
        var torpedoButton = GroupButton(
            InGameHudManager.sInstance.MountGroupController.GunMountBtnGroups,
            MountGroupBtnType.TORPEDO
        );
        Assert.Equal(torpedoButton.Transform, tubes.HandTarget);
        player.Wait(1);
        player.Picture("weapon switch");
        player.Click(
            GroupButton(InGameHudManager.sInstance.MountGroupController.GunMountBtnGroups, MountGroupBtnType.TORPEDO)
        );
        var launch = (TorpedoAttack)tubes.NextStep!;
        player.WaitUntil(() => launch.IsRunning, 5, "the torpedoes chosen");
        // The hulk lies out of sight on the beam, and the words that ask for the spread say on which side.
        var target = level.TargetShip1!;
        Assert.True(OffTheView(target.Trans.Position) > 45, "The hulk is not out of sight to starboard.");
        Assert.Contains("starboard", Loc.Text("LOC_GUILD2_FIRE", LOC_TYPE.l_dialog));
        player.Wait(2);
        player.Picture("launch words");
        // The words say that she lies still, and to lay the sight on her, not ahead of her.
        var spokenAt = target.Trans.Position;
        TapThrough(player, launch.Dialog!);
        // Arrows at the side of the screen show the way round to her, to starboard.
        var arrows = launch.GetComponentInChildren<TargetBearingArrows>()!;
        Assert.True(arrows.RightArrow!.ActiveInHierarchy && !arrows.LeftArrow!.ActiveInHierarchy);
        player.Picture("hulk on the beam");
        // Her steering shows but is switched off: the mouse is offered with the fire key, not with the engine's.
        var desktop = SceneObject.FindAll<DesktopControls>().Single();
        Assert.False(desktop.TakeHint.ActiveInHierarchy, "The torpedo school offers to get under way.");
        Assert.True(desktop.FireHint.ActiveInHierarchy, "The torpedo school offers no way to take the mouse.");
        // Fire pressed while no tube bears sends nothing, and the school waits on: it speaks of no running torpedoes.
        var hull = target.Property.CurrentHp;
        var hits = (WaitTorpedoHitStep)launch.NextStep!;
        player.Click(InGameHudManager.sInstance.MountGroupController.TriggerButton);
        player.Wait(2);
        Assert.True(launch.IsRunning && !hits.IsRunning, "The school took a press that sent no spread for a launch.");
        // The view swings onto her before the spread goes.
        OntoHer(player, target);
        player.Wait(0.5f);
        Assert.False(arrows.RightArrow.ActiveInHierarchy || arrows.LeftArrow.ActiveInHierarchy, "Arrows over her.");
        HandPointsAt(player, launch.HandHint!, launch);
        player.Picture("tubes");
        Assert.True(Vector3.Distance(spokenAt, target.Trans.Position) < StillWithin, "The hulk that lies still moves.");
        // A spread that runs past her, towed clear as it goes, is not her sinking: the school asks for another.
        var berth = target.Trans.Position;
        player.WaitUntil(TubesReady, 30, "the tubes ready");
        player.Click(InGameHudManager.sInstance.MountGroupController.TriggerButton);
        player.WaitUntil(() => hits.IsRunning, 5, "the first spread away");
        target.Trans.Position = berth + new Vector3(0, 0, -TowedClear);
        player.WaitUntil(() => launch.IsRunning, 30, "the launch asked for again");
        Assert.Equal(hull, target.Property.CurrentHp);
        Assert.False(hits.NextStep!.IsRunning, "The school passed a hulk that no torpedo struck.");
        player.Picture("spread missed");
        target.Trans.Position = berth;
        TapThrough(player, launch.Dialog!);
        OntoHer(player, target);
        player.WaitUntil(TubesReady, 60, "the tubes reloaded");
        player.Click(InGameHudManager.sInstance.MountGroupController.TriggerButton);
        player.WaitUntil(() => hits.IsRunning, 5, "the spread away");
        // The words of the running torpedoes come before they strike, and the shots that watch her go down after.
        player.WaitFor(FirstBattleScenarios.Said("LOC_GUILD2_WAIT"), 3);
        Assert.Equal(hull, target.Property.CurrentHp);
        Assert.False(hits.Cinematic!.SceneObject.ActiveSelf, "The shots watch her before a torpedo has struck.");
        player.Picture("torpedoes running");
        player.WaitUntil(() => !target.IsAlive() || target.Property.CurrentHp <= 0, 30, "the hulk sunk");
        Assert.True(hits.Cinematic.SceneObject.ActiveSelf, "No shots watch her go down.");
        // The shots keep her in the picture from the start, as they fly too.
        var outOfShot = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            var seen = Camera.Main!.WorldToViewportPoint(target.Trans.Position);
            if (seen.Z <= 0 || seen.X is <= 0.1f or >= 0.9f || seen.Y is <= 0.1f or >= 0.9f)
                outOfShot++;
            player.Step();
        }
        Assert.True(outOfShot == 0, $"The sinking hulk out of the shot {outOfShot} frames.");
        player.Picture("hulk sunk");
        var pass = (WaitPassStep)hits.NextStep!;
        // Her going down is said once the shots have watched it.
        player.WaitUntil(() => pass.IsRunning, 40, "the last word");
        Assert.False(CinematicState.IsAnyPlaying, "The school says she is going down while the shots still watch her.");
        TapThrough(player, pass.Dialog!);
        PaidAndAshore(player, TorpedoSchoolTask);
    }

    private static void OntoHer(Player player, ShipController target) =>
        DragUntil(
            player,
            () => MathF.Abs(OffTheView(target.Trans.Position)) < 2,
            () => MathF.Sign(OffTheView(target.Trans.Position)),
            "the view on the hulk"
        );

    // Her loop, at her speed, and half her length.
    private const float LapSeconds = 25;
    private const float HulkHalfLength = 2.75f;

    /// <summary>
    /// The target lies whole in the middle of the view, below the officer's box and above the HUD at the foot, and near
    /// enough to be seen for a ship rather than a mark under the sight: broadside on she spans some 70 pixels of 1280.
    /// </summary>
    internal static void PlainlyInView(ShipController target, string when)
    {
        var lens = Camera.Main!;
        var half = target.Trans.Forward * HulkHalfLength;
        var ends = new[] { target.Trans.Position + half, target.Trans.Position - half }
            .Select(lens.WorldToViewportPoint)
            .ToArray();
        Assert.True(
            ends.All(end =>
                end.Z is > 0 and < NearEnough && end.X is > 0.15f and < 0.85f && end.Y is > 0.15f and < 0.68f
            ),
            $"The hulk lies at {ends[0]} to {ends[1]} of the view when {when}."
        );
    }

    // From the camera: she lay 53 to 75 away once, a sliver on the horizon.
    private const float NearEnough = 48;

    // Far enough astern of her berth that a spread aimed at her runs past.
    private const float TowedClear = 60;

    private static bool TubesReady() =>
        Array.Exists(CurrentBattle.Avatar!.MountsOf(ShipMountGroupType.TORPEDO), tube =>
            tube.MountListener.CanTrigger()
        );

    /// <summary>The all-in salvo came from every main turret: the hulk lies where they all bear, and each reloads.</summary>
    public static void EveryTurretFired()
    {
        var idle = CurrentBattle
            .Avatar!.MountsOf(ShipMountGroupType.NAVAL_GUN)
            .Where(gun => gun.MountListener is not ShipCDListener { IsInCoolDownTime: true })
            .Select(gun => gun.MountId)
            .ToList();
        Assert.True(idle.Count == 0, $"The all-in salvo left the turrets {string.Join(", ", idle)} silent.");
    }

    /// <summary>
    /// A new captain who sails for the gunnery school straight from his first battle sails the school, not that
    /// battle over again: the school is made by no match of the server's, so the last record that the server made,
    /// the first battle's, is not the school's, and its lessons, its closing words and its naming of a captain stay
    /// out of the school. They ran in it, and left him on a naming page that said he had a captain already.
    /// </summary>
    [Scenario]
    public static void A_school_sailed_straight_from_the_first_battle_is_not_the_first_battle(Player player)
    {
        player.SignIn(Account.Veteran);
        // The record that the first battle's match leaves, as he comes home from it.
        PlayerDataManager.sInstance.MatchManager.OnMatchGame(
            new rsp_match_game { Result = (int)MATCH_RESULT.MrOk, GameMode = GAME_MODE.GmPveGuide }
        );
        Assert.True(InGameTutorialManager.IsGuideMode, "The harbour no longer reads the first battle's record.");
        EnterByTask(player, GunSchoolTask);
        player.Wait(3);
        player.Picture("gun school after the first battle");
        Assert.False(HudMatch.IsGuided, "The school was taken for the first battle.");
        Assert.Null(SceneObject.FindFirst<InGameTutorialManager>());
        BattleManager.sInstance.ReturnToPort();
        player.WaitForHarbour();
        player.Wait(3);
        Assert.Null(SceneObject.FindFirst<UISubmitRoleName>());
        player.Picture("home from the school");
    }

    [Scenario]
    public static void The_gunnery_and_flying_schools_are_played_from_their_tasks_to_the_harbour(Player player)
    {
        player.SignIn(Account.Veteran);
        // A battle left at once is still fought when the first school ends: its captain comes home all the same.
        player.EnterBattle();
        BattleManager.sInstance.ReturnToPort();
        player.WaitForHarbour();
        var level = EnterByTask(player, GunSchoolTask);
        player.Wait(2);
        player.Picture("gun opening");
        var allIn = ToTheAllInLesson(player, level);
        HandPointsAt(player, allIn.HandHint!, allIn);
        // She has no engine to get under way with: the mouse is offered with the fire key.
        var desktop = SceneObject.FindAll<DesktopControls>().Single();
        Assert.False(desktop.TakeHint.ActiveInHierarchy);
        Assert.True(desktop.FireHint.ActiveInHierarchy);
        var target = level.TargetShip1!;
        PlainlyInView(target, "asked for the all-in salvo");
        player.Picture("all in");
        // The pointer that tapped the captain's words away stands over the line that took their place: a press made
        // there passes through it to the sea, where a click fires as the fire button does.
        var words = ((RectTransform)allIn.Hint!.Transform).ScreenRect.Center;
        Assert.NotNull(EventSystem.HitTest(words)?.SceneObject.GetComponentInParent<CustomTouchPad>());
        var fireButton = InGameHudManager.sInstance.MountGroupController.TriggerButton;
        player.Click(fireButton);
        player.Click(fireButton);
        EveryTurretFired();
        player.Wait(2.5f);
        var moving = (WaitTargetMove)allIn.NextStep!;
        player.WaitUntil(() => moving.IsRunning, 10, "the moving target");
        TapThrough(player, moving.Dialog!);
        var start = target.Trans.Position;
        player.Wait(2);
        player.Picture("moving target");
        // Once the words are read she sails her loop on her own, and a whole lap of it lies in the view that the
        // school handed over, without a touch of the mouse.
        player.WaitUntil(() => Vector3.Distance(start, target.Trans.Position) > 5, 20, "the target under way");
        player.Picture("target under way");
        for (var look = 0; look < LapSeconds * 2 && target.IsAlive(); look++)
        {
            PlainlyInView(target, $"{look / 2f} s into her loop");
            player.Wait(0.5f);
        }
        // The lesson asks for a lead, so the sea drags the view round as in battle.
        var rig = BattleCameraController.sInstance;
        var view = rig.TargetCamTrans.EulerAngles.Y;
        var sea = new Vector2(Screen.Size.X * 0.75f, Screen.Size.Y * 0.45f);
        player.Drag(sea, sea - new Vector2(120, 0));
        Assert.InRange(MathF.Abs(Maths.DeltaAngle(view, rig.TargetCamTrans.EulerAngles.Y)), 1, 180);
        player.Drag(sea, sea + new Vector2(120, 0));

        // She is sunk on her loop, led as the lesson shows.
        FireLeading(player, moving.AttackHint!, () => !target.IsAlive(), "the target sunk", seconds: 200);
        // The shots of the last hit keep the sinking target in the picture and the horizon level all the way.
        var lens = Camera.Main!;
        var (roll, outOfShot) = (0f, 0);
        for (var frame = 0; frame < 60; frame++)
        {
            var seen = lens.WorldToViewportPoint(target.Trans.Position);
            if (seen.Z <= 0 || seen.X is <= 0 or >= 1 || seen.Y is <= 0 or >= 1)
                outOfShot++;
            roll = MathF.Max(roll, MathF.Abs(Maths.DeltaAngle(0, lens.Transform.EulerAngles.Z)));
            player.Step();
        }
        Assert.True(
            outOfShot == 0 && roll < 1,
            $"The wreck out of the shot {outOfShot} frames, the horizon tilted {roll} degrees."
        );
        player.Picture("final hit");
        var pass = LastOf(level.Steps[0]!);
        player.WaitUntil(() => pass.IsRunning, 20, "the last word");
        TapThrough(player, ((CinematicStep)pass).Dialog!);
        PaidAndAshore(player, GunSchoolTask);

        level = EnterByTask(player, CarrierSchoolTask);
        player.Wait(2);
        player.Picture("flying school");
        Assert.Equal(WARSHIP_TYPE.Carrier, CurrentBattle.Avatar!.ShipType);
        // The opening shows what the officer speaks of: first the carrier, then the target.
        Assert.True(InFrame(CurrentBattle.Avatar!.Transform.Position), "The opening does not show the carrier.");
        player.Wait(6.5f);
        player.Picture("flying school target");
        Assert.True(InFrame(level.TargetShip1!.Transform.Position), "The opening does not show the target.");
        TapThrough(player, level.Steps[0]!);
        var squadron = (SelectPlaneStep)level.Steps[0]!.NextStep!;
        player.WaitUntil(() => squadron.IsRunning, 10, "the squadron lesson");
        player.Picture("squadron");
        FlyingSchool(player, level, squadron);
    }

    // The flying school from its squadron lesson to the harbour: a deck chosen, the strike aimed, flown and turned.
    private static void FlyingSchool(Player player, LocalGuildLevelManager level, SelectPlaneStep squadron)
    {
        TapThrough(player, squadron.Dialog!);
        player.WaitUntil(() => squadron.HandHint!.ActiveInHierarchy, 5, "the hand on the squadron");
        player.Wait(0.5f);
        Assert.True(squadron.IsRunning, "The squadron lesson ends before a squadron is chosen.");
        HandPointsAt(player, squadron.HandHint!, squadron);
        player.Picture("squadron pointed");
        // The planes' button, lifted above the dimming, opens the view from above.
        player.Click(GroupButton(squadron.TempParent!.SceneObject, MountGroupBtnType.FIGHTER));
        // There, the torpedo bombers' deck.
        var deck = (SelectPlaneStep)squadron.NextStep!;
        player.WaitUntil(() => deck.IsRunning, 5, "the deck lesson");
        TapThrough(player, deck.Dialog!);
        player.WaitUntil(() => deck.HandHint!.ActiveInHierarchy, 5, "the hand on the deck");
        player.Wait(0.5f);
        HandPointsAt(player, deck.HandHint!, deck, overARow: true);
        player.Picture("deck pointed");
        player.Click(
            deck.TempParent!.GetComponentsInChildren<UIPlaneMountInfo>()
                .First(slot => slot.ShipPlaneMount?.ShipMountType == ShipMountGroupType.PLANE_DIVE)
        );
        var aim = (BomberLockEnemy)deck.NextStep!;
        player.WaitUntil(() => aim.IsRunning, 5, "the aiming lesson");
        TapThrough(player, aim.Dialog!);
        player.Wait(0.5f);
        player.Picture("aim");
        // Above the carrier the mouse carries the view, once a key has taken it.
        player.Press(Key.W);
        player.Wait(0.3f);
        AimAt(player, () => aim.TargetPoint.Position, () => !aim.IsRunning);
        Assert.False(aim.IsRunning, "The strike is not aimed on the mark.");
        var strike = (WaitPlaneHintStep)aim.NextStep!;
        player.WaitUntil(() => strike.IsRunning, 5, "the strike lesson");
        TapThrough(player, strike.Dialog!);
        player.Wait(1);
        Assert.True(strike.IsRunning, "The strike lesson ends before the strike.");
        player.Picture("strike");
        var target = level.TargetShip1!;
        var hull = target.Property.CurrentHp;
        player.Click(InGameHudManager.sInstance.MountGroupController.TriggerButton);
        player.WaitUntil(() => target.Property.CurrentHp < hull, 40, "the squadron's hits");
        player.Picture("strike hits");

        var direction = (DiveSpawnTorpedoPointStep)strike.NextStep!;
        player.WaitUntil(() => direction.IsRunning, 20, "the attack direction lesson");
        // The strike was aimed on the mark, well short of the target: the way from there to her middle is one that a
        // captain reads off the sea, and the lane the squadron first flew is plainly off it, so the fan is turned.
        var aimed = GunSightController.sInstance.CurrentCenterRayPosition;
        var toTarget = (target.Trans.Position - aimed) with { Y = 0 };
        var first = InGameHudManager.sInstance.AcRange.CurrentSightCircle!.DiveAttackDir;
        var off = float.RadiansToDegrees(
            MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(toTarget), first), -1, 1))
        );
        Assert.True(
            toTarget.Length() >= 8 && off > 6,
            $"The strike was aimed {toTarget.Length()} from the target, its lane {off} degrees off her."
        );
        // The advice sends the hand to the arrows that can be dragged, not to the sea inside the circle.
        player.WaitFor("Drag the arrows on the rim of the circle");
        player.Picture("attack direction advice");
        TapThrough(player, direction.Dialog!);
        // The fan comes back once the squadron is home and the deck ready again.
        var circle = InGameHudManager.sInstance.AcRange.CurrentSightCircle!;
        player.WaitUntil(() => circle.DiveTriggerArea.SceneObject.ActiveInHierarchy, 60, "the fan back");
        player.Wait(0.5f);
        player.Picture("attack direction");
        // The arrow by the handle says which way to drag it, where the lane drawn from the circle may seem to cross
        // her already: a hand that holds the handle and moves a few pixels at a time the way the arrow shown points
        // turns the attack onto her.
        var (grip, moves) = (circle.DiveTriggerArea.ScreenRect.Center, 0);
        player.MoveTo(grip);
        player.Hold(Key.MouseLeft);
        for (; moves < 80 && direction.IsRunning; moves++)
        {
            var shown = direction.LeftArrowHint!.SceneObject.ActiveInHierarchy
                ? direction.LeftArrowHint
                : direction.RightArrowHint!;
            Assert.True(shown.SceneObject.ActiveInHierarchy, "No arrow by the handle says which way to drag it.");
            grip += Pointing(shown) * 3;
            player.MoveTo(grip);
            player.Wait(0.05f);
        }
        player.Release(Key.MouseLeft);
        Assert.False(direction.IsRunning, "The attack direction is not turned onto the target.");

        var pass = (Trainning4WaitPassStep)direction.NextStep!;
        player.WaitUntil(() => pass.IsRunning, 5, "the finishing lesson");
        // Its words are passed by clicks on the sea, with a squadron ready on deck, and each click does one thing: those
        // that pass the words launch none, neither as the button goes down nor as it comes up once the box has shut.
        // The hand double-clicks at the last words, both clicks in one slow frame: the first shuts the box, and the
        // second, meant for the sea, launches a squadron.
        var weapons = InGameHudManager.sInstance.MountGroupController;
        player.WaitUntil(() => weapons.CurrentShipPlane is { PlaneHost: null }, 60, "a squadron on deck");
        var sea = new Vector2(Screen.Width / 2f, Screen.Height * 0.7f);
        bool Launched() => weapons.CurrentShipPlane is { PlaneHost: not null };
        var words = (DialogController)pass.Dialog!;
        bool IsAtLastWords() => words is { IsLastSentence: true, CurrentState: DialogState.WAITING };
        var launched = 0;
        for (var tap = 0; tap < 20 && words.SceneObject.ActiveInHierarchy && !IsAtLastWords(); tap++)
        {
            player.Click(sea);
            for (var frame = 0; frame < 10 && !IsAtLastWords(); frame++, player.Step())
                launched += Launched() ? 1 : 0;
        }
        Assert.True(IsAtLastWords(), "The finishing words never came to their last sentence.");
        Assert.True(launched == 0, "A click that passed the finishing words launched a squadron.");
        player.MoveTo(sea);
        player.DoubleClick();
        player.WaitUntil(Launched, 5, "the squadron launched by the second click of the double click");
        Assert.True(
            words.CurrentState == DialogState.HIDING || !words.SceneObject.ActiveInHierarchy,
            "The words stay."
        );
        player.Picture("finish");
        // The view held on the target, and a strike sent whenever the deck is ready: the mouse's button fires.
        for (var time = 0f; time < 120 && target.IsAlive(); time += 1)
        {
            AimAt(player, () => target.Trans.Position, () => false, moves: 10);
            if (weapons.CurrentShipPlane is { PlaneHost: null } ready && ready.MountListener.CanTrigger())
                player.Press(Key.MouseLeft);
            var sqd = weapons.CurrentShipPlane?.PlaneHost;
            player.Wait(1);
        }
        Assert.False(target.IsAlive(), "The target is still afloat.");
        player.Picture("target sunk");
        player.WaitUntil(() => pass.EndDialog.SceneObject.ActiveInHierarchy, 10, "the last word");
        TapThrough(player, pass.EndDialog);
        PaidAndAshore(player, CarrierSchoolTask);
    }

    // Which way an arrow of the lesson points on the screen: its glyph's own way, turned as the arrow is.
    private static Vector2 Pointing(RectTransform arrow)
    {
        var sprite = arrow.GetComponent<Image>()!.Sprite;
        var own =
            sprite == ((Symbol)Glyph.ArrowLeftBold).Sprite ? -arrow.Right
            : sprite == ((Symbol)Glyph.ArrowRightBold).Sprite ? arrow.Right
            : arrow.Up;
        return Vector2.Normalize(new Vector2(own.X, own.Y));
    }

    // Above the carrier the sea slides under the view: the mouse goes the way the point lies, seen from above.
    private static void AimAt(Player player, Func<Vector3> point, Func<bool> done, int moves = 60)
    {
        var sight = GunSightController.sInstance;
        for (var move = 0; move < moves && !done(); move++)
        {
            var off = (point() - sight.CurrentCenterRayPosition) with { Y = 0 };
            if (off.Length() < 1)
                return;
            player.MoveBy(Vector2.Normalize(new Vector2(off.X, off.Z)) * MathF.Min(40, off.Length() * 8));
            player.Wait(0.05f);
        }
    }

    [Scenario]
    public static void The_first_level_loaded_by_name_teaches_a_new_captain_and_ends_in_the_naming_page(Player player)
    {
        player.SignIn(Account.New);
        SceneManager.LoadLevel(GlobalDefine.TUTORIAL_SCENE_NAME);
        var level = Opened(player);
        var forward = (MoveForwardMode6Step)level.Steps[0]!;
        TapThrough(player, forward.Dialog!);
        HandPointsAt(player, forward.HandHint!, forward);
        player.Picture("first level");
        var buttons = (OnlyJoystickMode6)InputManager.sInstance.CurrentMoveControlMode;
        FullAhead(player, buttons);
        var turn = (TurningMode6Step)forward.NextStep!;
        player.WaitUntil(() => turn.IsRunning, 40, "the turn");
        TapThrough(player, turn.Dialog!);
        player.Hover(buttons.DpadContol.RightButton);
        player.Hold(Key.MouseLeft);
        var sail = (FreeMoveMode6Step)turn.NextStep!;
        player.WaitUntil(() => sail.IsRunning, 30, "the bow round to the east");
        player.Release(Key.MouseLeft);
        TapThrough(player, sail.Dialog!);
        player.Picture("free sailing");

        // Out of the exercise area: a word, a fade, and the ship is back where the lesson began.
        var avatar = CurrentBattle.Avatar!;
        var start = avatar.Trans.Position;
        avatar.Trans.Position = start + new Vector3(-150, 0, 0);
        player.WaitUntil(() => sail.ResetHint!.SceneObject.ActiveInHierarchy, 5, "the word on leaving the area");
        player.WaitFor("where we started.", 10);
        player.Picture("out of the area");
        var fade = level.ScreenFadeMask!;
        for (var tap = 0; tap < 10 && sail.ResetHint!.SceneObject.ActiveInHierarchy; tap++)
        {
            player.Click(new Vector2(Screen.Width / 2f, Screen.Height * 0.7f));
            player.Wait(0.3f);
        }
        player.WaitUntil(() => fade.Color.A > 0.9f, 3, "the fade");
        player.Picture("faded");
        player.WaitUntil(() => !fade.SceneObject.ActiveSelf, 3, "the screen back");
        // Put back where the lesson began, a little astern of where she was while its words were read.
        Assert.InRange(Vector3.Distance(start, avatar.Trans.Position), 0, 5);
        Assert.True(sail.IsRunning, "The lesson goes on from its start.");
        FullAhead(player, buttons);
        var look = (LookAroundStep)sail.NextStep!;
        player.WaitUntil(() => look.IsRunning, 60, "the marked water");

        TapThrough(player, look.Dialog!);
        player.Picture("look round");
        DragUntil(player, () => !look.IsRunning, () => 1f, "the view astern");
        var lockOn = (LockEnemy)look.NextStep!.NextStep!;
        player.WaitUntil(() => lockOn.IsRunning, 5, "the lock lesson");
        TapThrough(player, lockOn.Dialog!);
        player.Wait(lockOn.HintDuration + 0.5f);
        player.Picture("lock on");
        DragUntil(
            player,
            () => !lockOn.IsRunning,
            () => lockOn.DragHint!.ActiveSelf ? 1f : -1f,
            "the enemy in the sight"
        );

        var fire = (AttackStep)lockOn.NextStep!;
        player.WaitUntil(() => fire.IsRunning, 5, "the fire lesson");
        TapThrough(player, fire.Dialog!);
        player.Wait(1);
        HandPointsAt(player, fire.HandHint!, fire);
        player.Click(InGameHudManager.sInstance.MountGroupController.TriggerButton);
        var returnFire = (EnemyAttack01)fire.NextStep!;
        player.WaitUntil(() => returnFire.IsRunning, 5, "the return fire");
        TapThrough(player, returnFire.Dialog!);
        var burning = (AvatarOnFire)returnFire.NextStep!;
        player.WaitUntil(() => burning.OnFireDialog!.SceneObject.ActiveInHierarchy, 10, "the fire");
        player.WaitFor("turret is out of action!", 10);
        player.Picture("on fire");
        TapThrough(player, burning.OnFireDialog!);
        player.WaitUntil(() => Time.Scale == 0, 5, "the pause at the item bar");
        player.Click(SceneObject.Find(TutorialItems.DamageControl.ToString())!.GetComponent<UIPropItem>()!);
        var finish = (AttackStep2)burning.NextStep!;
        player.WaitUntil(() => finish.IsRunning, 10, "the fire put out");
        TapThrough(player, finish.Dialog!);
        var finalHit = (CinematicStep)finish.NextStep!;
        FireUntil(player, () => finalHit.IsRunning, "the final hit", seconds: 120);
        player.WaitUntil(() => Time.Scale < 0.5f, 2, "the slow motion");
        player.Picture("final hit in slow motion");
        var naming = (WaitCreateRole)finalHit.NextStep!;
        player.WaitUntil(() => naming.IsRunning, 30, "the last word");
        TapThrough(player, naming.Dialog!);
        player.WaitFor<UISubmitRoleName>(10);
        player.Click("Random name");
        player.Picture("naming");
        player.Click(Loc.Text("LOC_TAKE_COMMAND"));
        player.WaitForHarbour(60);
        player.Picture("harbour");
        player.OnServer(account => Assert.True(account.Get<Tidewake.Server.Players.Role>().HasChosenName));
    }

    // Degrees from the middle of the view to a point, seen from the own ship: positive to the right.
    private static float OffTheView(Vector3 point)
    {
        var view = Camera.Main!.Transform.Forward with { Y = 0 };
        var to = (point - CurrentBattle.Avatar!.Trans.Position) with { Y = 0 };
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(view), Vector3.Normalize(to)), -1, 1));
        return (view.Z * to.X - view.X * to.Z > 0 ? 1 : -1) * angle * 180 / MathF.PI;
    }

    private static void FullAhead(Player player, OnlyJoystickMode6 buttons)
    {
        for (var press = 0; press < 6 && CurrentBattle.Avatar!.Engine.PlayerSpeedGears < 1; press++)
        {
            player.Click(buttons.LongPressUp);
            player.Wait(0.3f);
        }
    }

    // Drags the view a little at a time, to the side asked for, until done.
    private static void DragUntil(Player player, Func<bool> done, Func<float> side, string what)
    {
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        for (var drag = 0; drag < 60 && !done(); drag++)
            player.Drag(middle, middle + new Vector2(side() * 30, 0), frames: 10);
        Assert.True(done(), $"No {what}.");
    }

    [Scenario]
    public static void A_school_is_left_for_the_harbour_from_its_menu_by_the_back_key_or_its_button(Player player)
    {
        player.SignIn(Account.Veteran);
        foreach (var (task, byKey) in new[] { (TorpedoSchoolTask, true), (GunSchoolTask, false) })
        {
            var level = EnterByTask(player, task);
            player.Wait(2);
            var hud = InGameHudManager.sInstance;
            player.WaitUntil(() => hud.GameSetBtn.SceneObject.ActiveInHierarchy, 10, "the menu button");
            // While a lesson's box speaks, the back key reads on as a tap does; once it is done, the key opens the menu.
            for (var press = 0; byKey && press < 12 && !hud.GameSet.SceneObject.ActiveSelf; press++)
            {
                player.Press(Key.Escape);
                player.Wait(0.5f);
            }
            if (!byKey)
            {
                // A lesson's box darkens the screen until it is read.
                TapThrough(player, level.Steps[0]!);
                var allIn = (AllInAttack)level.Steps[0]!.NextStep!.NextStep!;
                player.WaitUntil(() => allIn.IsRunning, 10, "the all-in lesson");
                TapThrough(player, allIn.Dialog!);
                Escape(player, level, allIn);
                player.Click(hud.GameSetBtn);
            }
            player.WaitUntil(() => hud.GameSet.SceneObject.ActiveSelf, 5, "the menu");
            Assert.True(hud.GameSet.ReturnPortBtnObj.ActiveSelf, "the menu offers no way back to port");
            player.Wait(1);
            // The button stands inside the settings' frame, not across the dialog's edge.
            var (button, panel) = (
                hud.GameSet.ReturnPortBtnObj.GetComponent<RectTransform>()!.ScreenRect,
                ((RectTransform)hud.GameSet.Panel).ScreenRect
            );
            Assert.True(
                button.XMin >= panel.XMin
                    && button.XMax <= panel.XMax
                    && button.YMin >= panel.YMin
                    && button.YMax <= panel.YMax,
                $"the way back to port at {button} stands outside the settings at {panel}"
            );
            player.Picture(byKey ? "torpedo school menu" : "gun school menu");
            player.Click(hud.GameSet.ReturnPortBtnObj.GetComponent<Button>()!);
            player.Click(Loc.Text("LOC_OK"));
            player.WaitForHarbour();
            Assert.Null(LocalGuildLevelManager.sInstance);
        }
    }

    // Should the moving target reach the escape region, the screen fades and she is back where the exercise began,
    // her hull as it was then.
    private static void Escape(Player player, LocalGuildLevelManager level, AllInAttack allIn)
    {
        var fireButton = InGameHudManager.sInstance.MountGroupController.TriggerButton;
        player.Click(fireButton);
        player.Click(fireButton);
        var moving = (WaitTargetMove)allIn.NextStep!;
        player.WaitUntil(() => moving.IsRunning, 10, "the moving target");
        TapThrough(player, moving.Dialog!);
        var target = level.TargetShip1!;
        var (start, hull) = (target.Trans.Position, target.Property.CurrentHp);
        target.OnHpChanged(-hull / 2, hull / 2);
        target.Trans.Position = moving.MoveToRegion!.Transform.Position;
        var fade = level.ScreenFadeMask!;
        player.WaitUntil(() => fade.SceneObject.ActiveSelf && fade.Color.A > 0.9f, 5, "the fade at the escape");
        player.WaitUntil(() => !fade.SceneObject.ActiveSelf, 3, "the screen back");
        Assert.InRange(Vector3.Distance(start, target.Trans.Position), 0, 4);
        Assert.Equal(hull, target.Property.CurrentHp);
    }

    internal static LocalGuildLevelManager Opened(Player player)
    {
        player.WaitUntil(
            () => LocalGuildLevelManager.sInstance != null && !LoadingScreen.IsLoadingLevel,
            60,
            "the level"
        );
        var level = LocalGuildLevelManager.sInstance;
        player.WaitUntil(() => level.Steps[0]!.IsRunning, 10, "the first lesson");
        return level;
    }

    // A school opened by its training task among the task page's achievements.
    internal static LocalGuildLevelManager EnterByTask(Player player, int task)
    {
        player.Click(UIManager.sInstance.TopBar.TaskButtonHint!);
        var page = player.WaitFor<UITask>();
        player.Click("Achievements");
        var item = TrainingTask(player, page, task);
        player.Picture("training task");
        player.Click(item.TaskOpenBtn.Transform);
        return Opened(player);
    }

    // The row of a school's training task among the achievements that the task page shows, scrolled into view.
    internal static UITaskItem TrainingTask(Player player, UITask page, int task)
    {
        var list = page.ArchivementListViewPage;
        player.WaitUntil(() => list.DataSource.Any(row => row.Id == task), 10, "the training task");
        list.ScrollTo(list.DataSource.ToList().FindIndex(row => row.Id == task));
        UITaskItem? item = null;
        player.WaitUntil(
            () => (item = list.VisibleItems.FirstOrDefault(i => i.TaskData?.Id == task)) != null,
            10,
            "the training task"
        );
        return item!;
    }

    // Back in the harbour, the server has the school's training task done.
    /// <summary>
    /// A passed school shows what its task paid before the captain goes ashore: the reward box under the task's title,
    /// the task done and its reward claimed on the server, and its OK takes him to the harbour, where the task page has
    /// nothing left to claim.
    /// </summary>
    internal static void PaidAndAshore(Player player, int task, Action<UIGetRewardBox>? takeIt = null)
    {
        player.WaitUntil(() => SceneObject.FindFirst<UIGetRewardBox>() is { IsOpen: true }, 20, "the school's reward");
        var box = SceneObject.FindFirst<UIGetRewardBox>()!;
        Assert.NotNull(LocalGuildLevelManager.sInstance);
        Assert.Equal(TaskDataManger.sInstance.GetData(task)!.Title, box.RewardContent.Value);
        Assert.NotEmpty(box.GetComponentsInChildren<UIGameItemBox>());
        player.OnServer(account => Assert.Contains(task, Tidewake.Server.Tasks.TaskLists.Book(account).Claimed));
        player.Wait(1);
        player.Picture($"school {task} reward");
        if (takeIt != null)
            takeIt(box);
        else
            player.Click(Loc.Text("LOC_OK"));
        player.WaitForHarbour();
        Assert.False(
            PlayerDataManager.sInstance.TaskDataManager.CurrTask?.GetTask(task) is { IsComplete: true, IsListed: true }
        );
    }

    internal static void HasTheTaskDone(Player player, int task) =>
        player.OnServer(account =>
            Assert.True(Tidewake.Server.Tasks.TaskLists.Book(account).Progress.GetValueOrDefault(task) >= 1)
        );

    // The HUD's button of a weapon group among those below an object.
    internal static UIMountGroupButton GroupButton(SceneObject under, MountGroupBtnType type) =>
        under.GetComponentsInChildren<UIMountGroupButton>().First(button => button.MountGroupType == type);

    // From the school's opening: the hulk is handed over, the officer's first words are passed, and the all-in lesson
    // stands with its own words passed and its hints up.
    private static AllInAttack ToTheAllInLesson(Player player, LocalGuildLevelManager level)
    {
        HandsTheHulkOver(player, level);
        TapThrough(player, level.Steps[0]!);
        var allIn = (AllInAttack)level.Steps[0]!.NextStep!.NextStep!;
        player.WaitUntil(() => allIn.IsRunning, 10, "the all-in lesson");
        TapThrough(player, allIn.Dialog!);
        player.Wait(1.5f);
        return allIn;
    }

    // A veteran enters the gunnery school by its task, fires the all-in salvo and is left at the moving target's lesson.
    private static (LocalGuildLevelManager Level, WaitTargetMove Moving) ReachesTheMovingHulk(Player player)
    {
        player.SignIn(Account.Veteran);
        var level = EnterByTask(player, GunSchoolTask);
        var allIn = ToTheAllInLesson(player, level);
        var fireButton = InGameHudManager.sInstance.MountGroupController.TriggerButton;
        player.Click(fireButton);
        player.Click(fireButton);
        var moving = (WaitTargetMove)allIn.NextStep!;
        player.WaitUntil(() => moving.IsRunning, 10, "the moving target");
        TapThrough(player, moving.Dialog!);
        return (level, moving);
    }

    /// <summary>
    /// When the gunnery school's opening cinematic hands the view over, the hulk that the officer calls ahead lies
    /// ahead of it, well inside the picture, while he still speaks.
    /// </summary>
    internal static void HandsTheHulkOver(Player player, LocalGuildLevelManager level)
    {
        var opening = (AvatarAppearTrainning0)level.Steps[0]!;
        player.WaitUntil(() => !opening.WaitUntilCinematicEnd, 20, "the opening cinematic's end");
        player.Step();
        Assert.True(opening.IsRunning || opening.Dialog!.SceneObject.ActiveInHierarchy, "The officer is done.");
        var seen = Camera.Main!.WorldToViewportPoint(level.TargetShip1!.Trans.Position);
        Assert.True(
            seen.Z > 0 && seen.X is > 0.25f and < 0.75f && seen.Y is > 0.2f and < 0.8f,
            $"The hulk lies at {seen} of the view when the cinematic hands it over."
        );
        player.Picture("gun opening handed over");
    }

    // Taps the boxes of a step's dialogs until the step has moved on.
    private static void TapThrough(Player player, GuildEventStep step)
    {
        for (var tap = 0; tap < 40 && step.IsRunning; tap++)
            TapOnce(player);
        Assert.False(step.IsRunning, $"{step.Name} still runs.");
    }

    // Screen pixels between a hand's box and the control that it points at: the glyph keeps a margin inside its box.
    private const float HandReach = 12;

    /// <summary>
    /// The step's hand stands against its control, or, where a row of words stands over it, within half its own
    /// height of it, clear of the control and of every word on the screen.
    /// </summary>
    private static void HandPointsAt(Player player, SceneObject hand, ClickHintStep step, bool overARow = false)
    {
        player.WaitUntil(() => hand.ActiveInHierarchy, 5, $"the hand of {step.Name}");
        player.Step();
        var (at, control) = (((RectTransform)hand.Transform).ScreenRect, step.HandTarget!.ScreenRect);
        var reach = HandReach + (overARow ? at.Height / 2 : 0);
        var apart = Vector2.Max(Vector2.Max(at.Min - control.Max, control.Min - at.Max), Vector2.Zero);
        Assert.True(apart.X + apart.Y <= reach, $"The hand of {step.Name} at {at} is far from {control}.");
        var inside = new Rect(at.Min + Vector2.One, at.Size - 2 * Vector2.One);
        Assert.False(inside.Overlaps(control), $"The hand of {step.Name} at {at} covers its control at {control}.");
        var covered = SceneObject
            .FindAll<Text>()
            .Where(text => text.SceneObject.ActiveInHierarchy && !string.IsNullOrWhiteSpace(text.Value))
            .Where(text => text.RectTransform.ScreenRect.Overlaps(inside))
            .Select(text => text.Value);
        Assert.Empty(covered);
    }

    private static void TapThrough(Player player, DialogBase dialog)
    {
        var looked = dialog is not DialogController;
        for (var tap = 0; tap < 20 && dialog.SceneObject.ActiveInHierarchy; tap++)
        {
            if (!looked && dialog is DialogController { DialogGroups.LocalScale.Y: >= 1 } box)
                looked = LeavesTheTargetInSight(box);
            TapOnce(player);
        }
        Assert.False(dialog.SceneObject.ActiveInHierarchy, $"{dialog.Name} stays open.");
    }

    // An open box leaves the target that its words speak of in sight, wherever she lies on the screen. It is looked
    // at between the taps, which keeps the lesson's timing as it is without the look.
    private static bool LeavesTheTargetInSight(DialogController dialog)
    {
        var target = LocalGuildLevelManager.sInstance?.TargetShip1;
        if (target == null || !target.IsAlive())
            return true;
        var lens = Camera.Main!;
        var seen = lens.WorldToViewportPoint(target.Trans.Position);
        if (seen.Z <= 0 || seen.X is <= 0 or >= 1 || seen.Y is <= 0 or >= 1)
            return true;
        var (at, box) = (lens.WorldToScreenPoint(target.Trans.Position).XY, dialog.DialogGroups.ScreenRect);
        var step = dialog.Transform.Parent?.SceneObject.Name;
        Assert.False(box.Contains(at), $"The box of {step} at {box} hides the target at {at}.");
        return true;
    }

    private const float StillWithin = 0.1f;

    // Well inside the picture, clear of the letterbox bars.
    private static bool InFrame(Vector3 point)
    {
        var seen = Camera.Main!.WorldToViewportPoint(point);
        return seen.Z > 0 && seen.X is > 0.2f and < 0.8f && seen.Y is > 0.2f and < 0.8f;
    }

    private static void TapOnce(Player player)
    {
        player.Click(new Vector2(Screen.Width / 2f, Screen.Height * 0.7f));
        player.Wait(1);
    }

    private static void FireUntil(Player player, Func<bool> done, string what, float seconds = 30)
    {
        var fireButton = InGameHudManager.sInstance.MountGroupController.TriggerButton;
        for (var time = 0f; time < seconds && !done(); time += 1.5f)
        {
            if (fireButton.SceneObject.ActiveInHierarchy)
                player.Click(fireButton);
            player.Wait(1.5f);
        }
        Assert.True(done(), $"No {what} in {seconds} s.");
    }

    // Leads a sailing target as the lesson asks: the view is dragged until the marker on her fore part stands under
    // the sight, and the guns fire whenever they are ready.
    private static void FireLeading(Player player, SceneObject marker, Func<bool> done, string what, float seconds)
    {
        var fireButton = InGameHudManager.sInstance.MountGroupController.TriggerButton;
        var sight = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var rect = marker.GetComponent<RectTransform>()!;
        var gain = 0.8f;
        for (var time = 0f; time < seconds && !done(); time += 1)
        {
            for (var nudge = 0; nudge < 12 && marker.ActiveInHierarchy; nudge++)
            {
                var off = rect.ScreenRect.Center - sight;
                if (off.Length() < EventSystem.DragThreshold)
                    break;
                // A stroke shorter than that is a click on the sea, which fires.
                var stroke = off * gain;
                if (stroke.Length() <= EventSystem.DragThreshold)
                    stroke = Vector2.Normalize(stroke) * (EventSystem.DragThreshold + 1);
                player.Drag(sight, sight + stroke, frames: 4);
                // A drag that took the marker further off turns the other way.
                if ((rect.ScreenRect.Center - sight).Length() > off.Length())
                    gain = -gain;
            }
            if (fireButton.SceneObject.ActiveInHierarchy)
                player.Click(fireButton);
            player.Wait(1);
        }
        Assert.True(done(), $"No {what} in {seconds} s.");
    }

    private static readonly float[] sMeasuredLeads = [0, 0.4f, 0.8f, 1.6f, 3];
    private const int SalvosAtEachLead = 6;
    private const float OwnGunsReach = 8;
    private const float NearHer = 15;

    /// <summary>
    /// Not a test but a measurement, run by name: in the gunnery school the moving target is fired at with the sight
    /// held on a point at each of several leads ahead of her middle, and for every shell the range, its time of flight
    /// and where it fell against her, along her course and across it, are printed with the hits of each lead.
    /// </summary>
    [Scenario(OnlyByName = true, IsLengthy = true)]
    public static void The_gunnery_schools_salvos_are_measured_at_each_lead(Player player)
    {
        var (level, moving) = ReachesTheMovingHulk(player);
        var fireButton = InGameHudManager.sInstance.MountGroupController.TriggerButton;
        var target = level.TargetShip1!;
        var own = CurrentBattle.Avatar!;
        var hits = 0;
        target.Armor.OnShipHit += _ => hits++;
        player.Wait(4);
        // Her course over a lap: where she heads, and which way she actually goes.
        for (var (look, was) = (0, target.Trans.Position); look < 64; look++)
        {
            player.Wait(0.25f);
            var run = (target.Trans.Position - was).Flat;
            was = target.Trans.Position;
            Console.WriteLine(
                $"course at {look * 0.25f:0.00} s: at ({was.X:0.0}, {was.Z:0.0}) heading {target.Trans.EulerAngles.Y:0}, going {float.RadiansToDegrees(MathF.Atan2(run.X, run.Z)):0} at {run.Length() * 4:0.0}"
            );
        }
        foreach (var lead in sMeasuredLeads)
        {
            moving.PredictDistance = lead;
            var (struck, fired, alongSum, flightSum, shells) = (0, 0, 0f, 0f, 0);
            for (var salvo = 0; salvo < SalvosAtEachLead && target.IsAlive(); salvo++)
            {
                // She is kept afloat for the whole measurement.
                target.OnHpChanged(target.Property.Hp - target.Property.CurrentHp, target.Property.Hp);
                player.WaitUntil(
                    () => own.MountsOf(ShipMountGroupType.NAVAL_GUN).Any(gun => gun.MountListener.CanTrigger()),
                    10,
                    "the guns loaded"
                );
                LayTheSightOn(player, moving.AttackHint!);
                var sight = GunSightController.sInstance.CurrentSightPosition;
                var aimedAhead = Vector3.Dot((sight - target.Trans.Position).Flat, target.Trans.Forward.Flat);
                var (hitsBefore, firedAt, range) = (
                    hits,
                    Time.Now,
                    (target.Trans.Position - own.Trans.Position).XZ.Length()
                );
                var (courseAtFire, placeAtFire) = (target.Trans.EulerAngles.Y, target.Trans.Position);
                // Each shell's first sight, and the last frame in which it moved, with where she was then.
                var flying = new Dictionary<ShipBullet, (float Born, Vector3 Last, float Moved, Vector3 Her)>();
                player.Click(fireButton);
                fired++;
                for (var frame = 0; frame < 150; frame++)
                {
                    // Her own shells are told from the target's by where they are first seen: at her guns.
                    foreach (var bullet in SceneObject.FindAll<ShipBullet>())
                        if (
                            bullet.SceneObject.ActiveInHierarchy
                            && (
                                flying.ContainsKey(bullet)
                                || (bullet.Trans.Position - own.Trans.Position).XZ.Length() < OwnGunsReach
                            )
                        )
                            flying[bullet] = flying.TryGetValue(bullet, out var seen)
                                ? seen.Last == bullet.Trans.Position
                                    ? seen
                                    : (seen.Born, bullet.Trans.Position, Time.Now, target.Trans.Position)
                                : (Time.Now, bullet.Trans.Position, Time.Now, target.Trans.Position);
                    player.Step();
                    foreach (var (bullet, (born, last, moved, her)) in flying.ToList())
                    {
                        if (bullet != null && bullet.SceneObject.ActiveInHierarchy)
                            continue;
                        flying.Remove(bullet!);
                        var (ahead, across) = (target.Trans.Forward.Flat, target.Trans.Right.Flat);
                        var off = (last - her).Flat;
                        // The target's own shells fall about the captain's ship, far from her.
                        if (off.Length() > NearHer)
                            continue;
                        var along = Vector3.Dot(off, ahead);
                        alongSum += along;
                        flightSum += moved - born;
                        shells++;
                        Console.WriteLine(
                            $"lead {lead}: range {range:0.0}, fired {born - firedAt:0.00} s after the click, flew {moved - born:0.00} s, fell {along:0.0} ahead of her middle and {Vector3.Dot(off, across):0.0} to her right; "
                                + $"the sight {aimedAhead:0.0} ahead of her middle as it fired, her speed {target.Engine.CurrentSpeed:0.0}, "
                                + $"her course {courseAtFire:0} at the click and {target.Trans.EulerAngles.Y:0} at the fall, her run {(her - placeAtFire).Flat.Length():0.0} meanwhile, "
                                + $"the shell fell {(last - sight).Flat.Length():0.0} from the sight's point"
                        );
                    }
                    if (frame > 10 && flying.Count == 0)
                        break;
                }
                if (hits > hitsBefore)
                    struck++;
            }
            Console.WriteLine(
                $"LEAD {lead}: {struck} of {fired} salvos struck; shells fell {alongSum / Math.Max(shells, 1):0.00} ahead of her middle on average after {flightSum / Math.Max(shells, 1):0.00} s"
            );
        }
    }

    // A frame as long as the engine takes whole, as a loaded machine draws them.
    private const float SlowFrameSeconds = 1f / 3;
    private const float DrawnOffHerPlace = 0.1f;
    private const float MarkerOffPixels = 2;
    private const int SlowSalvos = 6;

    /// <summary>
    /// On slow frames the moving hulk is drawn where she is: her model stands on her place in every frame, from one
    /// frame to the next she goes no further than her speed takes her in it, the marker on her fore part is drawn
    /// on her lead point, and a salvo laid on the marker with a click made within one frame strikes her.
    /// </summary>
    [Scenario]
    public static void On_slow_frames_the_moving_hulk_is_drawn_where_she_is_and_a_salvo_laid_on_her_strikes(
        Player player
    )
    {
        var (level, moving) = ReachesTheMovingHulk(player);
        var target = level.TargetShip1!;
        var own = CurrentBattle.Avatar!;
        player.Wait(4);

        player.FrameSeconds = SlowFrameSeconds;
        var marker = moving.AttackHint!.GetComponent<RectTransform>()!;
        var lens = BattleCameraController.sInstance.TargetCamera;
        var (apart, fastest, markerOff, was) = (0f, 0f, 0f, target.Trans.Position);
        for (var frame = 0; frame < LapSeconds / SlowFrameSeconds && target.IsAlive(); frame++)
        {
            player.Step();
            apart = MathF.Max(apart, (target.ShipModel!.Position - target.Trans.Position).Flat.Length());
            fastest = MathF.Max(fastest, (target.Trans.Position - was).Flat.Length() / Time.Delta);
            was = target.Trans.Position;
            var lead = lens.WorldToViewportPoint(target.Trans.Position + target.Trans.Forward * moving.PredictDistance);
            if (lead.Z > 0 && marker.SceneObject.ActiveInHierarchy)
                markerOff = MathF.Max(
                    markerOff,
                    (marker.ScreenRect.Center - new Vector2(lead.X * Screen.Width, lead.Y * Screen.Height)).Length()
                );
        }
        player.Picture("hulk on slow frames");

        var hits = 0;
        target.Armor.OnShipHit += _ => hits++;
        var struck = 0;
        for (var salvo = 0; salvo < SlowSalvos && target.IsAlive(); salvo++)
        {
            player.WaitUntil(
                () => own.MountsOf(ShipMountGroupType.NAVAL_GUN).Any(gun => gun.MountListener.CanTrigger()),
                10,
                "the guns loaded"
            );
            LayTheSightOn(player, moving.AttackHint!, framesAStroke: 1);
            var before = hits;
            // A click on the sea, pressed and let go within the one long frame, as a hand does.
            Input.Feed(InputEvent.Down(Key.MouseLeft));
            Input.Feed(InputEvent.Up(Key.MouseLeft));
            player.Step();
            player.Wait(1.5f);
            if (hits > before)
                struck++;
        }
        Console.WriteLine(
            $"On frames of {SlowFrameSeconds:0.00} s her model stood at most {apart:0.000} off her place, she ran at most {fastest:0.00} a second (top speed {target.Engine.MaxSpeed:0.00}), the marker was drawn at most {markerOff:0} px off her lead point, and {struck} of {SlowSalvos} salvos struck."
        );
        Assert.True(apart < DrawnOffHerPlace, $"Her model is drawn {apart} off her place.");
        Assert.True(
            fastest <= 1.5f * target.Engine.MaxSpeed,
            $"She ran {fastest} a second in a frame, her top speed {target.Engine.MaxSpeed}."
        );
        // The view follows her after the frame's moves: a marker placed before it stood that turn, some 10 px, off her.
        Assert.True(markerOff < MarkerOffPixels, $"The marker is drawn {markerOff} px off her lead point.");
        Assert.True(struck > 0 || !target.IsAlive(), $"No salvo of {SlowSalvos} laid on her struck her.");
    }

    /// <summary>
    /// The moving hulk sails her loop as the school lays it, on smooth frames and on a loaded machine's: from one frame
    /// to the next she goes on along her track, never back on it, at no more than a little over her top speed, and she
    /// keeps way on her through the lap, its end and its half turns. Each frame's place, heading, pace and the point of
    /// her path are logged.
    /// </summary>
    [Scenario(IsLengthy = true)]
    public static void The_moving_hulk_sails_her_loop_on_along_her_track_at_her_pace_at_any_frame_rate(Player player)
    {
        var (level, _) = ReachesTheMovingHulk(player);
        var target = level.TargetShip1!;
        player.Wait(4);
        var top = target.Engine.MaxSpeed;
        Console.WriteLine("frame_s,t,x,z,heading,pace,path_x,path_z,current_kn,sailing_kn");
        List<string> summary = [];
        foreach (var frame in new[] { 1 / 30f, SlowFrameSeconds })
        {
            player.FrameSeconds = frame;
            var (fastest, slowest, back, turn) = (0f, float.MaxValue, 0f, 0f);
            var (was, heading, lastStep) = (target.Trans.Position.Flat, target.Trans.EulerAngles.Y, Vector3.Zero);
            for (var i = 0; i < LapSeconds / frame && target.IsAlive(); i++)
            {
                player.Step();
                var (drawn, nowHeading) = (target.Trans.Position.Flat, target.Trans.EulerAngles.Y);
                var step = drawn - was;
                var pace = step.Length() / Time.Delta;
                var rate = MathF.Abs(Maths.DeltaAngle(heading, nowHeading)) / Time.Delta;
                Console.WriteLine(
                    FormattableString.Invariant(
                        $"{frame:0.000},{i * frame:0.00},{drawn.X:0.000},{drawn.Z:0.000},{nowHeading:0.0},{pace:0.00},{target.Engine.DesiredPosition.X:0.000},{target.Engine.DesiredPosition.Z:0.000},{target.Engine.CurrentSpeed * GlobalDefine.HACKED_GAME_SPEED_2_KNOT:0.0},{target.Engine.SailingSpeed * GlobalDefine.HACKED_GAME_SPEED_2_KNOT:0.0}"
                    )
                );
                // The first frames of a rate follow a change of the clock.
                if (i >= 3)
                {
                    (fastest, slowest, turn) = (
                        MathF.Max(fastest, pace),
                        MathF.Min(slowest, pace),
                        MathF.Max(turn, rate)
                    );
                    if (lastStep != Vector3.Zero && Vector3.Dot(step, lastStep) < 0)
                        back = MathF.Max(back, step.Length());
                }
                if (step != Vector3.Zero)
                    lastStep = step;
                (was, heading) = (drawn, nowHeading);
            }
            summary.Add(
                FormattableString.Invariant(
                    $"{1 / frame:0} fps: drawn at {slowest / top:0.00}-{fastest / top:0.00} of her top speed {top:0.00}, largest step back {back:0.000}, heading turned at most {turn:0} degrees a second"
                )
            );
            Assert.True(back < 0.05f, $"At {1 / frame:0} fps she was drawn {back:0.000} back on her track in a frame.");
            Assert.True(
                fastest < 1.3f * top,
                $"At {1 / frame:0} fps she was drawn at {fastest / top:0.00} of her top speed."
            );
            Assert.True(
                slowest > KeepsWay * top,
                $"At {1 / frame:0} fps she slowed to {slowest / top:0.00} of her top speed."
            );
        }
        player.FrameSeconds = 1 / 30f;
        summary.ForEach(Console.WriteLine);
    }

    /// <summary>The least share of her top speed that she keeps in a lap: her half turns take her down to about 0.4.</summary>
    private const float KeepsWay = 0.25f;

    // The view is dragged until the marker stands under the sight.
    private static void LayTheSightOn(Player player, SceneObject marker, int framesAStroke = 4)
    {
        var sight = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var rect = marker.GetComponent<RectTransform>()!;
        var gain = 0.8f;
        for (var nudge = 0; nudge < 20 && marker.ActiveInHierarchy; nudge++)
        {
            var off = rect.ScreenRect.Center - sight;
            if (off.Length() < EventSystem.DragThreshold)
                return;
            var stroke = off * gain;
            if (stroke.Length() <= EventSystem.DragThreshold)
                stroke = Vector2.Normalize(stroke) * (EventSystem.DragThreshold + 1);
            player.Drag(sight, sight + stroke, frames: framesAStroke);
            if ((rect.ScreenRect.Center - sight).Length() > off.Length())
                gain = -gain;
        }
    }

    internal static GuildEventStep LastOf(GuildEventStep first)
    {
        var step = first;
        while (step.NextStep != null)
            step = step.NextStep;
        return step;
    }
}
