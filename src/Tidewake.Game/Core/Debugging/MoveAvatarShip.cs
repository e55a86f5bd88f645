/*
 * Lets a tester push the player's ship with I, J, K and L and send chat commands with the digit
 * keys during a battle. Awake switches the object off, so Update runs only after something
 * activates it; Update switches it off again when the player observes or the ship is dead. The two
 * tables drive the key handling, so a new key needs only a new row.
 */
using Channel = Client.chat_msg.Types.CHANNEL;

namespace Tidewake.Game.Core;

/// <summary>Keys that slide the player's ship about and send test commands. It sleeps until something activates its object.</summary>
public class MoveAvatarShip : Component
{
    private static readonly (Key Key, Vector3 Direction)[] Slides =
    [
        (Key.I, Vector3.Forward),
        (Key.K, Vector3.Back),
        (Key.J, Vector3.Left),
        (Key.L, Vector3.Right),
    ];

    /// <summary>
    /// A key may have several rows, and a press sends them all in table order: Digit1 sends effect
    /// 20308, then 20307.
    /// </summary>
    private static readonly (Key Key, Channel Channel, string Text)[] Commands =
    [
        (Key.Digit1, Channel.World, "@add_effect 20308"),
        (Key.Digit1, Channel.World, "@add_effect 20307"),
        (Key.Digit2, Channel.World, "@add_effect 20306"),
        (Key.Digit2, Channel.World, "@add_effect 20304"),
        (Key.Digit3, Channel.World, "@kill_self"),
        (Key.Digit5, Channel.Side, "@killpart 97 10000"),
        (Key.Digit6, Channel.Side, "@killpart 129 10000"),
    ];

    /// <summary>
    /// Units per second: a frame of 0.02 s moves the ship 28 * 0.02 = 0.56 units.
    /// </summary>
    public float MoveSpeed = 28;

    private Transform? mAvatarTrans;

    protected override void Awake() => SceneObject.SetActive(false);

    protected override void Update()
    {
        var ship = CurrentBattle.Avatar;
        if (ship == null)
            return;
        // After this the object has to be activated again from outside, even if the ship comes
        // back.
        if (CurrentHud.IsObserverMode || !ship.IsAlive())
        {
            SceneObject.SetActive(false);
            return;
        }
        // The first frame that finds the ship only takes hold of it.
        if (mAvatarTrans == null)
        {
            mAvatarTrans = ship.Transform;
            return;
        }
        foreach (var (key, direction) in Slides)
            if (Input.IsHeld(key))
                mAvatarTrans.Position += mAvatarTrans.TransformDirection(direction) * MoveSpeed * Time.Delta;
        foreach (var (key, channel, text) in Commands)
            if (Input.WasPressed(key))
                PlayerDataManager.sInstance.ChatDataManger.SendChatMessage(
                    channel,
                    text,
                    null,
                    false,
                    null,
                    0,
                    null,
                    null
                );
    }
}
