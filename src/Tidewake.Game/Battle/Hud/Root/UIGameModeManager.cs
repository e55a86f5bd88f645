/*
 * Matches the running mode to one of the panels that Layout embeds and PanelOf enters in
 * GameModeUIs. Awake registers each panel, telling it whether it is the active one, so the list
 * must be filled by then. StartBattle initialises and shows the match and hides the rest, and
 * OnDestroy unregisters them all.
 */
namespace Tidewake.Game.Battle;

/// <summary>Picks the panel that belongs to the match's mode.</summary>
public partial class UIGameModeManager : Component
{
    public List<GameModeUI> GameModeUIs = [];

    private GameModeUI? mCurrentGameModeUI;

    public GameModeUI? CurrentGameMode => mCurrentGameModeUI;

    public void StartBattle()
    {
        // Without a mode the panels stay hidden, as Layout made them.
        if (HudMatch.Mode is not { } mode)
            return;
        foreach (var entry in GameModeUIs)
        {
            if (entry.IsContain(mode))
            {
                entry.gameModeUI.Initialize();
                mCurrentGameModeUI = entry;
            }
            entry.gameModeUI.SetVisible(entry.IsContain(mode));
        }
    }

    protected override void Awake()
    {
        // Takes the last match, in agreement with StartBattle, where a later match overwrites an
        // earlier one.
        if (HudMatch.Mode is { } mode)
            mCurrentGameModeUI = GameModeUIs.FindLast(entry => entry.IsContain(mode));
        foreach (var entry in GameModeUIs)
            entry.gameModeUI.RegisterMessage(entry == mCurrentGameModeUI);
    }

    protected override void OnDestroy() => GameModeUIs.ForEach(entry => entry.gameModeUI.UnRegisterMessage());

    private Node Layout()
    {
        GAME_MODE[] stages = [GAME_MODE.GmPveSinglePlayer, GAME_MODE.GmPveRaid];
        GAME_MODE[] waves =
        [
            GAME_MODE.GmPveBegin,
            GAME_MODE.GmPveMultiPlayerBoss,
            GAME_MODE.GmPveCoop,
            GAME_MODE.GmPveTeamExistence,
            GAME_MODE.GmPveTeamExistenceGuard,
        ];
        // The first panel takes whatever modes the two arrays leave over, so a new GAME_MODE lands
        // there unless it is added to one of them.
        return Hud(
            PanelOf<UIPvpController>(Enum.GetValues<GAME_MODE>().Except([.. stages, .. waves])),
            PanelOf<UIPveInfo>(waves),
            PanelOf<UIStageGameMode>(stages)
        );
    }

    private Node PanelOf<T>(IEnumerable<GAME_MODE> modes)
        where T : UIGameModeController, new() =>
        Embed<T>().With<T>(panel => GameModeUIs.Add(new() { gameModes = [.. modes], gameModeUI = panel })).Hidden();

    public class GameModeUI
    {
        public List<GAME_MODE> gameModes = [];
        public UIGameModeController gameModeUI = null!;

        public bool IsContain(GAME_MODE mode) => gameModes.Contains(mode);
    }
}
