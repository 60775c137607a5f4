using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;

namespace Frolicade.Playtest;

/// <summary>
/// How every verb turns down what it is given: while the line is read, before any work starts, with one sentence on
/// standard error for each thing that will not do, and an exit code of its own.
/// </summary>
public static class Refuse
{
    /// <summary>Kept apart from a run that went wrong, which exits with 1.</summary>
    public const int ExitCode = 2;

    /// <summary>Runs the verb that is named, unless something that it was given will not do.</summary>
    public static int Run(RootCommand verbs, string[] args)
    {
        var parsed = verbs.Parse(args);
        if (Complaints(parsed) is not [_, ..] complaints) return parsed.Invoke();
        foreach (string complaint in complaints) Console.Error.WriteLine(complaint);
        return ExitCode;
    }

    public static string[] Complaints(ParseResult parsed) => [.. parsed.Errors.Select(error => error.Message).Distinct()];

    /// <summary>Turns down what a parser was given, which then reads as nothing.</summary>
    public static T? Wrong<T>(ArgumentResult given, string complaint)
    {
        given.AddError(complaint);
        return default;
    }

    /// <summary>A number from the least to the most, both included.</summary>
    public static Option<T> Number<T>(string name, T least, T most, T byDefault, string? description = null)
        where T : struct, INumber<T>
    {
        string number = typeof(T) == typeof(int) ? "a whole number" : "a number";
        return new(name)
        {
            Description = description,
            DefaultValueFactory = _ => byDefault,
            CustomParser = given =>
                T.TryParse(given.Tokens[0].Value, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
                    ? value
                    : Wrong<T>(given, string.Create(CultureInfo.InvariantCulture, $"{name} takes {number} from {least} to {most}.")),
        };
    }

    /// <summary>One of a few names.</summary>
    public static Option<string> OneOf(string name, string byDefault, IReadOnlyCollection<string> names) => new(name)
    {
        HelpName = string.Join('|', names),
        DefaultValueFactory = _ => byDefault,
        CustomParser = given => names.Contains(given.Tokens[0].Value)
            ? given.Tokens[0].Value
            : Wrong<string>(given, $"{name} takes {Listed(names)}."),
    };

    /// <summary>Takes only these names, and says which they are otherwise.</summary>
    public static TArgument Among<TArgument>(this TArgument argument, string what, string whole, Func<IEnumerable<string>> names)
        where TArgument : Argument
    {
        argument.Validators.Add(given =>
        {
            foreach (string token in given.Tokens.Select(token => token.Value).Where(token => !names().Contains(token)))
                given.AddError($"No {what} is called {token}; the {whole} are {Listed(names())}.");
        });
        return argument;
    }

    /// <summary>A folder, which the complaint turns down if it is not fit for what it is given for.</summary>
    public static Option<DirectoryInfo> Folder(string name, string description, Func<DirectoryInfo, string?> complaint) => new(name)
    {
        Description = description,
        CustomParser = given =>
        {
            var folder = new DirectoryInfo(given.Tokens[0].Value);
            return complaint(folder) is { } said ? Wrong<DirectoryInfo>(given, said) : folder;
        },
    };

    /// <summary>The folder that a verb writes to, which is made if need be.</summary>
    public static Option<DirectoryInfo> Out()
    {
        var folder = Folder("--out", "The folder to write to.", NotAFile);
        folder.Required = true;
        return folder;

        static string? NotAFile(DirectoryInfo folder) =>
            File.Exists(folder.FullName) ? $"--out names a file, not a folder: {folder}." : null;
    }

    /// <summary>
    /// For a check of one option against another: what an option holds, or would hold, once the line is read. False where
    /// the option has been turned down already.
    /// </summary>
    public static bool TryRead<T>(this CommandResult given, Option<T> option, out T value)
    {
        value = default!;
        try
        {
            value = given.GetResult(option) is { } result ? result.GetValueOrDefault<T>() : (T)option.GetDefaultValue()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            return false; // Reading a value that its parser turned down throws.
        }
    }

    public static string Listed(IEnumerable<string> names) => string.Join(", ", names);
}
