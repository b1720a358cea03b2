using Game.Service;
using Game.View;

namespace Game.Exploration;

/// <summary>Holds the hero still until the help has come to the step that teaches walking.</summary>
public sealed class TutorialStepListener(CharacterMove characterMove) : ViewBehaviour
{
    public const string ControlHelpResourcePath = "HelpPlacements/Exploration/HelpExploration3";

    private HelpManager? _helpManager;
    private bool _checkForTouchStarted;

    public void Init(HelpManager helpManager)
    {
        _helpManager = helpManager;
        characterMove.CanControl = false;
        Subscribe(helpManager.OnLevelChanged, CheckForStep);
    }

    public void CheckForStep(HelpPlacementLevel level)
    {
        if (level.ResourcePath == ControlHelpResourcePath)
        {
            _checkForTouchStarted = characterMove.CanControl = true;
        }
    }

    protected override void OnFrame()
    {
        if (_helpManager is not { } help)
        {
            return;
        }

        if (_checkForTouchStarted && Input.PointerPressed)
        {
            _helpManager = null;
            help.HideCurrentHelp();
        }
        else if (!help.NeedShow(HelpPlacementEnum.Exploration))
        {
            // The help was skipped, or resumed at its last step: the step that frees the hero will never be announced.
            _helpManager = null;
            characterMove.CanControl = true;
        }
    }
}
