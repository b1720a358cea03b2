using Game.UI;
using Platform.Painting;
using Platform.Widgets;

namespace Game.BoxBattlePreview;

/// <summary>A fighter's name and might on a plaque. It also keeps his column of the comparison up to date.</summary>
internal sealed class CharacterInfo : Component
{
    private readonly Label _nameText = Skin.Value();
    private readonly Label _mightText = Skin.GoldText(size: 28);
    private readonly List<CharacteristicView> _characteristics = [];

    public CharacterInfo(Ramp colour, string name) => this.Build(
        Skin.Plaque(colour, new Column(_nameText.Named(name), Skin.IconText(Icons.Might, _mightText)).Gap(-4), 84)
            .FillWidth());

    public CharacteristicView AddCharacteristic(CharacteristicType type)
    {
        _characteristics.Add(new CharacteristicView(type));
        return _characteristics[^1];
    }

    public void Show(string name, Unit unit)
    {
        _nameText.Text = name;
        _mightText.Text = $"{unit.Might}";
        _characteristics.ForEach(view => view.Init(unit));
    }
}
