namespace GameLogic.Other.Components;

/// <summary>A developer's tool: the space bar saves a picture of the screen.</summary>
public sealed class PhotoStudio : Component
{
    private const int FileNumbers = 1000;

    protected override void OnUpdate()
    {
        if (!Controls.WentDown(Key.Space))
            return;

        Machine.CaptureScreen($"Screenshot{Dice.Range(0, FileNumbers)}.png");
        Journal.Info("A screenshot was taken!");
    }
}
