/*
 * Tests the built program from outside, through its window, log, exit code, error lines and save
 * file. Most tests start a ProgramRun on the test's own temporary folder, wait until the log shows
 * the scene loading, and then click, signal or close. Tests that need a mouse or a message box
 * also open a VirtualScreen, and the others run offscreen or without a display. Refusals go
 * through AssertRefuses, which expects a single error line and a given exit code.
 */
using System.Diagnostics;
using Desktop.Windowing;
using TestSceneScripts;

namespace Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    private const string SceneLoading = "LoadSceneCommand";

    private static readonly string[] InTestScene = ["--scene", PointerCheck.SceneName];

    /// <summary>
    /// The test framework makes a new instance for each test, so no save or log carries over. The
    /// programs are disposed when the test method returns, before Dispose deletes the folder under
    /// them.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("quorvex-").FullName;

    private bool HasSave => File.Exists(Path.Join(_folder, "save.json"));

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [LinuxFact]
    public void An_instant_click_finds_its_button_before_and_after_a_resize_and_closing_saves()
    {
        using var screen = new VirtualScreen();
        using var program = new ProgramRun(_folder, InTestScene, ("DISPLAY", screen.Display));
        program.WaitForLog(SceneLoading);
        var window = screen.Do($"search --name {Window.Title}");
        var size = screen.SizeOf(window);
        // The window must be 640 to 800 pixels high and 9:16 in shape; at 720 high it would be 405
        // wide.
        Assert.InRange(size.Y, VirtualScreen.Height * 0.8f, VirtualScreen.Height);
        Assert.Equal(9f / 16, size.X / size.Y, tolerance: 0.01f);

        // The curtain swallows clicks until it has lifted.
        program.WaitForLog(PointerCheck.ClickLine, meanwhile: () => Click(screen, window, left: 0, size.Y));
        screen.Do($"windowmove {window} 0 0 windowsize --sync {window} 1000 480 sleep 1");
        // The clicks above were repeated until one counted, so their number is read from the log.
        // Splitting at n occurrences gives n + 1 pieces: three clicks give four pieces, and the
        // next line to wait for ends in 4.
        var clicks = program.Log.Split(PointerCheck.ClickLine).Length - 1;
        // At 480 high the 9:16 picture is 270 wide and stands in the middle of 1000, so it starts
        // 365 pixels from the left.
        Click(screen, window, left: (1000 - 270) / 2, height: 480);
        program.WaitForLog($"{PointerCheck.ClickLine} {clicks + 1}");

        // Checked before closing, so that the save found afterwards can only come from the
        // closing.
        Assert.False(HasSave);
        screen.Close(window);
        Assert.Equal(0, program.WaitForExit());
        Assert.True(HasSave);
        Assert.DoesNotContain("Exception", program.Log);
    }

    [LinuxFact]
    public void Neither_a_press_lost_to_minimising_nor_the_second_click_of_a_double_click_lands_on_what_it_finds()
    {
        using var screen = new VirtualScreen();
        using var program = new ProgramRun(_folder, InTestScene, ("DISPLAY", screen.Display));
        program.WaitForLog(SceneLoading);
        var window = screen.Do($"search --name {Window.Title}");
        var height = screen.SizeOf(window).Y;
        program.WaitForLog(PointerCheck.ClickLine, meanwhile: () => Click(screen, window, left: 0, height));
        var clicks = program.Log.Split(PointerCheck.ClickLine).Length - 1;

        // Unmapping is what minimising does to a window, seen from inside it.
        MoveToButton(screen, window, left: 0, height);
        // The button goes down over the target, the window vanishes and returns while it is held,
        // and the release then comes over the same place. That must not count as a click.
        screen.Do($"sleep 0.5 mousedown 1 sleep 0.3 windowunmap --sync {window} sleep 0.5 windowmap --sync {window}");
        screen.Do("sleep 0.5 mouseup 1");

        // Each click puts another button in the place of the one clicked.
        screen.Do("sleep 0.5 click --repeat 2 --delay 120 1 sleep 0.5");
        Click(screen, window, left: 0, height);
        // Two clicks may count: the first of the double click and the single one after it.
        // Starting from 1, the log must reach 3 and must not show 4, which a revived press or a
        // counted second click would bring.
        program.WaitForLog($"{PointerCheck.ClickLine} {clicks + 2}");
        Assert.DoesNotContain($"{PointerCheck.ClickLine} {clicks + 3}", program.Log);
    }

    [LinuxFact]
    public void It_runs_without_a_sound_device_refuses_a_second_copy_and_saves_when_terminated()
    {
        // The later setting replaces the "dummy" driver that ProgramRun puts in by default.
        using var program = new ProgramRun(_folder, InTestScene, ProgramRun.Offscreen, ("SDL_AUDIODRIVER", "none"));
        program.WaitForLog(SceneLoading);
        Assert.Contains("no sound device", program.Log);

        AssertRefuses("already running", _folder, [], 1, ProgramRun.Offscreen);
        // Both copies use the same folder and so the same log path; the refused one must not have
        // wiped the log of the one still running.
        Assert.Contains(SceneLoading, program.Log);

        Assert.False(HasSave);
        program.Signal("TERM");
        // Zero shows that the program handled the signal and left by itself; a process killed by
        // TERM would report 143.
        Assert.Equal(0, program.WaitForExit());
        Assert.True(HasSave);
    }

    [LinuxFact]
    public void A_refusal_shown_in_a_box_leaves_with_the_program_when_it_is_told_to_stop()
    {
        using var first = new ProgramRun(_folder, InTestScene, ProgramRun.Offscreen);
        first.WaitForLog(SceneLoading);
        using var screen = new VirtualScreen();

        // Errors that go to a file rather than to a reading program are shown in a box too.
        var errors = Path.Join(_folder, "errors.txt");
        // The shell takes the host as $0 and the rest as "$@". Because of exec the program
        // replaces the shell and keeps its process id, which the search for children and the kill
        // below rely on.
        var start = new ProcessStartInfo("sh", ["-c", $"exec \"$0\" \"$@\" 2>{errors}", ProgramRun.Host, ProgramRun.Entry,
            "--data-dir", _folder])
        { Environment = { ["DISPLAY"] = screen.Display, ["SDL_AUDIODRIVER"] = "dummy" } };
        using var second = Process.Start(start)!;

        // The box is drawn by a child process of the program's.
        var box = Eventually(() => second.HasExited ? 0 : ChildrenOf(second.Id).FirstOrDefault());
        Assert.NotEqual(0, box);
        using (var kill = Process.Start("sh", ["-c", $"kill -TERM {second.Id}"]))
        {
            kill.WaitForExit();
        }

        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(5)), "The box kept the program waiting.");
        Assert.Equal(1, second.ExitCode);
        Assert.Contains("already running", File.ReadAllText(errors));
        Assert.True(Eventually(() => HasEnded(box)), "The box stayed on the screen.");
    }

    [LinuxFact]
    public void What_keeps_it_from_starting_is_told_in_one_sentence()
    {
        var file = Path.Join(_folder, "file");
        File.WriteAllText(file, "");

        AssertRefuses("needs a display", _folder, [], 1);
        AssertRefuses("OpenGL 3.3", _folder, [], 1, ProgramRun.Offscreen, ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        AssertRefuses("--fullscreen", _folder, ["--fullscreen"], 2, ProgramRun.Offscreen);
        // The folder asked for lies below a plain file, and the message must name that file rather
        // than the path below it.
        AssertRefuses($"its data folder: {file} is a file, not a folder.", Path.Join(file, "below"), [], 1, ProgramRun.Offscreen);
        AssertRefuses("The data folder's name is empty; give --data-dir a folder", "", [], 1, ProgramRun.Offscreen);

        // A scene that is there but needs the menu's models is refused as firmly as one that is not.
        foreach (var scene in new[] { "Nowhere", "DungeonBattleScene" })
        {
            // No display is offered here, yet the one error must be about the scene, so the name
            // has to be judged before a display is needed. Exit code 2 goes with a rejected
            // argument, as for --fullscreen above.
            AssertRefuses($"no scene named {scene}: --scene takes Exploration, TurnBattle, TestCinematic, TestMovement or PointerCheck",
                _folder, ["--scene", scene], 2);
        }
    }

    private static void AssertRefuses(
        string reason, string folder, string[] arguments, int exitCode, params (string, string)[] settings)
    {
        using var program = new ProgramRun(folder, arguments, settings);
        // Waiting comes first, since Errors is complete only after the program has ended.
        Assert.Equal(exitCode, program.WaitForExit());

        // The graphics driver may add warnings of its own.
        Assert.Contains(reason, Assert.Single(program.Errors, line => !line.StartsWith("libEGL")));
    }

    /// <summary>
    /// Linux lists children under the thread that started them, so the lists of all the threads are
    /// joined.
    /// </summary>
    private static int[] ChildrenOf(int process) =>
        Directory.EnumerateDirectories($"/proc/{process}/task")
            .SelectMany(thread => File.ReadAllText(Path.Join(thread, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Select(int.Parse)
            .ToArray();

    /// <summary>Gone, or dead and waiting for a parent that may never collect it.</summary>
    private static bool HasEnded(int process)
    {
        var status = $"/proc/{process}/stat";
        // The state letter follows the name in brackets: "1234 (box) Z 1" splits into "1234 (box"
        // and "Z 1", and Z marks a zombie.
        return !File.Exists(status) || File.ReadAllText(status).Split(") ")[1].StartsWith('Z');
    }

    /// <summary>
    /// Polls until the check gives something other than its type's default, such as 0 or false.
    /// After about ten seconds it returns that default instead of failing, so the caller must
    /// assert on the result.
    /// </summary>
    private static T Eventually<T>(Func<T> check)
    {
        var waited = Stopwatch.StartNew();
        var value = check();
        while (EqualityComparer<T>.Default.Equals(value, default) && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            System.Threading.Thread.Sleep(50);
            value = check();
        }

        return value;
    }

    /// <summary>
    /// Presses and releases with no time between, on a game picture that starts that far from the window's left.
    /// </summary>
    private static void Click(VirtualScreen screen, string window, int left, float height)
    {
        MoveToButton(screen, window, left, height);
        screen.Do("mousedown 1 mouseup 1 sleep 0.3");
    }

    private static void MoveToButton(VirtualScreen screen, string window, int left, float height)
    {
        // The place is scaled from game units to pixels by the picture's height. Game heights
        // count from the bottom and the mouse's from the top, hence the flip: a scaled place of
        // (100, 200) in a picture 480 high that starts at 365 becomes (465, 280).
        var place = PointerCheck.ButtonPlace * height / Device.ScreenHeight;
        screen.Do($"mousemove --window {window} {left + (int)place.X} {(int)(height - place.Y)}");
    }
}
