using Game.Service;
using Game.UI;
using Platform.Widgets;

namespace TestSceneScripts;

/// <summary>
/// A test scene with one small button off the middle: it shows whether clicks land where they should in any window. Each
/// click puts a button of the other colour in its place, so the second click of a double click must miss.
/// </summary>
public sealed class PointerCheck : SceneEntryPoint
{
    public const string SceneName = nameof(PointerCheck);

    /// <summary>What the log says for each click, before its number.</summary>
    public const string ClickLine = "Pointer check: click";

    private const float ButtonSide = 96;

    private readonly Label[] _counts = [Count(), Count()];
    private readonly UIButton[] _buttons;
    private int _clicks;

    public PointerCheck()
    {
        _buttons = [Button(0x56C22A, _counts[0]), Button(0x2A8BC2, _counts[1])];
        _buttons[1].Object.Active = false;
        var offset = ButtonPlace - Device.ScreenSize / 2;
        Object.AddChild(new Canvas(sortingOrder: 0, new Image(Color.Hex(0x262857)).Fill(),
            new Pane(_buttons).Size(ButtonSide).Offset(offset.X, offset.Y)).Object);
    }

    /// <summary>The middle of the button on the screen.</summary>
    public static Vector2 ButtonPlace => new(600, 1000);

    public override void OnLoad(ModelContext modelContext, Controller controller) => modelContext.Get<FadeCanvas>().FadeOut();

    private static Label Count() => new("0", new TextStyle(46) { Outline = Color.Black });

    private UIButton Button(uint colour, Label count)
    {
        var button = new UIButton(new Image(Color.Hex(colour), count).Size(ButtonSide));
        button.SetOnClick(CountClick);
        return button;
    }

    private void CountClick()
    {
        _clicks++;
        foreach (var button in _buttons)
        {
            button.Object.Active = !button.Object.Active;
        }

        foreach (var count in _counts)
        {
            count.Text = $"{_clicks}";
        }

        Log.Info($"{ClickLine} {_clicks}");
    }
}
