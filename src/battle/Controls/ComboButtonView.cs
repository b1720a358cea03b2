using Game.UI;
using Platform.Widgets;

namespace Game.View.Battle;

/// <summary>A combo's button: it fills as the hero lands blows, and glows once it can be used.</summary>
public sealed class ComboButtonView : ViewBehaviour
{
    private const float Size = 104;

    private readonly UIButton _button;
    private readonly Image _image;
    private readonly Image _cooldownImage = Skin.Cooldown();
    private readonly Image _chargeRing = Skin.ChargeRing();
    private readonly Image _readyGlow = Skin.Glow(Palette.Amber, Size * 2.1f).With(Skin.Throb(0.12f, 6));

    public ComboButtonView(string buttonName)
    {
        _image = Skin.Icon(Icons.Attack, Size * 0.72f);
        _button = Skin.RoundButton(Palette.Purple, Palette.Gold, Size, _image, _cooldownImage, _chargeRing).Named(buttonName);
        _button.GreysOut = false;

        // Mirrored, the shade recedes before the charge instead of lying under it.
        _cooldownImage.Object.LocalScale = new Vector3(-1, 1, 1);
        Build(new Pane(_readyGlow, _button));
    }

    /// <summary>Where the button itself lies, without its glow.</summary>
    public SceneObject Place => _button.Object;

    public void Init(ActiveCombo combo)
    {
        ClearSubscriptions();
        _image.Sprite = Resources.Load<Sprite>(combo.Static.ComboImageResourcePath);
        Subscribe(combo.CooldownLeft, cooldownLeft => ShowCooldown(cooldownLeft, combo.GetNormalizedCooldown())).Update();
    }

    public void SubscribeOnClick(Action action) => _button.SetOnClick(action);

    private void ShowCooldown(int cooldownLeft, float share)
    {
        var isReady = cooldownLeft <= 0;
        _button.Enabled = _readyGlow.Object.Active = isReady;
        _cooldownImage.FillAmount = share;
        _chargeRing.Object.Active = !isReady;
        _chargeRing.FillAmount = 1 - share;
    }
}
