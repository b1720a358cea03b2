using Game.UI;
using Platform.Rendering;
using Platform.Widgets;

namespace Game;

/// <summary>The knight on a pedestal in a beam of light. It floats, so a long weapon may reach behind its neighbours.</summary>
internal sealed class KnightStand : Component
{
    /// <summary>The stand is built at its largest and only scaled down, which keeps the picture sharp.</summary>
    public const float LargestZoom = 1.2f;

    public KnightStand(Camera camera) => this.Build(new Pane(
            Skin.Rays(Palette.Blue.Light.WithAlpha(0.16f), 960),
            Skin.Glow(Palette.Blue.Base, 720),
            Skin.Pedestal().Scaled(LargestZoom).At(Anchor.Bottom).Offset(0, 8),
            new CameraView(camera).Size(640, 900).Floating().At(Anchor.Bottom))
        .Size(552, 588).Floating());

    /// <summary>At 1 the stand fits between the slots with the item list open.</summary>
    public float Zoom
    {
        set => Object.LocalScale = new Vector3(value / LargestZoom);
    }
}
