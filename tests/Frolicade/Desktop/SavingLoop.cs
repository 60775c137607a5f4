using Frolicade.Desktop;

namespace Frolicade.Tests;

/// <summary>The test assembly as a program: it saves numbered states into a folder, announcing each, until it is killed.</summary>
static class SavingLoop
{
    /// <summary>Long enough that a write takes a while.</summary>
    public static string Filling(int number) => string.Concat(Enumerable.Repeat($"{number},", 20_000));

    static void Main(string[] folder)
    {
        var preferences = DesktopServices.Open(folder[0], null, Console.Error).Preferences;
        for (int number = preferences.GetInt("number") + 1; ; number++)
        {
            preferences.SetInt("number", number);
            preferences.SetString("filling", Filling(number));
            preferences.Save();
            Console.WriteLine(number);
        }
    }
}
