using Tidewake.Server.Battles;
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Scenarios;

/// <summary>The first battle played as a newcomer plays it: by the pointer, slowly, on a loaded machine.</summary>
public static class FirstBattlePaceScenarios
{
    private static InGameTutorialManager Lessons => InGameTutorialManager.sInstance;
    private static InGameHudManager Hud => InGameHudManager.sInstance;
    private static BattleCameraController Rig => BattleCameraController.sInstance;
    private static GunSightController Sight => GunSightController.sInstance;

    // Two frames a second, each longer than the engine takes whole.
    private const float LoadedFrameSeconds = 0.5f;

    // He reads the words, looks round, and only then does as they say.
    private const float ReadingSeconds = 20;

    // A push of the hand on the mouse, in counts, and how long he looks before the next.
    private const float Push = 60;
    private const float BetweenPushes = 0.5f;

    // The lessons of the first battle, in the battle's order: the fire lesson's place in it.
    private static readonly int[] sLessons = [1011, 1012, 1013, 1014, 1015, 1016, 1017, 1018];
    private const int FireLesson = 1015;

    // A newcomer gives the fire lesson's salvo a few goes, each aimed as the first, before the guns count as unable to hit.
    private const int SalvosToHit = 3;

    /// <summary>
    /// A newcomer who uses only the pointer, presses the buttons that the arrows point at, steers nowhere, and takes
    /// twenty seconds over each lesson on a machine that draws two frames a second, moves the mouse when the aim lesson
    /// asks him to and is aimed at once, without a click on the sea first; the fire lesson then comes before any later
    /// one, his salvos at the ship that it points at hit her, and the lessons on the telescope, the broadside and the
    /// repair kit follow it, each in its turn.
    /// </summary>
    [Scenario(IsLengthy = true)]
    public static void A_newcomer_by_the_pointer_at_a_person_s_pace_is_taught_to_fire_and_hits_then_the_rest(
        Player player
    ) => IsTaughtAndHits(player, ReadingSeconds, watchesBetweenLessons: true);

    /// <summary>
    /// A newcomer who looks in on the battle only now and then, twenty-five seconds after each lesson's words, and between
    /// lessons leaves the helm and the mouse alone, so that his ship runs on at full speed to the map's edge: the ship
    /// that the fire lesson points at is still within his reach when he looks, and his salvos, laid on her with no lead,
    /// hit her.
    /// </summary>
    [Scenario(IsLengthy = true)]
    public static void A_newcomer_who_looks_in_only_now_and_then_and_never_steers_still_hits_with_the_fire_lesson(
        Player player
    ) => IsTaughtAndHits(player, SeldomSeconds, watchesBetweenLessons: false);

    // As long as a lesson of thirty seconds leaves him to read its words and still do as they say.
    private const float SeldomSeconds = 25;

    // A quiet machine's frames.
    private const float QuietFrameSeconds = 1f / 60;

    // The room from every shore that open water keeps: more than her length, and than a hand's slip of the rudder.
    private const float OpenWaterRoom = 12;

    /// <summary>
    /// On a quiet machine, a newcomer who reads each lesson's words for twenty seconds and does as they say: full ahead,
    /// and the right arrow's key held for the moment that the lesson asks, a second, and let go, which swings her least.
    /// He then leaves the helm alone: she sails on in open water, never warned of land nor held by it, until the fire
    /// lesson.
    /// </summary>
    [Scenario(IsLengthy = true)]
    public static void A_quick_hand_on_a_quiet_machine_who_turns_for_the_lesson_s_moment_meets_the_fire_lesson_in_open_water(
        Player player
    ) => MeetsTheFireLessonInOpenWater(player, map: 1, QuietFrameSeconds, ReadingSeconds, byPointer: false);

    /// <summary>
    /// As a newcomer who takes twenty seconds over each lesson on a machine that draws two frames a second, and presses
    /// the on-screen buttons by the pointer, the right arrow for a second and a half, on another map.
    /// </summary>
    [Scenario(IsLengthy = true)]
    public static void A_slow_hand_on_a_loaded_machine_who_turns_for_the_lesson_meets_the_fire_lesson_in_open_water(
        Player player
    ) => MeetsTheFireLessonInOpenWater(player, map: 2, LoadedFrameSeconds, ReadingSeconds, byPointer: true);

    /// <summary>
    /// A stranger's new captain, on a machine that draws two frames a second, watches the opening, takes twenty
    /// seconds over each lesson's words before he does as they say, then fights on by hand, the sight laid on the
    /// nearest enemy's waterline, until the battle ends, and names the role. Every hurt to his hull that the server
    /// records is told with its second and its cause; he meets every lesson with most of his hull, and is afloat when
    /// the battle ends.
    /// </summary>
    [Scenario(IsLengthy = true)]
    public static void A_stranger_plays_the_first_battle_by_hand_and_names_the_role(Player player) =>
        PlaysTheFirstBattle(player, LoadedFrameSeconds, ReadingSeconds, Hand.Aims);

    /// <summary>As the stranger, taking forty seconds over each lesson's words, on a quiet machine.</summary>
    [Scenario(IsLengthy = true)]
    public static void A_stranger_who_reads_each_lesson_for_forty_seconds_on_a_quiet_machine_meets_every_lesson(
        Player player
    ) => PlaysTheFirstBattle(player, QuietFrameSeconds, SlowReadingSeconds, Hand.Aims);

    /// <summary>
    /// A newcomer who does only what the words say, by the buttons the arrows point at: he never steers but for the
    /// speed and rudder lessons, moves the mouse only when the aim lesson asks him to, and clicks to fire where the view
    /// happens to look. Every lesson still comes, the broadside's with a ship under his sight, on a loaded machine at
    /// twenty seconds a lesson.
    /// </summary>
    [Scenario(IsLengthy = true)]
    public static void A_hand_that_never_steers_nor_turns_the_view_meets_every_lesson_on_a_loaded_machine(
        Player player
    ) => PlaysTheFirstBattle(player, LoadedFrameSeconds, ReadingSeconds, Hand.OnlyAsTold);

    /// <summary>As the hand that never turns the view, at forty seconds a lesson on a loaded machine.</summary>
    [Scenario(IsLengthy = true)]
    public static void A_hand_that_never_turns_the_view_and_reads_each_lesson_for_forty_seconds_meets_every_lesson(
        Player player
    ) => PlaysTheFirstBattle(player, LoadedFrameSeconds, SlowReadingSeconds, Hand.OnlyAsTold);

    /// <summary>As the hand that never turns the view, at twenty seconds a lesson on a quiet machine.</summary>
    [Scenario(IsLengthy = true)]
    public static void A_hand_that_never_turns_the_view_on_a_quiet_machine_meets_every_lesson(Player player) =>
        PlaysTheFirstBattle(player, QuietFrameSeconds, ReadingSeconds, Hand.OnlyAsTold);

    /// <summary>As the hand that never turns the view, at forty seconds a lesson on a quiet machine.</summary>
    [Scenario(IsLengthy = true)]
    public static void A_hand_that_never_turns_the_view_and_reads_for_forty_seconds_on_a_quiet_machine_meets_every_lesson(
        Player player
    ) => PlaysTheFirstBattle(player, QuietFrameSeconds, SlowReadingSeconds, Hand.OnlyAsTold);

    /// <summary>
    /// As the hand that never turns the view, at forty seconds a lesson on a machine that draws thirty frames a second:
    /// while his fire lesson stands, the ship that it points at never sails faster than her own engine takes her where
    /// he can see her and his guns reach her, so a salvo laid on her with no lead comes down by her.
    /// </summary>
    [Scenario(IsLengthy = true)]
    public static void The_quarry_never_races_within_his_sight_and_reach_while_his_fire_lesson_stands(Player player) =>
        PlaysTheFirstBattle(player, 1f / 30, SlowReadingSeconds, Hand.OnlyAsTold);

    /// <summary>As the quarry that never races in his sight, on a loaded machine that draws three frames a second.</summary>
    [Scenario(IsLengthy = true)]
    public static void The_quarry_never_races_within_his_sight_and_reach_on_a_loaded_machine(Player player) =>
        PlaysTheFirstBattle(player, 1f / 3, SlowReadingSeconds, Hand.OnlyAsTold);

    // Beyond the battle's clock, the seconds within which the server ends it.
    private const float FightEndsWithin = 30;

    // A slow reader, or one who looks away from the screen between lessons.
    private const float SlowReadingSeconds = 40;

    private enum Hand
    {
        /// <summary>Lays the sight on the nearest enemy between lessons and before each salvo, as the lessons teach.</summary>
        Aims,

        /// <summary>Does what each lesson's words ask, and nothing between them.</summary>
        OnlyAsTold,
    }

    /// <summary>
    /// A newcomer who presses Escape in the middle of every lesson's words, forty seconds a lesson, on a machine that
    /// draws three frames a second, looking for a way out: the first battle is not left, no menu of it offers the way
    /// back to port, the lesson stands on, and every lesson still comes.
    /// </summary>
    [Scenario(IsLengthy = true)]
    public static void Escape_in_the_middle_of_a_lesson_neither_leaves_the_first_battle_nor_loses_the_lesson(
        Player player
    ) => PlaysTheFirstBattle(player, 1f / 3, SlowReadingSeconds, Hand.OnlyAsTold, pressesEscape: true);

    // The first battle is left only once the role has been named: Escape's menu there holds the settings alone. In the
    // middle of a lesson the officer's box takes the key, as a tap on it.
    private static void PressesEscapeMidLesson(Player player, HullLog log, TutorialProcedure lesson)
    {
        player.Press(Key.Escape);
        log.Watch(1);
        var isMenuOpen = Hud!.GameSet.SceneObject.ActiveSelf;
        Assert.False(player.Sees(Loc.Text("LOC_BATTLE_MENU_LEAVE")), "The first battle offers the way back to port.");
        Assert.Equal(GlobalDefine.OUTDOOR_SCENE_NAME, Scenes.ActiveName);
        Assert.True(lesson.IsInProgress, $"Escape ended lesson {lesson.TutorialId}.");
        if (isMenuOpen)
            player.Press(Key.Escape);
        log.Watch(1);
        Assert.False(Hud.GameSet.SceneObject.ActiveSelf, "Escape did not close the battle's menu.");
    }

    /// <summary>Whether the menu opened, with no way back to port in it; it may not while a lesson's box is shown.</summary>
    private static bool OpensTheMenuBetweenLessons(Player player, HullLog log)
    {
        player.Press(Key.Escape);
        log.Watch(1);
        var menu = Hud!.GameSet.SceneObject;
        if (!menu.ActiveSelf)
            return false;
        player.Picture("Escape's menu in the first battle", 0);
        Assert.False(player.Sees(Loc.Text("LOC_BATTLE_MENU_LEAVE")), "The first battle offers the way back to port.");
        player.Press(Key.Escape);
        log.Watch(1);
        Assert.False(menu.ActiveSelf, "Escape did not close the battle's menu.");
        Assert.Equal(GlobalDefine.OUTDOOR_SCENE_NAME, Scenes.ActiveName);
        return true;
    }

    private static void PlaysTheFirstBattle(
        Player player,
        float frameSeconds,
        float readingSeconds,
        Hand hand,
        bool pressesEscape = false
    )
    {
        (player.SkipsFirstGuide, player.SkipsTutorials) = (false, false);
        player.Arrange(new Arrangement(Seed: 3, Map: 1));
        player.AccountsToCome(Account.New);
        player.FrameSeconds = frameSeconds;
        player.StartGame();
        player.PressStart();
        player.WaitUntil(() => player.Server.Feature<BattleRooms>().Battles.Count > 0, 120, "the guided battle");
        var room = player.Room;
        var log = new HullLog(player, room.Ships.Single(ship => !ship.IsBot));
        while (!Hud?.IsBattleStarted ?? true)
            log.Watch(1);
        log.Say("the battle starts on his screen");
        var (learnt, healthAtLessons) = (new List<int>(), new List<(int Lesson, float Share)>());
        var hasSeenTheMenu = false;
        while (!sLessons.All(learnt.Contains) && !log.IsOver)
        {
            if (Lessons.CurrentTutorial is not { IsInProgress: true } lesson)
            {
                if (pressesEscape && !hasSeenTheMenu && learnt.Contains(1011))
                    hasSeenTheMenu = OpensTheMenuBetweenLessons(player, log);
                if (hand == Hand.Aims && learnt.Contains(1014))
                    WatchesHer(player);
                log.Watch(1);
                continue;
            }
            var id = lesson.TutorialId;
            if (healthAtLessons.LastOrDefault().Lesson != id)
                healthAtLessons.Add((id, log.Share));
            log.Say($"lesson {id} begins");
            if (id == 1017)
                player.Picture("the broadside lesson", 0);
            if (pressesEscape)
            {
                log.Watch(readingSeconds / 2);
                PressesEscapeMidLesson(player, log, lesson);
                log.Watch(readingSeconds / 2 - 2);
            }
            else
                log.Watch(readingSeconds);
            if (lesson.IsInProgress)
            {
                if (id == 1014)
                    SwingsAsTheArrowSays(player);
                else if (id == FireLesson)
                    FireAsTold(player, hand);
                else if (id == 1017)
                    BroadsideAsTold(player, hand);
                else if (id == 1016 && hand == Hand.OnlyAsTold)
                    player.Click(Hud!.TelescopeButton);
                else
                    PressesWhatTheArrowPointsAt(player, id);
            }
            for (var wait = 0; wait < 20 && lesson.IsInProgress; wait++)
                log.Watch(0.5f);
            if (Lessons.Contains(id) && !learnt.Contains(id))
                learnt.Add(id);
        }
        log.Say($"lessons learnt: {string.Join(", ", learnt)}");
        log.Quarry.SayAndCheck();
        foreach (var (lesson, share) in healthAtLessons)
            Console.WriteLine($"Lesson {lesson}: his hull at {share:P0}.");
        // The lessons come in the template's order; the broadside waits for a ship under the sight and the repair kit
        // for a hull below half, so those two come as their moments do.
        Assert.Equal(sLessons.Take(6), learnt.Take(6));
        Assert.Equal(sLessons.Skip(6).Order(), learnt.Skip(6).Order());
        Assert.All(healthAtLessons, at => Assert.True(at.Share > 0.4f, $"Lesson {at.Lesson} began at {at.Share:P0}."));
        Assert.True(hasSeenTheMenu || !pressesEscape, "Escape between the lessons never opened the battle's menu.");
        // He fights on as the lessons taught him, until the battle is over: won, lost, or run to its clock, which may
        // still have most of its time when a quick hand has learnt every lesson.
        var clockLeft = player.Server.Call(() => room.TimeLimit - room.Now);
        for (var end = Time.Now + clockLeft + FightEndsWithin; !log.IsOver && Time.Now < end; )
        {
            FiresAtHer(player);
            log.Watch(1);
        }
        var (afloat, won) = player.Server.Call(() => (log.Own.IsAfloat, room.Winner == log.Own.Side));
        log.Say($"the battle is over: {(won ? "won" : "not won")}, his ship {(afloat ? "afloat" : "sunk")}");
        // Once taught, he fights bots at their ordinary strength for a newcomer: one who took twenty seconds a lesson
        // has the hull to come through; one who took forty may be sunk, and names the role all the same.
        if (readingSeconds <= ReadingSeconds)
            Assert.True(afloat, "The first battle sank the stranger's ship.");
        var naming = player.WaitFor<UISubmitRoleName>(60);
        player.Click(Loc.Text("LOC_RANDOM_NAME"));
        player.Picture("naming after the battle");
        player.Click(Loc.Text("LOC_TAKE_COMMAND"));
        player.WaitForHarbour(60);
        Assert.True(PlayerDataManager.sInstance.TutorialDataManger.Contains(GlobalDefine.TUTORIAL_FIRST_GUIDE_ID));
    }

    // The fire lesson: one who aims lays the sight on her first; one who does only as told clicks where the view looks,
    // a few times while the lesson stands, as its words ask.
    private static void FireAsTold(Player player, Hand hand)
    {
        if (hand == Hand.Aims)
        {
            FiresAtHer(player);
            return;
        }
        for (var click = 0; click < SalvosToHit && Lessons.CurrentTutorial is { IsInProgress: true }; click++)
        {
            Console.WriteLine($"Fires where the view looks, the sight holding {Sight.CurrentTarget?.InstanceId}.");
            TakesTheMouse(player);
            player.Press(Key.MouseLeft);
            player.Wait(5);
        }
    }

    private static void BroadsideAsTold(Player player, Hand hand)
    {
        if (hand == Hand.Aims)
        {
            FiresABroadside(player);
            return;
        }
        Console.WriteLine($"Broadside where the view looks, the sight holding {Sight.CurrentTarget?.InstanceId}.");
        TakesTheMouse(player);
        player.DoubleClick();
        player.Step();
    }

    // A lesson that pointed at a button freed the mouse: a click on the sea, where the view looks, takes it again.
    private static void TakesTheMouse(Player player)
    {
        if (!Input.IsPointerCaptured)
            player.Click(new Vector2(Screen.Width / 2f, Screen.Height * 0.4f));
        player.Step();
    }

    /// <summary>What the server records of the captain's hull as the game plays on: each hurt, its second and its cause.</summary>
    private sealed class HullLog(Player player, Warship own)
    {
        private readonly Dictionary<Warship, uint> mCredited = [];
        private float mLife = float.NaN;

        public Warship Own => own;

        public QuarryLog Quarry { get; } = new(player, own);

        public bool IsOver => player.Server.Call(() => player.Room.IsOver);

        public float Share => player.Server.Call(() => own.Life / own.MaxLife);

        public void Say(string what) =>
            Console.WriteLine(
                $"{player.Server.Call(() => player.Room.Now):0} s: {what}, his hull {player.Server.Call(() => own.Life):0}"
            );

        // Steps the game a second at a time, and tells each change of his hull since the last look.
        public void Watch(float seconds)
        {
            for (var gone = 0f; gone < seconds; gone += 1)
            {
                player.Wait(MathF.Min(1, seconds - gone));
                Quarry.Sample();
                var line = player.Server.Call(() =>
                {
                    if (own.Life == mLife)
                        return null;
                    var by = own
                        .Attackers.Where(pair => pair.Value != mCredited.GetValueOrDefault(pair.Key))
                        .Select(pair => $"{pair.Key.Entrant.Name} {pair.Value - mCredited.GetValueOrDefault(pair.Key)}")
                        .ToList();
                    foreach (var (ship, damage) in own.Attackers)
                        mCredited[ship] = damage;
                    var burning = own.Buffs.Select(buff => buff.EffectId).ToList();
                    var said =
                        $"{player.Room.Now:0.0} s: hull {mLife:0} -> {own.Life:0} of {own.MaxLife:0}; "
                        + $"credited {(by.Count > 0 ? string.Join(", ", by) : "nobody")}; buffs [{string.Join(", ", burning)}]";
                    mLife = own.Life;
                    return said;
                });
                if (line != null)
                    Console.WriteLine(line);
            }
        }
    }

    /// <summary>
    /// How fast, by the server's record of her place a second apart, the quarry made way while his fire lesson stood and
    /// she lay where he could see her and his guns reached her, against the top speed that her class came with.
    /// </summary>
    private sealed class QuarryLog
    {
        // Her place a moment's drawing late, and the lag of her slowing from a race, let her seem a little faster.
        private const float Allowance = 1.15f;

        private readonly Player mPlayer;
        private readonly Warship mOwn;
        private readonly Dictionary<Warship, float> mTopSpeeds;
        private (Warship Her, System.Numerics.Vector3 At, float Now)? mLast;
        private (float Fastest, float Top, Warship? Her, int Seconds, float Sum) mSeen;

        public QuarryLog(Player player, Warship own)
        {
            (mPlayer, mOwn) = (player, own);
            // Before the battle starts her captain keeps her at her own engine.
            mTopSpeeds = player.Server.Call(() =>
                player
                    .Room.Ships.Where(ship => ship.IsBot)
                    .ToDictionary(ship => ship, ship => ship[ROLE_ATTR_E.AttrSpeedMax])
            );
        }

        public void Sample()
        {
            var now = mPlayer.Server.Call(SeenNow);
            if (now is var (her, at, time) && mLast is var (before, from, then) && before == her && time > then)
            {
                var made = System.Numerics.Vector3.Distance(at, from) / (time - then);
                var top = mTopSpeeds[her];
                mSeen.Seconds++;
                mSeen.Sum += made / top;
                if (made / top > mSeen.Fastest / MathF.Max(mSeen.Top, 0.001f) || mSeen.Her == null)
                    (mSeen.Fastest, mSeen.Top, mSeen.Her) = (made, top, her);
            }
            mLast = now;
        }

        // Where she is while his fire lesson stands and he can see and reach her; otherwise none.
        private (Warship Her, System.Numerics.Vector3 At, float Now)? SeenNow()
        {
            var room = mPlayer.Room;
            if (!room.IsFireLessonStanding)
                return null;
            var her = room.Ships.FirstOrDefault(ship => ship.IsAfloat && room.GuideStation(ship) != null);
            if (her == null || room.GuideStation(her) is not { } station)
                return null;
            var isSeen = her.DistanceTo(mOwn) <= station.Reach && room.Map.IsClear(mOwn.Position, her.Position);
            return isSeen ? (her, her.Position, room.Now) : null;
        }

        public void SayAndCheck()
        {
            if (mSeen.Her == null)
            {
                Console.WriteLine("His fire lesson never stood with her in his sight and reach for a second.");
                return;
            }
            Console.WriteLine(
                $"While his fire lesson stood, {mSeen.Seconds} s with her in his sight and reach: she made good at most "
                    + $"{mSeen.Fastest / mSeen.Top:P0} of her top speed ({mSeen.Fastest:F1} of {mSeen.Top:F1} a second), "
                    + $"{mSeen.Sum / mSeen.Seconds:P0} on average."
            );
            Assert.True(
                mSeen.Fastest <= mSeen.Top * Allowance,
                $"His quarry raced at {mSeen.Fastest:F1} a second where he could see and reach her, her own top speed {mSeen.Top:F1}."
            );
        }
    }

    private static void MeetsTheFireLessonInOpenWater(
        Player player,
        int map,
        float frameSeconds,
        float readingSeconds,
        bool byPointer
    )
    {
        FirstBattleScenarios.IntoTheFirstBattle(player, map);
        player.FrameSeconds = frameSeconds;
        var own = CurrentBattle.Avatar!;
        var sea = player.Room.Map;
        var warning = Hud.ShipColliderCheck;
        var landWords = Loc.Text("LOC_COLLISION_WARNING");
        var (turnedAt, swing, nearest) = (float.NaN, 0f, float.MaxValue);
        while (Lessons.CurrentTutorial?.TutorialId != FireLesson)
        {
            Assert.False(player.Server.Call(() => player.Room.IsOver), "The battle ended before the fire lesson.");
            if (!float.IsNaN(turnedAt))
            {
                var at = own.Trans.Position;
                nearest = MathF.Min(nearest, sea.Clearance(at.X, at.Z));
                Assert.False(
                    warning.TipGroup.ActiveInHierarchy && warning.TipText.Value == landWords,
                    $"Map {map}: warned of land at {at}, {Time.Now - turnedAt:0} s after the turn of {swing:0} degrees."
                );
                // Held by land, she would make less way than her engines give.
                var engines = own.Engine.CurrentSpeed * GlobalDefine.HACKED_GAME_SPEED_2_KNOT;
                Assert.True(
                    own.Engine.CurrentSpeedNauticalMile > 0.5f * engines,
                    $"Map {map}: held at {at}, {Time.Now - turnedAt:0} s after the turn of {swing:0} degrees."
                );
            }
            if (Lessons.CurrentTutorial is not { IsInProgress: true } lesson)
            {
                player.Wait(1);
                continue;
            }
            var id = lesson.TutorialId;
            player.Wait(readingSeconds);
            if (!lesson.IsInProgress)
                continue;
            if (id == 1013)
            {
                var before = own.Trans.EulerAngles.Y;
                if (byPointer)
                    PressesWhatTheArrowPointsAt(player, id);
                else
                {
                    // For the moment that the words ask, and not a frame more.
                    player.Hold(Key.Right);
                    player.Wait(1);
                    player.Release(Key.Right);
                }
                player.WaitUntil(() => own.Engine.CurrentAngular == 0, 10, "the rudder amidships");
                (turnedAt, swing) = (Time.Now, Maths.DeltaAngle(before, own.Trans.EulerAngles.Y));
            }
            else if (id == 1014)
                SwingsAsTheArrowSays(player);
            else
                PressesWhatTheArrowPointsAt(player, id);
            for (var wait = 0; wait < 20 && lesson.IsInProgress; wait++)
                player.Wait(0.5f);
        }
        var here = own.Trans.Position;
        Console.WriteLine(
            $"Map {map}: the fire lesson {Time.Now - turnedAt:0} s after the turn of {swing:0} degrees, at "
                + $"{own.Engine.CurrentSpeedNauticalMile:0} kn, at {here}; the nearest shore on her way lay {nearest:0} off."
        );
        Assert.InRange(swing, 1, 35);
        Assert.True(nearest > OpenWaterRoom, $"Map {map}: her way passed within {nearest:0} of a shore.");
        player.Picture("the fire lesson in open water", 0);
    }

    private static void IsTaughtAndHits(Player player, float readingSeconds, bool watchesBetweenLessons)
    {
        FirstBattleScenarios.IntoTheFirstBattle(player);
        player.FrameSeconds = LoadedFrameSeconds;
        var room = player.Room;
        var own = player.Room.Ships.Single(ship => !ship.IsBot);
        uint Damage() => player.Server.Call(() => own.Tally.Counts.Damage);
        var (learnt, started, aimedAt, outOfSight, hitBy) = (new List<int>(), new List<int>(), 0f, 0, 0);
        while (!sLessons.All(learnt.Contains))
        {
            Assert.False(
                player.Server.Call(() => room.IsOver),
                $"The battle ended with {string.Join(", ", learnt)} learnt."
            );
            if (Lessons.CurrentTutorial is not { IsInProgress: true } lesson)
            {
                outOfSight += BattleManager.sInstance.GetVisibleEnemyShips().Count == 0 ? 1 : 0;
                // Once he has been taught to aim, he may watch the enemy between lessons, the sight on her.
                if (watchesBetweenLessons && learnt.Contains(1014))
                    WatchesHer(player);
                player.Wait(1);
                continue;
            }
            var id = lesson.TutorialId;
            Console.WriteLine($"Lesson {id} at {player.Server.Call(() => room.Now):0} s of battle.");
            Assert.False(
                id > FireLesson && !learnt.Contains(FireLesson),
                $"Lesson {id} began before the fire lesson, with {string.Join(", ", learnt)} learnt."
            );
            if (started.LastOrDefault() != id)
                started.Add(id);
            player.Wait(readingSeconds);
            // A lesson that his ship's own way has already answered, as the view's when she turns, is learnt unasked.
            if (!lesson.IsInProgress)
            {
                if (Lessons.Contains(id) && !learnt.Contains(id))
                    learnt.Add(id);
                continue;
            }
            if (id == 1014)
                aimedAt = SwingsAsTheArrowSays(player);
            else if (id == FireLesson)
            {
                var before = Damage();
                for (var salvo = 1; salvo <= SalvosToHit && Damage() == before; salvo++)
                {
                    FiresAtHer(player);
                    hitBy = Damage() > before ? salvo : 0;
                }
                Assert.True(
                    Damage() > before,
                    $"The fire lesson's {SalvosToHit} salvos, laid on the waterline of the ship it points at, hit nothing."
                );
            }
            else if (id == 1017)
                FiresABroadside(player);
            else
                PressesWhatTheArrowPointsAt(player, id);
            for (var wait = 0; wait < 20 && lesson.IsInProgress; wait++)
                player.Wait(0.5f);
            if (Lessons.Contains(id) && !learnt.Contains(id))
                learnt.Add(id);
        }
        Console.WriteLine(
            $"Every lesson taught by {player.Server.Call(() => room.Now):0} s of battle; the fire lesson's salvo {hitBy} hit, {Damage()} damage in all; no enemy in sight for {outOfSight} s between lessons; the view swung {aimedAt:0} degrees in the aim lesson."
        );
        // The broadside waits for a ship under the sight, which a look to the guns' full reach through the telescope lets
        // go, and the repair kit for a hull half gone: both come after the telescope, as their moments come.
        Assert.Equal(sLessons.Take(6), learnt.Take(6));
        Assert.Equal(sLessons.Skip(6).Order(), learnt.Skip(6).Order());
        player.Picture("every lesson taught", 0);
    }

    // The arrow points at the button that the words name, and the pointer is his again to press it.
    private static void PressesWhatTheArrowPointsAt(Player player, int lesson)
    {
        Assert.False(Input.IsPointerCaptured, $"Lesson {lesson} points at a button that the pointer cannot reach.");
        var steering = (OnlyJoystickMode6)InputManager.sInstance.CurrentMoveControlMode!;
        switch (lesson)
        {
            case 1011:
                player.Click(Hud.PropSelect.GetPropItem(UIPropItem.DamageControlKind)!);
                break;
            case 1012:
                HoldOn(player, steering.LongPressUp, 1.5f);
                break;
            case 1013:
                HoldOn(player, steering.DpadContol.RightButton, 1.5f);
                break;
            case 1016:
                player.Click(Hud.TelescopeButton);
                LooksToTheFullReach(player);
                break;
            case 1018:
                player.Click(Hud.PropSelect.GetPropItem(UIPropItem.RepairKind)!);
                break;
            default:
                throw new InvalidOperationException($"Lesson {lesson} is not one of the first battle's.");
        }
    }

    // Through the telescope he raises the view beyond his guns' reach: the sight and its marks then lie where the
    // shells will fall, at the reach, and stay together.
    private static void LooksToTheFullReach(Player player)
    {
        player.Wait(1);
        player.Picture("telescope", 0);
        if (!Input.IsPointerCaptured)
            player.Click(new Vector2(Screen.Width / 2f, Screen.Height * 0.4f));
        for (var push = 0; push < 12; push++)
            player.MoveBy(new Vector2(0, Push));
        player.Wait(1);
        player.Picture("telescope at full reach", 0);
        Console.WriteLine(
            $"At full reach the sight lies {Sight.CurrentOnScreenSightPos.Y:F0} HUD units from the middle of the screen, "
                + $"the range {Vector3.Distance(Sight.CurrentSightPosition, CurrentBattle.Avatar!.Trans.Position) * 0.06f:F1} km."
        );
    }

    private static void HoldOn(Player player, Component button, float seconds)
    {
        player.MoveTo(player.PointOf(button));
        player.Hold(Key.MouseLeft);
        player.Wait(seconds);
        player.Release(Key.MouseLeft);
    }

    // He moves the mouse the way the arrow points, a push at a time, and never clicks; answers how far the view swung.
    private static float SwingsAsTheArrowSays(Player player)
    {
        var step = player.WaitFor<TutorialAimTargetStep>();
        var from = Rig.DummyCamera.Transform.Forward;
        player.Step();
        Assert.True(
            Input.IsPointerCaptured,
            "The aim lesson asks for the mouse to be moved, and moving it aims nothing."
        );
        for (var push = 0; push < 40 && step.SceneObject.ActiveSelf; push++)
        {
            player.MoveBy(new Vector2(step.LeftHint!.ActiveInHierarchy ? -Push : Push, 0));
            player.Wait(BetweenPushes);
        }
        Assert.False(step.SceneObject.ActiveSelf, "The aim lesson goes on however the view swings.");
        return TutorialAimTargetStep.AngleBetween(from, Rig.DummyCamera.Transform.Forward);
    }

    // He lays the sight on her middle at the waterline, of the ship that it holds or the nearest in sight, with no lead,
    // as a newcomer who has not been to the gunnery school does, follows her until it stays there, and once the guns
    // are loaded clicks.
    private static void FiresAtHer(Player player)
    {
        var guns = CurrentBattle.Avatar!.MountsOf(NAVAL_GUN);
        var (off, aimed) = (float.MaxValue, (ShipController?)null);
        for (var end = Time.Now + 30; Time.Now < end; )
        {
            if (Her() is not { } enemy || !Input.IsPointerCaptured)
            {
                // A lesson after it may have freed the mouse: a click on the sea takes it again.
                WatchesHer(player);
                player.Wait(1);
                continue;
            }
            aimed = enemy;
            off = AimAt(player, enemy.Trans.Position with { Y = 0 });
            if (off < 0.2f && Sight.CurrentTarget == enemy && guns.All(gun => gun.MountListener.CanTrigger()))
                break;
        }
        if (aimed == null)
        {
            Console.WriteLine("No enemy in sight to lay the sight on for 30 s: he holds his fire.");
            return;
        }
        var ready = guns.Count(gun => gun.MountListener.CanTrigger());
        var (range, speed) = (aimed.ShipProperty.DistanceToAvatar * 0.06f, aimed.Engine.CurrentSpeed);
        float Beyond(Vector3? point) => point is { } at ? Over(aimed, at) : float.NaN;
        var (sightOver, shellOver) = (Beyond(PlayerAim.SightPoint), Beyond(PlayerAim.ShellPoint));
        player.Press(Key.MouseLeft);
        var (splashes, flight) = WatchTheFall(player, aimed);
        Console.WriteLine($"The sight lay {sightOver:F1} beyond her and the shells were laid {shellOver:F1} beyond.");
        float Mean(Func<(Vector3 Local, float Over), float> of) => splashes.Count > 0 ? splashes.Average(of) : 0;
        Console.WriteLine(
            $"Salvo at {aimed.InstanceId} at {range:F1} km, the sight {off:F2} degrees off her middle, held {Sight.CurrentTarget == aimed}, "
                + $"{ready} of {guns.Length} guns ready, she sails {speed:F1} a second; {splashes.Count} shells came "
                + $"down after {flight:F1} s, {Mean(splash => splash.Local.Z):F1} ahead of her middle, "
                + $"{Mean(splash => MathF.Abs(splash.Local.X)):F1} off her side and {Mean(splash => splash.Over):F1} "
                + "beyond her as he sees her (short if less than 0)."
        );
    }

    // Where the salvo's shells came down, as she lay when each did and how far beyond her along his line of sight,
    // and how long the first flew.
    private static (List<(Vector3 Local, float Over)> Splashes, float Flight) WatchTheFall(
        Player player,
        ShipController her
    )
    {
        static bool IsFlying(NavalGunController shell) =>
            shell != null && shell.SceneObject.ActiveInHierarchy && shell.BulletObject is not { ActiveSelf: false };
        var ours = CurrentBattle.Avatar!.MountsOf(NAVAL_GUN).Cast<ShipWeapon>().ToHashSet();
        var (flying, splashes, fired, flight) = (
            new HashSet<NavalGunController>(),
            new List<(Vector3 Local, float Over)>(),
            Time.Now,
            0f
        );
        for (var look = 0; look < 24 && (look < 4 || flying.Count > 0); look++)
        {
            foreach (var shell in SceneObject.FindAll<NavalGunController>())
                if (IsFlying(shell) && shell.Source is { } gun && ours.Contains(gun))
                    flying.Add(shell);
            flying.RemoveWhere(shell =>
            {
                if (IsFlying(shell))
                    return false;
                if (shell != null)
                {
                    var at = shell.Trans.Position;
                    splashes.Add((her.Trans.InverseTransformPoint(at), Over(her, at)));
                }
                flight = flight > 0 ? flight : Time.Now - fired;
                return true;
            });
            player.Wait(0.5f);
        }
        return (splashes, flight);
    }

    // How far a point lies beyond her along his line of sight; short of her if less than 0.
    private static float Over(ShipController her, Vector3 point)
    {
        var line = (her.Trans.Position - CurrentBattle.Avatar!.Trans.Position).Flat;
        return Vector3.Dot((point - her.Trans.Position).Flat, line / MathF.Max(line.Length(), 0.001f));
    }

    // The mouse, taken by a click on the sea if a lesson has freed it, lays the sight on her waterline a push at a time.
    private static void WatchesHer(Player player)
    {
        if (Her() is not { } enemy)
            return;
        if (!Input.IsPointerCaptured)
        {
            player.Click(new Vector2(Screen.Width / 2f, Screen.Height * 0.4f));
            return;
        }
        AimAt(player, enemy.Trans.Position with { Y = 0 });
    }

    // The words ask for the fire button twice in quick succession: the mouse that fires is clicked twice.
    // He waits, the sight on her, until every gun is loaded and bears, as the first salvo taught him.
    private static void FiresABroadside(Player player)
    {
        var guns = CurrentBattle.Avatar!.MountsOf(NAVAL_GUN);
        for (var end = Time.Now + 30; Time.Now < end; player.Wait(1))
        {
            WatchesHer(player);
            if (Her() is { } enemy && Sight.CurrentTarget == enemy && guns.All(gun => gun.MountListener.CanTrigger()))
                break;
        }
        // A lesson that pointed at a button, as the repair kit's may just before, freed the mouse: a click takes it.
        for (var click = 0; click < 3 && !Input.IsPointerCaptured; click++)
        {
            TakesTheMouse(player);
            player.Wait(0.5f);
        }
        player.Step();
        Console.WriteLine(
            $"Broadside: {(Her() is { } her ? $"{her.ShipProperty.DistanceToAvatar * 0.06f:F1} km" : "no enemy")} in "
                + $"sight, held {Sight.CurrentTarget != null}, {guns.Count(gun => gun.MountListener.CanTrigger())} of "
                + $"{guns.Length} guns ready."
        );
        Assert.True(Input.IsPointerCaptured, "The broadside lesson leaves the mouse unable to fire.");
        Assert.True(
            Her() is { } held && Sight.CurrentTarget == held,
            "The broadside lesson stands with no ship under the sight as he fires."
        );
        // A person's two quick clicks both come within one of a slow machine's frames: a broadside all the same.
        var ready = guns.Count(gun => gun.MountListener.CanTrigger());
        player.DoubleClick();
        // The second click fires as it is let go, which the frame after it tells.
        player.Step();
        Console.WriteLine(
            $"The double click fired {ready - guns.Count(gun => gun.MountListener.CanTrigger())} of the {ready} guns ready."
        );
        player.Wait(6);
    }

    private static ShipController? Her() =>
        Sight.CurrentTargetForTutorial is { } held && held.IsAlive()
            ? held
            : BattleManager.sInstance.GetVisibleEnemyShips().MinBy(ship => ship.ShipProperty.DistanceToAvatar);

    // A frame's move of the mouse towards a point; answers by how many degrees the view missed it before the move. The
    // view turns by its factor a HUD unit, and a count of the mouse is a pixel, not a HUD unit: in a small window a push
    // in HUD units went twice as far as it meant, and through the telescope, whose lens rises and falls with its pitch,
    // it threw the view past her from one end of its pitch to the other. A push there never goes past a quarter of the
    // field of view.
    private static float AimAt(Player player, Vector3 point)
    {
        var error =
            Quaternion.LookRotation(point - Rig.TargetCamTrans.Position).EulerAngles - Rig.TargetCamTrans.EulerAngles;
        var miss = new Vector2(Maths.DeltaAngle(0, error.Y), -Maths.DeltaAngle(0, error.X));
        var step = miss;
        player.MoveBy(step / Rig.CurrentMoveFactor * 0.6f * Screen.Size / CurrentHud.Resolution);
        return miss.Length();
    }
}
