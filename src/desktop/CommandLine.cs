/*
 * Defines the command line and starts what it asks for. Run builds the command tree through Play,
 * which attaches the autoplay and looks subcommands, and parses the arguments against it. Only a
 * parse without errors is invoked, which runs the action of the command that matched; otherwise
 * the user gets one line on the error stream.
 */
using System.CommandLine;
using Desktop.Hosting;
using Game;

namespace Desktop;

/// <summary>The program's options, and what each way of calling it starts.</summary>
internal static class CommandLine
{
    /// <summary>
    /// The exit code for arguments that do not parse, including a scene name that the validator
    /// rejects.
    /// </summary>
    private const int WrongUsage = 2;

    public static int Run(string[] arguments)
    {
        var parsed = Play().Parse(arguments);
        if (parsed.Errors.Count == 0)
        {
            return parsed.Invoke();
        }

        // Only the first error is shown. Its full stop is trimmed because the sentence goes on
        // after it.
        Console.Error.WriteLine($"{parsed.Errors[0].Message.TrimEnd('.')}; see quorvex --help.");
        return WrongUsage;
    }

    private static RootCommand Play()
    {
        var dataFolder = Text("--data-dir", "DIR", "The folder for the save and the log");
        var scene = Text("--scene", "NAME", $"Go on to {Either(QuorvexGame.FirstScenes)} instead of the menu");
        scene.Validators.Add(result =>
        {
            // Without --scene the value is null, the pattern does not match and the option passes.
            if (result.GetValueOrDefault<string>() is { } name && !QuorvexGame.FirstScenes.Contains(name))
            {
                result.AddError($"There is no scene named {name}: --scene takes {Either(QuorvexGame.FirstScenes)}");
            }
        });
        var launchData = Text("--from-notification", "DATA", "Start as if a notification with that data had been tapped");
        var command = new RootCommand("Plays Quorvex.") { dataFolder, scene, launchData, AutoPlay(), Looks() };
        // Begin sits inside a lambda, so it does not run while the Launch is being built, only
        // when that function is called.
        command.SetAction(parsed => Application.Run(
            new Launch(parsed.GetValue(dataFolder) ?? DataFolder.Usual, () => QuorvexGame.Begin(parsed.GetValue(scene)))
            {
                LaunchData = parsed.GetValue(launchData),
            }));
        return command;
    }

    private static Command AutoPlay()
    {
        var dataFolder = Text("--data-dir", "DIR", "The folder to play on instead of a scratch one; its save is replaced");
        var command = new Command("autoplay", "Plays three campaign and three dungeon fights by itself.") { dataFolder };
        // Without --data-dir this passes null, which leaves the choice of folder to
        // Tools.AutoPlay.
        command.SetAction(parsed => Tools.AutoPlay(parsed.GetValue(dataFolder)));
        return command;
    }

    private static Command Looks()
    {
        var root = Text("--out", "DIR", "The folder that holds screenshots/equipment; the working folder unless given");
        var command = new Command("looks", "Photographs all equipment and prints the ids whose look has changed.") { root };
        command.SetAction(parsed => Tools.Looks(parsed.GetValue(root) ?? "."));
        return command;
    }

    /// <summary>
    /// Turns A, B, C into "A, B or C". It is worded for two or more names, and an empty list would
    /// throw at names[^1].
    /// </summary>
    private static string Either(IReadOnlyList<string> names) => $"{string.Join(", ", names.SkipLast(1))} or {names[^1]}";

    /// <summary>
    /// The placeholder only names the value in the help text; the description is shown beside it.
    /// </summary>
    private static Option<string> Text(string name, string placeholder, string description) =>
        new(name) { HelpName = placeholder, Description = description };
}
