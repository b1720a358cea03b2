using Game.Service;
using Game.UI;
using Platform.Widgets;

namespace Game.Battle;

/// <summary>One floating number: it pops up, then rises as it fades, and goes back to its pool.</summary>
public sealed class PopupTextView : Component
{
    public const string TemplatePath = "UI/Popup Text";

    private const float Rise = 100;

    private readonly Label _text = Skin.Text("", TextStyles.Outlined(52));
    private readonly Group _body;

    public PopupTextView()
    {
        _body = new Group(_text);
        this.Build(new Pane(_body));
    }

    public void Init(
        string message, Color textColor, float scaleUpDuration, float fadeDuration, Curve animationCurve, Pool<PopupTextView> pool)
    {
        StopTasks();
        (_text.Text, _text.Color) = (message, textColor);
        Run(StartPlaying(scaleUpDuration, fadeDuration, animationCurve, pool));
    }

    internal static void Register() => Resources.RegisterTemplate(TemplatePath, () => new PopupTextView());

    private Routine StartPlaying(float scaleUpDuration, float fadeDuration, Curve growth, Pool<PopupTextView> pool)
    {
        for (var elapsed = 0f; elapsed < scaleUpDuration + fadeDuration; elapsed += GameTime.Delta)
        {
            var fading = Maths.Progress(scaleUpDuration, scaleUpDuration + fadeDuration, elapsed);
            _body.Object.LocalScale = new Vector3(growth.Evaluate(Maths.Progress(0, scaleUpDuration, elapsed)));
            _body.Offset = Vector2.UnitY * Rise * fading;
            _body.Alpha = 1 - fading * fading;
            yield return Wait.Frame;
        }

        pool.Return(this);
    }
}
