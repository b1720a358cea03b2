using System.Diagnostics;
using System.Runtime.InteropServices;
using Core.Command;
using Desktop.Hosting;
using Game;
using Game.Service;
using Platform.Sound;
using Tests.Driver;

namespace Tests.Bench;

/// <summary>
/// The game played as the window plays it, in real time at the player's size with its sound device, recorded through
/// SDL's disk driver: what the idle menu costs, whether the music ever breaks off, in the menu, at a screen's first
/// opening and in a fight, and how long the collector stops the game for meanwhile.
/// </summary>
internal sealed partial class PlayInRealTime : IBenchmark
{
    private const int FramesPerSample = Mixer.Channels;
    private const double ShortestGapSeconds = 0.001;

    private static readonly string[] Screens =
    [
        MenuNames.Knight.OpenButton, UINames.CloseButton, MenuNames.Inventory.OpenButton, UINames.CloseButton, MenuNames.Talents.OpenButton, UINames.CloseButton,
        MenuNames.Shop.OpenButton, UINames.CloseButton, MenuNames.Main.CampaignButton, MenuNames.Map.MainButton,
    ];

    private readonly FramePacer _pacer = new();
    private readonly string _recording = Path.Join(Path.GetTempPath(), $"quorvex-sound-{Environment.ProcessId}.raw");

    public void Measure(Report report)
    {
        // Four rendering threads, as on a four-core laptop.
        (string Name, string Value)[] setting =
            [("SDL_AUDIODRIVER", "disk"), ("SDL_DISKAUDIOFILE", _recording), ("LP_NUM_THREADS", "4")];
        Array.ForEach(setting, variable => SetNativeVariable(variable.Name, variable.Value));
        try
        {
            Measure(report, setting[^1].Value);
        }
        finally
        {
            Array.ForEach(setting, variable => SetNativeVariable(variable.Name, Environment.GetEnvironmentVariable(variable.Name)));
        }
    }

    private void Measure(Report report, string renderingThreads)
    {
        long fightStarts;
        using var collections = new Collections();
        using (var window = new SoftwareWindow())
        using (var game = GameDriver.Start(Saves.Veteran.WithChaptersDone(1)))
        using (var sound = new SoundDevice())
        {
            Play(window, sound, game, seconds: 4);
            var cpu = Process.GetCurrentProcess().TotalProcessorTime;
            var idle = Play(window, sound, game, seconds: 6);
            var cores = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalSeconds / idle.Elapsed;
            report.AtMost($"idle menu at the player's size, {renderingThreads} rendering threads", cores, 2, "cores");

            foreach (var button in Screens)
            {
                game.Tap(button);
                Play(window, sound, game, seconds: 2);
            }

            game.Execute<StartCampaignPointCommand>(game.Get<Campaign>().GetLevels()[1]);
            Play(window, sound, game, until: () => Scenes.IsLoaded(SceneNames.Battle));
            fightStarts = new FileInfo(_recording).Length / sizeof(float) / FramesPerSample;

            // Fought, not watched: left alone, the fight waits behind its first choice of perk over a picture that never moves.
            var fight = Play(window, sound, game, seconds: 12, advance: frames => game.Pilot.FightFor(frames / 60.0));
            report.AtMost($"fight, median picture, {renderingThreads} rendering threads", fight.MedianMilliseconds, 1000.0 / 60, "ms");
            report.AtMost($"fight, 95th percentile picture, {renderingThreads} rendering threads", fight.SlowMilliseconds, 1000.0 / 60, "ms");
            report.AtMost($"longest collection pause, {collections.PerMinute:0} collections a minute", collections.LongestPause, 1000.0 / 60, "ms");
        }

        var silences = Silences(File.ReadAllBytes(_recording));
        File.Delete(_recording);
        var change = silences.Where(silence => Math.Abs(silence.Start - fightStarts) < 3 * Mixer.SampleRate)
            .DefaultIfEmpty().MaxBy(silence => silence.Length);
        report.AtMost("fight's tune, silence at the change of tune", change.Length * 1000.0 / Mixer.SampleRate, 300, "ms");
        var gaps = silences.Where(silence => silence != change).ToList();
        report.AtMost(
            $"sound gaps in {Screens.Length / 2} screens and a fight, longest {gaps.DefaultIfEmpty().Max(gap => gap.Length) * 1000.0 / Mixer.SampleRate:0} ms",
            gaps.Count,
            0,
            "");
    }

    /// <summary>The stretches of silence after the first sound, in stereo frames; a recording ends where it ends.</summary>
    private static List<(long Start, long Length)> Silences(byte[] recording)
    {
        var samples = MemoryMarshal.Cast<byte, float>(recording);
        var silences = new List<(long, long)>();
        long? heard = null, silentSince = null;
        for (var frame = 0; frame < samples.Length / FramesPerSample; frame++)
        {
            var isSilent = samples[frame * FramesPerSample] == 0 && samples[frame * FramesPerSample + 1] == 0;
            if (!isSilent && silentSince is { } since && frame - since >= ShortestGapSeconds * Mixer.SampleRate)
            {
                silences.Add((since, frame - since));
            }

            heard ??= isSilent ? null : frame;
            silentSince = isSilent ? silentSince ?? (heard == null ? null : frame) : null;
        }

        return silences;
    }

    /// <summary>SDL and the graphics driver read the system's own environment, which the runtime's copy does not reach.</summary>
    /// <param name="value">None takes the variable away.</param>
    private static void SetNativeVariable(string name, string? value)
    {
        if ((value == null ? UnsetEnvironment(name) : SetEnvironment(name, value, overwrite: 1)) != 0)
        {
            throw new InvalidOperationException($"Could not set {name}");
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnvironment(string name);

    /// <summary>Turns the frames that real time owes and shows them, as the window does, for a while or until something holds.</summary>
    /// <param name="advance">Turns at least that many frames; the sound gets as many as it turned.</param>
    private Pictures Play(
        SoftwareWindow window, SoundDevice sound, GameDriver game, double seconds = 30, Func<bool>? until = null,
        Action<int>? advance = null)
    {
        var pictures = new List<double>();
        var start = Stopwatch.GetTimestamp();
        _pacer.Rest();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < seconds && until?.Invoke() != true)
        {
            var picture = Stopwatch.GetTimestamp();
            if (_pacer.TakeDueFrames(Stopwatch.GetElapsedTime(start).TotalSeconds) is > 0 and var frames)
            {
                var first = GameTime.Frame;
                (advance ?? game.Frames)(frames);
                window.DrawNext();
                sound.Feed((int)(GameTime.Frame - first));
                pictures.Add(Stopwatch.GetElapsedTime(picture).TotalMilliseconds);
            }
            else if (window.ShowWaiting() && pictures.Count > 0)
            {
                // A picture that the driver finishes after its frame's turn costs that frame the wait.
                pictures[^1] += Stopwatch.GetElapsedTime(picture).TotalMilliseconds;
            }
            else
            {
                System.Threading.Thread.Sleep(1);
            }
        }

        pictures.Sort();
        double At(int percent) => pictures.Count == 0 ? 0 : pictures[(pictures.Count - 1) * percent / 100];
        return new Pictures(Stopwatch.GetElapsedTime(start).TotalSeconds, At(50), At(95));
    }

    private readonly record struct Pictures(double Elapsed, double MedianMilliseconds, double SlowMilliseconds);
}
