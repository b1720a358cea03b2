namespace Tests.Driver;

/// <summary>Pointer input for a bare run; each move takes one frame.</summary>
public static class Finger
{
    extension(TestRun run)
    {
        public void Touch(PointerPhase phase, Vector2 point, int finger = 0)
        {
            Input.Queue(new PointerEvent(phase, point, finger));
            run.Frames();
        }

        public void Tap(Vector2 point, int finger = 0)
        {
            run.Touch(PointerPhase.Down, point, finger);
            run.Touch(PointerPhase.Up, point, finger);
        }
    }
}
