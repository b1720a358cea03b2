/*
 * Stacks an on and an off picture in one button. A click only runs the owner's callback; the
 * picture changes when the field notifies.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.View;

/// <summary>A switch that shows a field and leaves changing it to its owner.</summary>
public sealed class ToggleView : ViewBehaviour
{
    private readonly Image _on = Skin.Switch(isOn: true);
    private readonly Image _off = Skin.Switch(isOn: false).Hidden();
    private readonly UIButton _button;

    public ToggleView() => this.Build(new UIButton(new Pane(_on, _off).Height(Skin.TapSize)).As(out _button));

    public void Init(Field<bool> field, Action onClick)
    {
        _button.SetOnClick(onClick);
        // Update is needed to show the current value at once. A second Init with the same field
        // throws.
        Subscribe(field, OnToggle).Update();
    }

    private void OnToggle(bool value) => (_on.Object.Active, _off.Object.Active) = (value, !value);
}
