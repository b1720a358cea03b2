/*
 * Runs the tool program as a separate process on a virtual screen and checks the lines it prints.
 * Both tests run it twice on one temporary folder, so the second run meets what the first left
 * there.
 */
using Game;
using Game.Test;
using Tests.Desktop;

namespace Tests.Tools;

public sealed class ToolProgramTests : IDisposable
{
    private readonly Folder _folder = new(Directory.CreateTempSubdirectory("quorvex-").FullName);

    public void Dispose() => Directory.Delete(_folder.Root, recursive: true);

    [LinuxFact]
    public void The_auto_player_wins_its_six_fights_and_misses_only_the_previews_again_on_the_folder_it_played_on()
    {
        for (var run = 0; run < 2; run++)
        {
            // Lines naming the fight button are dropped first. A line without ": won" stays whole
            // after the split, so a lost fight fails the comparison.
            var lines = Run("autoplay").Where(line => !line.Contains(MenuNames.FightButton)).ToArray();

            string[] fights = ["Campaign fight 1", "Campaign fight 2", "Campaign fight 3", "Dungeon fight 1", "Dungeon fight 2"];
            Assert.Equal([.. fights, "Dungeon fight 3"], lines.Select(line => line.Split(": won")[0]));
        }
    }

    [LinuxFact]
    public void The_look_tester_records_every_piece_and_then_names_only_those_that_changed()
    {
        var recording = Assert.Single(Run("looks"));
        var ids = Directory.GetFiles(_folder.PathOf("screenshots/equipment"))
            .Select(file => int.Parse(Path.GetFileNameWithoutExtension(file)["id_".Length..]))
            .Order().ToArray();
        Assert.Equal($"{ids.Length} pieces: {ids.Length} newly recorded, 0 changed", recording);

        var right = _folder.Read(EquipmentTester.ReferenceOf(ids[0]));
        // The first piece gets the last one's picture, so one reference is wrong. The next run
        // must name it and put the right picture back.
        _folder.Write(EquipmentTester.ReferenceOf(ids[0]), _folder.Read(EquipmentTester.ReferenceOf(ids[^1])));

        Assert.Equal([$"changed: {ids[0]}", $"{ids.Length} pieces: 0 newly recorded, 1 changed"], Run("looks"));
        Assert.Equal(right, _folder.Read(EquipmentTester.ReferenceOf(ids[0])));
    }

    private string[] Run(string verb)
    {
        using var screen = new VirtualScreen();
        using var program = new ProgramRun(_folder.Root, [verb], ("DISPLAY", screen.Display));
        // A failed exit shows the program's output and errors as the assertion message.
        Assert.True(program.WaitForExit() == 0, string.Join('\n', [.. program.Output, .. program.Errors]));
        return program.Output;
    }
}
