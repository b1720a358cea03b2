namespace Game.Service.Help;

/// <summary>A step that wants the click in its hole and passes it on to the button there. It insists only once.</summary>
public sealed class HardHelp(HelpWithHole help) : IHelp
{
    private readonly UIButton? _targetButton = help.HoleTarget.Object.Get<UIButton>();
    private bool _miss;

    public HelpPlacementEnum PlacementEnum => help.PlacementEnum;

    public HelpPlacementLevel PlacementLevel => help.PlacementLevel;

    public bool TryComplete()
    {
        if (!_miss && !help.HoleContains(Input.PointerPosition))
        {
            _miss = true;
            return false;
        }

        if (!help.TryComplete())
        {
            return false;
        }

        _targetButton?.Press();
        return true;
    }
}
