using System.Diagnostics;

namespace Tidewake.Game.UI;

/// <summary>
/// Makes, while the harbour loads, what its pages would otherwise make in the frames in which they open: each page's
/// template with the pictures that its layout shows, and the pictures that pages fill in as they start (the ports'
/// postcards, the cards of the own nation's tech tree, the icons of the inventory, the commanders and the ships' tech
/// skills, the challenges' sceneries, the players' portraits, level badges and league badges). With no device nothing
/// is drawn, and the pages make what they show as they open.
/// </summary>
/// <remarks>
/// A page asks for its pictures as it starts, and the asset loader hands over one that it has yet to make only in the
/// next frame: one made here is handed over at once, so that the page stands in the frame that built it. The pictures
/// reach the device only as they are first drawn: sent ahead, their copies there would stay in memory through the
/// battle that follows, and a software device keeps them in the process's own.
/// </remarks>
public static class PageWarmUp
{
    /// <summary>The work that one frame of the loading screen takes on, so that its bar goes on moving.</summary>
    private const double FrameMilliseconds = 25;

    /// <summary>What the last warm-up made, which only the harbour's pages want.</summary>
    private static readonly List<string> sMade = [];

    public static IEnumerator Prepare()
    {
        if (Graphics.Device is null)
            yield break;
        var frame = Stopwatch.StartNew();
        foreach (var path in Paths())
        {
            sMade.Add(path);
            AssetLoadTask.AssetLoad(path, showDebugString: false);
            if (frame.Elapsed.TotalMilliseconds < FrameMilliseconds)
                continue;
            yield return Wait.EndOfFrame;
            frame.Restart();
        }
    }

    /// <summary>
    /// Forgets what the warm-up made, as a level is left: a battle has no use for the harbour's pages, and the next
    /// harbour makes them again.
    /// </summary>
    public static void LetGo()
    {
        foreach (var path in sMade)
            AssetBundleManager.sInstance.Forget(path);
        sMade.Clear();
    }

    // What the game came with: a page of a downloaded bundle is made as it opens.
    private static IEnumerable<string> Paths() => new[]
        {
            // The home page is the harbour's own, loaded with it and kept as it is.
            Enum.GetValues<UIPAGE_TYPE>()
                .Where(page => page is not (UIPAGE_TYPE.NONE or UIPAGE_TYPE.SHIPWAREHOUSE_PAGE))
                .Select(UIManager.GetPagePrefabPath),
            PortInfoDataManager.sInstance.Select(port => port.IconPath),
            OwnNationCards(),
            PlayerDataManager
                .sInstance.ResourcePackage.GetPackageList()
                .Values.Select(item => item.ItemInfo?.IconPath)
                .OfType<string>(),
            CommanderPictures(),
            ShipTechSkillManager
                .sInstance.GetAllTechSkillDic()
                .Values.Select(skill => GlobalDefine.SHIP_TECH_SKILL_ICON_PATH + skill.TechSkillIcon),
            UINewChallengeTaskItem.Sceneries.SelectMany(states => states),
            // Other players' portraits and level badges, as the leaderboard, the friends and the fleets show them.
            AvatarManager.sInstance.AvatarList.SelectMany(avatar => new[] { avatar.PortraitPath, avatar.IconPath }),
            PlayerDatabaseManager
                .sInstance.PlayerDatabaseDic.Values.Select(level => level.RankIcon)
                .Distinct()
                .Select(icon => GlobalDefine.PLAYER_LEVEL_ICON_PATH + icon),
            (PlayerDataManager.sInstance.LeagueDataManager.CurretnSeasonConfig?.LevelRewards ?? [])
                .Select(level => level.NewLevelPath)
                .Prepend(LeagueInfoDataManager.GetLeagueNewLevelIconPath(0)),
        }.SelectMany(paths => paths).Distinct().Where(LocalResources.Exists);

    private static IEnumerable<string> CommanderPictures() =>
        PlayerDataManager
            .sInstance.CommanderManager.CurrentCommanderInfoList?.GetCommanderList(true)
            .Select(commander => commander.BaseInfo)
            .OfType<CommanderInfo>()
            .SelectMany(row => new[] { row.IconPath, row.NationIconPath })
        ?? [];

    /// <summary>The pictures of the open nodes of the tree that the tech tree page opens on.</summary>
    private static IEnumerable<string> OwnNationCards()
    {
        if (PlayerDataManager.sInstance.ShipPackage.CurrentActive?.BaseInfo?.TechTree?.NationId is not { } nation)
            return [];
        var ships = ShipDataManager.sInstance;
        return ships
            .GetShipDic()
            .Values.Select(ship => ship.TechTree)
            .Where(place => place is { ShipId: not 0, IsOpen: true } && place.NationId == nation)
            .Select(place => ships.GetCurrentShipBaseLevelInfo(place!.ShipId)?.Icon_path)
            .Where(icon => !string.IsNullOrEmpty(icon))
            .Select(icon => GlobalDefine.SHIP_ICON_PATH + icon);
    }
}
