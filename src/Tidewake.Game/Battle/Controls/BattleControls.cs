namespace Tidewake.Game.Battle;

public static class BattleControls
{
    /// <summary>Beneath the HUD, so that the camera's pad gets only the touches that nothing else takes.</summary>
    private const int CanvasOrder = -10;

    /// <summary>Builds the camera rig and the controls that turn it and steer the ship.</summary>
    [Scene(GlobalDefine.OUTDOOR_SCENE_NAME, Order = -30)]
    [Scene("Guild0", Order = -30), Scene("Guild1", Order = -30), Scene("Guild2", Order = -30)]
    [Scene("Guild3", Order = -30), Scene("Guild4", Order = -30)]
    public static void AddToScene()
    {
        using var asleep = Dormancy.UntilBuilt();
        var camera = BattleCameraController.CreateRig();
        var input = UIRoot.Create<InputManager>(CanvasOrder);
        var pad = input.GetComponentInChildren<CustomTouchPad>(includeInactive: true)!;
        var freeLook = input.GetComponentInChildren<FreedomCamera>(includeInactive: true)!;
        camera.FreedomCameraController = freeLook;

        pad.OnTouchStartListener += camera.OnTouchStart;
        pad.OnTouchStartListener += camera.SearchShipOnStartTouch;
        pad.OnTouchStartListener += freeLook.OnTouchStart;
        pad.OnTouchMoveListener += camera.OnMoveCamera;
        pad.OnTouchMoveListener += freeLook.OnTouchMove;
        pad.OnTouchEndListener += camera.OnTouchUp;
        pad.OnTouchEndListener += camera.SearchShipOnUpTouch;
        pad.OnTouchEndListener += freeLook.OnTouchEnd;
        pad.OnZoomListener += camera.OnZoomCamera;
    }
}
