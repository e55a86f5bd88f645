namespace Tidewake.Server.Battles;

/// <param name="ForSinking">By class, from destroyer to carrier.</param>
internal sealed record Scoring(
    int Winning,
    int SecondsBetweenScores,
    int ForHeldPoint,
    int FullProgress,
    int[] ForSinking
)
{
    public int For(ShipClass sunk) => ForSinking[sunk == ShipClass.Submarine ? 0 : (int)sunk - 1];
}
