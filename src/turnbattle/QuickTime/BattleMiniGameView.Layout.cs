/*
 * Builds the widgets of the quick-time event: a dim panel, two rings, a hint and the two captions.
 * The constructor nests them so that the game logic can move and scale the rings as one group,
 * apart from the captions and the panel.
 */
using Game.UI;
using Platform.Painting;
using Platform.Widgets;

namespace Game.Battle;

public sealed partial class BattleMiniGameView
{
    private const float RingSize = 300;

    private static readonly ValueRangeFloat StaticRingScale = new() { Min = 0.9f, Max = 1.1f };
    /// <summary>
    /// Starts inside the static ring: 165 pixels across, against 270 to 330 for the other.
    /// </summary>
    private static readonly Vector3 StartDynamicRingScale = new(0.55f);

    private readonly Image _panelImage = new Image(Palette.Ink).Fill();
    private readonly Image _staticRingImage = new Image(Ring(thickness: 18, fill: 0.16f)).Size(RingSize);
    private readonly Image _dynamicRingImage = new Image(Ring(thickness: 10, fill: 0.59f)).Size(RingSize);
    private readonly Label _winText = Skin.GoldText("PERFECT!", 84).Offset(0, 320);
    private readonly Label _loseText = Skin.Text("TOO SLOW", TextStyles.Outlined(72)).Offset(0, 320);
    private readonly UIButton _staticRingButton;
    private readonly Pane _staticRing;
    private readonly Pane _ringsTransform;
    private readonly Pane _miniGameGraphics;
    /// <summary>
    /// Functions and not fixed points, so the places are read afresh at each start of the game.
    /// </summary>
    private readonly Func<Vector2> _playerPlace;
    private readonly Func<Vector2> _enemyPlace;

    /// <summary>The two places say where on the screen the hero and his opponent stand.</summary>
    public BattleMiniGameView(Func<Vector2> playerPlace, Func<Vector2> enemyPlace)
    {
        (_playerPlace, _enemyPlace) = (playerPlace, enemyPlace);
        // The button wraps the static ring, so its taps are taken on that ring's widget.
        _staticRingButton = new UIButton(_staticRingImage).Named(TurnBattleNames.RingButton);
        _staticRing = new Pane(_staticRingButton);
        var hint = Skin.Text("TAP FAST!", TextStyles.Outlined(40)).With(Skin.Throb()).Offset(0, -RingSize * 0.68f);
        // The hint belongs to the group and so opens, moves and shrinks with the rings.
        _ringsTransform = new Pane(_dynamicRingImage, _staticRing, hint);
        _miniGameGraphics = new Pane(_panelImage, _ringsTransform, _winText, _loseText).Fill();
        this.Build(new Pane(_miniGameGraphics).Fill());
    }

    /// <summary>White within an ink edge, so that a tint gives it its colour.</summary>
    private static Sprite Ring(float thickness, float fill) => new(RingSize, RingSize, p =>
    {
        const float Edge = 8;
        // The radius leaves room for half the widest stroke. At thickness 18 it is (300 - 18 - 8)
        // / 2 = 137, and the stroke of 26 reaches 13 further, to 150, just the edge of the sprite.
        var ring = Shape.Circle(RingSize / 2, RingSize / 2, (RingSize - thickness - Edge) / 2);
        p.Fill(ring, Color.White.WithAlpha(fill));
        p.Stroke(ring, thickness + Edge, Color.Black);
        // Drawn over the wider black stroke, this leaves 4 pixels of ink on either side.
        p.Stroke(ring, thickness, Color.White);
    });
}
