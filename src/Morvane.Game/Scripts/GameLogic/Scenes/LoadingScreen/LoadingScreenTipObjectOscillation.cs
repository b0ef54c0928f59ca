namespace GameLogic.Scenes.LoadingScreen;

/// <summary>Bobs its object along its parent's z axis.</summary>
public sealed class LoadingScreenTipObjectOscillation : Component
{
    protected override void OnUpdate()
    {
        var data = StaticProvider.Data.LoadingScreenStaticData;
        Transform.LocalPosition = new(0, 0, data.OscillationAmplitude * MathF.Sin(data.OscillationSpeed * Clock.Now));
    }
}
