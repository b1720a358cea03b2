/*
 * Builds a level's marker with its three looks stacked in one pane, of which SetState shows one.
 * The marker stays hidden until PinTo receives a point that lies in front of the camera and near
 * enough to the screen. CampaignWindow pins it again in each late frame while the window is open,
 * so the marker follows the map and not the list.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.View.Campaign;

public sealed partial class CampaignPointView
{
    private const float MedalSize = 100;
    private const float ActiveMedalSize = 124;

    /// <summary>How far beyond the screen's edge a marker's rays still reach into it.</summary>
    private const float Reach = 220;

    private readonly Pane _marker;
    /// <summary>
    /// SetState picks from this by the number of the LevelState, so the order locked, active, done
    /// must match the enum.
    /// </summary>
    private readonly SceneObject[] _states;
    private readonly UIButton _lockedLevelButton;
    private readonly UIButton _activeLevelButton;
    private readonly UIButton _openLevelButton;
    private readonly UIButton _doneLevelButton;
    private readonly Price _price = Skin.Price(textSize: 30);
    /// <summary>
    /// Hidden until ChangeStars first delivers a count, so levels without a rating show no row.
    /// </summary>
    private readonly StarRow _stars = new StarRow(46, 3, showsEmpty: true).OnCorner(Anchor.Top, 0).Hidden();

    public CampaignPointView(int number)
    {
        _lockedLevelButton = Skin.RoundButton(Palette.Night, Palette.Slate, MedalSize - 8,
            Number(number, 36).Colored(Palette.Muted), Skin.Icon(Icons.Lock, 46).OnCorner(Anchor.BottomRight, 14))
                .Named(MenuNames.Map.Locked);
        _doneLevelButton = Skin.RoundButton(Palette.Blue, Palette.Gold, MedalSize,
            Number(number, 42), Skin.Icon(Icons.Check, 50).OnCorner(Anchor.BottomRight, 14), _stars).Named(MenuNames.Map.Done);
        _activeLevelButton = Skin.RoundButton(Palette.Red, Palette.Gold, ActiveMedalSize, Number(number, 56))
            .Named(MenuNames.Map.Active);
        _openLevelButton = Skin.GoButton("PLAY", _price).Named(MenuNames.Map.PlayButton);
        // Grouped in a pane so that switching one object shows or hides the rays, icon, medal and
        // play button together.
        var active = new Pane(
            Skin.Rays(Palette.Highlight.WithAlpha(0.5f), 380),
            Skin.Icon(Icons.Campaign, 96).Offset(0, 88).With(Skin.Throb(0.06f)),
            _activeLevelButton,
            _openLevelButton.Offset(0, -88));
        _states = [_lockedLevelButton, active, _doneLevelButton];
        _marker = new Pane(_lockedLevelButton, active, _doneLevelButton).Floating().Hidden();
        // The outer pane keeps its place in the scrolled list while the marker inside it moves, so
        // scrolling to this view finds the list position.
        Build(new Pane(_marker));
    }

    /// <summary>Shows the marker at a point of the screen, whose z is the distance in front of the camera.</summary>
    public void PinTo(Vector3 point)
    {
        // A point behind the camera can still project onto the screen, hence the test of z. With a
        // reach of 220, a y of -219 is shown and -220 is not; x is not tested.
        _marker.Object.Active = point is { Z: > 0, Y: > -Reach and < Device.ScreenHeight + Reach };
        if (_marker.Object.Active)
        {
            _marker.ScreenPosition = new Vector2(point.X, point.Y);
        }
    }

    private static Label Number(int number, float size) => new Label($"{number}", TextStyles.Outlined(size)).Offset(0, 2);
}
