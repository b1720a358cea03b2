using Desktop.Windowing;
using Game.UI;

namespace Desktop.Hosting;

/// <summary>One run of the game in a window, from claiming the data folder to the exit code.</summary>
internal static class Application
{
    private const int Failed = 1;

    public static int Run(Launch launch)
    {
        var exit = TryRun(launch);
        if (exit.Message != null)
        {
            Console.Error.WriteLine(exit.Message);
            if (exit.Code != 0)
            {
                MessageBox.Show(exit.Message, exit.Code);
            }
        }

        return exit.Code;
    }

    private static ExitRequest TryRun(Launch launch)
    {
        try
        {
            using var signals = new StopSignals();
            using var folder = DataFolder.Claim(launch.DataFolder);
            return RunIn(folder, launch, signals);
        }
        catch (StartFailure failure)
        {
            return new ExitRequest(Failed, failure.Message);
        }
    }

    private static ExitRequest RunIn(DataFolder folder, Launch launch, StopSignals signals)
    {
        try
        {
            CodeWarmer.Start();
            using var window = Window.Open();
            using var sound = new SoundDevice();
            Runtime.Start(HostFor(folder, launch));
            try
            {
                window.SetIcon(Icons.Knight);
                launch.Begin();
                return new MainLoop(window, sound, signals, launch.FramesPerPicture).Run();
            }
            finally
            {
                sound.Close();
                Runtime.Stop();
            }
        }
        catch (Exception exception) when (exception is not StartFailure)
        {
            folder.Log.Write(new LogEntry(LogLevel.Exception, exception.Message, exception, null));
            return new ExitRequest(Failed, $"Quorvex had to stop because of an error, which is described in {folder.Log.Path}.");
        }
    }

    private static Host HostFor(DataFolder folder, Launch launch) => new()
    {
        Clock = new SystemClock(),
        DataFolder = folder.Path,
        Log = folder.Log.Write + launch.Observe,
        Seed = System.Random.Shared.Next(),
        Language = Machine.Language,
        ReadBattery = Machine.ReadBattery,
        LaunchData = launch.LaunchData,
    };
}

/// <summary>What to run, and on which data folder.</summary>
/// <param name="Begin">Called once the platform runs, before its first frame.</param>
internal sealed record Launch(string DataFolder, Action Begin)
{
    public string? LaunchData { get; init; }

    /// <summary>Is told every line of the log.</summary>
    public Action<LogEntry>? Observe { get; init; }

    /// <summary>Set by a tool that runs as fast as it can instead of keeping to real time.</summary>
    public Func<int>? FramesPerPicture { get; init; }
}
