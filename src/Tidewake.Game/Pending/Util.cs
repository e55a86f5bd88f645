namespace Tidewake.Game.Core;

public static partial class Util
{
    public static string ToThousand(float num) => num.ToText();

    public static string ToRoman(int number) => GlobalDefine.SHIP_LEVEL[number];
}
