/*
 * Writes a point's id, neighbours and starting level onto labels for whoever edits the map, over a
 * background that is red while the settings are dirty and black otherwise.
 */
namespace GameLogic.Scenes.WorldMap.Authoring;

/// <summary>An author's label on a point. It removes itself from a running game.</summary>
public sealed class WorldMapPointSettingsView : Component
{
    [Authored] internal Label _pointIdText = null!;
    [Authored] internal Label _pointNeighborsText = null!;
    [Authored] internal Label _pointComplexityText = null!;
    [Authored] internal Image _backgroundImage = null!;

    public void UpdateView(int pointID, int[] neighbors, int complexity, bool isDirty)
    {
        _pointIdText.Text = pointID.ToString();
        _pointComplexityText.Text = $"Lvl: {complexity}";
        _pointNeighborsText.Text = string.Join(", ", neighbors);
        // Fixed angles, set again on each update, undo any turn the label was given.
        Transform.EulerAngles = new(90, 180, 180);
        _backgroundImage.Color = isDirty ? new(1, 0, 0) : Color.Black;
    }

    /// <summary>
    /// Destroys the scene object, not just this component.
    /// </summary>
    protected override void OnCreated() => SceneObject.Destroy();
}
