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
    private const int FramesPerStrip = 10;
    private const int TileWidth = 170, TileHeight = 150;

    // Seen from the side that carries the weapon, and a little from the front.
    private const float Side = 112;
    private const float Front = 180;

    private static readonly Mesh Floor = Finish.Scenery.Mesh("Floor", () => Shapes.Lathe(0x7A82A4, 24, (3, -0.1), (3, 0), (0, 0)));

    private static readonly (AnimationProfile Stance, EquipmentPiece Right, EquipmentPiece Left)[] Stances =
    [
        (AnimationProfile.OneHandedWithShield, EquipmentPiece.Sword, EquipmentPiece.Kite),
        (AnimationProfile.TwoHanded, EquipmentPiece.BattleAxe, EquipmentPiece.BattleAxe),
        (AnimationProfile.TwoHandedSword, EquipmentPiece.Greatsword, EquipmentPiece.Greatsword),
        (AnimationProfile.Duals, EquipmentPiece.Sword, EquipmentPiece.Hatchet),
        (AnimationProfile.Pike, EquipmentPiece.Spear, EquipmentPiece.Spear),
        (AnimationProfile.Staff, EquipmentPiece.CrystalStaff, EquipmentPiece.CrystalStaff),
    ];

    private static readonly (string Kind, string Cues)[] Monsters =
    [
        ("Goblin", "run0 hit1 crit"), ("Skeleton", "special5 special4 death"), ("SkeletonArcher", "run0 special8 hit1"),
        ("Ogre", "run0 hit1 special7"), ("Golem", "hit1 special2 death"), ("Cultist", "special6 special8 hit10"),
        ("OgreWarlord", "special1 special6 tornado"), ("DemonLord", "special4 hit10 takingdamage"),
    ];

    [Sheet("motion-attacks")]
    private static void Attacks(Studio studio) => StripsOfEachStance(studio, "series1 series2 series3 series4 combo1 combo2");

    [Sheet("motion-moves")]
    private static void Moves(Studio studio) => StripsOfEachStance(studio, "run0 run90 roll crit heal death win4");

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
                Cue.OfKnight(stance).FirstOrDefault(cue => cue.Name == pose)?.Start(knight);
                studio.Seconds(2);
                studio.Shoot(260, 240, $"{stance} {pose}");
            }
        }
    }

    [Sheet("motion-menu")]
    private static void Menu(Studio studio)
    {
        foreach (var cue in Cue.OfMenu)
        {
            var knight = StageKnight(studio, AnimationProfile.None, EquipmentPiece.Sword, EquipmentPiece.Kite, Front);
            Camera.Main!.Aim(new Vector3(0, 3.5f, -12.7f), new Vector3(0, 2, 0));
            cue.Start(knight);
            studio.Seconds(0.5);
            studio.Shoot(380, 440, cue.Name);
        }
    }

    [Sheet("motion-monsters")]
    private static void MonsterMoves(Studio studio)
    {
        foreach (var (page, monsters) in Monsters.Chunk(2).Index())
        {
            foreach (var (kind, cues) in monsters)
            {
                Strips(studio, Cue.OfEnemy, cues, () =>
                {
                    Stage(studio, distance: 26, height: 3);
                    return Place(Resources.Create<UnitView>($"Units/{kind}"), AnimationProfile.OneHandedWithShield, Side);
                });
            }

            studio.Save($"{page + 1}");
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
            var unit = stage();
            studio.Frames();
            cue.Start(unit);
            studio.Frames();
            var shown = 0f;
            foreach (var moment in Moments(unit.Animator.Next.State.Motion))
            {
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
        var moments = Enumerable.Range(1, FramesPerStrip).Select(frame => frame * step).ToArray();
        foreach (var blow in motion.Events.Where(e => e.Name.EndsWith("Hit") || e.Name == Game.Moves.MotionEvents.SpecialAbility))
        {
            moments[(int)MathF.Round(blow.Time / step) - 1] = blow.Time;
        }

        return moments;
    }

    private static UnitView StageKnight(Studio studio, AnimationProfile stance, EquipmentPiece right, EquipmentPiece left, float yaw)
    {
        Stage(studio, distance: 16, height: 2.1f);
        EquipmentPiece[] pieces = [.. Outfits.Armour, right, left];
        var knight = Resources.Create<CustomizationView>("Units/Knight");
        knight.Init(Outfits.Bag(pieces.Select(piece => Outfits.Item(piece, EquipmentFamily.Paladin, Rarity.Rare))), manualAnimate: true);
        return Place(knight.Object.Get<UnitView>()!, stance, yaw);
    }

    private static UnitView Place(UnitView unit, AnimationProfile stance, float yaw)
    {
        unit.Object.LocalRotation = Rotations.Yaw(yaw);
        unit.InitAnimationProfile((int)stance);
        unit.SetAnimationState(AnimationState.Idle);
        return unit;
    }

    private static void Stage(Studio studio, float distance, float height)
    {
        var camera = new Camera { FieldOfView = 20 }.Aim(new Vector3(0.5f, height + distance * 0.2f, -distance), new(0.5f, height, 0));
        studio.Stage(camera, new MeshRenderer(Floor));
        Outfits.Install();
    }
}
