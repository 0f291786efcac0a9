namespace Seabrook.Game.Level;

/// <summary>Takes a hard item from its selection on the bar, through the tap on a cell, to the turn that follows.</summary>
public class HardItemManager : SceneInstance<HardItemManager>
{
    private const int DimmedOrder = 2;

    /// <summary>Above everything on the floor's layer, so it dims the board but not the pieces that can be hit.</summary>
    private const int BlockerOrder = 50;

    private readonly List<TileSlot> layerChangedTiles = [];
    private HintController hintController = null!;
    private InputController inputController = null!;
    private Node blocker = null!;
    private HardItemController? itemController;
    private bool isTutorialMode;

    public UIHardItem? selectedItem { get; private set; }

    /// <summary>An item is at work on the board.</summary>
    public bool IsUsing { get; private set; }

    public static Node Layout(BoardRig board)
    {
        var manager = new HardItemManager { hintController = board.Hint, inputController = board.Input };
        return Node.Of(manager).With(
            Node.Of(new HardItemFactory()),
            Ui.Screen("Blocker", Layers.Tile, BlockerOrder, Theme.Dimming()).Untouchable().Hidden().As(out manager.blocker));
    }

    /// <summary>Selects an item or, if it is the selected one, lets go of it.</summary>
    public void SelectItem(UIHardItem item, bool IsTutorialMode)
    {
        if (!TurnCompleteController.IS_TURN_COMPLETE)
            return;

        if (selectedItem is null)
            Select(item, IsTutorialMode);
        else if (selectedItem == item && itemController is null)
            Cancel();
    }

    public void Buy(int iid)
    {
        if (selectedItem is null)
            PopupManager.Instance
                .ShowPopup<PopUpIngameItemShopLagoonia>(PopupLibrary.Instance.PopUpItemStore, showAfterActiveIsClosed: false)
                .SetData(iid);
    }

    /// <summary>Whether the selected item can do anything to the cell.</summary>
    public bool CheckUseEnable(TileSlot? slot)
    {
        if (selectedItem is null || slot is null)
            return false;

        Piece?[] pieces = [slot.GetConnectedTileCover(), slot.GetConnectedTile(), slot.GetBlockCover(), slot.getBlock()];
        return pieces.Any(piece => piece?.specData.AttackEnableHardItemList.Contains((int)selectedItem.iid) == true);
    }

    public void UseItem(TileSlot slot)
    {
        if (selectedItem is null || IsUsing || !CheckUseEnable(slot))
            return;

        IsUsing = true;
        itemController ??= NewController(selectedItem.iid);
        selectedItem.selectedEffect.IsActive = blocker.IsActive = false;
        TurnCompleteController.IS_TURN_COMPLETE = false;
        itemController.Use(slot);
    }

    public void Cancel()
    {
        selectedItem?.UseCancel();
        hintController.StartTimer();
        OnUseComplete();
    }

    /// <summary>The dimmed board says all that a description would.</summary>
    public void SetItemDesc()
    {
    }

    /// <summary>Drops the pieces that the selected item cannot hit behind the blocker.</summary>
    public virtual void SetUseEnableBlocks()
    {
        layerChangedTiles.AddRange(MapDataManager.Instance.GetAllSlots().Where(cell => !CheckUseEnable(cell)));
        layerChangedTiles.ForEach(cell => cell.ChangeAllObjectLayer(Layers.Tile, DimmedOrder));
    }

    public virtual void SetUseEnableBlocksReturn()
    {
        layerChangedTiles.ForEach(cell => cell.ChangeAllObjectPrevLayer());
        layerChangedTiles.Clear();
    }

    private static void Spend(UIHardItem item)
    {
        var level = IngameDataStorage.Instance;
        DataManager.StatisticInfo.ingameItemUseCount++;
        NetworkMessageFunctions.Net_IngameItemUse((int)item.iid);
        item.itemInfo?.UpdateCount(-1);
        level.CountUse(item.iid);
        VexlorAnalyticsManagerWrapper.Instance.LogItemUsed(item.iid.ToString(), "Ingame", 1, level.loadedLevelData.gid);
    }

    private void Select(UIHardItem item, bool isFree)
    {
        inputController.ChangeState(INPUT_STATE.ITEM);
        hintController.StopTimer();
        (selectedItem, isTutorialMode) = (item, isFree);
        SetUseEnableBlocks();
        item.selectedEffect.IsActive = blocker.IsActive = true;
    }

    private HardItemController NewController(Enum_ItemIID iid)
    {
        var controller = HardItemFactory.Instance.GetItem((int)iid);
        controller.AddEventListener(HardItemController.ITEM_USE_FAIL, (_, _) => IsUsing = false);
        controller.AddEventListener(HardItemController.ITEM_USE_SUCCESS, (_, _) => OnUseSuccess());
        return controller;
    }

    private void OnUseSuccess()
    {
        if (isTutorialMode)
            selectedItem?.UseCompleteTutorial();
        else if (selectedItem is not null)
            Spend(selectedItem);
        OnUseComplete();
    }

    private void OnUseComplete()
    {
        selectedItem?.selectedEffect.IsActive = false;
        itemController?.Node.Destroy();
        (selectedItem, itemController, IsUsing, isTutorialMode) = (null, null, false, false);
        SetUseEnableBlocksReturn();
        blocker.IsActive = false;

        // The turn that follows holds the board, as every turn does, an item put back unused included: a swap begun during it would
        // run beside it, and its end would open the board in the middle of the swap's own turn.
        TurnCompleteController.IS_TURN_COMPLETE = false;
        GameManager.Instance.executeLogic(LOGIC_SEQUENCE.DROP, default, needDelay: false);
        inputController.ChangeState(INPUT_STATE.DEFAULT);
    }
}
