namespace Platform.Rendering;

/// <summary>A ribbon that fades behind its moving object: the sweep of a blade, or the streak of something thrown.</summary>
public sealed class Trail : Visual
{
    private const int PiecesPerSample = 4;
    private const int Stripes = 5;

    private readonly List<Sample> _samples = [];
    private readonly Vector3 _hilt;
    private readonly Vector3 _tip;
    private readonly float _streakWidth;
    private bool _wasEmitting;

    /// <summary>The sweep of the line between two points of its object, brightest at the tip.</summary>
    public Trail(Vector3 hilt, Vector3 tip) => (_hilt, _tip) = (hilt, tip);

    /// <summary>A streak that faces the camera, brightest along its middle.</summary>
    public Trail(float width) => _streakWidth = width;

    public bool IsEmitting { get; set; } = true;

    /// <summary>A hidden one still remembers its way, so that it can be shown after the fact.</summary>
    public bool IsHidden { get; set; }

    public float Lifetime { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour of its brightest stripe.</summary>
    public Color CoreColor { get; set; } = Color.White;

    /// <summary>From plain paint at 0 to pure light at 1.</summary>
    public float Additive { get; set; } = 0.3f;

    /// <summary>Forgets the way so far, as after a jump to another place.</summary>
    public void Clear() => _samples.Clear();

    protected internal override void Draw(SceneDrawList list)
    {
        if (IsHidden || _samples.Count < 2)
        {
            return;
        }

        list.BeginSprites(null, Depth.Air, Order, Object.Position);
        var batch = list.Effects;
        var last = (_samples.Count - 1) * PiecesPerSample;
        for (var piece = 0; piece <= last; piece++)
        {
            var first = batch.Vertices.Count;
            AddCrossSection(list, (float)piece / PiecesPerSample);
            for (var stripe = 0; piece > 0 && stripe + 1 < Stripes; stripe++)
            {
                batch.AddQuad(first + stripe - Stripes, first + stripe + 1 - Stripes, first + stripe + 1, first + stripe);
            }
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        // A new stroke must not be joined to what is left of the last.
        if (IsEmitting && !_wasEmitting)
        {
            Clear();
        }

        _wasEmitting = IsEmitting;
        while (_samples.Count > 1 && GameTime.Now - _samples[1].Time >= Lifetime)
        {
            _samples.RemoveAt(0);
        }

        if (IsEmitting && GameTime.Delta > 0)
        {
            _samples.Add(new Sample(Object.ToWorld(_hilt), Object.ToWorld(_tip), GameTime.Now));
        }
    }

    private static Vector3 Through(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    private void AddCrossSection(SceneDrawList list, float place)
    {
        var (index, t) = ((int)place, place % 1);
        var (before, from, to, after) = (SampleAt(index - 1), SampleAt(index), SampleAt(index + 1), SampleAt(index + 2));
        var tip = Through(before.Tip, from.Tip, to.Tip, after.Tip, t);
        var age = (float)(GameTime.Now - double.Lerp(from.Time, to.Time, t));
        var strength = Math.Min(Maths.Clamp01(1 - age / Lifetime), Maths.Clamp01(place / 2));
        if (_streakWidth > 0)
        {
            var side = SpriteAxes.Along((to.Tip - before.Tip).Normalized(), tip - list.View.Eye).Right;
            var half = side * (_streakWidth * Object.Scale.X * strength / 2);
            AddStripe(list, tip - half, Color, 0);
            AddStripe(list, tip - half / 2, Color, strength);
            AddStripe(list, tip, Color.Lerp(Color, CoreColor, strength), strength);
            AddStripe(list, tip + half / 2, Color, strength);
            AddStripe(list, tip + half, Color, 0);
            return;
        }

        var inward = (Through(before.Hilt, from.Hilt, to.Hilt, after.Hilt, t) - tip) * strength;
        var opacity = Maths.Clamp01(2 * strength);
        AddStripe(list, tip + inward, Color, 0);
        AddStripe(list, tip + inward * 0.6f, Color, opacity * 0.55f);
        AddStripe(list, tip + inward * 0.24f, Color, opacity * 0.9f);
        AddStripe(list, tip + inward * 0.18f, CoreColor, opacity);
        AddStripe(list, tip, CoreColor, opacity);
    }

    private void AddStripe(SceneDrawList list, Vector3 point, Color color, float opacity) =>
        list.Effects.Vertices.Add(
            new EffectVertex(point, default, EffectVertex.Blend(color.WithAlpha(color.A * opacity), Additive)));

    private Sample SampleAt(int index) => _samples[Math.Clamp(index, 0, _samples.Count - 1)];

    private readonly record struct Sample(Vector3 Hilt, Vector3 Tip, double Time);
}
