namespace Tidewake.Game.Lobby;

/// <summary>The movement controls of the level's move controller, as the movement lessons reach them.</summary>
public static class MoveControl
{
    public static SceneObject? Controller =>
        LocalGuildLevelManager.sInstance.HudComponents[(int)LocalGuildLevelManager.IN_BATTLE_HUD.MOVE_CONTROLLER];

    public static OnlyJoystickMode6? Buttons =>
        Controller?.GetComponentInChildren<OnlyJoystickMode6>(includeInactive: true);

    public static SpeedPanelWithJoystickMode? SpeedPanel =>
        Controller?.GetComponentInChildren<SpeedPanelWithJoystickMode>(includeInactive: true);

    public static void EnableAll(OnlyJoystickMode6? buttons, bool isOn)
    {
        if (buttons == null)
            return;
        buttons.IsForwardEnabled = buttons.IsBackwardEnabled = buttons.IsDpadEnabled = isOn;
        buttons.IsLeftEnabled = buttons.IsRightEnabled = isOn;
    }

    public static CustomTouchPad? FreeLook => SceneObject.Find("FreeLookTouchPad")?.GetComponent<CustomTouchPad>();

    /// <summary>The unsigned angle between two directions in degrees; 0 when either is too short to tell.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (lengths < 1e-15f)
            return 0;
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
    }

    /// <summary>A direction with its height taken away and made of unit length; zero when too short.</summary>
    public static Vector3 Flat(Vector3 v)
    {
        var flat = v with { Y = 0 };
        return flat.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(flat);
    }
}
