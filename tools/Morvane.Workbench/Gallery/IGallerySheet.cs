namespace Morvane.Workbench;

/// <summary>A family of the gallery's pictures. It drives a game without a window, and has the studio shoot it.</summary>
internal interface IGallerySheet
{
    void Shoot(Studio studio);
}
