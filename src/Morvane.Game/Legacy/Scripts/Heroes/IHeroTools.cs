namespace Legacy.Heroes;

/// <summary>A way of watching the hero that can be switched on and off.</summary>
public interface IHeroTools
{
    void ActivateTools();

    void DeactivateTools();
}
