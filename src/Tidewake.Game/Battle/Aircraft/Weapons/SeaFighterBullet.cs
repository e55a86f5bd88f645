namespace Tidewake.Game.Battle;

/// <summary>A catapult fighter's burst.</summary>
public class SeaFighterBullet : FighterBullet;
