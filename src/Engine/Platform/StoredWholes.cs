using System.Globalization;

namespace Frolicade.Engine;

/// <summary>Reads whole numbers for a check and keeps the first fault. After a fault every read gives 0.</summary>
public sealed class StoredWholes(Func<string, object?> stored)
{
    public string? Fault { get; private set; }

    public bool HasFault => Fault is not null;

    /// <summary>The whole number that a stored value is: an int, or a float with no fraction, as 5.0 is 5.</summary>
    public static int? AsWhole(object? value) => value switch
    {
        int whole => whole,
        float real when real == MathF.Round(real) && real is >= -2147483648f and < 2147483648f => (int)real,
        _ => null,
    };

    /// <summary>A stored value as a log line shows it: text in quotes, anything else as it reads.</summary>
    public static string Named(object value) =>
        value is string text ? $"\"{text}\"" : string.Format(CultureInfo.InvariantCulture, "{0}", value);

    /// <param name="otherwise">Why a value that fails <paramref name="canBe"/> cannot be: "which is no board".</param>
    public int Read(string key, Func<int, bool> canBe, string otherwise)
    {
        if (HasFault) return 0;
        object? value = stored(key);
        int? whole = AsWhole(value);
        Fault = value is null ? $"\"{key}\" is missing"
            : whole is { } read ? (canBe(read) ? null : $"\"{key}\" is {read}, {otherwise}")
            : $"\"{key}\" is {Named(value)}, {(Number(value) is > int.MaxValue or < int.MinValue ? "which is out of range" : "which is no whole number")}";
        return HasFault ? 0 : whole!.Value;
    }

    /// <summary>Notes a fault of a value already read, when it breaks a rule that it shares with others.</summary>
    public void Demand(bool holds, string key, int value, string otherwise)
    {
        if (!HasFault && !holds) Fault = $"\"{key}\" is {value}, {otherwise}";
    }

    /// <summary>A float, or a number written beyond what a float holds; null for anything else.</summary>
    static double? Number(object value) => value switch
    {
        float real => real,
        UnheldValue { Written: var written } when double.TryParse(written, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) => number,
        _ => null,
    };
}
