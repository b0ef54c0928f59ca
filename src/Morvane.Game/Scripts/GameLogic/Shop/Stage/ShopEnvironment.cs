/*
 * Picks one of four surroundings by the faction of the offer's leading hero, then goes through all
 * four so that only the chosen one stays active.
 */
namespace GameLogic.Shop.Stage;

/// <summary>Stands a hero in the land of their faction, and every other offer in the treasury.</summary>
public sealed class ShopEnvironment : ShopOfferListener
{
    [Authored] internal SceneObject _generalEnvironment = null!;
    [Authored] internal SceneObject _ellariEnvironment = null!;
    [Authored] internal SceneObject _drakhinsEnvironment = null!;
    [Authored] internal SceneObject _xordsEnvironment = null!;

    protected override void Show(ShopItemData offer)
    {
        // A resource offer has no leading hero, so the faction is null and falls to the default
        // arm, as does a faction not listed.
        var chosen = offer.GetLeadingHero()?.UnitFaction switch
        {
            Faction.Ellari => _ellariEnvironment,
            Faction.Drakhins => _drakhinsEnvironment,
            Faction.Xords => _xordsEnvironment,
            _ => _generalEnvironment,
        };

        foreach (var environment in (ReadOnlySpan<SceneObject>)[_generalEnvironment, _ellariEnvironment, _drakhinsEnvironment, _xordsEnvironment])
            environment.SetActive(environment == chosen);
    }
}
