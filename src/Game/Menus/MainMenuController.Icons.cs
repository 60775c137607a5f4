namespace Frolicade;

// The arrangement of the minigames in their list.
public sealed partial class MainMenuController
{
    public const int IconsPerSlot = 2;
    public const string PP_MenuMode = "MENUPARTY", PP_LastMenuCount = "LAstMenuCount", PP_ShuffledMenu = "ShuffledMenu";

    public IReadOnlyList<Widget> miniGameIcons = [];

    /// <summary>The slots, which are the children of one container. Each sets out the icons that are put into it.</summary>
    public IReadOnlyList<Widget> miniGameParents = [];

    MenuOrder ArrangeMiniGameIcons()
    {
        var order = MenuOrder.Stored(PP_MenuMode, PP_LastMenuCount, miniGameIcons.Count, StoreShuffledSlots);
        Store.Save();
        if (order == MenuOrder.Reversed)
        {
            foreach (var (place, icon) in miniGameIcons.Reverse().Index()) miniGameParents[place / IconsPerSlot].Attach(icon);
        }
        if (order == MenuOrder.Shuffled) MoveToStoredSlots();
        return order;
    }

    void StoreShuffledSlots()
    {
        int[] icons = Many(miniGameIcons.Count, icon => icon);
        EnumUtil.Shuffle(icons, Rng.Scenery);
        foreach (var (place, icon) in icons.Index())
        {
            Store.SetInt(PP_ShuffledMenu + icon, place / IconsPerSlot);
            Log.Info($"{place} - {place / IconsPerSlot} - {place % IconsPerSlot}");
        }
    }

    /// <summary>Stored slots that do not fill the list exactly would hide one game behind another, and are ignored.</summary>
    void MoveToStoredSlots()
    {
        int[] slots = Many(miniGameIcons.Count, icon => Store.GetInt(PP_ShuffledMenu + icon, 0));
        if (!slots.Order().SequenceEqual(Many(slots.Length, place => place / IconsPerSlot))) return;
        foreach (var (icon, slot) in miniGameIcons.Zip(slots)) miniGameParents[slot].Attach(icon);
    }
}
