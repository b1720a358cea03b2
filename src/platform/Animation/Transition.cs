/*
 * Tests one transition against the animator's parameters and, once the animator takes it, clears
 * its triggers. Testing changes nothing, so a trigger stays set while another condition fails.
 */
namespace Platform.Animation;

/// <summary>A way into a state, open while all its conditions hold.</summary>
internal sealed class Transition(MotionState target, float fade, When[] conditions)
{
    public MotionState Target => target;

    public float Fade => fade;

    public bool IsOpen(float[] parameters, float normalizedTime)
    {
        foreach (var condition in conditions)
        {
            // Set and Triggered share the last arm, where anything but 0 holds.
            var holds = condition.Kind switch
            {
                When.Test.Finished => normalizedTime >= 1,
                When.Test.Equal => parameters[condition.Slot] == condition.Value,
                _ => parameters[condition.Slot] != 0,
            };

            if (!holds)
            {
                return false;
            }
        }

        // With no conditions at all, the transition is open at once.
        return true;
    }

    public void UseUpTriggers(float[] parameters)
    {
        foreach (var condition in conditions)
        {
            if (condition.Kind == When.Test.Triggered)
            {
                parameters[condition.Slot] = 0;
            }
        }
    }
}
