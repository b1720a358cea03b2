using Game.UI;
using Game.Utils;
using Platform.Widgets;

namespace Game.View;

public sealed partial class ProgressView
{
    private static readonly TextStyle Shrinking = TextStyles.Value with { MinSize = 13 };

    private readonly Label _levelText;
    private readonly Label _nameText = Skin.Text("", Shrinking).Left().Named(nameof(_nameText));
    private readonly Label _expRequired = Skin.Caption().Named(nameof(_expRequired));
    private readonly Image _levelProgress;
    private readonly Counter _keys = new(Icons.Key, "_keysButton");
    private readonly Counter _coins = new(Icons.Coin, "_coinButton");
    private readonly Counter _campaignEnergy = new(Icons.CampaignEnergy, "_campaignEnergyButton");
    private readonly Counter _dungeonEnergy = new(Icons.TournamentEnergy, "_dungeonEnergyButton");

    public ProgressView(SettingsWidget settings) => Build(Skin.TopBar(
        new Row(
            new Pane(
                new Column(_nameText.Margin(left: 16), Skin.FillingBar(Palette.Blue, 32, out _levelProgress, _expRequired))
                    .FillWidth().Margin(left: 58),
                Skin.LevelCrest(out _levelText, 88).At(Anchor.Left).Offset(-8, 0)).FillWidth(),
            _keys.Button.Width(158),
            _coins.Button.Width(194),
            settings).Gap(8).FillWidth(),
        new Row(_campaignEnergy.Button.FillWidth(), _dungeonEnergy.Button.FillWidth()).Gap(Skin.Gutter).FillWidth()));

    /// <summary>One item's count; the energies also have a countdown to their next point.</summary>
    private sealed class Counter
    {
        private readonly Row _countdown;
        private readonly Label _time;

        public Counter(Sprite icon, string name)
        {
            Icon = Skin.Icon(icon);
            _countdown = Skin.Timer(out _time).Margin(right: 8).Hidden();
            Button = Skin.CounterButton(Icon, new Pane(Text.Left()).FillWidth(), _countdown).Named(name);
        }

        public UIButton Button { get; }

        public Image Icon { get; }

        public Label Text { get; } = Skin.Text("", Shrinking);

        public void ShowCountdown(FreeTimer timer)
        {
            _countdown.Object.Active = timer.SecondsLeft.Value >= 0 && !timer.FreeIsFull();
            _time.Text = StringUtils.MinutesSecondsFormat(timer.SecondsLeft.Value);
        }
    }
}
