/*
 * Runs each generator as a separate dotnet process on a copy of its shipped table and compares the
 * result with the shipped file line by line. It works from the source tree and needs the dotnet
 * command, since the generators are started as single C# files.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Threading.Tasks;

namespace Tests.DesignData;

/// <summary>The tables that the generators write are shipped as they write them, so that no hand edit is lost at their next run.</summary>
public sealed class GeneratorTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so each generator has its own folder, which
    /// Dispose removes.
    /// </summary>
    private readonly string _scratch = Directory.CreateTempSubdirectory("quorvex-generators").FullName;

    [Theory]
    [InlineData("equipment.cs", "static_equipment.json")]
    [InlineData("ladders.cs", "static.json")]
    public async Task A_generator_run_again_writes_the_file_as_it_is_shipped(string generator, string table)
    {
        var shipped = Path.Join(ContentFolder(), table);
        var fresh = Path.Join(_scratch, table);
        // The generator is handed this copy to write to, which leaves the shipped file unchanged
        // for the comparison.
        File.Copy(shipped, fresh);

        var start = new ProcessStartInfo("dotnet", ["run", Path.Join(ContentFolder(), "generators", generator), "--", fresh])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = _scratch,
        };
        // The test host's own build settings would steer the generator's build.
        foreach (var name in start.Environment.Keys.Where(name => name.StartsWith("MSBuild", StringComparison.OrdinalIgnoreCase)))
        {
            start.Environment.Remove(name);
        }

        using var run = Process.Start(start)!;
        // Reading of errors starts before output is awaited, so both pipes drain together. Read
        // one after the other, a full error pipe could block the generator while the test waits
        // for its output to end.
        var errors = run.StandardError.ReadToEndAsync();
        var output = await run.StandardOutput.ReadToEndAsync();
        await run.WaitForExitAsync();
        Assert.True(run.ExitCode == 0, $"{generator} failed:\n{output}\n{await errors}");

        var expected = File.ReadAllLines(shipped);
        var actual = File.ReadAllLines(fresh);
        var first = expected.Zip(actual).TakeWhile(pair => pair.First == pair.Second).Count();
        Assert.True(
            expected.Length == actual.Length && first == expected.Length,
            $"{table} differs from what {generator} writes, first at line {first + 1}; change the generator, not the file");
    }

    public void Dispose() => Directory.Delete(_scratch, recursive: true);

    /// <summary>
    /// The compiler fills in this source file's path; two folders up from its own and then down
    /// into content lies the shipped data.
    /// </summary>
    private static string ContentFolder([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Join(Path.GetDirectoryName(here), "..", "..", "content"));
}
