using Game.UI;
using Game.Utils;
using Platform.Widgets;

namespace Game.View;

public sealed partial class ProgressView
{
    // Counts and the name take the smaller size of values, so that millions and a two-line name fit.
    private static readonly TextStyle Count = TextStyles.Outlined(24);

    private readonly Label _levelText;

    // A long name takes a second line as high as the level's crest, and ends in an ellipsis only past that.
    private readonly Label _nameText = Skin.Text("", Count with { Wrap = true }).Left().Height(56)
        .Named(MenuNames.Main.NameText);
    private readonly Label _expRequired = Skin.Caption().Named(MenuNames.Main.ExperienceText);
    private readonly Image _levelProgress;
    private readonly Counter _keys = new(Icons.Key, MenuNames.Main.KeysButton);
    private readonly Counter _coins = new(Icons.Coin, MenuNames.Main.CoinsButton);
    private readonly Counter _campaignEnergy = new(Icons.CampaignEnergy, MenuNames.Main.CampaignEnergyButton);
    private readonly Counter _dungeonEnergy = new(Icons.TournamentEnergy, MenuNames.Main.DungeonEnergyButton);

    // The settings stand beside the energies, which need less room than the name and a count of millions. Beside two
    // counts of billions the name yields first, down to the room that the widest experience caption needs on its bar.
    public ProgressView(SettingsWidget settings) => Build(Skin.TopBar(
        new Row(
            new Pane(
                new Column(_nameText.Margin(left: 16), Skin.FillingBar(Palette.Blue, 32, out _levelProgress, _expRequired))
                    .FillWidth().Margin(left: 54),
                Skin.LevelCrest(out _levelText, 88).At(Anchor.Left).Offset(-12, 0)).FillWidth().MinSize(182, 0),
            _keys.Button.MinSize(190, 0),
            _coins.Button.MinSize(214, 0)).Gap(4).FillWidth(),
        new Row(_campaignEnergy.Button.FillWidth(), _dungeonEnergy.Button.FillWidth(), settings).Gap(6).FillWidth()));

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

        public Label Text { get; } = Skin.Text("", Count);

        public void ShowCountdown(FreeTimer timer)
        {
            _countdown.Object.Active = timer.SecondsLeft.Value >= 0 && !timer.FreeIsFull();
            _time.Text = StringUtils.MinutesSecondsFormat(timer.SecondsLeft.Value);
        }
    }
}
