namespace Frolicade;

/// <summary>A seat of the character selection. A token that is dropped on it takes it, and a tap frees it again.</summary>
public sealed class CharacterSelectorSpot(JoystickPos pos) : PointerTarget
{
    public readonly JoystickPos pos = pos;
    public MonsterColor monsterColor = MonsterColor.None;
    public required Node empty, selected, selectedSpwanPoint;

    /// <summary>Shown while a token is held near enough to be dropped here.</summary>
    public required Node halo;

    Node? newCharIcon;
    DraggableCharacterButton? monsterDragable;

    public bool IsTaken => monsterColor != MonsterColor.None;

    /// <summary>A monster has sat down.</summary>
    public Signal<MonsterProfile> Taken { get; } = new();

    public void SetupCharacterMonsterColor(DraggableCharacterButton draggedChar)
    {
        Free();
        monsterDragable = draggedChar;
        draggedChar.Node.Hide();
        newCharIcon = selectedSpwanPoint.Attach(draggedChar.Profile.characterDragIcon());
        Show(draggedChar.Profile.characterColor);
        Taken.Raise(draggedChar.Profile);
        MainMenuController.Instance.dropPlayerClip.Play();
    }

    protected override void OnPointerDown(Pointer pointer)
    {
        if (!IsTaken) return;
        FRD_GameManager.Instance.PlayButtonSound();
        Free();
    }

    protected override void OnEnable() => Free();

    /// <summary>Forgets its token too, which may next sit down elsewhere and must not be called back from there.</summary>
    void Free()
    {
        newCharIcon?.Destroy();
        monsterDragable?.Node.Show();
        (newCharIcon, monsterDragable) = (null, null);
        Show(MonsterColor.None);
    }

    void Show(MonsterColor colour)
    {
        monsterColor = colour;
        (selected.Active, empty.Active) = (IsTaken, !IsTaken);

        // Gamepads go to the people in seat order, so each seat's hint can already tell who will have one.
        App.Current.Input.Seats.SeatPeople(MainMenuController.Instance.TakenSeats.Select(seat => (int)seat.pos));
    }
}
