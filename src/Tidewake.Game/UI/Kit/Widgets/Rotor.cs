namespace Tidewake.Game.UI;

/// <summary>Turns its object clockwise in real time.</summary>
[NoPatch]
public class Rotor : Component
{
    public float DegreesPerSecond = 320;

    protected override void Update() => Transform.Rotate(new Vector3(0, 0, -DegreesPerSecond * Time.UnscaledDelta));
}
