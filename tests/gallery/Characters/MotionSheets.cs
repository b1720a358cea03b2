/*
 * Draws contact sheets of figures in motion: the knight in each weapon stance, monsters seen at
 * the fight's angle, the menu's cues, and a health bar at several fills. For the clip sheets,
 * Strips calls a staging function for each cue, starts the cue, and steps the animator by hand
 * from shot to shot. Staging creates the scene before it aims, because Frame turns the camera that
 * Stage has just made. Sheets that call Save write a picture per stance or page; the others leave
 * their shots for the studio to save when it is disposed.
 */
using Game.Dressing;
using Game.Figures;
using Game.View;
using Platform.Animation;
using Platform.Modelling;
using Platform.Rendering;
using Tests.Driver;
using static Game.View.UnitView;

namespace Gallery;

/// <summary>A strip of frames for each main clip, played through the unit's animator.</summary>
internal static class MotionSheets
{
    /// <summary>
    /// Also the number of columns in Strips, so each cue fills exactly one row.
    /// </summary>
    private const int FramesPerStrip = 10;
    private const int TileWidth = 190, TileHeight = 160;
    private const float KnightHeight = 3.8f;

    // Seen from the side that carries the weapon, and a little from the front.
    private const float Side = 112;
    private const float Front = 180;

    // As the fight camera sees the knight and his enemy.
    private const float FightPitch = 31;
    private const float HeroInFight = 22;
    /// <summary>
    /// Half a turn from HeroInFight, 22 + 180.
    /// </summary>
    private const float EnemyInFight = 202;

    /// <summary>
    /// The top lies at height 0, where the units stand, and the one mesh serves every stage.
    /// </summary>
    private static readonly Mesh Floor =
        Finish.Scenery.Mesh("Floor", () => Shapes.Lathe(0x7A82A4, 24, (3, -0.1), (3, 0), (0, 0)));

    /// <summary>
    /// A weapon held in both hands is named on both sides, so the sheets can pass right and left on
    /// without a special case.
    /// </summary>
    private static readonly (AnimationProfile Stance, EquipmentPiece Right, EquipmentPiece Left)[] Stances =
    [
        (AnimationProfile.OneHandedWithShield, EquipmentPiece.Sword, EquipmentPiece.Kite),
        (AnimationProfile.TwoHanded, EquipmentPiece.BattleAxe, EquipmentPiece.BattleAxe),
        (AnimationProfile.TwoHandedSword, EquipmentPiece.Greatsword, EquipmentPiece.Greatsword),
        (AnimationProfile.Duals, EquipmentPiece.Sword, EquipmentPiece.Hatchet),
        (AnimationProfile.Pike, EquipmentPiece.Spear, EquipmentPiece.Spear),
        (AnimationProfile.Staff, EquipmentPiece.CrystalStaff, EquipmentPiece.CrystalStaff),
    ];

    /// <summary>
    /// Each kind is a resource name under Units/, and its cues must exist in Cue.OfEnemy, or First
    /// in Strips throws. Three cues for each of two monsters make a page of six rows.
    /// </summary>
    private static readonly (string Kind, string Cues)[] Monsters =
    [
        ("Goblin", "run0 hit1 crit"), ("Skeleton", "special5 special4 death"), ("SkeletonArcher", "run0 special8 hit1"),
        ("Ogre", "run0 hit1 special7"), ("Golem", "hit1 special2 death"), ("Cultist", "special6 special8 hit10"),
        ("OgreWarlord", "special1 special6 tornado"), ("DemonLord", "special4 hit10 takingdamage"),
        ("Imp", "run0 special5 special6"), ("Wraith", "run0 hit1 death"),
    ];

    [Sheet("motion-attacks")]
    private static void Attacks(Studio studio) => StripsOfEachStance(studio, "series1 series2 series3 series4 combo1 combo2");

    [Sheet("motion-moves")]
    private static void Moves(Studio studio) => StripsOfEachStance(studio, "run0 run90 roll crit heal death win4");

    [Sheet("motion-fight-camera")]
    private static void FromTheFightCamera(Studio studio)
    {
        foreach (var (stance, right, left) in Stances)
        {
            Strips(studio, Cue.OfKnight(stance), "series1 series2 series3 series4 run270 roll", () =>
            {
                var knight = StageKnight(studio, stance, right, left, HeroInFight);
                // Replaces the flatter view, at a pitch of 11, that StageKnight has just set.
                Frame(KnightHeight, FightPitch);
                return knight;
            });
            studio.Save(stance.ToString().ToLowerInvariant());
        }
    }

    [Sheet("motion-stances")]
    private static void StancePoses(Studio studio)
    {
        string[] poses = ["idle", "block", "run0", "win1", "win2", "win3"];
        studio.Columns = poses.Length;
        foreach (var (stance, right, left) in Stances)
        {
            foreach (var pose in poses)
            {
                var knight = StageKnight(studio, stance, right, left, yaw: 145);
                // A pose without a cue of that name leaves the knight in the idle state that Place
                // gave him.
                Cue.OfKnight(stance).FirstOrDefault(cue => cue.Name == pose)?.Start(knight);
                studio.Seconds(2);
                studio.Shoot(260, 240, $"{stance} {pose}");
            }
        }
    }

    [Sheet("motion-menu")]
    private static void Menu(Studio studio)
    {
        studio.Columns = Cue.OfMenu.Count();
        foreach (var (stance, right, left) in Stances)
        {
            foreach (var cue in Cue.OfMenu)
            {
                var knight = StageKnight(studio, stance, right, left, Front);
                // Has to follow StageKnight, which makes a new camera and aims it for the other
                // sheets.
                Camera.Main!.Aim(new Vector3(0, 4, -14), new Vector3(0, 2.1f, 0));
                cue.Start(knight);
                studio.Seconds(0.5);
                studio.Shoot(240, 300, $"{stance} {cue.Name}");
            }
        }
    }

    [Sheet("motion-monsters")]
    private static void MonsterMoves(Studio studio)
    {
        // Ten monsters in chunks of two give pages 1 to 5.
        foreach (var (page, monsters) in Monsters.Chunk(2).Index())
        {
            foreach (var (kind, cues) in monsters)
            {
                Strips(studio, Cue.OfEnemy, cues, () =>
                {
                    Stage(studio);
                    var monster = Resources.Create<UnitView>($"Units/{kind}");
                    // The bar's height on the monster is taken as the monster's size, so the
                    // monster must exist before the camera is aimed.
                    Frame(monster.HealthBar!.Object.LocalPosition.Y, FightPitch);
                    return Place(monster, AnimationProfile.OneHandedWithShield, EnemyInFight);
                });
            }

            studio.Save($"{page + 1}");
        }
    }

    [Sheet("health-bar")]
    private static void HealthBar(Studio studio)
    {
        Stage(studio);
        Frame(figureHeight: 6, FightPitch);
        var bar = Place(Resources.Create<UnitView>("Units/Orc"), AnimationProfile.Monster, EnemyInFight).HealthBar!;
        // The fill of 0.6 comes twice, so the bar is shot 0.25 seconds after the drop and again at
        // 1.25 seconds.
        foreach (var (fill, seconds) in new[] { (1, 1), (0.6f, 0.25), (0.6f, 1), (0, 1) })
        {
            bar.SetHp(fill);
            studio.Seconds(seconds);
            studio.Shoot(340, 400);
        }
    }

    private static void StripsOfEachStance(Studio studio, string cues)
    {
        foreach (var (stance, right, left) in Stances)
        {
            Strips(studio, Cue.OfKnight(stance), cues, () => StageKnight(studio, stance, right, left, Side));
            studio.Save(stance.ToString().ToLowerInvariant());
        }
    }

    private static void Strips(Studio studio, IEnumerable<Cue> cues, string names, Func<UnitView> stage)
    {
        studio.Columns = FramesPerStrip;
        foreach (var cue in names.Split(' ').Select(name => cues.First(cue => cue.Name == name)))
        {
            // A fresh scene for each cue, so no clip starts from the pose the last one left.
            var unit = stage();
            studio.Frames();
            cue.Start(unit);
            // The clip is read from Animator.Next just below, so a frame has to run after the cue
            // starts.
            studio.Frames();
            var shown = 0f;
            foreach (var moment in Moments(unit.Animator.Next.State.Motion))
            {
                // Advance takes a span, not a time: shots at 0.2 and 0.47 advance by 0.2 and then
                // by 0.27.
                unit.Animator.Advance(moment - shown);
                shown = moment;
                studio.Shoot(TileWidth, TileHeight, FormattableString.Invariant($"{cue.Name} {moment:0.00}"));
            }
        }
    }

    /// <summary>Even steps through the clip, with the nearest ones moved onto its blows.</summary>
    private static float[] Moments(Motion motion)
    {
        var step = motion.Length / FramesPerStrip;
        // Counts from 1, so the strip leaves out the clip's start and ends on its last moment.
        var moments = Enumerable.Range(1, FramesPerStrip).Select(frame => frame * step).ToArray();
        foreach (var blow in motion.Events.Where(e => e.Name.EndsWith("Hit") || e.Name == Game.Moves.MotionEvents.SpecialAbility))
        {
            // In a clip of 2 seconds the step is 0.2; a blow at 0.47 gives 2.35, rounds to 2, and
            // replaces 0.4 at index 1. A moment moves by at most half a step, so the times stay in
            // ascending order, as Strips needs. If two blows round to the same step, the later one
            // in the list is kept.
            moments[(int)MathF.Round(blow.Time / step) - 1] = blow.Time;
        }

        return moments;
    }

    private static UnitView StageKnight(
        Studio studio, AnimationProfile stance, EquipmentPiece right, EquipmentPiece left, float yaw)
    {
        Stage(studio);
        Frame(KnightHeight, pitch: 11);
        EquipmentPiece[] pieces = [.. Outfits.Armour, right, left];
        var knight = Resources.Create<CustomizationView>("Units/Knight");
        var items = pieces.Select(piece => Outfits.Item(piece, EquipmentFamily.Paladin, Rarity.Rare));
        knight.Init(Outfits.Bag(items), manualAnimate: true);
        return Place(knight.Object.Get<UnitView>()!, stance, yaw);
    }

    private static UnitView Place(UnitView unit, AnimationProfile stance, float yaw)
    {
        unit.Object.LocalRotation = Rotations.Yaw(yaw);
        unit.InitAnimationProfile((int)stance);
        unit.SetAnimationState(AnimationState.Idle);
        return unit;
    }

    private static void Frame(float figureHeight, float pitch)
    {
        var target = new Vector3(0.3f, figureHeight * 0.46f, 0);
        // Backs away along the line of sight by 4.9 times the figure's height, so tall and short
        // figures appear at about the same size. The knight's 3.8 gives a target height of about
        // 1.75 and a distance of 18.62.
        Camera.Main!.Aim(target - Vector3.Transform(Vector3.UnitZ, Rotations.Euler(pitch, 0, 0)) * figureHeight * 4.9f, target);
    }

    private static void Stage(Studio studio)
    {
        studio.Stage(new Camera { FieldOfView = 20 }, new MeshRenderer(Floor));
        // Comes after studio.Stage, which disposes of the earlier run before it begins a new one.
        Outfits.Install();
    }
}
