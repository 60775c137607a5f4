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

    /// <summary>
    /// One sentence for each thing that will not do. Words that no verb or option takes are one thing, said in one sentence:
    /// the verbs are set not to count them as errors of their own, one for each word.
    /// </summary>
    public static string[] Complaints(ParseResult parsed)
    {
        var named = parsed.CommandResult.Command;
        string[] unknown = [.. parsed.UnmatchedTokens];
        if (named is RootCommand verbs && (unknown.Length > 0 || parsed.Errors.Count > 0))
        {
            string listed = Listed(verbs.Subcommands.Select(verb => verb.Name));
            return [unknown.Length > 0 ? $"No verb is called {unknown[0]}; the verbs are {listed}." : $"Name a verb: {listed}."];
        }
        return
        [
            .. parsed.Errors.Select(error => error.Message).Distinct(),
            .. unknown.Length > 0 ? [$"{named.Name} takes no {string.Join(' ', unknown)}; {named.Name} --help lists what it takes."] : (string[])[],
        ];
    }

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
            if (given.Tokens[0].Value is not [_, ..] path) return Wrong<DirectoryInfo>(given, $"{name} takes a folder, and was given an empty path.");
            var folder = new DirectoryInfo(path);
            return complaint(folder) is { } said ? Wrong<DirectoryInfo>(given, said) : folder;
        },
    };

    /// <summary>The folder that a verb writes to, which is made if need be.</summary>
    public static Option<DirectoryInfo> Out()
    {
        var folder = Folder("--out", "The folder to write to.", OutFolder.Unfit);
        folder.Required = true;
        return folder;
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
