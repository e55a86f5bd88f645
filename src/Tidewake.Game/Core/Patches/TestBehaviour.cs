namespace Tidewake.Game.Core;

/// <summary>Something harmless to try a patch on.</summary>
public class TestBehaviour : Component
{
    protected override void Awake() => Log.Info("TestBehaviour Awake");

    protected override void Start() => Log.Info("TestBehaviour Start");

    protected override void Update() { }
}
