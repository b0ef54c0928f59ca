namespace Morvane.Workbench;

/// <summary>How a selection looks from the battle's camera.</summary>
internal static class SelectionLooks
{
    // How much of a gem another may hide before a row of them reads as one bar; two units that crowd may graze each other's gems.
    private const float Running = 0.1f;

    /// <summary>Each gem over a selected unit that lies much behind another, so that a crowd of them reads as one bar.</summary>
    public static IEnumerable<string> TouchingGems()
    {
        if (Camera.Main is not { } camera)
            yield break;

        var gems = World.FindAll<Selection>()
            .Select(selection => (Unit: selection._unit, Pin: selection._effect.FindNamed("Pin")))
            .Where(gem => gem.Pin is { IsActiveInTree: true })
            .ToArray();
        var hidden = SquadLooks.HiddenShares(camera, [.. gems.Select(gem => gem.Pin!)]);
        for (var index = 0; index < gems.Length; index++)
        {
            if (hidden[index].Share > Running)
                yield return $"the gem over {gems[index].Unit.SceneObject} lies {hidden[index].Share:P0} behind the one over {gems[hidden[index].Front].Unit.SceneObject}";
        }
    }
}
