using System.Globalization;

namespace Frolicade.Engine;

/// <summary>Reads whole numbers for a check and keeps the first fault. After a fault every read gives 0.</summary>
public sealed class StoredWholes(Func<string, object?> stored)
{
    public string? Fault { get; private set; }

    public bool HasFault => Fault is not null;

    /// <param name="otherwise">Why a value that fails <paramref name="canBe"/> cannot be: "which is no board".</param>
    public int Read(string key, Func<int, bool> canBe, string otherwise)
    {
        if (HasFault) return 0;
        object? value = stored(key);
        Fault = value switch
        {
            null => $"\"{key}\" is missing",
            int whole when canBe(whole) => null,
            int whole => $"\"{key}\" is {whole}, {otherwise}",
            string text => $"\"{key}\" is \"{text}\", which is no whole number",
            _ => $"\"{key}\" is {string.Format(CultureInfo.InvariantCulture, "{0}", value)}, which is no whole number",
        };
        return value is int read && !HasFault ? read : 0;
    }

    /// <summary>Notes a fault of a value already read, when it breaks a rule that it shares with others.</summary>
    public void Demand(bool holds, string key, int value, string otherwise)
    {
        if (!HasFault && !holds) Fault = $"\"{key}\" is {value}, {otherwise}";
    }
}
