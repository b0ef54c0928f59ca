/*
 * Gives the base class a core of no length, so both caps become one ball.
 */
namespace Morvane.Engine.Collisions;

public sealed class SphereCollider : RoundCollider
{
    private protected override float HalfCore => 0;
}
