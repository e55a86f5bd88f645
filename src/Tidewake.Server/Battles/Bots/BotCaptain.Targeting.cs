namespace Tidewake.Server.Battles;

// Which enemy it fights, and how it stands to her.
internal sealed partial class BotCaptain
{
    /// <summary>A new target must be this much more tempting than the present one.</summary>
    private const float Loyalty = 0.75f;

    /// <summary>Since when each enemy in sight has been seen.</summary>
    private readonly Dictionary<Warship, float> mSeenSince = [];

    private void PickTarget()
    {
        foreach (var enemy in Enemies)
        {
            if (!enemy.Sightings.By(mShip.Side))
                mSeenSince.Remove(enemy);
            else
                mSeenSince.TryAdd(enemy, mBattle.Now);
        }
        // A ship is noticed only once she has been in sight for a while; the one that it fights it keeps in mind. A
        // player's ship that enough of its friends already fight it leaves to them.
        var skill = mShip.Entrant.Skill;
        var target = mBattle.GuideQuarry(mShip)
            ?? Enemies
                .Where(enemy =>
                    mSeenSince.TryGetValue(enemy, out var since)
                    && (mBattle.Now - since >= skill.ReactionSeconds - 0.001f || enemy == mShip.Target)
                    && (enemy.IsBot || enemy == mShip.Target || FriendsFighting(enemy) < skill.MostOnOne)
                )
                .MinBy(enemy =>
                    mShip.DistanceTo(enemy)
                    * skill.Temptation(enemy.Life / enemy.MaxLife, FriendsFighting(enemy))
                    * (enemy == mShip.Target ? Loyalty : 1)
                    * (mBattle.Map.IsClear(mShip.Position, enemy.Position) ? 1 : 2)
                );
        mShip.HasNews |= target != mShip.Target;
        (mShip.Target, mLastSighting) = (target, target?.Position ?? mLastSighting);
    }

    private int FriendsFighting(Warship enemy) =>
        mBattle.Ships.Count(friend =>
            friend != mShip && friend.Side == mShip.Side && friend.IsAfloat && friend.Target == enemy
        );

    private (Warship? Threat, bool IsClear, int Reach) Situation()
    {
        if (mShip.Target is not { } threat)
            return (null, true, 0);
        var (distance, (nearest, farthest)) = (mShip.DistanceTo(threat), BandAgainst(threat));
        return (
            threat,
            mBattle.Map.IsClear(mShip.Position, threat.Position),
            distance < nearest ? 0
            : distance < farthest ? 1
            : 2
        );
    }

    /// <summary>The ranges between which it fights a ship, by its sheet's band and its skill.</summary>
    private (float Nearest, float Farthest) BandAgainst(Warship? threat) =>
        mShip.Entrant.Skill.Band(
            (Habits.combat_distance_min, Habits.combat_distance_max),
            threat is { IsBot: false } ? threat[AttrGun1Range] : 0
        );
}
