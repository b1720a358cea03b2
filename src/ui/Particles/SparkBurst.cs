/*
 * Play resets the age and picks a random turn, then OnFrame advances the age and Pose derives the
 * whole look from it. Pose keeps no state of its own, so a pooled burst can be played again at any
 * time.
 */
using Platform.Widgets;

namespace Game.UI;

/// <summary>A ring and a handful of sparks that spread and die. It runs on real time, so a pause cannot freeze it.</summary>
public sealed class SparkBurst : Component
{
    private const float Seconds = 0.36f;
    private const float Reach = 44;
    private const int SparkCount = 5;

    private readonly Image _ring = Skin.Icon(Ornaments.Ring, 1.5f * Reach).Additive();
    private readonly Image[] _sparks = [.. Enumerable.Range(0, SparkCount).Select(_ => Skin.Icon(Ornaments.Sparkle, 26))];
    /// <summary>
    /// Starts as already spent, so nothing animates before Play.
    /// </summary>
    private float _age = Seconds;
    private float _turn;

    public SparkBurst() => this.Build(new Pane([_ring, .. _sparks]));

    public void Play()
    {
        (_age, _turn) = (0, Chance.Value);
        // Posed at once, so a reused burst does not show its old final pose.
        Pose();
    }

    protected override void OnFrame()
    {
        if (_age < Seconds)
        {
            _age += GameTime.Step;
            Pose();
        }
    }

    private void Pose()
    {
        var spent = Maths.Clamp01(_age / Seconds);
        var spread = Curve.EaseOut.Evaluate(spent);
        _ring.Scaled(float.Lerp(0.3f, 1, spread)).Tinted(Palette.Text.WithAlpha(0.7f * (1 - spread)));
        for (var i = 0; i < SparkCount; i++)
        {
            // The turn is a fraction of a circle; five sparks stand 72 degrees apart.
            var (sin, cos) = MathF.SinCos((_turn + (float)i / SparkCount) * MathF.Tau);
            _sparks[i].Offset = new Vector2(cos, sin) * Reach * spread;
            _sparks[i].Scaled(1 - spent).Tinted(Color.White.WithAlpha(spent < 1 ? 1 : 0));
        }
    }
}
