namespace Tidewake.Game.Battle;

public static class Merit
{
    /// <summary>The battle's best player, once the sides are ordered by merit. A tie goes to the own side.</summary>
    public static BattleUserData? Best() =>
        BattleDataManager.sInstance is { FriendsOrderList: [var friend, ..], EnemyOrderList: [var enemy, ..] }
            ? (friend.Exploit < enemy.Exploit ? enemy : friend)
            : null;
}
