/*
 * Shows one perk as a card that is a single large button. The constructor builds the card once,
 * and Load fills it with a perk and sets what a click does. PerksHolderView pulls these cards from
 * a pool and loads them for each draw, so Load must set everything that differs between perks.
 */
using Core.Command;
using Game.UI;
using Platform.Painting;
using Platform.Widgets;

namespace Game.Battle.Perks;

/// <summary>The card of one perk on offer.</summary>
public sealed class PerkView : Component
{
    public const string TemplatePath = "UI/Perks/Perk View";

    private readonly UIButton _uiButton;
    private readonly Card _card;
    private readonly ResourceImage _icon;
    private readonly Label _descriptionText = Skin.Text("", TextStyles.Plain(22)).Wrapped();
    private readonly Label _resultText = Skin.GoldText(size: 26).Wrapped();

    public PerkView()
    {
        // The description takes the height that the result text, fixed at 68, leaves over.
        _card = new Card(_descriptionText.FillHeight(), _resultText.Height(68));
        _icon = new ResourceImage(_card.Icon);
        this.Build(new UIButton(_card).As(out _uiButton).Named(BattleNames.Perks.PerkButton));
    }

    public void Load(Controller controller, Unit unit, Perk perk, Action<Perk>? onButtonClick)
    {
        _uiButton.SetOnClick(() =>
        {
            // The command runs before the callback, so the perk has been passed on before the
            // window that owns the card closes and lets the fight continue.
            controller.Execute(nameof(ChoosePerkCommand), unit, perk);
            onButtonClick?.Invoke(perk);
        });
        _card.Title.Text = Translation.Translate(perk.Static.Name);
        _descriptionText.Text = Translation.Translate(perk.Static.Description);
        _resultText.Text = Translation.Translate(perk.Static.ResultText);
        _icon.Init(perk.Static.IconResourcePath);
        // The ramp follows the perk's type; types that RampOf does not list come out blue.
        _card.SetRamp(RampOf(perk.Static.Type));
    }

    /// <summary>Offence is purple, staying alive teal and agility blue.</summary>
    private static Ramp RampOf(PerkType type) => type switch
    {
        PerkType.AdditionalAttack or PerkType.AdditionalCritChance or PerkType.AdditionalCritDamage => Palette.Purple,
        PerkType.AdditionalHealth or PerkType.AdditionalDefence or PerkType.Heal => Palette.Teal,
        _ => Palette.Blue,
    };
}
