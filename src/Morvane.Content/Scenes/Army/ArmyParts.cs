namespace Morvane.Content.Scenes;

/// <summary>The components of the army scene that its world and its panels refer to each other by.</summary>
internal sealed class ArmyParts
{
    public ArmyFormation Formation { get; } = new();

    public ArmyCollection Collection { get; } = new();

    public ArmyBarrack Barrack { get; } = new();

    public ArmyFormationVirtualCameras BarrackCameras { get; } = new();

    public ArmyCamera Camera { get; } = new();

    public ArmySquads Squads { get; } = new();

    public ArmyVision Vision { get; } = new();

    public ArmyUnitIconsView Icons { get; } = new();

    public ArmyTutorial Tutorial { get; } = new() { _delay = 0.35f };

    public ParticleEmitter Fanfare { get; } = new() { Effect = Displays.Fanfare };

    public required GameShop Shop { get; init; }
}
