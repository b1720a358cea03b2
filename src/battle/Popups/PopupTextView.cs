/*
 * Plays one floating number from start to end. Register ties the template path to the constructor,
 * and PopupTextSpawner pulls a view from its pool, places it and calls Init. Init sets the look
 * for a plain or a critical number and starts StartPlaying, which animates the body frame by frame
 * and finally returns the view to the pool it was given.
 */
using Game.Service;
using Game.UI;
using Platform.Widgets;

namespace Game.Battle;

/// <summary>One floating number: it pops up, then rises as it fades, and goes back to its pool.</summary>
public sealed class PopupTextView : Component
{
    public const string TemplatePath = "UI/Popup Text";

    private const float Rise = 100;
    private const float BottomPaleness = 0.4f;
    private const float CritTilt = 8;

    private static readonly TextStyle Plain = TextStyles.Outlined(56);
    private static readonly TextStyle Critical = TextStyles.Outlined(78);

    private readonly Label _text = Skin.Text("", Plain);
    private readonly Image _critIcon = Skin.Icon(Icons.CritDamage, 60);
    private readonly Group _body;

    public PopupTextView()
    {
        _body = new Group(new Row(_critIcon, _text));
        this.Build(new Pane(_body));
    }

    /// <summary>
    /// Sets every part that differs between plain and critical numbers both ways, since a reused
    /// view still carries its last look.
    /// </summary>
    public void Init(
        string message, Color textColor, float scaleUpDuration, float fadeDuration, Curve animationCurve,
        Pool<PopupTextView> pool)
    {
        StopTasks();
        // The colour alone marks a critical hit: any message in PopupColors.Crit gets the icon,
        // the tilt and the larger text.
        var isCrit = textColor == PopupColors.Crit;
        _critIcon.Object.Active = isCrit;
        _body.Object.LocalRotation = Rotations.Euler(0, 0, isCrit ? CritTilt : 0);
        _text.Text = message;

        // A dark red alone would be lost in its own outline, so every number is lit from above.
        _text.Style = (isCrit ? Critical : Plain) with
        {
            Color = Palette.Text,
            BottomColor = isCrit ? textColor : Color.Lerp(textColor, Palette.Text, BottomPaleness),
        };
        Run(StartPlaying(scaleUpDuration, fadeDuration, animationCurve, pool));
    }

    internal static void Register() => Resources.RegisterTemplate(TemplatePath, () => new PopupTextView());

    private Routine StartPlaying(float scaleUpDuration, float fadeDuration, Curve growth, Pool<PopupTextView> pool)
    {
        for (var elapsed = 0f; elapsed < scaleUpDuration + fadeDuration; elapsed += GameTime.Delta)
        {
            // Measures the second phase only. With 0.2 s and 0.7 s, an elapsed time of 0.55 gives
            // 0.5, so the number has risen by 50 of its 100.
            var fading = Maths.Progress(scaleUpDuration, scaleUpDuration + fadeDuration, elapsed);
            _body.Object.LocalScale = new Vector3(growth.Evaluate(Maths.Progress(0, scaleUpDuration, elapsed)));
            _body.Offset = Vector2.UnitY * Rise * fading;
            // The fourth power keeps the number readable for most of its rise: halfway, alpha is
            // still 1 - 0.0625, about 0.94.
            _body.Alpha = 1 - MathF.Pow(fading, 4);
            yield return Wait.Frame;
        }

        // Comes last, because once returned the view may be pulled and initialised again.
        pool.Return(this);
    }
}
