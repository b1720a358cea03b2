/*
 * Fights two dungeon floors at full pace and reports frame time, garbage and drawing cost. For
 * each floor, Measure starts a fresh game, warms it up, samples frames without drawing and then
 * samples whole pictures. Play runs before each frame in all three phases to supply the taps and
 * keep the fighters alive.
 */
using Game;
using Tests.Driver;

namespace Tests.Bench;

/// <summary>The most crowded wave and the last boss, fought without end by a hero who keeps striking.</summary>
internal sealed class HeaviestWave : IBenchmark
{
    private const int WarmUpFrames = 3600;
    private const int Frames = 7200;
    private const int FramesPerTap = 12;

    /// <summary>
    /// Taps go through this list in turn, so three of every five are plain attacks and each combo
    /// gets one.
    /// </summary>
    private static readonly string[] Buttons =
        [BattleNames.Controls.AttackButton, BattleNames.Controls.AttackButton, BattleNames.Controls.FirstComboButton, BattleNames.Controls.AttackButton, BattleNames.Controls.SecondComboButton];

    public void Measure(Report report)
    {
        // Hazards count like units: 5 units with hazards of 2 and 3 make 10. MaxBy keeps the first
        // of equals, so reversing the floors lets the later one win a tie.
        Measure(report, "most crowded floor", floors => floors.Reverse().MaxBy(floor =>
            floor.Units.Length + floor.ArenaObjects.Sum(hazards => hazards.Amount)) ?? floors[0]);
        Measure(report, "last floor", floors => floors[^1]);
    }

    private static void Measure(Report report, string what, Func<DungeonPointStatic[], DungeonPointStatic> choose)
    {
        using var window = new SoftwareWindow();
        using var game = GameDriver.Start(Saves.Veteran.AtLevel(30).InGearOf(30, Rarity.Legendary), GameDriver.EmptyScene);
        // The time limit is raised before the floor starts, so that the fight outlasts the warm-up
        // and both measurements.
        Statics.GetSingle<BattleConfigStatic>().BattleTime = 3599;
        game.StartFloor(choose(Statics.GetAll<DungeonPointStatic>()).Id);
        game.WaitUntil(() => game.CanTap(Buttons[0]));
        // Looking the buttons up once keeps the search out of the measured frames.
        var targets = Array.ConvertAll(Buttons, name => game.Find(name).ScreenPosition);
        var fighters = game.Get<BattleModel>().Teams.Value.SelectMany(team => team.Units).ToList();
        var frame = 0;

        // These samples are thrown away, so that compiling and first-time work do not count in the
        // figures below.
        _ = new Samples(WarmUpFrames, () => game.Frames(), Play);
        var samples = new Samples(Frames, () => game.Frames(), Play);
        report.AtMost($"{what}, frame without drawing, median", samples.Median, 0.5, "ms");
        report.AtMost($"{what}, frame without drawing, 99th percentile", samples.Percentile(99), 2, "ms");
        report.AtMost($"{what}, garbage of a frame", samples.MeanBytes, 1024, "bytes");

        // Several frames to a picture, so that the pictures cover a few rounds of every pattern.
        window.Measure(report, what, () =>
        {
            for (var i = 0; i < 4; i++)
            {
                Play();
                game.Frames();
            }
        });

        // Frames after the end of a fight would be cheaper and flatter the figures, so such a run
        // is rejected.
        if (game.Get<BattleModel>().BattleStatus.Value != BattleStatus.InProgress)
        {
            throw new InvalidOperationException("The fight ended while it was being measured");
        }

        void Play()
        {
            // Frame 0 presses the first button, frame 1 releases it and frames 2 to 11 do nothing;
            // frame 12 presses the second. The counter runs on through all phases, so the rhythm
            // is not broken.
            var (tap, phase) = Math.DivRem(frame++, FramesPerTap);
            if (phase < 2)
            {
                Input.Queue(new PointerEvent(phase == 0 ? PointerPhase.Down : PointerPhase.Up, targets[tap % targets.Length]));
            }

            // Anyone below 70 percent, hero or enemy, is filled up again, which keeps the crowd
            // the same size.
            foreach (var unit in fighters.Where(unit => unit.Health.Value < unit.HealthPoints * 0.7))
            {
                unit.Health.Value = unit.HealthPoints;
            }
        }
    }
}
