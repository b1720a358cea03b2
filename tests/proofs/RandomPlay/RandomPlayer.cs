/*
 * Plays one game from a seed and throws once its state contradicts what was known before. Play
 * repeats a cycle of one gesture, some frames, the checks and a possible disturbance, then walks
 * home and closes the game a last time. Log entries come back through Hear, which keeps _saved and
 * _pieces up to date, the baselines that Relaunch and CheckPieces compare against. Gestures,
 * pauses and disturbances share one _dice, so an added or reordered draw changes the rest of the
 * game for a given seed.
 */
using Core.Command;
using Game;
using Game.Command;
using Game.Saving;
using Game.Service;

namespace Tests.Proofs;

/// <summary>Plays at random from one seed, moves the clock, closes and crashes the game, and checks what he sees.</summary>
internal sealed class RandomPlayer : IDisposable
{
    private const string Executing = "Executing ";
    private const int RememberedActs = 15;

    // One in so many gestures is followed by each of these.
    private const int ClockOdds = 150;
    private const int WayHomeOdds = 600;
    private const int RestartOdds = 700;
    /// <summary>
    /// Applies while a fight is decided but not yet settled: a restart is then over ten times as
    /// likely, so that play does come to it at that point.
    /// </summary>
    private const int RestartOddsAtFinish = 60;

    // In gestures.
    private const int LongestStandstill = 20;

    private static readonly ItemType[] Counters =
        [ItemType.Coin, ItemType.Key, ItemType.CampaignEnergy, ItemType.TournamentEnergy];

    private readonly GameDriver _game;
    private readonly System.Random _dice;
    private readonly Hand _hand;
    private readonly Coverage _coverage;
    private readonly Queue<string> _lastActs = [];
    /// <summary>
    /// The belongings at the last save, null until one is seen; a save made while SaveFile is held
    /// does not replace them.
    /// </summary>
    private Belongings? _saved;
    /// <summary>
    /// Null means that the count may rightly have changed, so the next check takes what it finds.
    /// </summary>
    private int? _pieces;
    private int _standstill;

    public RandomPlayer(int seed, DynamicData save, Coverage coverage)
    {
        (_dice, _coverage) = (new System.Random(seed), coverage);
        _game = new GameDriver(adjust: host => host with { Seed = seed, Log = entry => host.Log(Hear(entry)) });
        _hand = new Hand(_game, _dice);
        _game.WriteSave(save);
    }

    public List<string> Reports => _game.Reports;

    /// <summary>What he did last, and what he sees now.</summary>
    public string Situation => $"{string.Join('\n', _lastActs)}\nOn screen: {string.Join(" | ", _game.Texts())}";

    private static bool IsInBattle => Scenes.IsLoaded(SceneNames.Battle);

    private bool IsFightDecided =>
        _game.Context.TryGet<BattleModel>(out var fight) && fight.BattleStatus.Value == BattleStatus.Finished;

    private bool IsFightUnsettled =>
        _game.Get<Campaign>().ActiveCampaignChapter.Value is not null
        || _game.Get<Dungeon>().ActiveCampaignPoint.Value is not null
        || _game.Get<BattleForBox>().BattleEnabled.Value
        || _game.Get<Tournament>().BattleEnabled.Value;

    public void Play(int gestures)
    {
        _game.Launch();
        for (var gesture = 1; gesture <= gestures; gesture++)
        {
            Remember($"{gesture}: {_hand.Move(IsInBattle)}");
            _coverage.Note("gesture");
            _game.Frames(Pause());
            _coverage.NoteOpenWindows();
            CheckPieces();
            CheckTimeRuns();
            Meddle();
            // Comes after Meddle, so that errors from a restart or the walk home surface at the
            // gesture that led to them.
            _game.ThrowIfAnyError();
        }

        GoHome();
        Close();
        _game.Reports.Where(report => report.StartsWith("fight_complete")).ToList().ForEach(_coverage.Note);
    }

    public void Dispose() => _game.Dispose();

    private static void Require(IEnumerable<string> changes, string cause)
    {
        if (changes.ToArray() is [_, ..] found)
        {
            throw new InvalidOperationException($"Through {cause}, {string.Join(", ", found)}");
        }
    }

    private bool OneIn(int odds) => _dice.Next(odds) == 0;

    /// <summary>Mostly hasty enough to land inside a fade or a flight, now and then long enough to see one out.</summary>
    private int Pause() => _dice.Next(10) switch
    {
        < 3 => 0,
        < 9 => _dice.Next(15),
        _ => _dice.Next(90),
    };

    private void Meddle()
    {
        if (OneIn(ClockOdds))
        {
            MoveClock();
        }

        if (OneIn(WayHomeOdds))
        {
            GoHome();
        }

        if (!OneIn(IsFightDecided && IsFightUnsettled ? RestartOddsAtFinish : RestartOdds))
        {
            return;
        }

        if (OneIn(3))
        {
            Crash();
        }
        else
        {
            Close();
        }
    }

    /// <summary>From a second to some weeks, with every order of magnitude as likely as the next.</summary>
    private TimeSpan AnySpan() => TimeSpan.FromSeconds(Math.Round(Math.Pow(10, _dice.NextDouble() * 6.3)));

    /// <summary>
    /// Suspending, moving forward and moving back are equally likely; a draw of 2 with a span of
    /// 100 seconds shifts the clock by -100 seconds.
    /// </summary>
    private void MoveClock()
    {
        var span = AnySpan();
        var way = _dice.Next(3);
        if (way == 0)
        {
            _game.Suspend(span);
        }
        else
        {
            _game.Clock.Shift(way == 1 ? span : -span);
        }

        Did(way switch { 0 => "minimised", 1 => "clock forward", _ => "clock back" }, span);
    }

    private void GoHome()
    {
        // Noted before the walk, so that Situation names it if the walk fails.
        Did("way home");
        WayHome.Walk(_game);
        if (IsFightUnsettled)
        {
            throw new InvalidOperationException("The menu has not settled the last fight");
        }

        var items = _game.Get<Items>();
        // During play the shown count may lag behind the real one; at rest in the menu the two
        // must agree.
        if (Counters.Select(items.GetItem).FirstOrDefault(item => item.CountView.Value != item.Count.Value) is { } stale)
        {
            throw new InvalidOperationException($"The menu shows {stale.CountView} {stale.Static.Name} for {stale.Count}");
        }

        if (items.Boxes.Value is [var box, ..])
        {
            throw new InvalidOperationException($"Box {box.Id} is never presented");
        }
    }

    private void Close()
    {
        // Worked out before the game stops, as the restart changes both answers. A decided fight
        // may still pay on the next launch, so only then may the belongings grow.
        var paysFight = IsFightDecided && IsFightUnsettled;
        Did(paysFight ? "closed after a fight" : IsInBattle ? "closed in a fight" : "closed in the menu");
        // An item that is only tried on is not the player's to keep, so the last save is what counts then.
        var before = SaveFile.Current.IsHeld && _saved is { } saved ? saved : new Belongings(_game.Context);
        Runtime.Stop();
        Require(Relaunch().ChangesSince(before, mayGain: paysFight), "closing");
    }

    /// <summary>
    /// Launches again without Runtime.Stop, so gains since the last save may be lost; what counts
    /// is the comparison with _saved in Relaunch.
    /// </summary>
    private void Crash()
    {
        Did("crashed");
        Relaunch();
    }

    private Belongings Relaunch()
    {
        // Copied first, because a save during the launch would replace _saved through NoteCommand.
        var saved = _saved;
        _game.Clock.Shift(OneIn(3) ? -AnySpan() : AnySpan());
        _game.Launch();
        var loaded = new Belongings(_game.Context);
        // Without an earlier save the loaded state is compared with itself.
        Require(loaded.ChangesSince(saved ?? loaded), "saving and loading");
        (_saved, _pieces) = (loaded, null);
        return loaded;
    }

    /// <summary>
    /// Compares the count with that of the previous check. With _pieces at 12, a count of 11
    /// throws; after a box or a sale _pieces is null, so 13 is accepted and becomes the new
    /// baseline.
    /// </summary>
    private void CheckPieces()
    {
        var pieces = Belongings.CountPieces(_game.Get<EquipmentBag>());
        if (pieces != (_pieces ?? pieces))
        {
            throw new InvalidOperationException($"{_pieces} pieces of equipment became {pieces} without a box or a sale");
        }

        _pieces = pieces;
    }

    /// <summary>
    /// Counts gestures in a row at which time stands still and none of the three buttons is shown.
    /// Twenty are tolerated, the twenty-first throws, and one good gesture starts the count over.
    /// </summary>
    private void CheckTimeRuns()
    {
        if (GameTime.Scale > 0 || _game.IsShown(Pupil.SkipButton) || _game.IsShown(BattleNames.Pause.ResumeButton) || _game.IsShown(BattleNames.Perks.PerkButton))
        {
            _standstill = 0;
        }
        else if (++_standstill > LongestStandstill)
        {
            throw new InvalidOperationException("Time stands still with nothing on screen to end that");
        }
    }

    /// <summary>
    /// Passes an expected refusal on at Info level, so that it is covered but not taken for a
    /// failure. Other entries go through unchanged.
    /// </summary>
    private LogEntry Hear(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info && Refusals.Include(entry))
        {
            _coverage.Note($"refusal: {entry.Message}");
            return entry with { Level = LogLevel.Info };
        }

        if (entry.Message.StartsWith(Executing, StringComparison.Ordinal))
        {
            // "Executing OpenBoxCommand" becomes "OpenBoxCommand", the form that nameof yields in
            // NoteCommand and in the list of things that must happen.
            NoteCommand(entry.Message[Executing.Length..]);
        }

        return entry;
    }

    private void NoteCommand(string command)
    {
        _coverage.Note(command);
        if (command is nameof(RewriteDynamicCommand) && !SaveFile.Current.IsHeld)
        {
            _saved = new Belongings(_game.Context);
        }
        else if (command is nameof(OpenBoxCommand) or nameof(SellEquipmentCommand))
        {
            _pieces = null;
        }
    }

    private void Did(string act, TimeSpan? span = null)
    {
        _coverage.Note(act);
        Remember($"{act} {span}");
    }

    private void Remember(string act)
    {
        _lastActs.Enqueue(act);
        if (_lastActs.Count > RememberedActs)
        {
            _lastActs.Dequeue();
        }
    }
}
