/*
 * Gives the shared FloatPlaneButton the warplane icon and adds nothing else.
 */
namespace Tidewake.Game.Battle;

public class UISeaFighterMountBtn() : FloatPlaneButton(Naval.Warplane);
