/*
 * Plays a short cloud transition over the screen and runs the caller's action while the view is
 * covered. Cross starts the CloseAndOpen routine, which moves both banks through Cover frame by
 * frame and shows them only for that time. _crossing holds the running routine, so that a new
 * crossing can replace it.
 */
using Platform.Painting;
using Platform.Widgets;

namespace Game;

/// <summary>Two banks of cloud that meet over the view and part again, hiding the change from one world to another.</summary>
public sealed class CloudWipe : Component
{
    private const float CloseSeconds = 0.3f;
    private const float OpenSeconds = 0.36f;
    private const float BankWidth = 320;
    private const float BankHeight = 640;

    /// <summary>How far short of the middle a bank stops; its front still overlaps the other's.</summary>
    private const float Slack = 130;

    private const float Enlargement = Device.ScreenHeight / BankHeight;

    private static readonly Sprite Bank = new Sprite(BankWidth, BankHeight, painter =>
    {
        (uint Color, float Edge)[] layers = [(0xDCE2FA, 256), (0xB8C0EE, 196), (0x949CDC, 136)];
        // The widest layer is painted first, so each narrower, darker one leaves a pale rim in
        // front. Puffs reach at most 256 + 62 = 318, just inside the sprite's 320.
        foreach (var (index, (color, edge)) in layers.Index())
        {
            painter.Fill(Shape.Box(0, 0, edge, BankHeight, 0), Color.Hex(color));
            for (var puff = 0; puff < 10; puff++)
            {
                var radius = 42 + (puff * 7 + index * 3) % 5 * 5;
                painter.Fill(Shape.Circle(edge - (puff + index) % 3 * 11, puff * 70 + index * 22 - 16, radius), Color.Hex(color));
            }
        }
    });

    private readonly Image _left = new Image(Bank).Size(BankWidth, BankHeight).Scaled(Enlargement);
    private readonly Image _right = new Image(Bank).Size(BankWidth, BankHeight).Scaled(Enlargement).Rotated(180);
    private readonly Group _banks;
    private RunningTask? _crossing;

    public CloudWipe() => this.Build(new Pane(new Group(_left, _right).As(out _banks).Fill().Hidden()).Fill());

    /// <summary>
    /// A crossing that is still running is stopped; if it hadn't closed yet, its action is not run.
    /// </summary>
    public void Cross(Action whileCovered)
    {
        _crossing?.Stop();
        _crossing = Run(CloseAndOpen(whileCovered));
    }

    private Routine CloseAndOpen(Action whileCovered)
    {
        _banks.Object.Active = true;
        for (var elapsed = 0f; elapsed < CloseSeconds; elapsed += GameTime.Delta)
        {
            Cover(elapsed / CloseSeconds);
            yield return Wait.Frame;
        }

        // The loop ends before the share reaches 1, so the banks are shut here, and one frame
        // passes before the action changes what lies behind them.
        Cover(1);
        yield return Wait.Frame;
        whileCovered();
        for (var elapsed = 0f; elapsed < OpenSeconds; elapsed += GameTime.Delta)
        {
            Cover(1 - elapsed / OpenSeconds);
            yield return Wait.Frame;
        }

        _banks.Object.Active = false;
    }

    private void Cover(float share)
    {
        // At share 0 the slack cancels out and each bank lies just outside the screen: were the
        // screen 1000 wide and a bank 640, it would travel from 820 to 310.
        var shut = (Device.ScreenWidth - BankWidth * Enlargement) / 2 + Slack;
        var distance = shut + (1 - share) * (BankWidth * Enlargement - Slack);
        (_left.Offset, _right.Offset) = (new Vector2(-distance, 0), new Vector2(distance, 0));
    }
}
