using Game;
using Game.Service;
using Platform.Widgets;

namespace Tests.Driver;

/// <summary>A player who taps where the help points, takes what he is given, and closes what he has been shown.</summary>
public sealed class Pupil
{
    public const string SkipButton = UINames.Help.SkipButton;

    private const int MostGlances = 400;

    private static readonly string[] WaysOn =
        [BattleNames.Finish.NextPath, MenuNames.ClaimButton, MenuNames.Popups.OpenButton, UINames.CloseButton, UINames.BackButton];

    private readonly GameDriver _game;
    private HelpPlacementLevel? _step;

    public Pupil(GameDriver game)
    {
        _game = game;
        _ = new EventListener<HelpPlacementLevel>(game.Get<HelpManager>().OnLevelChanged, Note);
    }

    /// <summary>Raised when a step has settled on the screen, before he taps it away.</summary>
    public event Action? Reading;

    /// <summary>The placements in the order in which they began.</summary>
    public List<string> Lessons { get; } = [];

    /// <summary>The targets of the steps, in the order in which they were shown.</summary>
    public List<string> Targets { get; } = [];

    /// <summary>The targets of steps that were shown without a hole.</summary>
    public List<string> LostTargets { get; } = [];

    public int StepsSeen { get; private set; }

    public void PlayUntil(Func<bool> goal, bool leavesMaps = false)
    {
        for (var glance = 0; glance < MostGlances; glance++)
        {
            _game.Seconds(0.5);
            if (goal())
            {
                return;
            }

            if (_game.IsShown(SkipButton))
            {
                ReadStep();
            }
            else if (WaysOn.Concat(leavesMaps ? [MenuNames.Map.MainButton] : []).FirstOrDefault(_game.CanTap) is { } button)
            {
                _game.Tap(button);
            }
        }

        throw new TimeoutException($"Stuck before: {string.Join(" | ", _game.Texts())}");
    }

    public void ReadStep()
    {
        _game.WaitUntil(() => _game.CanTap(SkipButton), what: "a step of the help");
        _game.Seconds(0.5);
        var hole = Scenes.FindAll<HoleShade>()[0];
        Reading?.Invoke();
        if (_step is { ClickTarget: not "" } step && hole.HoleRadius == 0)
        {
            LostTargets.Add(step.ClickTarget);
        }

        _game.Tap((hole.HoleOffset + Anchor.Center) * Device.ScreenSize);
    }

    private void Note(HelpPlacementLevel step)
    {
        (_step, StepsSeen) = (step, StepsSeen + 1);
        Targets.Add(step.ClickTarget);
        var lesson = step.ResourcePath.Split('/')[1];
        if (!Lessons.Contains(lesson))
        {
            Lessons.Add(lesson);
        }
    }
}
