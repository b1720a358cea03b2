/*
 * Assembles an enemy from parts that a subclass supplies. Model calls Body and adds what the hands
 * hold, while Body asks for each part and sets it on its bone at the subclass's Proportions. Hips,
 * chest, head and arms must be supplied; the other parts come out empty unless overridden. The
 * part methods run again on each call, so nothing is kept between two calls.
 */
using Game.View;
using Platform.Modelling;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>The look of one kind of enemy, part by part. Paired parts are modelled for the right side.</summary>
internal abstract class Monster
{
    public abstract Proportions Proportions { get; }

    public abstract MotionStyle Style { get; }

    public Shape Model() =>
        Group(Body(), Weapon().On(Socket.RightGrip), OffHand().On(Socket.LeftGrip), Shield().On(Socket.ShieldGrip));

    /// <summary>The monster with nothing in its hands.</summary>
    public Shape Body() => Group(
        Hips().On(Bone.Hips, Proportions),
        Chest().On(Bone.Chest, Proportions),
        Head().On(Bone.Head, Proportions),
        RightPauldron().On(Bone.RightPauldron, Proportions),
        LeftPauldron().On(Side.Left, Bone.RightPauldron, Proportions),
        UpperArm().OnBoth(Bone.RightUpperArm, Proportions),
        Forearm().OnBoth(Bone.RightForearm, Proportions),
        Hand().OnBoth(Bone.RightHand, Proportions),
        Thigh().OnBoth(Bone.RightThigh, Proportions),
        Shin().OnBoth(Bone.RightShin, Proportions),
        Foot().OnBoth(Bone.RightFoot, Proportions),
        Cape().On(Socket.Cape));

    protected abstract Shape Hips();

    protected abstract Shape Chest();

    protected abstract Shape Head();

    protected abstract Shape UpperArm();

    protected abstract Shape Forearm();

    protected abstract Shape Hand();

    protected virtual Shape RightPauldron() => Shape.None;

    /// <summary>
    /// Falls back to the right shoulder, which Body then places with Side.Left, so overriding
    /// RightPauldron alone dresses both shoulders. A figure armoured on one side has to override
    /// this as well.
    /// </summary>
    protected virtual Shape LeftPauldron() => RightPauldron();

    protected virtual Shape Thigh() => Shape.None;

    protected virtual Shape Shin() => Shape.None;

    protected virtual Shape Foot() => Shape.None;

    protected virtual Shape Weapon() => Shape.None;

    protected virtual Shape OffHand() => Shape.None;

    protected virtual Shape Shield() => Shape.None;

    protected virtual Shape Cape() => Shape.None;
}
