/*
 * Translates the states that a unit is told to show into animator parameters, and reports how long
 * each nominally lasts. SetAnimationState first clears the equipment poses, standing, blocking and
 * running, and then sets what the new state needs. Most stance parameters take the number of the
 * weapon stance, so the value chooses the clip as well as starting it. Attacks, buffs and special
 * abilities need a second call, to one of the Play methods, to choose their clip. All of this
 * needs a figure, because Animator throws without one.
 */
namespace Game.View;

/// <summary>The nominal length, in seconds, of an animation that was just started.</summary>
public readonly record struct AnimationInfo(float Period);

public sealed partial class UnitView
{
    /// <summary>
    /// Remembered so that AfterEnable can show the state again when the unit is switched back on.
    /// Undefined means that nothing has been shown yet, and AfterEnable then does nothing.
    /// </summary>
    private AnimationState _lastAnimationState = AnimationState.Undefined;

    /// <summary>What a unit can be told to show.</summary>
    public enum AnimationState
    {
        Idle = 0,
        Chasing = 1,
        ChasingBack = 2,
        Hit = 3,
        Cast = 4,
        TakingDamage = 5,
        Death = 6,
        Win = 7,
        MenuIdle = 8,
        MenuInventory = 9,
        MenuBoots = 10,
        MenuBody = 11,
        MenuHands = 12,
        MenuHelmet = 13,
        MenuRightWeapon = 14,
        MenuLeftWeapon = 15,
        DodgeBackwards = 16,
        DodgeLeft1 = 17,
        DodgeRight1 = 18,
        Block = 19,
        BlockBreak = 20,
        Crit = 21,
        Buff = 22,
        /// <summary>
        /// Only a marker for no state so far; SetAnimationState has no arm for it and throws.
        /// </summary>
        Undefined = 23,
        Roll = 24,
        SpecialAbility = 25,
    }

    /// <summary>For an attack this only stops the run; the clip is chosen afterwards, by its number.</summary>
    public AnimationInfo SetAnimationState(AnimationState state)
    {
        _lastAnimationState = state;
        // A pose left on from an earlier slot would otherwise compete with the new one.
        foreach (var menuSwitch in UnitParameters.MenuEquipment)
        {
            Animator.SetBool(menuSwitch, false);
        }

        // Must come before the switch: Idle, Chasing and Block set the very parameters that this
        // clears.
        StopStandingAndRunning();
        return state switch
        {
            AnimationState.Idle => Stand(),
            AnimationState.Chasing => InStance(UnitParameters.Run, period: 0),
            AnimationState.ChasingBack => InStance(UnitParameters.RunBack, period: 0.3f),
            AnimationState.Hit or AnimationState.Cast or AnimationState.Buff => new AnimationInfo(1.3f),
            AnimationState.TakingDamage => InStance(UnitParameters.TakeDamage, period: 0.5f),
            AnimationState.Death => Die(),
            AnimationState.Win => Celebrate(),
            AnimationState.MenuIdle => ShowInMenu(UnitParameters.IsInMenu),
            AnimationState.MenuInventory => ShowInMenu(UnitParameters.IsInInventory, insteadOf: UnitParameters.IsInMenu),
            AnimationState.MenuBoots => ShowSlot(UnitParameters.Boots),
            AnimationState.MenuBody => ShowSlot(UnitParameters.Body),
            AnimationState.MenuHands => ShowSlot(UnitParameters.Hands),
            AnimationState.MenuHelmet => ShowSlot(UnitParameters.Helmet),
            AnimationState.MenuRightWeapon => ShowSlot(UnitParameters.RightWeapon),
            AnimationState.MenuLeftWeapon => ShowSlot(UnitParameters.LeftWeapon),
            AnimationState.DodgeBackwards => Trigger(UnitParameters.DodgeBackwards, period: 0.65f),
            AnimationState.DodgeLeft1 => Trigger(UnitParameters.DodgeLeft, period: 0.5f),
            AnimationState.DodgeRight1 => Trigger(UnitParameters.DodgeRight, period: 0.5f),
            AnimationState.Block => InStance(UnitParameters.Block, period: 0.5f),
            AnimationState.BlockBreak => Trigger(UnitParameters.BlockBreak, period: 0.15f),
            AnimationState.Crit => InStance(UnitParameters.Crit, period: 2),
            AnimationState.Roll => Trigger(UnitParameters.Roll, period: 1.5f),
            AnimationState.SpecialAbility => new AnimationInfo(3),
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
        };
    }

    /// <summary>
    /// The stances count from 1 but the array from 0, so Pike, which is 5, uses the fifth entry, at
    /// index 4. None would give index -1, hence the exception. It does not stop the run itself;
    /// SetAnimationState does that beforehand.
    /// </summary>
    public void PlayProfileHitAnimation(int index)
    {
        if (Profile == AnimationProfile.None)
        {
            throw new InvalidOperationException($"{this} has no stance to strike in");
        }

        Animator.SetInt(UnitParameters.Hits[(int)Profile - 1], index);
    }

    /// <summary>
    /// Stops standing and running itself, so it works without a state set first. The remembered
    /// state stays as it was.
    /// </summary>
    public void StartComboAnimation(int index)
    {
        StopStandingAndRunning();
        Animator.SetInt(UnitParameters.Combo, index);
    }

    public void PlaySpecialAbilityAnimation(int index) => Animator.SetInt(UnitParameters.SpecialAbility, index);

    /// <summary>
    /// The buff's clip is chosen by stance, not by an index from the caller.
    /// </summary>
    public void PlayProfileBuffAnimation()
    {
        StopStandingAndRunning();
        Animator.SetInt(UnitParameters.Buff, (int)Profile);
    }

    /// <summary>
    /// Zero switches a stance parameter off, as it is the number of the None stance.
    /// </summary>
    private void StopStandingAndRunning()
    {
        Animator.SetInt(UnitParameters.Idle, 0);
        Animator.SetInt(UnitParameters.Block, 0);
        Animator.SetInt(UnitParameters.Run, 0);
    }

    /// <summary>
    /// With the None stance this writes 0, which is the same as clearing the parameter.
    /// </summary>
    private AnimationInfo InStance(string parameter, float period)
    {
        Animator.SetInt(parameter, (int)Profile);
        return new AnimationInfo(period);
    }

    private AnimationInfo Trigger(string parameter, float period)
    {
        Animator.SetTrigger(parameter);
        return new AnimationInfo(period);
    }

    /// <summary>
    /// Clears the run direction as well, since StrideSpeed reads the sign of RunY to tell a
    /// backward run from a forward one.
    /// </summary>
    private AnimationInfo Stand()
    {
        Animator.SetFloat(UnitParameters.RunX, 0);
        Animator.SetFloat(UnitParameters.RunY, 0);
        return InStance(UnitParameters.Idle, period: 0);
    }

    private AnimationInfo Die()
    {
        Animator.SetBool(UnitParameters.IsDead, true);
        return InStance(UnitParameters.Death, period: 1);
    }

    /// <summary>There is a pose for each quarter of the health that is left.</summary>
    private AnimationInfo Celebrate()
    {
        // Rounding to a whole percent comes before the split into quarters, so 50.4 percent counts
        // as 50 and gets pose 2, not 3. The cast keeps the division from dropping the fraction.
        var percent = MathF.Round((float)Model.Health.Value / Model.StartHealth * 100);
        if (percent is >= 0 and <= 100)
        {
            // Health of 130 out of 200 is 65 percent; 65 / 25 is 2.6, which rounds up to pose 3.
            // Zero health would give 0, so the lower limit lifts it to 1. Beyond 100 percent the
            // parameter is left alone.
            Animator.SetInt(UnitParameters.Win, Math.Max(1, (int)MathF.Ceiling(percent / 25)));
        }

        return new AnimationInfo(4.5f);
    }

    /// <summary>
    /// A slot's pose replaces the inventory pose, which in turn replaces the plain menu pose.
    /// </summary>
    private AnimationInfo ShowSlot(string slot) => ShowInMenu(slot, insteadOf: UnitParameters.IsInInventory);

    /// <summary>The stance whose holds the menu shows: that of the weapons in hand, or his own, or else the first.</summary>
    private int MenuStance => (_held ?? Profile) is var shown and > AnimationProfile.None and < AnimationProfile.Monster
        ? (int)shown
        : 1;

    /// <summary>A new weapon in the menu's hands is held at once as its stance holds it.</summary>
    private void HoldInMenu()
    {
        // Tests the field, because the Animator property would throw for a unit without a figure,
        // and stances can be given to those too.
        if (_animator == null)
        {
            return;
        }

        // Rewrites only the poses that are on, so a change of weapon never opens a pose that was
        // closed.
        foreach (var menuSwitch in UnitParameters.MenuSwitches.Where(Animator.GetBool))
        {
            Animator.SetInt(menuSwitch, MenuStance);
        }
    }

    private AnimationInfo ShowInMenu(string pose, string? insteadOf = null)
    {
        if (insteadOf != null)
        {
            Animator.SetBool(insteadOf, false);
        }

        // MenuStance is from 1 to 6, so the pose is always switched on, even for a unit with no
        // stance or the monster stance, which both show hold 1.
        Animator.SetInt(pose, MenuStance);
        return new AnimationInfo(0);
    }
}
