/*
 * Gives the shared FloatPlaneButton the binoculars glyph and adds nothing else.
 */
namespace Tidewake.Game.Battle;

public class UISeaScoutMountBtn() : FloatPlaneButton(Glyph.Binoculars);
