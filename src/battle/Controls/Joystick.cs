using Game.Battle;
using Game.UI;
using Platform.Physics;
using Platform.Rendering;
using Platform.Widgets;

namespace Game.Exploration;

/// <summary>What the finger on the open screen is doing.</summary>
public enum TouchState { Wait, Drag, Pressed }

/// <summary>Reads one finger on the open screen: a drag steers, a rest blocks, a flick rolls and a tap strikes.</summary>
public sealed class Joystick : Component
{
    private const float MaxScreenSizeDistance = 0.1f;
    private const float MaxTouchOffset = MaxScreenSizeDistance * Device.ScreenWidth;
    private const float DeadZone = 20;
    private const float SwipeLength = 70;
    private const double BlockSeconds = 0.12;
    private const double TapSeconds = 0.2;
    private const double SwipeSeconds = 0.24;

    private readonly Body[] _physicsRaycasts = new Body[16];
    private readonly Canvas _uiCanvas;
    private readonly Image _startPointRect = Skin.JoystickBase();
    private readonly Image _triggerPointRect = Skin.JoystickKnob();
    private Vector2 _startTouchPosition;
    private double _startTime;
    private bool _isResetDue;

    public Joystick()
    {
        _uiCanvas = new Canvas(SortingOrders.Markers, _startPointRect, _triggerPointRect) { Enabled = false };
        Object.AddChild(_uiCanvas.Object);
    }

    /// <summary>Of unit length, x to the right and y up; zero while the stick rests.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>How far the stick is pushed, from 0 to 1.</summary>
    public float Power { get; private set; }

    public TouchState Touch { get; private set; }

    public bool Block => Touch == TouchState.Pressed;

    /// <summary>Set from a tap until the next physics step.</summary>
    public bool Attack { get; private set; }

    /// <summary>Set from a flick until the next physics step.</summary>
    public bool Swipe { get; private set; }

    /// <summary>Whether the present press began outside every widget.</summary>
    public bool WasTouch { get; private set; }

    public Event<IDamageableUnit> ClickOnUnit { get; } = new();

    public bool CanControl
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                Lift();
                Reset();
            }
        }
    } = true;

    // Before the hero, who reads it.
    public override int FrameOrder => -1;

    // Counted in frames, so that a stutter of the machine cannot turn a tap into a hold.
    private double HeldSeconds => GameTime.RealNow - _startTime;

    protected override void OnStep()
    {
        if (_isResetDue)
        {
            Reset();
        }
    }

    protected override void OnFrame()
    {
        if (CanControl && Input.PointerPressed)
        {
            Press(Input.PointerPosition);
        }
        else if (WasTouch && Input.PointerHeld)
        {
            Hold(Input.PointerPosition);
        }
        else if (WasTouch && Input.PointerReleased)
        {
            Release(Input.PointerPosition);
        }
        else if (WasTouch && Input.PointerCancelled)
        {
            Lift();
            Reset();
        }
    }

    private void Press(Vector2 point)
    {
        Reset();
        _uiCanvas.Enabled = WasTouch = Pointer.HitTest(point) == null;
        _startPointRect.ScreenPosition = _triggerPointRect.ScreenPosition = _startTouchPosition = point;
        _startTime = GameTime.RealNow;
    }

    private void Hold(Vector2 point)
    {
        var offset = point - _startTouchPosition;
        if (offset.Length() > DeadZone)
        {
            Touch = TouchState.Drag;
            Power = Maths.Clamp01(offset.Length() / MaxTouchOffset);
            Direction = offset.Normalized();
            _triggerPointRect.ScreenPosition = _startTouchPosition + offset.Limited(MaxTouchOffset);
        }
        else if (HeldSeconds > BlockSeconds)
        {
            // A stick brought back to its middle must stop the run, or the guard would never come up.
            (Touch, Direction) = (TouchState.Pressed, Vector2.Zero);
            _triggerPointRect.ScreenPosition = _startTouchPosition;
        }
    }

    private void Release(Vector2 point)
    {
        Lift();
        _isResetDue = true;
        var travel = point - _startTouchPosition;
        if (HeldSeconds <= SwipeSeconds && travel.Length() >= SwipeLength)
        {
            (Swipe, Direction) = (true, travel.Normalized());
        }
        else if (HeldSeconds < TapSeconds && Pointer.HitTest(point) == null)
        {
            Attack = true;
            ReportUnitAt(point);
        }
    }

    private void Lift() => (_uiCanvas.Enabled, Touch) = (false, TouchState.Wait);

    private void Reset() => (_isResetDue, Swipe, Attack, WasTouch, Direction) = (false, false, false, false, Vector2.Zero);

    private void ReportUnitAt(Vector2 point)
    {
        var count = Camera.Main is { } camera ? Contacts.CastRay(camera.ScreenRay(point), _physicsRaycasts) : 0;
        foreach (var body in _physicsRaycasts.AsSpan(0, count))
        {
            if (body.Object.Get<IDamageableUnit>() is { IsClickable: true } unit)
            {
                ClickOnUnit.Dispatch(unit);
                return;
            }
        }
    }
}
