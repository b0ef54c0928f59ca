using System.Collections.Concurrent;

namespace Morvane.Content.Models;

/// <summary>What is left of each unit kind: its own model, charred, that falls apart, lies a while and sinks into the ground.</summary>
public static class Wrecks
{
    public const float LifeTime = 7;

    private static readonly ConcurrentDictionary<UnitName, WreckPlan> Plans = [];

    /// <summary>A dormant tree with its animator on the root.</summary>
    public static SceneObject Build(UnitName kind, SideColor side = SideColor.Blue) =>
        Plans.GetOrAdd(kind, key => new(UnitModels.Of(key), (int)key)).Build(SidePalette.Of(side));
}
