/*
 * Maps the battle's mode to one of three hidden screens and shows it when the battle ends. Layout
 * embeds the screens and then fills the table of pages from them. It must therefore have run
 * before BattleResultOnGameEnd searches that table.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Battle;

/// <summary>Picks the screen on which the battle ends.</summary>
public class UIBattleResultShow : UIComponent
{
    public BattleResultPage[] BattleResultPages = [];

    /// <summary>For a mode without a row: some screen has to take the player out of the battle.</summary>
    public UIBattleResult DefaultResult;

    public void BattleResultOnGameEnd()
    {
        var mode = HudMatch.Mode ?? default;
        // The first match wins, and the royale row stands first; a mode in no row falls to
        // DefaultResult. The guide mode passes false, which keeps its screen hidden.
        var page = Array.Find(BattleResultPages, page => page.IsContain(mode));
        (page == null ? DefaultResult : page.battleResult)?.SetVisible(mode != GmPveGuide);
    }

    private Node Layout()
    {
        var screens = Hud(
            Embed<UIDefaultBattleResult>().Hidden().Bind(out DefaultResult),
            Embed<UIPvpBattleResult>().Hidden().Bind(out UIPvpBattleResult teams),
            Embed<UIBattleRoyaleResult>().Hidden().Bind(out UIBattleRoyaleResult royale)
        );
        var teamModes = Enum.GetValues<GAME_MODE>()
            .Where(mode => GameMatchManager.sIsPvpMode(mode) || GameMatchManager.IsRandomPvpMode(mode));
        BattleResultPages =
        [
            new() { modes = [GmChiji], battleResult = royale },
            new() { modes = [.. teamModes], battleResult = teams },
        ];
        return screens;
    }

    public class BattleResultPage
    {
        /// <summary>
        /// Left unset, this matches only the mode of value 0, which is also what a missing mode
        /// becomes.
        /// </summary>
        public GAME_MODE[] modes = [0];
        public UIBattleResult? battleResult;

        public bool IsContain(GAME_MODE mode) => modes.Contains(mode);
    }
}
