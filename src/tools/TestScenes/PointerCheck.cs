using Core.Service;
using Game.Service;
using Game.UI;
using Platform.Widgets;

namespace TestSceneScripts;

/// <summary>
/// A test scene with one small button off the middle: it shows whether clicks land where they should in any window.
/// </summary>
public sealed class PointerCheck : SceneEntryPoint
{
    public const string SceneName = nameof(PointerCheck);

    /// <summary>What the log says for each click, before its number.</summary>
    public const string ClickLine = "Pointer check: click";

    private const float ButtonSide = 96;

    private readonly Label _count = new("0", new TextStyle(46) { Outline = Color.Black });
    private int _clicks;

    public PointerCheck()
    {
        var button = new UIButton(new Image(Color.Hex(0x56C22A), _count).Size(ButtonSide));
        var offset = ButtonPlace - Device.ScreenSize / 2;
        button.SetOnClick(CountClick);
        Object.AddChild(
            new Canvas(sortingOrder: 0, new Image(Color.Hex(0x262857)).Fill(), button.Offset(offset.X, offset.Y)).Object);
    }

    /// <summary>The middle of the button on the screen.</summary>
    public static Vector2 ButtonPlace => new(600, 1000);

    public override void OnLoad(ModelContext modelContext, Controller controller) => modelContext.Get<FadeCanvas>().FadeOut();

    private void CountClick()
    {
        _count.Text = $"{++_clicks}";
        Log.Info($"{ClickLine} {_clicks}");
    }
}
