namespace Tidewake.Game.Battle;

/// <summary>A way of locking on to targets, as a line of the list; the player's choice is kept here too.</summary>
public record UIGunAutoLockTypeItemData(int Id, string content)
{
    public const string GUN_AUTO_LOCK_TYPE = "GUN_AUTO_LOCK_TYPE";

    public static Action? sOnCurrentSelectedChangedListener;

    public enum EGunAutoLockType
    {
        OPEN,
        CLOSE,

        /// <summary>By a switch on the HUD.</summary>
        BUTTON,
    }

    public static EGunAutoLockType CurrentGunAutoLockType
    {
        get
        {
            if (!Preferences.HasKey(GUN_AUTO_LOCK_TYPE))
                Preferences.SetInt(GUN_AUTO_LOCK_TYPE, (int)EGunAutoLockType.OPEN);
            return (EGunAutoLockType)Preferences.GetInt(GUN_AUTO_LOCK_TYPE);
        }
    }

    public static UIGunAutoLockTypeItemData? sCurrentSelected
    {
        get;
        set
        {
            field = value;
            if (value is null)
                return;
            Preferences.SetInt(GUN_AUTO_LOCK_TYPE, value.Id);
            if (value.Id != (int)EGunAutoLockType.BUTTON)
                Preferences.DeleteKey(GlobalDefine.IS_GUN_AUTO_LOCK);
            else if (!Preferences.HasKey(GlobalDefine.IS_GUN_AUTO_LOCK))
                Preferences.SetInt(GlobalDefine.IS_GUN_AUTO_LOCK, 1);
            sOnCurrentSelectedChangedListener?.Invoke();
        }
    }
}
