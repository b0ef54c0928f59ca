namespace Services.Audio.Data;

/// <summary>A place in <see cref="UIAudioData.ButtonClicks"/>.</summary>
public enum ClickSlot
{
    MapPoint = 0,
    Squad = 1,
    ShopItem = 2,
    ShopOpened = 3,
}
