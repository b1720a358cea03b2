/*
 * Fills one scene with idle objects, waiting tasks and animated figures, lets it run untimed, then
 * samples single frames for their time and their garbage.
 */
using Game.Figures;
using Game.View;
using Tests.Driver;

namespace Tests.Bench;

/// <summary>A frame, without drawing, of 2,000 objects, 200 waiting tasks and 10 running figures.</summary>
internal sealed class SteadyFrame : IBenchmark
{
    private const int Frames = 5000;

    public void Measure(Report report)
    {
        using var run = new TestRun();
        for (var i = 0; i < 2000; i++)
        {
            Scenes.Active.Add(new Bystander(waits: i < 200));
        }

        for (var i = 0; i < 10; i++)
        {
            var unit = new UnitView(new Skeleton(Proportions.Knight), MotionStyle.Knight);
            Scenes.Active.Add(unit);
            // Profiles run from 1 to 6 and start over, so the ten figures take 1 to 4 twice and 5
            // and 6 once.
            unit.InitAnimationProfile(i % 6 + 1);
            unit.SetAnimationState(UnitView.AnimationState.Chasing);
            unit.Animator.SetFloat(UnitParameters.RunX, 0.6f);
            unit.Animator.SetFloat(UnitParameters.RunY, 0.8f);
        }

        // These frames go unmeasured, so that first-time compilation and allocation stay out of
        // the samples.
        run.Frames(Frames);
        var samples = new Samples(Frames, Runtime.Frame);

        report.AtMost("steady frame with 10 animated skeletons", samples.Median, 0.5, "ms");
        // With a budget of zero, a single byte allocated on this thread in one of the 5,000 frames
        // is a miss.
        report.AtMost("garbage of a steady frame", samples.MeanBytes, 0, "bytes");
    }

    private sealed class Bystander(bool waits) : Component
    {
        protected override void OnEnable()
        {
            if (waits)
            {
                Run(WaitForever());
            }
        }

        private static Routine WaitForever()
        {
            // Never finishing keeps the task waiting through the whole measurement.
            while (true)
            {
                yield return Wait.Seconds(1);
            }
        }
    }
}
