/*
 * Handles one board tile: a press either selects the board or, with too few crowns, opens the
 * tile's lock window. The choice itself lives in the game manager's selectedBoard, and the tiles
 * only mirror it. On enabling, each tile reads its state from there and from the menu's crowns;
 * after a selection the pressed tile updates its siblings directly.
 */
namespace Frolicade;

/// <summary>A tile of the map screen, which chooses the board of the next party. Nothing about it is stored.</summary>
public sealed class MapSelectorButton(Maps mapId, int unlockRequisits) : PointerTarget
{
    public required Node lockedMode, unlockedMode, lockWindow, selectedBorder;
    public required Image mapImage;
    public required Animator animator;

    static FRD_GameManager Party => FRD_GameManager.Instance;
    /// <summary>
    /// Worked out on each read; exactly the required number of crowns is enough.
    /// </summary>
    bool hasBeenUnlocked => MainMenuController.Instance.numberOfCrowns >= unlockRequisits;

    /// <summary>The tiles lie in rows, and the rows under one parent.</summary>
    IEnumerable<MapSelectorButton> Siblings => Node.Parent!.Parent!.AllBelow<MapSelectorButton>().Where(tile => tile != this);

    public void Select()
    {
        if (!hasBeenUnlocked)
        {
            // Closing the windows of all tiles first leaves at most one open. The earlier
            // selection stands.
            foreach (var tile in Siblings.Append(this)) tile.lockWindow.Hide();
            lockWindow.Show();
            return;
        }
        Party.PlayButtonSound();
        MainMenuController.Instance.selectedMoutnainMapImage.Picture = mapImage.Picture;
        Party.selectedBoard = mapId;
        ShowSelected(true);
        DeselectSiblings();
    }

    public void DeselectSiblings()
    {
        foreach (var tile in Siblings) tile.ShowSelected(false);
    }

    protected override void OnEnable()
    {
        // Crowns or a choice that changed while the tile was disabled show up here.
        ShowSelected(Party.selectedBoard == mapId);
        (unlockedMode.Active, lockedMode.Active) = (hasBeenUnlocked, !hasBeenUnlocked);
        lockWindow.Hide();
    }

    protected override void OnPointerDown(Pointer pointer) => Select();

    void ShowSelected(bool isSelected)
    {
        selectedBorder.Active = isSelected;
        animator.SetBool("selected", isSelected);
    }
}
