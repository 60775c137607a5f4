/*
 * Lets a monster's token be dragged from the grid to a seat, and keeps the record of its unlocking
 * in the preferences. While it is dragged, the seat in reach is remembered and its halo lit;
 * letting go hands the token to that seat, and the token then goes back to its place in the grid.
 * A locked token stays put and opens a window with its price instead. With enough crowns the
 * "unlock" animation starts, and that animation calls Unlock.
 */
namespace Frolicade;

/// <summary>A monster's token: dragged onto a seat, or else locked until enough crowns have been won.</summary>
public sealed class DraggableCharacterButton(MonsterUnlockData monsterUnlockData) : PointerTarget
{
    /// <summary>In canvas units, from the centre of the token to that of a seat.</summary>
    public const float DropRadius = 200;

    const int RestingOrder = 1, DraggedOrder = 3;
    const float WindowShift = 240, LeftColumn = -400, CanvasUnitsPerWorldUnit = 1000;

    public required Node lockedMode, unlockedMode, lockedSpawnPoint, lockWindow;
    public required Widget windowUnlockPosition;
    public Rgba lockedColor = 0x9484D8;
    public bool isLocked = true;

    Vector2? startingPos;
    CharacterSelectorSpot? seatInReach;

    /// <summary>
    /// The colour's number is the index, so characterData must keep the order of MonsterColor.
    /// </summary>
    public MonsterProfile Profile => FRD_GameManager.Instance.characterData[(int)monsterUnlockData.monsterColor];

    static MainMenuController Menu => MainMenuController.Instance;
    /// <summary>
    /// Saved under the colour's number: renumbering MonsterColor would hand a player's unlocked
    /// monsters to others.
    /// </summary>
    string UnlockKey => FRD_GameManager.PP_CharButtonUnlocked + (int)monsterUnlockData.monsterColor;
    Animator Animator => Node.Get<Animator>();

    public void Unlock()
    {
        isLocked = false;
        Preferences.Current.SetInt(UnlockKey, 1);
        Preferences.Current.Save();
        unlockedMode.Show();
        lockedMode.Hide();
    }

    public void SetChildColorLocked(Node recursiveObject)
    {
        foreach (var image in recursiveObject.AllBelow<Image>()) image.Tint = lockedColor;
    }

    protected override void OnWake()
    {
        Widget.Order = RestingOrder;
        SetChildColorLocked(lockedSpawnPoint);
        // A special monster passes through Unlock as well, so it is also stored as unlocked.
        if (monsterUnlockData.specialUnlock || Preferences.Current.GetInt(UnlockKey, 0) == 1) Unlock();
    }

    // Not only at the start: the panel may have been left before the animation got as far as unlocking.
    protected override void OnEnable()
    {
        if (isLocked && Menu.numberOfCrowns >= monsterUnlockData.unlockRequirement) Animator.SetTrigger("unlock");
        // The place is looked for again at each enabling until it has once been found.
        if (startingPos is null) Run(FindStrating());
    }

    /// <summary>
    /// A drag that is cut short by leaving the panel must not leave the token astray or a halo lit.
    /// </summary>
    protected override void OnDisable() => ReturnToGrid();

    protected override void OnPointerDown(Pointer pointer)
    {
        if (isLocked) ShowLockWindow();
        else Animator.SetTrigger("click");
    }

    protected override void OnDragBegin(Pointer pointer)
    {
        Widget.Order = DraggedOrder;
        Menu.pickPlayerClip.Play();
        Log.Info("Begin Drag");
    }

    protected override void OnDrag(Pointer pointer)
    {
        // A locked token never gets a seat in reach, so OnDragEnd has nobody to seat.
        if (isLocked) return;
        Widget.CanvasPosition = pointer.Position;
        // Takes the first seat in array order within the radius, not the nearest one.
        AimAt(Menu.charSelectSpots.FirstOrDefault(seat => Vector2.Distance(seat.Widget.CanvasPosition, pointer.Position) <= DropRadius));
    }

    protected override void OnDragEnd(Pointer pointer)
    {
        // The seat comes first, because ReturnToGrid forgets which one was in reach.
        seatInReach?.SetupCharacterMonsterColor(this);
        ReturnToGrid();
    }

    IEnumerable<Wait> FindStrating()
    {
        // The offset counts as the token's home from here on, so it is read only after this wait.
        yield return Wait.For(Menu.DelayedDisable());
        startingPos = Widget.Offset;
        Delayed();
    }

    /// <summary>Once the token has its place, its window can be put on the side that has room for it.</summary>
    void Delayed()
    {
        Log.Info($"{Widget.Offset.X / CanvasUnitsPerWorldUnit} --- {monsterUnlockData.monsterColor}");
        // At X = -400 the share is 0 and the window moves 240 to the right; at -200 it stays in
        // the middle; from 0 onwards it moves 240 to the left.
        windowUnlockPosition.At(Mix(WindowShift, -WindowShift, Clamp01(1 - Widget.Offset.X / LeftColumn)), 0);
    }

    void AimAt(CharacterSelectorSpot? seat)
    {
        if (seat != seatInReach) seatInReach?.halo.Hide();
        (seatInReach = seat)?.halo.Show();
    }

    void ReturnToGrid()
    {
        AimAt(null);
        // Until the home is known, the token stays where it is.
        Widget.Offset = startingPos ?? Widget.Offset;
        Widget.Order = RestingOrder;
    }

    void ShowLockWindow()
    {
        // Closes the windows of all tokens in the grid, its own too, so that just one is open
        // afterwards.
        foreach (var token in Node.Parent!.AllBelow<DraggableCharacterButton>()) token.lockWindow.Hide();
        lockWindow.Show();
    }
}
