namespace Morvane.Engine.Collisions;

/// <summary>Hears of contacts between a trigger and a solid collider, on the object of either, enabled or not.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other) { }
}
