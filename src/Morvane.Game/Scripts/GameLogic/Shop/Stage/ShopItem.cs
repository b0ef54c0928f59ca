/*
 * Shows, hides and turns one model; its sounds hang on OnEnabled, so they follow activation
 * itself.
 */
namespace GameLogic.Shop.Stage;

/// <summary>One offer's model in the showroom, which announces itself whenever it appears.</summary>
public sealed class ShopItem : Component
{
    [Authored] internal int _itemID;
    [Authored] internal Transform _content = null!;

    public int ID => _itemID;

    public bool IsActive => SceneObject.IsActive;

    public void ShowItem()
    {
        // A model already on show keeps the rotation it was given.
        if (IsActive)
            return;

        SetRotation(Quaternion.Identity);
        SceneObject.SetActive(true);
    }

    public void HideItem() => SceneObject.SetActive(false);

    public void SetRotation(Quaternion rotation) => _content.LocalRotation = rotation;

    protected override void OnEnabled()
    {
        GameAudio.Instance.PlayUI(ClickSlot.ShopItem);
        // An offer without a leading hero plays only the interface sound.
        StaticProvider.Data.ShopStaticData.GetItemData(_itemID)?.GetLeadingHero()?.PlayVoice();
    }
}
