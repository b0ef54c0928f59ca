namespace Morvane.Content.Models;

/// <summary>The sides' colours. Red is dark and green is bright, so that they differ for those who see both hues alike.</summary>
public static class SidePalette
{
    public static Color Of(SideColor side) => side switch
    {
        SideColor.Red => Color.Hex(0xDE2F2F),
        SideColor.Green => Color.Hex(0x7FE63A),
        SideColor.Blue => Color.Hex(0x2F7DFF),
        _ => Color.Hex(0xDCD8CC),
    };

    /// <summary>Gives every mesh in a tree the side's colour, and leaves it as see-through as it was.</summary>
    public static SceneObject Paint(SceneObject tree, SideColor side)
    {
        foreach (var view in tree.FindAll<MeshView>())
            view.Tint = Of(side).WithAlpha(view.Tint.A);
        return tree;
    }
}
