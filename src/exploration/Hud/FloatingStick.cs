/*
 * Draws the touch stick on a canvas of its own and reads no input itself. CharacterMove calls
 * ShowAt on a press, MoveKnob during the drag and Hide on release.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.Exploration;

/// <summary>The stick that is drawn where the finger went down.</summary>
public sealed class FloatingStick : Component
{
    private readonly Image _startPointRect = Skin.JoystickBase().Named(ExplorationNames.StickBase);
    private readonly Image _triggerPointRect = Skin.JoystickKnob().Named(ExplorationNames.StickKnob);
    private readonly Canvas _uiCanvas;

    public FloatingStick()
    {
        _uiCanvas = new Canvas(SortingOrders.Markers, _startPointRect, _triggerPointRect) { Enabled = false };
        Object.AddChild(_uiCanvas.Object);
    }

    public void ShowAt(Vector2 point)
    {
        _uiCanvas.Enabled = true;
        // Both start at the finger, so no offset is left from the last drag.
        _startPointRect.ScreenPosition = _triggerPointRect.ScreenPosition = point;
    }

    /// <summary>
    /// Sets no limit itself: CharacterMove passes a point already held within MaxTouchOffset.
    /// </summary>
    public void MoveKnob(Vector2 point) => _triggerPointRect.ScreenPosition = point;

    public void Hide() => _uiCanvas.Enabled = false;
}
