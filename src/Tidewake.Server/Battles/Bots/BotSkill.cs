namespace Tidewake.Server.Battles;

/// <summary>
/// How well the bots of a battle fight. They are the server's own, so they meet the least experienced captain of the
/// battle at his own level: a newcomer's bots notice a ship late, take a while to find her range, fire slowly, hit
/// about half as often as a seasoned captain's, sail steadily and slowly while they fight, as he does, and each shoots
/// what lies nearest rather than ganging up with the rest of its side on a ship or picking off the crippled; they grow
/// to their full skill as he rises to <see cref="SeasonedLevel"/>, slowly at first (<see cref="Facing"/>).
/// </summary>
/// <param name="Share">From 0, a newcomer's, to 1, a seasoned captain's.</param>
internal readonly record struct BotSkill(float Share)
{
    /// <summary>The captain's level from which the bots fight at their best.</summary>
    public const int SeasonedLevel = 10;

    /// <summary>
    /// The share of its weapons' damage that a bot at its best deals, where its battle sets no other: the clients fly its
    /// shells as truly as they fly any, and it never loses sight of a target nor misjudges its lead.
    /// </summary>
    public const float SeasonedStrength = 0.8f;

    /// <summary>The share of a bot's damage that a player's ship takes, for the same reason.</summary>
    private const float MercyToPlayers = 0.6f;

    /// <summary>A newcomer's bot lands this share of a seasoned one's hits.</summary>
    private const float NewcomersAccuracy = 0.5f;

    /// <summary>
    /// The share of the damage that a newcomer's bot deals to a larger ship that it deals to a player's destroyer: she is
    /// small and fast, and a newcomer leads her badly, so she lives to come within her torpedoes' reach and launch.
    /// </summary>
    private const float NewcomersAimAtDestroyers = 0.6f;

    /// <summary>A newcomer's bot waits up to this share of its weapon's interval longer between salvos.</summary>
    private const float NewcomersSlowness = 0.6f;

    /// <summary>Seconds for which a newcomer's bot has to see a ship before it takes her for its target.</summary>
    private const float NewcomersReaction = 4;

    /// <summary>Seconds that a newcomer's bot takes to find a new target's range before it fires at her.</summary>
    private const float NewcomersRangeFinding = 6;

    /// <summary>
    /// How much nearer a seasoned bot takes a sinking ship to be than one afloat at her best, so that it finishes her off.
    /// </summary>
    private const float SeasonedPullOfTheCrippled = 0.7f;

    /// <summary>
    /// How much farther a newcomer's bot takes a ship to be for each of its friends that already fights her: it shoots
    /// what lies nearest on its own, where a seasoned one gangs up with the rest of its side.
    /// </summary>
    private const float NewcomersCrowding = 0.5f;

    /// <summary>Degrees off an enemy's bearing that a seasoned bot sails to open the range from her.</summary>
    private const float SeasonedOpening = 125;

    /// <summary>Degrees off an enemy's bearing that a newcomer's bot sails when she has come near: her nearly abeam.</summary>
    private const float NewcomersOpening = 105;

    /// <summary>
    /// The share of its guns' reach within which a newcomer's bot that has an island between it and the captain that it
    /// fights comes out into his sight.
    /// </summary>
    private const float NewcomersShowing = 1;

    /// <summary>
    /// The share of a player's guns' reach beyond which a newcomer's bot that fights her does not lie: within it, as a
    /// newcomer does who does not know to keep out of it, so that his salvos reach it, whatever the bot's own reach.
    /// </summary>
    private const float NewcomersCloseness = 0.85f;

    /// <summary>
    /// Seconds for which a newcomer's bot holds the course that it chose before it thinks again: long enough that he has
    /// found her, laid the sight and fired before she turns.
    /// </summary>
    private const float NewcomersSteadiness = 8;

    /// <summary>Seconds for which a seasoned bot holds its course: it thinks again at each of its orders.</summary>
    private const float SeasonedSteadiness = 1;

    /// <summary>
    /// The share of its top speed at which a newcomer's bot sails while it fights, as a newcomer does who is busy with his
    /// guns: a shell flies to 3 to 4 km in 0.7 to 0.9 s, in which she then sails little enough that a salvo laid on her
    /// fore part, as the gunnery school teaches, still strikes her.
    /// </summary>
    private const float NewcomersPace = 0.6f;

    /// <summary>How many of a newcomer's bots fight one player's ship at once, so that he lives to fight back.</summary>
    private const int NewcomersMostOnOne = 2;

    /// <summary>How many of a seasoned captain's bots fight one player's ship at once: so many that nothing holds them back.</summary>
    private const int SeasonedMostOnOne = 12;

    public static BotSkill Seasoned => new(1);

    /// <summary>
    /// The skill that meets the least experienced of the captains; bots among themselves fight at their best. It rises
    /// as the cube of his way from level 1 to <see cref="SeasonedLevel"/>: a captain climbs the first levels a battle
    /// at a time, so his bots stay all but a newcomer's through his first few battles and the evening after them, and
    /// come to their best only as he reaches the top.
    /// </summary>
    public static BotSkill Facing(IEnumerable<int> levels)
    {
        var level = levels.DefaultIfEmpty(SeasonedLevel).Min();
        var way = Math.Clamp((level - 1) / (float)(SeasonedLevel - 1), 0, 1);
        return new(way * way * way);
    }

    /// <summary>
    /// The share of its weapons' damage that a ship's hit deals, decided here alone: a player's hit deals what his
    /// entry gives; a bot's its battle's strength (<see cref="SeasonedStrength"/> unless the battle sets another) times
    /// its <see cref="Accuracy"/>, on bots and players alike, and a player's ship takes <see cref="MercyToPlayers"/> of
    /// that and, where the bot is less than seasoned, less again on a destroyer (<see cref="AimAt"/>).
    /// </summary>
    public static float DamageShare(Warship shooter, Warship target)
    {
        var (strength, skill) = (shooter.Entrant.Strength, shooter.Entrant.Skill);
        if (!shooter.IsBot)
            return strength;
        var share = strength * skill.Accuracy;
        return target.IsBot ? share : share * MercyToPlayers * skill.AimAt(target.Class);
    }

    /// <summary>
    /// The class whose part a player's ship plays against the bots: a submarine a destroyer's. Both are small ships that
    /// must close to launch their torpedoes, so a lineup faces a player's submarine with a destroyer, and a newcomer's
    /// bots, who lead a small ship badly, spare her as they spare his destroyer.
    /// </summary>
    public static ShipClass PartOf(ShipClass shipClass) =>
        shipClass == ShipClass.Submarine ? ShipClass.Destroyer : shipClass;

    /// <summary>The share of its damage that a bot deals: the clients fly its shells true, so its aim is reckoned here.</summary>
    private float Accuracy => float.Lerp(NewcomersAccuracy, 1, Share);

    /// <summary>
    /// The share of its damage that a bot deals to a player's ship of the class, beside <see cref="Accuracy"/>: less to a
    /// destroyer, or a submarine that plays her part, the less seasoned it is.
    /// </summary>
    private float AimAt(ShipClass target) =>
        PartOf(target) == ShipClass.Destroyer ? float.Lerp(NewcomersAimAtDestroyers, 1, Share) : 1;

    /// <summary>The most that a salvo waits beyond its interval, as a share of it.</summary>
    public float Slowness => float.Lerp(NewcomersSlowness, 0, Share);

    /// <summary>
    /// What a bot makes of a ship's distance when it picks its target: a share of her hull afloat, and the number of its
    /// friends that already fight her, make her seem nearer (below 1) or farther (above 1).
    /// </summary>
    public float Temptation(float lifeShare, int friendsFighting) =>
        float.Lerp(float.Lerp(1, SeasonedPullOfTheCrippled, Share), 1, Math.Clamp(lifeShare, 0, 1))
        * (1 + NewcomersCrowding * (1 - Share) * friendsFighting);

    /// <summary>
    /// Degrees off an enemy's bearing that a bot sails once she has come nearer than it likes: a seasoned one opens the
    /// range, its stern half turned to her; a newcomer's keeps her nearly on its beam, as a newcomer does, and stays the broad
    /// target that it was.
    /// </summary>
    public float Opening => float.Lerp(NewcomersOpening, SeasonedOpening, Share);

    /// <summary>
    /// The share of its guns' reach within which a bot hidden by an island from the captain that it fights comes out
    /// where he sees it: all of it for a newcomer's, none for a seasoned captain's.
    /// </summary>
    public float Showing => float.Lerp(NewcomersShowing, 0, Share);

    /// <summary>
    /// The ranges between which a bot fights a ship: its sheet's band, which at its best it keeps whatever she is; a
    /// newcomer's bot that fights a player's ship comes within her reach instead, out to
    /// <see cref="NewcomersCloseness"/> of it and in to the same share of that as its band's near end is of its far end,
    /// where that lies nearer than the band. Bots among themselves keep their band.
    /// </summary>
    /// <param name="band">The bot's sheet's band.</param>
    /// <param name="playersReach">The reach of the player's guns; none for a bot or a ship without guns.</param>
    public (float Nearest, float Farthest) Band((float Nearest, float Farthest) band, float playersReach)
    {
        var farthest = playersReach > 0 ? MathF.Min(band.Farthest, playersReach * NewcomersCloseness) : band.Farthest;
        var nearest = band.Farthest > 0 ? farthest * band.Nearest / band.Farthest : band.Nearest;
        return (float.Lerp(nearest, band.Nearest, Share), float.Lerp(farthest, band.Farthest, Share));
    }

    /// <summary>Seconds for which a bot holds the course that it chose, but for the land and the storm.</summary>
    public float SteadySeconds => float.Lerp(NewcomersSteadiness, SeasonedSteadiness, Share);

    /// <summary>The share of its top speed at which a bot sails while an enemy lies within its band; else it runs at full speed.</summary>
    public float Pace => float.Lerp(NewcomersPace, 1, Share);

    /// <summary>How many of a side's bots fight one player's ship at once; any number may fight a bot.</summary>
    public int MostOnOne => (int)MathF.Round(float.Lerp(NewcomersMostOnOne, SeasonedMostOnOne, Share));

    public float ReactionSeconds => float.Lerp(NewcomersReaction, 0, Share);

    public float RangeFindingSeconds => float.Lerp(NewcomersRangeFinding, 0, Share);
}
