using Game.UI;
using Platform.Widgets;

namespace Game.Service.Help;

/// <summary>A step that uncovers one control.</summary>
public sealed class HelpWithHole : IHelp
{
    private readonly IHelp _help;
    private readonly UIHoleRatio _uiHoleRatio;

    public HelpWithHole(IHelp help, Pane target, UIHoleRatio uiHoleRatio, Engine engine)
    {
        (_help, HoleTarget, _uiHoleRatio) = (help, target, uiHoleRatio);
        engine.Run(uiHoleRatio.SetTarget(target));
    }

    public Pane HoleTarget { get; }

    /// <summary>Whether the point lies in the hole where it is drawn.</summary>
    public bool HoleContains(Vector2 point) => _uiHoleRatio.Contains(point);

    public HelpPlacementEnum PlacementEnum => _help.PlacementEnum;

    public HelpPlacementLevel PlacementLevel => _help.PlacementLevel;

    public bool TryComplete() => _help.TryComplete();
}
