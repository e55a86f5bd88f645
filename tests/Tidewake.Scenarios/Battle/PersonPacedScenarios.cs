using Tidewake.Tests;
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Scenarios;

/// <summary>
/// A battle played at a person's pace through the display server's own mouse and keys: a look at the screen, then one
/// stroke of the hand that the pointer follows in small steps, a few hundred milliseconds apart. The captain aims as
/// the gunnery school teaches, at the water ahead of the enemy's bow, and learns the rest from what the screen shows:
/// how far the sea slides for a stroke of the mouse, the frame that says she is locked, the loading bars, and where the
/// last salvo's splashes rose. Nothing here reckons where a shell will fall.
/// </summary>
public static class PersonPacedScenarios
{
    private const int Cruiser = 22008;

    /// <summary>Five kilometres, in the battle's units of sixty metres.</summary>
    private const float Broadside = 5000 / 60f;

    /// <summary>Two and a half kilometres, well within a newcomer's guns.</summary>
    private const float NewcomersBroadside = 2500 / 60f;

    private const int Salvos = 6;

    private static ShipController Own => CurrentBattle.Avatar!;
    private static BattleCameraController Rig => BattleCameraController.sInstance;

    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true, IsLengthy = true)]
    public static void A_stranger_aiming_as_the_school_taught_hits_a_bot_broadside_at_five_kilometres(Player player)
    {
        var (captain, enemy, hits) = Meet(player, leads: true);
        var firstHit = 0;
        for (var salvo = 1; salvo <= Salvos && enemy.IsAlive() && firstHit == 0; salvo++)
        {
            FireAbeam(player, captain, enemy, salvo);
            var range = Vector3.Distance(Own.Trans.Position, enemy.Trans.Position) * 0.06f;
            if (salvo <= 2)
                player.Picture($"salvo {salvo}", 0.5f);
            var before = hits();
            captain.WatchTheFall();
            if (hits() > before)
                firstHit = salvo;
            Console.WriteLine(
                $"Salvo {salvo} at {range:F1} km: lead {captain.Lead:F1}, {hits() - before} hits, splashes {captain.LastMiss:F1} ahead of her middle."
            );
        }
        Console.WriteLine(
            $"The first hit came with salvo {firstHit} of {captain.Fired}; the sea slid {captain.Slide:F2} px for a count of the mouse."
        );
        // A push of the hand carries the view about as far as the pointer would have gone, in any window.
        Assert.InRange(captain.Slide, 0.9f, 1.5f);
        Assert.InRange(firstHit, 1, 4);
    }

    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true, IsLengthy = true)]
    public static void A_stranger_who_puts_the_sight_on_her_middle_hits_a_bot_with_a_fair_share_of_salvos(
        Player player
    ) => StrikesAFairShare(player, Cruiser, Broadside, Account.Veteran);

    /// <summary>A new captain's first cruiser and destroyer against a bot under way, as a person lays the sight on her.</summary>
    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true, IsLengthy = true)]
    public static void A_newcomer_in_his_first_cruiser_hits_a_moving_bot_with_a_fair_share_of_salvos(Player player) =>
        StrikesAFairShare(player, NewcomersShips.Cruiser, NewcomersBroadside, Account.New);

    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true, IsLengthy = true)]
    public static void A_newcomer_in_his_first_destroyer_hits_a_moving_bot_with_a_fair_share_of_salvos(Player player) =>
        StrikesAFairShare(player, NewcomersShips.Destroyer, NewcomersBroadside, Account.New);

    /// <summary>
    /// The same cruiser, with the sight laid as a newcomer lays it where her label tells him she is: over her middle,
    /// two thirds of the way up from her waterline to her label, where the sea under it lies far beyond her.
    /// </summary>
    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true, IsLengthy = true)]
    public static void A_newcomer_who_lays_the_sight_under_her_label_hits_a_moving_bot_with_a_fair_share_of_salvos(
        Player player
    ) => StrikesAFairShare(player, NewcomersShips.Cruiser, NewcomersBroadside, Account.New, labelShare: 2 / 3f);

    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true, IsLengthy = true)]
    public static void A_newcomer_in_his_first_destroyer_who_lays_the_sight_under_her_label_hits_a_moving_bot(
        Player player
    ) => StrikesAFairShare(player, NewcomersShips.Destroyer, NewcomersBroadside, Account.New, labelShare: 2 / 3f);

    /// <summary>The cruiser's sight laid a little under her waterline, on the sea just short of her.</summary>
    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true, IsLengthy = true)]
    public static void A_newcomer_who_lays_the_sight_a_little_under_her_waterline_hits_a_moving_bot(Player player) =>
        StrikesAFairShare(player, NewcomersShips.Cruiser, NewcomersBroadside, Account.New, labelShare: -0.04f);

    // A newcomer's battle is fought among the bots that meet a new captain.
    private static void StrikesAFairShare(Player player, int shipId, float range, Account account, float labelShare = 0)
    {
        const int Tries = 8;
        // He has not been to the school: the sight goes on her middle, and no lead is learned from the splashes.
        var (captain, enemy, hits) = Meet(player, leads: false, shipId, account);
        captain.LabelShare = labelShare;
        var striking = 0;
        for (var salvo = 1; salvo <= Tries && enemy.IsAlive(); salvo++)
        {
            FireAbeam(player, captain, enemy, salvo, range);
            var between = Vector3.Distance(Own.Trans.Position, enemy.Trans.Position) * 0.06f;
            var before = hits();
            captain.WatchTheFall();
            striking += hits() > before ? 1 : 0;
            if (salvo <= 2)
                player.Picture($"salvo {salvo}", 0);
            Console.WriteLine(
                $"Salvo {salvo} at {between:F1} km: {hits() - before} hits, splashes {captain.LastMiss:F1} ahead of her middle "
                    + $"{captain.Flight:F1} s after the press, the sight {captain.SightAtPress.Z:F1} and the aim "
                    + $"{captain.ShellAtPress.Z:F1} ahead of it; she sails {enemy.Engine.CurrentSpeed:F1} a second."
            );
        }
        Console.WriteLine(
            $"{striking} of {captain.Fired} salvos struck her, with {hits()} hits; {captain.LockedAtPress} were fired with her locked."
        );
        Assert.True(striking * 3 >= captain.Fired, $"Only {striking} of {captain.Fired} salvos struck her.");
    }

    /// <summary>
    /// A new captain's random battle, played by hand from the harbour's Battle button to its end: nothing is arranged
    /// but his ship. He makes for the nearest capture point, turns the nearest enemy that he sees onto his beam within
    /// his guns' reach, lays the sight on her middle and fires as the guns load, and tells what came of it. Between his
    /// looks through the sight he glances over the bow, and steers round the land and the edge of the battle that he sees
    /// ahead.
    /// </summary>
    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true, IsLengthy = true)]
    public static void A_new_captain_plays_a_random_battle_in_his_first_cruiser_by_hand(Player player) =>
        PlaysARandomBattle(player, NewcomersShips.Cruiser);

    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true, IsLengthy = true)]
    public static void A_new_captain_plays_a_random_battle_in_his_first_destroyer_by_hand(Player player) =>
        PlaysARandomBattle(player, NewcomersShips.Destroyer);

    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true, IsLengthy = true)]
    public static void A_new_captain_plays_a_random_battle_in_his_first_battleship_by_hand(Player player) =>
        PlaysARandomBattle(player, NewcomersShips.Battleship);

    /// <summary>
    /// The same, by a captain who has risen as a newcomer does in his first evening, some ten battles, and still sails
    /// his first destroyer.
    /// </summary>
    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true, IsLengthy = true)]
    public static void A_captain_of_level_seven_plays_a_random_battle_in_his_first_destroyer_by_hand(Player player) =>
        PlaysARandomBattle(player, NewcomersShips.Destroyer, level: 7);

    private static void PlaysARandomBattle(Player player, int shipId, int level = 1)
    {
        player.SignIn(Account.New);
        if (level > 1)
            player.RaiseTo(level);
        player.TakeShip(shipId);
        PlayerDataManager.sInstance.SendSelectMode(GAME_MODE.GmTeamRandom);
        var hands = player.Hands;
        var battle = player.WaitFor<UIQuickMatchButtons>().BattleButton;
        player.Wait(0.6f);
        hands.Click(((RectTransform)battle.Transform).ScreenRect.Center);
        player.WaitForBattle();
        player.WaitUntil(() => InputManager.sInstance.IsEnabled && Rig.TargetCamera.Enabled, 30, "the controls");
        player.Wait(2);
        var own = player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship;
        hands.Press(Key.W);
        player.Wait(Captain.Glance);
        hands.Press(Key.W);
        var reach = Own.MountsOf(NAVAL_GUN).Cast<ShipWeapon>().Min(gun => gun.MaxRange);
        var helm = new Helmsman(player, hands);
        var struck = 0;
        NetworkManager.sInstance.RegisterOnMessageReceived<attack_rsp>(hit =>
        {
            if (hit.SrcShipId == Own.InstanceId)
                struck++;
        });
        Dictionary<ShipController, Captain> eyes = [];
        var (salvos, torpedoes, pictures) = (0, 0, 0);
        float? contact = null;
        float? firstLaunch = null;
        ShipController? fought = null;
        var mostOnHim = 0;
        static bool IsSeen(ShipController ship) => ship.IsAlive() && ship.Materials is not { VisibleInSight: false };
        for (var end = Time.Now + 15 * 60; !player.Room.IsOver && own.IsAfloat && Time.Now < end; )
        {
            // He keeps to the ship that he fights while he sees her, and else takes the nearest that he sees.
            var seen =
                fought is { } last && IsSeen(last)
                    ? last
                    : BattleManager
                        .sInstance.EnemyShipList.Where(IsSeen)
                        .MinBy(ship => Vector3.Distance(ship.Trans.Position, Own.Trans.Position));
            fought = seen;
            contact ??= seen != null ? Time.Now : null;
            mostOnHim = Math.Max(mostOnHim, player.Room.Ships.Count(ship => ship.IsAfloat && ship.Target == own));
            bool IsInReach(ShipController ship) =>
                IsSeen(ship) && Vector3.Distance(ship.Trans.Position, Own.Trans.Position) < reach * 0.95f;
            if (seen == null || !IsInReach(seen))
            {
                var goal = seen?.Trans.Position ?? NearestPoint(player, own);
                helm.SteerFor(goal);
                continue;
            }
            // The battle may end, or his ship go down, in the middle of a look; that ends his play, and nothing else may.
            try
            {
                helm.Abeam(seen);
                if (!eyes.TryGetValue(seen, out var captain))
                    eyes[seen] = captain = new Captain(player, hands, seen, () => { }, leads: false)
                    {
                        BetweenLooks = helm.GlanceAhead,
                    };
                if (!captain.TryFindHer())
                    continue;
                captain.Telescope(true);
                if (captain.FireWhenSteady(() => IsInReach(seen)))
                {
                    salvos++;
                    var between = Vector3.Distance(Own.Trans.Position, seen.Trans.Position) * 0.06f;
                    var (before, from, since) = (struck, seen.Trans.Position, Time.Now);
                    if (pictures++ < 2)
                        player.Picture($"salvo {salvos}", 0);
                    captain.WatchTheFall();
                    var way = (seen.Trans.Position - from).Flat;
                    Console.WriteLine(
                        $"  Salvo {salvos} at {between:F1} km on {seen.ShipProperty.ShipInfo.ShipID}: {struck - before} hits, "
                            + $"splashes {captain.LastMiss:F1} ahead of her middle {captain.Flight:F1} s after the press, "
                            + $"the aim {captain.ShellAtPress.Z:F1} ahead and {captain.ShellAtPress.X:F1} aside; "
                            + $"she made {way.Length() * 60 / (Time.Now - since):F0} m a second meanwhile, her bow "
                            + $"{(way.Length() > 0.01f ? Vector3.Angle(seen.Trans.Forward.Flat, way) : 0):F0} degrees off her track."
                    );
                }
                if (
                    Own.GetMountGroup(TORPEDO) is { } tubes
                    && Vector3.Distance(seen.Trans.Position, Own.Trans.Position) < tubes.IngameMaxRange * 0.8f
                    && captain.Launch()
                )
                {
                    torpedoes++;
                    firstLaunch ??= Time.Now;
                }
                captain.Telescope(false);
            }
            catch (Exception) when (player.Room.IsOver || !own.IsAfloat)
            {
                break;
            }
        }
        // What he did is told as the battle's own ledger has it, as his screen shows it: the hits that his client hears
        // of leave out the fires and floods that they start.
        var counts = own.Tally.Counts;
        var (hits, damage, sunk) = (
            counts.WeaponHitType.Zip(counts.WeaponHitAmount).Where(line => line.First < 100).Sum(line => line.Second),
            counts.Damage,
            counts.KillAmount
        );
        var lived = contact is { } first
            ? $"{(own.IsAfloat ? "afloat" : "sunk")} {Time.Now - first:F0} s after first contact"
                + (firstLaunch is { } launched ? $", her first torpedoes {launched - first:F0} s after it" : "")
            : "no contact";
        player.Picture("end", 0);
        Console.WriteLine(
            $"In ship {shipId}: {salvos} salvos, {torpedoes} torpedo launches, {hits} hits for {damage} damage, {sunk} sunk; {lived}; {helm.Stuck:F0} s stuck; the battle {(player.Room.IsOver ? "over" : "still on")} after {Time.Now:F0} s."
        );
        // Who harmed him, as the server's ledger has it, and how many fought him at once at the most.
        Console.WriteLine(
            $"  A captain of level {level}, whose bots fought at {player.Room.Ships.First(ship => ship.IsBot).Entrant.Skill.Share:P0} of their best. At most {mostOnHim} enemies fought him at once; {(own.SunkBy is { } killer ? $"sunk by {killer.Entrant.Name}, a {killer.Class}" : "not sunk")}; his hull taken by "
                + string.Join(
                    ", ",
                    own.Attackers.OrderByDescending(taker => taker.Value)
                        .Select(taker => $"{taker.Key.Entrant.Name} ({taker.Key.Class}) {taker.Value}")
                )
                + "."
        );
    }

    // The capture point nearest her, where the fight will come.
    private static Vector3 NearestPoint(Player player, Tidewake.Server.Battles.Warship own) =>
        player
            .Room.Points.Select(point => new Vector3(point.Position.X, 0, point.Position.Z))
            .DefaultIfEmpty(Vector3.Zero)
            .MinBy(point => Vector3.Distance(point, own.Position));

    /// <summary>A hand on the rudder keys: held to the side of the goal until she heads for it, one glance at a time.</summary>
    private sealed class Helmsman(Player player, Hands hands)
    {
        private const float Slack = 12;
        private const float ShoreLook = 30;

        /// <summary>How far to either side of her keel he looks for land, a little more than her beam.</summary>
        private const float Beam = 3;

        /// <summary>The ways that he looks along, in degrees off the one that he wants, nearest first.</summary>
        private static readonly float[] sLooks = [0, 20, -20, 40, -40, 60, -60, 90, -90, 120, -120, 150, -150, 180];
        private Key mRudder = Key.None;
        private bool mIsSteeringClear;

        public void SteerFor(Vector3 goal) => Turn(Bearing(goal - Own.Trans.Position));

        // Her on the beam, on the side that she already lies on.
        public void Abeam(ShipController enemy)
        {
            var bearing = Bearing(enemy.Trans.Position - Own.Trans.Position);
            Turn(bearing - MathF.CopySign(80, bearing));
            Set(Key.None);
        }

        // He looks along the way that he means to go, and where land or the edge of the battle lies near on it, takes
        // the nearest way to either side that is open as far as he looks; hemmed in, he heads for the open sea.
        private void Turn(float bearing)
        {
            var way = sLooks.Select(look => bearing + look).Where(IsOpen).Cast<float?>().FirstOrDefault();
            bearing = way ?? Bearing(-Own.Trans.Position);
            Set(
                bearing > Slack ? Key.D
                : bearing < -Slack ? Key.A
                : Key.None
            );
            var (from, since) = (Own.Trans.Position, Time.Now);
            player.Wait(Captain.Glance * 3);
            // Under way at full speed she makes far more than this; less, and she lies on a shore or the edge.
            if ((Own.Trans.Position - from).Flat.Length() < Own.Engine.MaxSpeed * (Time.Now - since) * 0.2f)
                Stuck += Time.Now - since;
        }

        /// <summary>Seconds in which she made almost no way for all her engine.</summary>
        public float Stuck { get; private set; }

        /// <summary>
        /// A glance over her bow between two looks through the sight, while she sails as she was left: land or the edge
        /// close ahead is steered from, to the nearer side that is open, and the rudder comes back once the way is clear.
        /// </summary>
        public void GlanceAhead()
        {
            if (IsOpen(0))
            {
                if (mIsSteeringClear)
                    Set(Key.None);
                mIsSteeringClear = false;
                return;
            }
            var way = sLooks.Skip(1).Where(IsOpen).Cast<float?>().FirstOrDefault() ?? Bearing(-Own.Trans.Position);
            Set(way > 0 ? Key.D : Key.A);
            mIsSteeringClear = true;
        }

        // Nothing in the way of her hull as far as he looks along a bearing, and the water there within the battle.
        private static bool IsOpen(float bearing)
        {
            var heading = float.DegreesToRadians(Own.Trans.EulerAngles.Y + bearing);
            var ahead = new Vector3(MathF.Sin(heading), 0, MathF.Cos(heading));
            var abeam = new Vector3(ahead.Z, 0, -ahead.X) * Beam;
            var half = SceneConfig.sInstance.SceneSize / 2 - new Vector3(25);
            var end = Own.Trans.Position + ahead * ShoreLook;
            return MathF.Abs(end.X) <= half.X
                && MathF.Abs(end.Z) <= half.Z
                && new[] { -1, 0, 1 }.All(side =>
                    !Physics.Raycast(
                        new Ray(Own.Trans.Position + abeam * side + Vector3.Up * 0.5f, ahead),
                        ShoreLook,
                        Layer.TERRAIN_MASK
                    )
                );
        }

        private void Set(Key rudder)
        {
            if (rudder == mRudder)
                return;
            if (mRudder != Key.None)
                hands.Release(mRudder);
            if (rudder != Key.None)
                hands.Hold(rudder);
            mRudder = rudder;
        }

        private static float Bearing(Vector3 way) =>
            Maths.DeltaAngle(Own.Trans.EulerAngles.Y, float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)));
    }

    // Aboard a cruiser in a random battle, her prey picked, and the hits counted as the server confirms them.
    private static (Captain Captain, ShipController Enemy, Func<int> Hits) Meet(
        Player player,
        bool leads,
        int shipId = Cruiser,
        Account account = Account.Veteran
    )
    {
        var hands = ByHandScenarios.Board(player, shipId, account);
        hands.Press(Key.W);
        player.Wait(Captain.Glance);
        Assert.True(Input.IsPointerCaptured, "The mouse was not taken for aiming.");
        hands.Press(Key.S);
        var (own, _, enemy) = ByHandScenarios.Prey(player);
        var captain = new Captain(player, hands, enemy, () => own.Life = own.MaxLife, leads);
        var hits = 0;
        NetworkManager.sInstance.RegisterOnMessageReceived<attack_rsp>(hit =>
        {
            if (hit.SrcShipId == Own.InstanceId)
                hits++;
        });
        return (captain, enemy, () => hits);
    }

    // She sails as her captain pleases; whenever she has drawn off the beam before the guns could be fired, the meeting
    // is arranged again.
    private static void FireAbeam(
        Player player,
        Captain captain,
        ShipController enemy,
        int salvo,
        float range = Broadside
    )
    {
        for (var meeting = 0; meeting < 12; meeting++)
        {
            if (!IsBroadside(enemy, range))
            {
                captain.Telescope(false);
                ByHandScenarios.Abeam(player, enemy, range);
            }
            captain.FindHer();
            captain.Telescope(true);
            if (salvo == 1 && meeting == 0)
                player.Picture("telescope", 0);
            if (captain.FireWhenSteady(() => IsInRange(enemy, range)))
                return;
            Console.WriteLine($"  Not fired at meeting {meeting + 1}: {captain.Why}");
        }
        Assert.Fail("The guns were never fired at her abeam.");
    }

    private static bool IsBroadside(ShipController enemy, float range)
    {
        var between = Own.Trans.Position - enemy.Trans.Position;
        var aspect = Vector3.Angle(enemy.Trans.Forward.Flat, between.Flat);
        return MathF.Abs(between.Flat.Length() - range) < range * 0.1f && MathF.Abs(aspect - 90) < 45;
    }

    // Near the range of the meeting still, however she has turned since.
    private static bool IsInRange(ShipController enemy, float range)
    {
        var between = (Own.Trans.Position - enemy.Trans.Position).Flat.Length();
        return MathF.Abs(between - range) < range * 0.25f;
    }

    /// <summary>Eyes on the screen and a hand on the mouse.</summary>
    private sealed class Captain(Player player, Hands hands, ShipController enemy, Action keep, bool leads = true)
    {
        /// <summary>Between one look and the next.</summary>
        public const float Glance = 0.3f;

        /// <summary>The most that one stroke of the hand moves the mouse, in counts.</summary>
        private const float Stroke = 120;

        /// <summary>How far the pointer goes at a time within a stroke, in counts.</summary>
        private const float Step = 20;

        /// <summary>Where the school's marker stood: this far ahead of the target's middle, in world units.</summary>
        private const float SchoolLead = 3;

        /// <summary>How near the sight must sit to the water aimed at, in pixels, before the captain fires.</summary>
        private const float Steady = 6;

        private readonly HashSet<NavalGunController> mFlying = [];

        // Where each shell of the last salvo came down, in her own frame as she was when it did.
        private readonly List<Vector3> mSplashes = [];

        // When and where she was seen, and her heading, over the last second or so.
        private readonly Queue<(float Time, Vector3 Place, float Heading)> mSightings = [];

        // Counts of the mouse for each pixel that the sea slid, in the view and in the telescope: a first guess, and
        // then what the strokes showed.
        private readonly Dictionary<HAWKEYE_TYPE, Vector2> mFeels = [];

        // What the last look saw once the hand had moved, to tell how the mark moves.
        private (HAWKEYE_TYPE View, bool Locked, string Point, Vector2 After)? mLastLook;
        private string mPointName = "";
        private float mFiredAt;

        // Pixels that the sea slid for a count of the mouse across the wide view.
        private readonly List<float> mSlides = [];

        public float Lead { get; private set; } = SchoolLead;

        /// <summary>Pixels that the sea at the sight slides for each count of the mouse across the wide view.</summary>
        public float Slide => mSlides.Count > 0 ? mSlides.Order().ElementAt(mSlides.Count / 2) : float.NaN;
        public float LastMiss { get; private set; }

        /// <summary>Seconds from the press of the button to the splashes, once a salvo has shown it.</summary>
        public float? Flight { get; private set; }

        /// <summary>Where the sight lay, and where the salvo was aimed, in her frame, as the button was pressed.</summary>
        public Vector3 SightAtPress { get; private set; }
        public Vector3 ShellAtPress { get; private set; }
        public int Fired { get; private set; }
        public int LockedAtPress { get; private set; }

        /// <summary>How high the sight goes over her middle, as a share of the height at which her label stands.</summary>
        public float LabelShare { get; set; }

        /// <summary>What the other hand does after each look through the sight.</summary>
        public Action? BetweenLooks { get; init; }

        /// <summary>What held the last broadside back.</summary>
        public string Why { get; private set; } = "";

        private static Vector2 Sight => Screen.Size / 2;

        private static bool IsLocked(ShipController ship) => GunSightController.sInstance.CurrentTarget == ship;

        /// <summary>Left Shift, and a glance until the view has settled.</summary>
        public void Telescope(bool isOpen)
        {
            var view = isOpen ? HAWKEYE_TYPE.NG_MODE : HAWKEYE_TYPE.NONE;
            if (Rig.CurrentHawkeyType == view)
                return;
            hands.Press(Key.LeftShift);
            player.WaitUntil(
                () => Rig is { CurrentHawkeyType: var now, IsTeleOpening: false, IsClosIng: false } && now == view,
                3,
                "the view"
            );
            player.Wait(Glance);
        }

        /// <summary>Swings the view round onto her, in the wide view, until the sight's frame closes on her.</summary>
        public void FindHer() =>
            Assert.True(TryFindHer(), $"The sight never locked on to her: {Off(enemy.Trans.Position)} px off.");

        /// <summary>
        /// F until the tubes are chosen, the sight ahead of her by the way that she makes while the torpedoes run, a
        /// click, and F until the guns are chosen again. Answers whether the torpedoes went.
        /// </summary>
        public bool Launch()
        {
            if (
                Own.GetMountGroup(TORPEDO) is not { } tubes
                || !tubes.Mounts.Any(tube => tube.MountListener.CanTrigger())
            )
                return false;
            Telescope(false);
            Choose(TORPEDO);
            if (CurrentHud.MountGroup?.MountGroupType != TORPEDO)
                return false;
            mPointName = "torpedoes";
            for (var look = 0; look < 8; look++)
                Move(
                    enemy.Trans.Position
                        + enemy.Trans.Forward.Flat
                            * (enemy.Engine.CurrentSpeed * enemy.ShipProperty.DistanceToAvatar / tubes.BulletSpeed)
                );
            var loaded = tubes.Mounts.Count(tube => tube.MountListener.CanTrigger());
            hands.Press(Key.MouseLeft);
            player.Wait(Glance);
            var went = tubes.Mounts.Count(tube => tube.MountListener.CanTrigger()) < loaded;
            Choose(NAVAL_GUN);
            return went;
        }

        private void Choose(ShipMountGroupType weapons)
        {
            for (var press = 0; press < 4 && CurrentHud.MountGroup?.MountGroupType != weapons; press++)
            {
                hands.Press(Key.F);
                player.Wait(Glance);
            }
        }

        /// <summary>Answers whether the frame closed on her, as it may not on a ship that draws out of sight.</summary>
        public bool TryFindHer()
        {
            if (IsLocked(enemy) && Rig.CurrentHawkeyType == HAWKEYE_TYPE.NG_MODE)
                return true;
            Telescope(false);
            mPointName = "her";
            for (var move = 0; move < 60 && !IsLocked(enemy) && enemy.IsAlive(); move++)
                Move(enemy.Trans.Position + Vector3.Up * (LabelShare * LabelHeight()));
            return IsLocked(enemy);
        }

        /// <summary>
        /// Keeps the sight ahead of her until the turrets have come round and loaded, as the screen shows, and fires a
        /// broadside once it holds there. Answers false when she has drawn off the beam first.
        /// </summary>
        public bool FireWhenSteady(Func<bool> isAbeam)
        {
            var guns = Own.MountsOf(NAVAL_GUN);
            for (var move = 0; move < 80; move++)
            {
                var ready = guns.Count(gun => gun.MountListener.CanTrigger());
                Why =
                    $"{(isAbeam() ? "abeam" : "drawn off")} after {move} looks, {(IsLocked(enemy) ? "locked" : "not locked")}, {ready} of {guns.Count()} guns ready, {Off(AheadOfHer()).Length():F0} px off";
                if (!isAbeam())
                    return false;
                // Without the frame on her the view no longer follows her: the sight goes back onto her first.
                if (!IsLocked(enemy))
                {
                    mPointName = "her";
                    Move(enemy.Trans.Position + Vector3.Up * (LabelShare * LabelHeight()));
                    continue;
                }
                // The loading bars on the screen say when the guns are ready, and her length there how near is near.
                // A gun that cannot bear is not waited for long.
                mPointName = "ahead";
                var mark = AheadOfHer();
                if (
                    Off(mark).Length() <= Steadiness()
                    && (ready == guns.Count() || (ready > 1 && move > 8) || (ready > 0 && move > 20))
                )
                {
                    // Two taps: a full broadside, as the first battle teaches.
                    mFiredAt = Time.Now;
                    var sight = GunSightController.sInstance;
                    (SightAtPress, ShellAtPress) = (
                        enemy.Trans.InverseTransformPoint(sight.CurrentSightPosition),
                        enemy.Trans.InverseTransformPoint(sight.GetCurrBulletPointPosition())
                    );
                    LockedAtPress += IsLocked(enemy) ? 1 : 0;
                    hands.Press(Key.MouseLeft);
                    hands.Press(Key.MouseLeft);
                    Fired++;
                    return true;
                }
                Move(mark);
            }
            return false;
        }

        // Where her label stands over her waterline, as the labels place it.
        private float LabelHeight() => CurrentHud.LabelHeightOver(enemy);

        // A tenth of her length on the screen, and never less than a few pixels.
        private float Steadiness()
        {
            var (bow, stern) = (
                Seen(enemy.Trans.Position + enemy.Trans.Forward * HalfLength()),
                Seen(enemy.Trans.Position - enemy.Trans.Forward * HalfLength())
            );
            var length = Vector2.Distance(bow, stern);
            return float.IsNaN(length) ? Steady : MathF.Max(Steady, length * 0.1f);
        }

        /// <summary>Keeps the sight ahead of her while the shells fly, and reads where they came down.</summary>
        public void WatchTheFall()
        {
            mSplashes.Clear();
            var ours = Own.MountsOf(NAVAL_GUN).Cast<ShipWeapon>().ToHashSet();
            var quiet = 0;
            mPointName = "ahead";
            for (var look = 0; look < 60 && quiet < 3; look++)
            {
                Move(AheadOfHer(), () => Follow(ours));
                quiet = mFlying.Count == 0 ? quiet + 1 : 0;
            }
            if (mSplashes.Count == 0)
                return;
            // A person sees the splashes rise ahead of her or astern, and puts the next salvo part of that the other way:
            // she turns as she pleases, and one salvo tells only so much.
            LastMiss = mSplashes.Average(splash => splash.Z);
            if (leads && MathF.Abs(LastMiss) > HalfLength() * 0.5f)
                Lead -= LastMiss * 0.6f;
        }

        // Where she will be when the shells come down, as a person reckons it from the track that she is seen to sail,
        // round the turn that she is seen to make, and the flight that the last salvo was seen to take; the school's
        // marker before any has flown.
        private Vector3 AheadOfHer()
        {
            if (!leads)
                return enemy.Trans.Position with { Y = LabelShare * LabelHeight() };
            var bow = enemy.Trans.Forward.Flat.Normalized;
            var point = enemy.Trans.Position + bow * Lead;
            if (Flight is { } flight && Track() is { } velocity && velocity.Length() > 0.01f)
            {
                var (speed, heading) = (velocity.Length(), velocity.Normalized);
                var turn = float.DegreesToRadians(TurnRate()) * flight;
                var (ahead, aside) =
                    MathF.Abs(turn) < 1e-3f
                        ? (flight, 0f)
                        : (MathF.Sin(turn) * flight / turn, (1 - MathF.Cos(turn)) * flight / turn);
                var right = new Vector3(heading.Z, 0, -heading.X);
                point = enemy.Trans.Position + (heading * ahead + right * aside) * speed + bow * (Lead - SchoolLead);
            }
            return point with { Y = 0 };
        }

        // How fast she is seen to turn, degrees a second.
        private float TurnRate()
        {
            Track();
            var first = mSightings.Count > 0 ? mSightings.Peek() : default;
            var seconds = Time.Now - first.Time;
            return mSightings.Count > 1 && seconds > 0.3f
                ? Maths.DeltaAngle(first.Heading, enemy.Trans.EulerAngles.Y) / seconds
                : 0;
        }

        // Her way over the sea in the last second or so, in world units a second.
        private Vector3? Track()
        {
            const float Seconds = 1;
            while (mSightings.Count > 2 && Time.Now - mSightings.Peek().Time > Seconds * 1.5f)
                mSightings.Dequeue();
            var first = mSightings.Count > 0 ? mSightings.Peek() : default;
            var seconds = Time.Now - first.Time;
            return mSightings.Count > 1 && seconds >= Seconds * 0.5f
                ? (enemy.Trans.Position - first.Place).Flat / seconds
                : null;
        }

        // One look, one stroke of the hand, and a glance's wait. The water under the sight shows how far a stroke goes,
        // and how far the mark went between two looks shows how it moves, which the hand follows.
        private void Move(Vector3 point, Action? meanwhile = null)
        {
            var (off, view, locked) = (Off(point), Rig.CurrentHawkeyType, IsLocked(enemy));
            mSightings.Enqueue((Time.Now, enemy.Trans.Position, enemy.Trans.EulerAngles.Y));
            var isSameWatch =
                mLastLook is { } last && last.View == view && last.Locked == locked && last.Point == mPointName;
            var drift = isSameWatch && MathF.Abs(off.X) < Screen.Width ? off - mLastLook!.Value.After : Vector2.Zero;
            var feel = mFeels.GetValueOrDefault(view, Vector2.One);
            var counts = Vector2.Clamp((off + drift * 0.5f) * feel, new Vector2(-Stroke), new Vector2(Stroke));
            counts = new Vector2(MathF.Round(counts.X), MathF.Round(counts.Y));
            var water = GunSightController.sInstance.CurrentSightPosition;
            for (var done = Vector2.Zero; done != counts; )
            {
                var step = Vector2.Clamp(counts - done, new Vector2(-Step), new Vector2(Step));
                hands.Push(step);
                done += step;
                player.Step();
                meanwhile?.Invoke();
            }
            // The sea slides by what the hand did alone; with her locked the view follows her besides, and then she
            // moves off the sight by the stroke alone.
            var after = Off(point);
            var went = locked && IsLocked(enemy) ? off - after : Sight - Seen(water);
            mLastLook = (view, IsLocked(enemy), mPointName, after);
            for (var end = Time.Now + Glance; Time.Now < end; )
            {
                player.Step();
                meanwhile?.Invoke();
            }
            if (Rig.CurrentHawkeyType == view)
                mFeels[view] = Learn(feel, counts, went);
            if (view == HAWKEYE_TYPE.NONE && !locked && MathF.Abs(counts.X) >= 40 && !float.IsNaN(went.X))
                mSlides.Add(went.X / counts.X);
            // Her shells are not what is tried here.
            player.Server.Call(keep);
            BetweenLooks?.Invoke();
        }

        // How far the sea went for the counts pushed teaches the hand, axis by axis, a little at a time.
        private static Vector2 Learn(Vector2 feel, Vector2 counts, Vector2 went)
        {
            const float Enough = 8;
            for (var axis = 0; axis < 2; axis++)
            {
                if (
                    float.IsNaN(went[axis])
                    || MathF.Abs(counts[axis]) < Enough
                    || went[axis] * counts[axis] <= 0
                    || MathF.Abs(went[axis]) < 2
                )
                    continue;
                var felt = Math.Clamp(counts[axis] / went[axis], 0.1f, 10);
                feel[axis] = Maths.Lerp(feel[axis], felt * 0.9f, 0.5f);
            }
            return feel;
        }

        // From the sight to a point on the screen, in pixels; a point out of the picture is looked for on its side.
        private static Vector2 Off(Vector3 point)
        {
            var seen = Seen(point);
            if (!float.IsNaN(seen.X) && MathF.Abs(seen.X - Sight.X) < Screen.Width)
                return seen - Sight;
            var lens = Rig.TargetCamera.Transform;
            var side = Vector3.Dot(point - lens.Position, lens.Right) >= 0 ? 1 : -1;
            return new Vector2(side * Screen.Width, 0);
        }

        private static Vector2 Seen(Vector3 point)
        {
            var seen = Rig.TargetCamera.WorldToScreenPoint(point);
            return seen.Z > 0 ? seen.XY : new Vector2(float.NaN);
        }

        private float HalfLength() =>
            enemy.ShipCollider?.GetComponent<Collider>()?.Bounds is { } hull
                ? MathF.Max(hull.Size.X, hull.Size.Z) / 2
                : 4;

        private void Follow(HashSet<ShipWeapon> ours)
        {
            // A shell that has come down hides its body, while its splash lingers a while where it fell.
            static bool IsFlying(NavalGunController shell) =>
                shell != null && shell.SceneObject.ActiveInHierarchy && shell.BulletObject is not { ActiveSelf: false };
            foreach (var shell in SceneObject.FindAll<NavalGunController>())
            {
                if (IsFlying(shell) && shell.Source is { } gun && ours.Contains(gun))
                    mFlying.Add(shell);
            }
            mFlying.RemoveWhere(shell =>
            {
                if (IsFlying(shell))
                    return false;
                // Where it rose from her, as she was when it did.
                if (shell != null)
                    mSplashes.Add(enemy.Trans.InverseTransformPoint(shell.Trans.Position));
                if (mSplashes.Count == 1)
                    Flight = Time.Now - mFiredAt;
                return true;
            });
        }
    }
}
