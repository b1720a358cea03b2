/*
 * Builds a Launch for each tool and runs it through OnScratchFolder, which hands a fresh temporary
 * folder to the builder and returns the application's result as the tool's own.
 */
using Desktop.Hosting;
using Game;
using Game.Startup;
using Game.Test;

namespace Desktop;

/// <summary>Starts the developers' tools in the game's own window, away from the player's save.</summary>
internal static class Tools
{
    private const int LookFramesPerPicture = 10;

    public static int AutoPlay(string? dataFolder) => OnScratchFolder(scratch =>
    {
        var autoPlay = new Bot.AutoPlay(Console.WriteLine);
        // A given data folder takes the scratch folder's place and outlives the run, since only
        // the scratch folder is deleted.
        return new Launch(dataFolder ?? scratch, Begin)
        {
            Observe = autoPlay.Observe,
            FramesPerPicture = () => autoPlay.FramesPerPicture,
        };

        void Begin()
        {
            QuorvexGame.Begin();
            autoPlay.Begin(() => Scenes.Find<Installer>()!.Context);
        }
    });

    public static int Looks(string root) => OnScratchFolder(scratch =>
    {
        return new Launch(scratch, Begin) { Observe = PrintFault, FramesPerPicture = () => LookFramesPerPicture };

        void Begin()
        {
            GameContent.Register();
            Scenes.Active.Add(new EquipmentTester(new Folder(root), Console.WriteLine));
        }
    });

    private static void PrintFault(LogEntry entry)
    {
        // Only entries above or beside Info reach the error stream, so they stay apart from what
        // the tester writes to standard output.
        if (entry.Level != LogLevel.Info)
        {
            Console.Error.WriteLine(entry);
        }
    }

    private static int OnScratchFolder(Func<string, Launch> launch)
    {
        var scratch = Directory.CreateTempSubdirectory("quorvex-");
        try
        {
            // The Launch is built inside the try, so the folder goes even when building it throws.
            return Application.Run(launch(scratch.FullName));
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
