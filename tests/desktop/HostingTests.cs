/*
 * Checks parts of the desktop host that need no window: the pacing of frames, the choice of
 * language and the log file. Inputs are made up by the tests, as picture times, as a lookup over
 * invented environment variables and as a run's own data folder, so nothing depends on the
 * machine's screen or locale.
 */
using Desktop.Hosting;

namespace Tests.Desktop;

public sealed class HostingTests
{
    /// <summary>
    /// At 25 pictures a second each owes 2.4 frames and none are lost. At 4 it would owe 15, but
    /// the total of 200 over 40 intervals means that no more than 5 are made up per picture.
    /// </summary>
    [Theory]
    [InlineData(144, 600)]
    [InlineData(59.94, 600)]
    [InlineData(25, 600)]
    [InlineData(4, 200)]
    public void Ten_seconds_are_six_hundred_frames_unless_pictures_come_too_slowly(double picturesPerSecond, int expected)
    {
        var pacer = new FramePacer();

        var frames = Enumerable.Range(0, (int)(10 * picturesPerSecond) + 1)
            .Sum(picture => pacer.TakeDueFrames(picture / picturesPerSecond));

        Assert.InRange(frames, expected - 1, expected + 1);
    }

    /// <summary>
    /// LANGUAGE goes before LC_ALL, and LC_ALL and LC_MESSAGES before LANG. An empty value counts
    /// as unset, C and POSIX mean English and end the search, and null is returned when nothing is
    /// set.
    /// </summary>
    [Theory]
    [InlineData("LC_ALL=C LANG=pt_BR.UTF-8", "en")]
    [InlineData("LANGUAGE=pt_BR:pt LANG=en_US.UTF-8", "pt")]
    [InlineData("LC_MESSAGES=pt_BR.UTF-8 LANG=en_US.UTF-8", "pt")]
    [InlineData("LANGUAGE= LC_ALL= LANG=pt_PT.UTF-8@euro", "pt")]
    [InlineData("LANGUAGE=ru:pt LC_ALL=pt_BR.UTF-8", "ru")]
    [InlineData("LC_ALL=POSIX LANG=pt_BR.UTF-8", "en")]
    [InlineData("", null)]
    public void The_language_comes_from_the_first_locale_variable_that_is_set(string environment, string? expected)
    {
        var variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(setting => setting.Split('='));
        var values = variables.ToDictionary(pair => pair[0], pair => pair[1]);

        Assert.Equal(expected, Locale.LanguageOf(values.GetValueOrDefault));
    }

    [Fact]
    public void The_log_keeps_the_run_before_and_never_outgrows_its_cap()
    {
        using var run = new TestRun();
        var folder = Files.Data;
        new LogFile(folder.Root).Write(new LogEntry(LogLevel.Info, "first run", null, null));

        // Opening the log a second time is what moves the earlier run's text to the previous file,
        // before anything new is written.
        var log = new LogFile(folder.Root);
        Assert.Contains("first run", File.ReadAllText(folder.PathOf(LogFile.PreviousName)));

        // The letter takes two bytes in UTF-8, so each line is about 1.2 MB and all of them about
        // 240 MB. A cap that counted characters would let the file grow to twice its size in
        // bytes.
        for (var i = 0; i < 200; i++)
        {
            log.Write(new LogEntry(LogLevel.Error, $"line {i} {new string('я', 600_000)}", null, null));
        }

        Assert.Contains("line 199", File.ReadAllText(log.Path));
        Assert.All([LogFile.Name, LogFile.PreviousName], name => Assert.InRange(folder.SizeOf(name), 1, LogFile.MostBytes));
    }
}
