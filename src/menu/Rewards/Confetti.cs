/*
 * Throws scraps and sparkles from one point and lets them sink and fade. The images are made once
 * and reused: Burst switches on the first ones and deals out new colours, directions and spins.
 * OnFrame then ages the burst, and Pose works out each place afresh from that one shared age.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.View;

/// <summary>Scraps of colour and sparkles that burst from a point and flutter down.</summary>
internal sealed class Confetti : Component
{
    public const int Most = 64;

    private const float Seconds = 2.4f;
    private const float FadeSeconds = 0.6f;
    private const float Drag = 3.2f;
    private const float SinkSpeed = 190;
    private const int SparkleEvery = 4;

    private readonly Scrap[] _scraps = new Scrap[Most];
    private int _count;
    private float _age;

    public Confetti()
    {
        for (var i = 0; i < Most; i++)
        {
            _scraps[i].Image =
                (i % SparkleEvery == 0 ? Skin.Icon(Ornaments.Sparkle, 40) : new Image(Color.White).Size(13, 22)).Hidden();
        }

        this.Build(new Pane([.. _scraps.Select(scrap => scrap.Image)]).Floating());
    }

    /// <summary>
    /// Needs at least one colour and a count from 0 to Most, since Pose slices the array by it. A
    /// new burst replaces a running one.
    /// </summary>
    public void Burst(int count, params ReadOnlySpan<Color> colors)
    {
        (_count, _age) = (count, 0);
        for (var i = 0; i < Most; i++)
        {
            ref var scrap = ref _scraps[i];
            scrap.Image.Object.Active = i < count;
            scrap.Color = i % SparkleEvery == 0 ? Color.White : colors[Chance.Range(0, colors.Length)];
            scrap.Reach = Chance.InCircle().Normalized() * Chance.Range(160f, 440f) + new Vector2(0, 120);
            scrap.Spin = Chance.Range(-9f, 9f);
        }

        Pose();
    }

    protected override void OnFrame()
    {
        if (_count > 0 && _age < Seconds)
        {
            _age += GameTime.Delta;
            Pose();
        }
    }

    private void Pose()
    {
        // Spread goes from 0 to about 0.96 within the first second, so scraps shoot out and then
        // slow. Alpha stays 1 until 1.8 seconds, is 0.5 at 2.1 and 0 from 2.4, when the last pose
        // also switches the images off.
        var (spread, alpha) = (1 - MathF.Exp(-Drag * _age), Maths.Clamp01((Seconds - _age) / FadeSeconds));
        foreach (var scrap in _scraps.AsSpan(0, _count))
        {
            var (image, turn) = (scrap.Image, scrap.Spin * (_age + 1));
            image.Offset = scrap.Reach * spread + new Vector2(14 * MathF.Sin(turn / 2), -SinkSpeed * _age) * spread;
            image.Color = scrap.Color.WithAlpha(alpha);
            image.Object.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn);
            image.Object.LocalScale = new Vector3(1, 0.65f + 0.35f * MathF.Cos(turn * 1.7f), 1);
            image.Object.Active = alpha > 0;
        }
    }

    private struct Scrap
    {
        public Image Image;
        public Color Color;
        public Vector2 Reach;
        public float Spin;
    }
}
