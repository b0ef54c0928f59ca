/*
 * Opens the shop at each wanted offer in a game of its own, and for a hero goes on in that same
 * game to the skills and then the welcome.
 */
namespace Morvane.Workbench;

/// <summary>Each offer in the showroom, a hero's skills, and the window that welcomes one.</summary>
internal sealed class ShopSheet : IGallerySheet
{
    public void Shoot(Studio studio)
    {
        using (var map = TestGame.Start(Saves.Early))
        {
            map.Settle();
            studio.Shoot(map, "shop-button");
        }

        foreach (var offer in GameData.All.ShopStaticData.ShopItems.Where(offer => studio.Wants($"shop-{offer.ID}")))
        {
            var save = Saves.Early;
            // An offer that asks for level 25 gets 25, one that asks for 5 gets 20, so the level
            // condition is met.
            save.PlayerLevel = Math.Max(offer.MinLevelCondition, 20);
            using var game = TestGame.Start(save);
            GameShop.Instance!.OpenShop(offer.ID);
            game.Settle();
            studio.Shoot(game, $"shop-{offer.ID}");
            if (!offer.IsHero)
                continue;

            game.Visit("Skills");
            studio.Shoot(game, $"shop-{offer.ID}-skills");
            game.Visit("Take");
            studio.Shoot(game, $"shop-{offer.ID}-taken");
        }
    }
}
