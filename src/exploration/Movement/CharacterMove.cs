using Game.View;
using static Game.View.UnitView;

namespace Game.Exploration;

/// <summary>Walks the hero where a drag points, the faster the longer the drag.</summary>
public sealed class CharacterMove(UnitView unitView, FloatingStick stick, float speed) : Component
{
    public const float MaxTouchOffset = MaxScreenSizeDistance * Device.ScreenWidth;

    private const float MaxScreenSizeDistance = 0.1f;

    private bool _canControl = true;

    public enum TouchState { Wait, Drag }

    public TouchState Touch { get; private set; }

    /// <summary>Where the finger went down.</summary>
    public Vector2 TouchPosition { get; private set; }

    /// <summary>How the stick is pushed; its length is from 0 to 1.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>The way the hero walks when the stick is pushed up.</summary>
    public Vector3 ForwardVector { get; set; } = Vector3.UnitZ;

    /// <summary>Switching it off also lets go of the stick.</summary>
    public bool CanControl
    {
        get => _canControl;
        set
        {
            _canControl = value;
            if (!value)
            {
                Release();
            }
        }
    }

    protected override void OnFrame()
    {
        if (!_canControl)
        {
            return;
        }

        if (Input.PointerPressed)
        {
            Press(Input.PointerPosition);
        }
        else if (Input.PointerReleased || Input.PointerCancelled)
        {
            Release();
        }
        else if (Touch == TouchState.Drag)
        {
            Drag(Input.PointerPosition - TouchPosition);
        }
    }

    private void Press(Vector2 point)
    {
        (Touch, TouchPosition) = (TouchState.Drag, point);
        stick.ShowAt(point);
        unitView.SetAnimationState(AnimationState.Chasing);
    }

    private void Release()
    {
        (Touch, Direction) = (TouchState.Wait, Vector2.Zero);
        stick.Hide();
        unitView.SetAnimationState(AnimationState.Idle);
    }

    private void Drag(Vector2 offset)
    {
        Direction = (offset / MaxTouchOffset).Limited(1);
        var power = Direction.Length();

        // A resting finger points nowhere, and leaves the hero looking up the screen.
        Object.Rotation = Rotations.Yaw(Rotations.YawOf(ForwardVector) + Rotations.YawOf(offset.OnGround()));
        Object.Position += Object.Forward * (power * speed * GameTime.Delta);
        unitView.Animator.SetFloat(UnitParameters.RunY, power);
        stick.MoveKnob(TouchPosition + Direction * MaxTouchOffset);
    }
}
