namespace GameLogic.Shop;

/// <summary>Owns the current offer and announces every change of it.</summary>
public sealed class ShopWindow : DispatcherBehaviour<ShopWindowMessage>
{
    [Authored] internal GameShop _gameShop = null!;
    [Authored] internal ShopHeroSkillsView _skillsView = null!;
    [Inject] private readonly StartTestHeroBattleCommand _startTestHeroBattleCommand = null!;

    private int _itemID;

    static ShopWindow() => RunState.OnReset(() => LastActiveItemID = 0);

    /// <summary>Outlives the scene, so that the showroom can reopen where it was after a hero was tried.</summary>
    public static int LastActiveItemID { get; private set; }

    public void ChangeItem(int itemID)
    {
        LastActiveItemID = _itemID = itemID;
        Dispatch(Message.ShopItemChenged, new(itemID));
    }

    public void OnCloseShopClick() => _gameShop.CloseShop();

    public void OnShowHeroSkillsClick() => _skillsView.ChangeVisibility();

    public void OnTryHeroClick() => _startTestHeroBattleCommand.Perform(_itemID);

    protected override void OnEnabled()
    {
        _skillsView.Init();
        _skillsView.Hide();
    }

    protected override void OnStarted() => InjectProvider.Instance.Inject(this);
}
