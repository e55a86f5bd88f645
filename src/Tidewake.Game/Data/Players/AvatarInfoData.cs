/*
 * Holds one avatar row and interprets it: whether it is a frame, how it is unlocked, and which
 * texts and asset paths belong to it. The row's values come from the sheet, whereas UnlockedData
 * is filled in later by AvatarManager, so IsUnlocked follows the account.
 */
namespace Tidewake.Game.Data;

/// <summary>A portrait or a portrait frame.</summary>
public class AvatarInfoData(avatar_info_raw row)
{
    public const string SEX_GRIL = "_GIRL";
    /// <summary>
    /// The frame that AvatarManager looks up when it is asked for frame 0.
    /// </summary>
    public const int VoidFrameId = 100000;

    public int Id = row.id;
    public string Name = row.name;
    public string Portrait = row.body_icon;
    public string Icon = row.head_icon;
    public int Sex = row.icon_sex;
    public int MoneyType = row.money_type;
    public int MoneyPrice = row.money_price;

    /// <summary>An <see cref="AVATAR_UNLOCK_TYPE"/>.</summary>
    public int UnLockType = row.unlock_type;
    public int UnLockValue = row.unlock_value;
    public string UnLockDes = row.unlock_des;
    public int MainMenu = row.main_menu;
    public int TabType = row.tab_type;
    public int Type = row.type;
    public int SpecialVoice = row.special_voice;
    public int ShowVersion = row.show_version;
    public int Show_Hide_Avatar = row.show_hided_avatar;
    public int CompensationSilver = row.compensation_silver;
    public int CompensationSilverVM = row.compensation_silver_vm;

    /// <summary>Set by <see cref="AvatarManager"/>; null while locked.</summary>
    public UnlockedAvatarData? UnlockedData;

    public bool IsUnlocked => UnlockedData != null;
    /// <summary>
    /// Type 1 is a frame; any other number counts as a portrait.
    /// </summary>
    public bool IsFrame => Type == 1;
    public bool IsVoidFrame => IsFrame && Id == VoidFrameId;
    public bool IsUnlockedByMoney => UnLockType == (int)AVATAR_UNLOCK_TYPE.AutMoney;
    /// <summary>
    /// A money avatar at price 0 needs no purchase, and AvatarManager treats it as unlocked for
    /// every account.
    /// </summary>
    public bool IsFree => IsUnlockedByMoney && MoneyPrice <= 0;
    public string NameString => Loc.Text(Name, LOC_TYPE.l_goods);
    /// <summary>
    /// A row without a description gives null instead of a lookup with an empty key.
    /// </summary>
    public string? UnlockDesString => string.IsNullOrEmpty(UnLockDes) ? null : Loc.Text(UnLockDes);
    public string TabNameLOCID => "LOC_AVATAR_TAB_" + TabType;
    public string PortraitPath => GlobalDefine.CHARACTER_BASE_PATH + Portrait;
    public string IconPath => GlobalDefine.CHARACTER_BASE_PATH + Icon;
    public string SexToString => Sex != 0 ? SEX_GRIL : "";
    public int CompensationAmount => CompensationSilver;
}
