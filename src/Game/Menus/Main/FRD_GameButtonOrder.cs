using System.Globalization;

/// <summary>Swaps the places of a menu's buttons into the order that was drawn for this installation.</summary>
public sealed class FRD_GameButtonOrder(IReadOnlyList<Widget> mainMenuButtons) : Component
{
    public string PP_MenuMode = "MenuMode", PP_ShuffledMenu = "ShuffledMenu", PP_LastMenuCount = "LastMenuCount";

    Vector3[] Places => [.. mainMenuButtons.Select(button => button.LocalPosition)];

    /// <summary>Reads "(x, y, z)", with or without the parentheses; null for anything else.</summary>
    public static Vector3? StringToVector3(string sVector)
    {
        static bool Read(string text, out float number) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);

        string bare = sVector is ['(', .. var inner, ')'] ? inner : sVector;
        return bare.Split(',') is [var first, var second, var third, ..]
            && Read(first, out float x) && Read(second, out float y) && Read(third, out float z) ? V(x, y, z) : null;
    }

    protected override void OnStart()
    {
        var order = MenuOrder.Stored(PP_MenuMode, PP_LastMenuCount, mainMenuButtons.Count, StoreShuffledPlaces);
        order.Report();
        if (order == MenuOrder.Reversed) MoveTo(Places.Reverse());
        if (order == MenuOrder.Shuffled) MoveToStoredPlaces();
    }

    void StoreShuffledPlaces()
    {
        var listaVectores = Places;
        EnumUtil.Shuffle(listaVectores, Rng.Scenery);
        foreach (var (i, at) in listaVectores.Index())
            Preferences.Current.SetString(PP_ShuffledMenu + i, FormattableString.Invariant($"({at.X:F2}, {at.Y:F2}, {at.Z:F2})"));
    }

    /// <summary>Nothing moves unless each of the buttons' own places is among the stored ones, or a button could be lost.</summary>
    void MoveToStoredPlaces()
    {
        const float rounding = 0.01f;
        string[] texts = Many(mainMenuButtons.Count, i => Preferences.Current.GetString(PP_ShuffledMenu + i));
        var stored = texts.Select(StringToVector3).OfType<Vector3>().ToList();
        if (Places.All(place => stored.Any(at => Vector3.Distance(at, place) < rounding))) MoveTo(stored);
    }

    void MoveTo(IEnumerable<Vector3> places)
    {
        foreach (var (button, place) in mainMenuButtons.Zip(places)) button.At(place);
    }
}
