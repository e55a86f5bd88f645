namespace Tidewake.Game.Lobby;

/// <summary>For each family of special paints, whether the player wants to see it.</summary>
public class HidePaintData
{
    public List<HidePaintInfo> HidePaintList = [];
}

public class SaveType_HidePaintData()
    : RecordCodec<HidePaintData>("HidePaintData", saved => new { saved.HidePaintList });
