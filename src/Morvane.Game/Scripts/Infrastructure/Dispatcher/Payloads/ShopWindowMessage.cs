namespace Scripts.Infrastructure.Dispatcher;

/// <summary>The offer that the shop now shows.</summary>
public readonly record struct ShopWindowMessage(int ItemID);
