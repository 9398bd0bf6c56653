/*
 * Declares the launch options and turns their parsed values into a Host. AddTo has to register
 * them on a command before its arguments are parsed; Read then takes the result. A bad name or
 * relay address becomes a parse error, whereas the data folder is tried only in Read, where
 * failure throws the StartupException that Launcher.Try prints as one line.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;

namespace Craterfall.Desktop;

/// <summary>The command line, and the host that it describes.</summary>
static class Options
{
    static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The folder for the saved game and the preferences.",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            CraterfallGame.Title),
    };

    /// <summary>
    /// The account's folder is named after it, with each letter escaped into as many as nine: 24 letters fit into the 255
    /// bytes that a file name may take, whatever the letters are.
    /// </summary>
    public const int LongestName = 24;

    /// <summary>
    /// The system's user name serves as the default only if it passes the same check as a typed
    /// one; a blank name or one of 25 characters gives "Player".
    /// </summary>
    static readonly Option<string> Name = new("--name")
    {
        Description = $"The name of your account, 1 to {LongestName} characters.",
        DefaultValueFactory = _ => NameError(Environment.UserName) is null ? Environment.UserName : "Player",
        Validators = { result => result.AddErrorIf(NameError(result.GetValueOrDefault<string>())) },
    };

    /// <summary>
    /// Has no default factory, so leaving it out yields null and Read puts in Host.DefaultRelay;
    /// the help text therefore spells out the default itself.
    /// </summary>
    static readonly Option<DnsEndPoint> Relay = new("--relay")
    {
        Description = $"The relay server for online matches. [default: {Host.DefaultRelay.Host}:{Host.DefaultRelay.Port}]",
        HelpName = "host:port",
        CustomParser = ParseAddress,
    };

    static readonly Option<bool> TestMode = new("--test-mode")
    {
        Description = "Unlimited weapons, every skill branch, the developer buttons and the debug texts.",
    };

    public static void AddTo(Command command)
    {
        foreach (var option in (Option[])[DataDir, Name, Relay, TestMode])
            command.Add(option);
    }

    public static Host Read(ParseResult arguments)
    {
        var folder = Writable(arguments.GetRequiredValue(DataDir));
        return new Host
        {
            Preferences = new Preferences(Path.Combine(folder, "preferences.json")),
            GameServices = new LocalGameServices(new FolderSaveStore(Path.Combine(folder, "saves"))),
            AccountName = arguments.GetRequiredValue(Name),
            Relay = arguments.GetValue(Relay) ?? Host.DefaultRelay,
            TestMode = arguments.GetValue(TestMode),
        };
    }

    /// <summary>
    /// Returns null for an acceptable name. Length counts UTF-16 units, so an emoji may use up two
    /// or more of the 24.
    /// </summary>
    static string? NameError(string? name) =>
        string.IsNullOrWhiteSpace(name) ? "--name takes a name, not an empty one."
        : name.Length > LongestName ? $"--name takes at most {LongestName} characters, not {name.Length}."
        : null;

    static void AddErrorIf(this OptionResult result, string? error)
    {
        if (error is not null)
            result.AddError(error);
    }

    /// <summary>
    /// Splits at the last colon so that a bracketed IPv6 address keeps its own: "[::1]:7000" gives
    /// host "::1" and port 7000. Without a colon the host comes out empty and is refused, as are
    /// port 0 and anything above 65535.
    /// </summary>
    static DnsEndPoint? ParseAddress(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        var colon = text.LastIndexOf(':');
        var host = text[..Math.Max(colon, 0)].Trim('[', ']');
        if (host != "" && ushort.TryParse(text[(colon + 1)..], out var port) && port > 0)
            return new DnsEndPoint(host, port);

        argument.AddError($"--relay takes host:port, not '{text}'.");
        return null;
    }

    static string Writable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // CreateDirectory also succeeds on an existing folder that is read-only, so only
            // creating a file proves access. The random name avoids the player's files, and
            // closing the file deletes it.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            var reason = folder.Trim() == "" ? "it has no name"
                : File.Exists(folder) ? "it is a file"
                : fault.Message.TrimEnd('.');
            throw new StartupException($"cannot write to the data folder '{folder}' ({reason}). Choose another with --data-dir.");
        }
    }
}
