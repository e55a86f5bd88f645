namespace Tidewake.Game.Lobby;

/// <summary>Gives a school's target the hull that its lessons are measured for, in place of its design row's.</summary>
public class TrainingHull : Component
{
    public float Hp;

    // After the ship's own set-up, which reads the design row.
    protected override void Awake()
    {
        if (GetComponent<ShipController>() is { } ship && Hp > 0)
            ship.Property.CurrentHp = ship.Property.Hp = Hp;
    }
}
