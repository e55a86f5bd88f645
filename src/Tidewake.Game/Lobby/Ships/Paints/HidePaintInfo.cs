/*
 * Holds one paint family's hidden flag, with the codec that saves it.
 */
namespace Tidewake.Game.Lobby;

public class HidePaintInfo
{
    public int PaintType;
    public bool IsHide;
}

public class SaveType_HidePaintInfo()
    : RecordCodec<HidePaintInfo>("HidePaintInfo", saved => new { saved.PaintType, saved.IsHide });
