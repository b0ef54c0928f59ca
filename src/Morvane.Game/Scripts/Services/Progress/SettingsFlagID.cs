namespace Scripts.Services.Progress;

/// <summary>The settings that are on or off. The numbers are saved, so they never change.</summary>
public enum SettingsFlagID
{
    WorldMapVisible = 1,
    ArmyFormationVisible = 2,
    Shadows = 3,
    PostProcessing = 4,
    StoreReview = 5,
    StoreGoodReview = 6,
    HighQualityShaders = 7,
    GraphicsCorrection = 8,
}
