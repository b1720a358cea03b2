using Game;
using Game.Service;
using static Bot.BotScenario;

namespace Bot;

/// <summary>Hosts the auto-player: sets its pace, fills the gaps in its scenario and judges the run.</summary>
public sealed class AutoPlay(Action<string> print) : Component
{
    private const int FramesPerFightPicture = 40;
    private const int FramesUntilStalled = 400 * GameTime.FramesPerSecond;
    private const int FramesUntilHelpIsSkipped = 30;

    private readonly BotPlayer _bot = new();
    private int _campaignFights;
    private int _dungeonFights;
    private int _faults;
    private int _helpFrames;
    private long _lastProgress;
    private ModelContext? _fight;

    public int FramesPerPicture => Scenes.Active.Name == SceneNames.Battle ? FramesPerFightPicture : 1;

    public override int FrameOrder => _bot.FrameOrder + 1;

    /// <summary>Begins in a run whose game has just been started; the models are asked for at each fight.</summary>
    public void Begin(Func<ModelContext> models)
    {
        StartingSave.Write();
        Scenes.Kept.Add(this);
        Scenes.Loaded += _ => OnSceneLoaded(models);
        var steward = new MenuSteward(_bot.Buttons, () => _campaignFights < FightsPerMode ? CampaignButton : DungeonButton);
        _bot.Scenario.ClearWayTo = steward.ClearWayTo;
        _bot.Init(Judge);
        Object.Add(new FightSteward(_bot.Buttons));
    }

    /// <summary>Must be told every line of the log.</summary>
    public void Observe(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
        {
            // An active chapter starts without a preview, so its fight button never comes.
            var isForced = entry.Message == MissLine + FightButton;
            _faults += isForced ? 0 : 1;
            print(isForced ? $"{entry.Message} (an active level has no preview)" : entry.ToString());
        }
    }

    protected override void OnFrame()
    {
        SkipHelpThatWantsAPointer();
        if (_fight is not null && _bot.Buttons.Has(NextButton))
        {
            CountFight(_fight);
            _fight = null;
        }

        if (GameTime.Frame - _lastProgress > FramesUntilStalled)
        {
            Runtime.RequestExit(1, $"The auto-player has stalled in {Scenes.Active.Name}.");
        }
    }

    private void OnSceneLoaded(Func<ModelContext> models)
    {
        if (Scenes.Active.Name != SceneNames.Battle)
        {
            GameTime.Scale = Speed;
        }
        else if (GameTime.Scale == Speed)
        {
            // A frame at the scenario's speed is longer than a sword blow, so a fight is hurried by more frames instead.
            GameTime.Scale = 1;
            (_fight, _lastProgress) = (models(), GameTime.Frame);
        }
    }

    private void SkipHelpThatWantsAPointer()
    {
        const string SkipButton = UINames.Help.SkipButton;
        _helpFrames = _bot.Buttons.Has(SkipButton) ? _helpFrames + 1 : 0;
        if (_helpFrames > FramesUntilHelpIsSkipped)
        {
            var scale = GameTime.Scale;
            _bot.Buttons.TryPress(SkipButton);
            GameTime.Scale = Math.Max(scale, 1);
        }
    }

    private void CountFight(ModelContext models)
    {
        var isDungeon = models.Get<Dungeon>().ActiveCampaignPoint.Value is not null;
        var name = isDungeon ? $"Dungeon fight {++_dungeonFights}" : $"Campaign fight {++_campaignFights}";
        var outcome = models.Get<BattleModel>().IsPlayerWin() ? "won" : "lost";
        print($"{name}: {outcome} after {(GameTime.Frame - _lastProgress) / GameTime.FramesPerSecond} s");
        _lastProgress = GameTime.Frame;
    }

    private void Judge()
    {
        if (_campaignFights == FightsPerMode && _dungeonFights == FightsPerMode && _faults == 0)
        {
            Runtime.RequestExit();
        }
        else
        {
            Runtime.RequestExit(1, $"The auto-player played {_campaignFights + _dungeonFights} fights and met {_faults} faults.");
        }
    }
}
