namespace GameLogic.Scenes.LoadingScreen;

/// <summary>A piece of advice, and the model shown with it.</summary>
public sealed class LoadingScreenTipStaticData
{
    public Template<LoadingScreenTipObject> TipObjectPrefab { get; init; } = null!;
    public string TipText { get; init; } = "";
}
