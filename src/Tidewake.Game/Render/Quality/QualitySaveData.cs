namespace Tidewake.Game.Render;

/// <summary>The graphics settings of this device.</summary>
public class QualitySaveData
{
    /// <summary>The player chose another level than the recommended one.</summary>
    public bool CustomConfig;
    public int QualityLevel = 5;

    /// <summary>A fraction of the native width and height.</summary>
    public float ResolutionLevel = 1f;

    /// <summary>0, 1 and 2 stand for 30, 60 and 120 frames a second in battle.</summary>
    public int FpsLevel;

    public string QualityName =>
        QualityLevel switch
        {
            0 or 1 => "Lowest",
            2 => "Low",
            3 => "Middle",
            4 => "High",
            _ => "Highest",
        };

    public void Clone(QualitySaveData target) =>
        (target.CustomConfig, target.QualityLevel, target.ResolutionLevel, target.FpsLevel) = (
            CustomConfig,
            QualityLevel,
            ResolutionLevel,
            FpsLevel
        );
}

public class SaveType_QualitySaveData() : RecordCodec<QualitySaveData>("QualitySaveData", s => new
    {
        s.CustomConfig,
        s.QualityLevel,
        s.ResolutionLevel,
        s.FpsLevel,
    });
