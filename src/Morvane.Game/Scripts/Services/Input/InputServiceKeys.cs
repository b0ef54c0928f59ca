namespace Services.Input;

/// <summary>The names under which both the keyboard and the on-screen sticks publish their axes.</summary>
public static class InputServiceKeys
{
    public const string LeftHorizontal = "LeftHorizontal";
    public const string LeftVertical = "LeftVertical";
    public const string RightHorizontal = "RightHorizontal";
    public const string RightVertical = "RightVertical";
}
