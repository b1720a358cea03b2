using Desktop.Drawing;
using Desktop.Windowing;

namespace Desktop.Hosting;

/// <summary>Feeds input to the game, turns the frames that time owes, and shows and plays the result.</summary>
internal sealed class MainLoop(Window window, SoundDevice sound, StopSignals signals, Func<int>? framesPerPicture)
{
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan PausedNap = TimeSpan.FromMilliseconds(50);

    private readonly WindowEvents _events = new(window);
    private readonly FramePacer _pacer = new();

    public ExitRequest Run()
    {
        var quality = Quality.Of(window.Gl);
        using var renderer = new Renderer(window.Gl, quality);
        Log.Info($"Language {Device.Language}; {quality}; {(sound.IsOpen ? "sound is on" : "there is no sound device")}");
        while (Runtime.Exit == null)
        {
            _events.Pump();
            sound.Pause(Runtime.IsPaused);
            if (signals.Received)
            {
                Runtime.RequestExit();
            }
            else if (Runtime.IsPaused)
            {
                _pacer.Rest();
                System.Threading.Thread.Sleep(PausedNap);
            }
            else if ((framesPerPicture?.Invoke() ?? _pacer.TakeDueFrames(Device.SecondsSinceStart)) is > 0 and var frames)
            {
                // When the next frame is due at once, the picture drawn last waits to be shown until this one's scene is under
                // way, and the driver finishes it meanwhile.
                Advance(frames);
                window.Draw(renderer);
            }
            else if (!window.ShowWaiting())
            {
                System.Threading.Thread.Sleep(Nap);
            }
        }

        return Runtime.Exit;
    }

    private void Advance(int frames)
    {
        for (var i = 0; i < frames && Runtime.Exit == null; i++)
        {
            Runtime.Frame();
        }

        sound.Feed(Math.Min(frames, FramePacer.MostFramesPerPicture));
        window.KeepScreenAwake(Device.KeepScreenAwake);
    }
}
