/*
 * Flags that tell Animator which of a part's transform values to write.
 */
namespace Morvane.Engine.Animation;

[Flags]
internal enum PoseChannels
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
}
