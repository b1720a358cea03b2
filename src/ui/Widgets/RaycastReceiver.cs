/*
 * Looks in each frame for a press that hits nothing in the interface and whose ray from the main
 * camera meets the body.
 */
using Platform.Physics;
using Platform.Rendering;
using Platform.Widgets;

namespace Game.UI;

/// <summary>Reports taps on a body in the 3D scene.</summary>
public sealed class RaycastReceiver(Body body) : Component
{
    private readonly Body[] _nearest = new Body[1];

    public event Action? OnRaycastReceived;

    public bool CanReceive { get; set; } = true;

    protected override void OnFrame()
    {
        if (CanReceive && Input.PointerPressed && IsUnder(Input.PointerPosition))
        {
            OnRaycastReceived?.Invoke();
        }
    }

    /// <summary>
    /// The count is tested before the slot is read, because the slot is reused and may still hold
    /// the body of an earlier press.
    /// </summary>
    private bool IsUnder(Vector2 point) =>
        Pointer.HitTest(point) is null
        && Camera.Main is { } camera
        && Contacts.CastRay(camera.ScreenRay(point), _nearest) > 0
        && _nearest[0] == body;
}
