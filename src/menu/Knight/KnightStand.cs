using Game.UI;
using Platform.Rendering;
using Platform.Widgets;

namespace Game;

/// <summary>The knight on a pedestal in a beam of light. It floats, so a long weapon may reach behind its neighbours.</summary>
internal sealed class KnightStand : Component
{
    public KnightStand(Camera camera) => this.Build(new Pane(
            Skin.Rays(Palette.Blue.Light.WithAlpha(0.16f), 800),
            Skin.Glow(Palette.Blue.Base, 600),
            Skin.Pedestal().At(Anchor.Bottom),
            new CameraView(camera).Size(520, 580).Floating().At(Anchor.Bottom))
        .Size(460, 490).Floating());

    public float Zoom
    {
        set => Object.LocalScale = new Vector3(value);
    }
}
