/*
 * Gives Resources a template and a portrait for the knight, his rival and each kind in the monster
 * table. Both template paths meet in Unit, which wraps a new skeleton in a UnitView with its
 * health bar and selection marker. Creature hangs the monster's mesh on the bones before that
 * step, and Knight adds the view that handles equipment after it. Register hands over factories,
 * so each run of one builds its own skeleton and view, while the Monster objects and their meshes
 * are shared.
 */
using Game.Battle;
using Game.Dressing;
using Game.Figures.Monsters;
using Game.View;
using Platform.Modelling;
using Platform.Rendering;

namespace Game.Figures;

/// <summary>Lists the templates and portraits of the knight, his rival and every monster.</summary>
internal static class UnitContent
{
    /// <summary>Makes the design data's scale coefficient of 0.01 an item's true size.</summary>
    private const float TrueSizeScaler = 100;

    /// <summary>How far above the neck a health bar floats, clear of horns and plumes.</summary>
    private const float HeadroomInHeads = 1.75f;

    /// <summary>
    /// The key decides the paths and the mesh name, so a kind left out gets no template from the
    /// loop. The rival is registered apart because he is built as a knight.
    /// </summary>
    private static readonly Dictionary<EnemyKind, Monster> Monsters = new()
    {
        [EnemyKind.Goblin] = new Goblin(),
        [EnemyKind.GoblinBomber] = new GoblinBomber(),
        [EnemyKind.Skeleton] = new SkeletonSoldier(),
        [EnemyKind.SkeletonArcher] = new SkeletonArcher(),
        [EnemyKind.Orc] = new Orc(),
        [EnemyKind.Ogre] = new Ogre(),
        [EnemyKind.Cultist] = new Cultist(),
        [EnemyKind.Wraith] = new Wraith(),
        [EnemyKind.Golem] = new Golem(),
        [EnemyKind.Imp] = new Imp(),
        [EnemyKind.OgreWarlord] = new OgreWarlord(),
        [EnemyKind.LichKing] = new LichKing(),
        [EnemyKind.SandColossus] = new SandColossus(),
        [EnemyKind.FrostGiant] = new FrostGiant(),
        [EnemyKind.DemonLord] = new DemonLord(),
    };

    public static void Register()
    {
        Resources.RegisterTemplate("Units/Knight", () => Knight("Knight", MotionStyle.Knight));
        // The Opponent style is what sets him apart from the hero: it earns him a floating bar in
        // Unit and lets UnitView change his graph to suit his weapons.
        Resources.RegisterTemplate(EnemyKind.Rival.TemplatePath(), () => Knight(nameof(EnemyKind.Rival), MotionStyle.Opponent));
        Resources.Register("Portraits/Knight", () => Portrait.OfKnight(EquipmentFamily.Paladin));
        Resources.Register(EnemyKind.Rival.PortraitPath(), () => Portrait.OfKnight(EquipmentFamily.Dread));

        foreach (var (kind, monster) in Monsters)
        {
            var mesh = Finish.Figure.Mesh(kind.ToString(), monster.Model);
            Resources.RegisterTemplate(kind.TemplatePath(), () => Creature(monster, mesh));
            Resources.Register(kind.PortraitPath(), () => Portrait.Of(monster.Proportions, monster.Body));
        }
    }

    private static SceneObject Knight(string name, MotionStyle style)
    {
        var skeleton = new Skeleton(Proportions.Knight);
        var character = Unit(name, skeleton, style);
        return character.Object.Add(new CustomizationView(character, skeleton) { WeaponSizeScaler = TrueSizeScaler });
    }

    private static SceneObject Creature(Monster monster, Mesh mesh)
    {
        var skeleton = new Skeleton(monster.Proportions);
        // Creatures of one kind draw the same mesh, but each through the bones of its own
        // skeleton, so they can pose independently.
        skeleton.Object.Add(new MeshRenderer(mesh) { Bones = skeleton.BonesAndSockets() });
        return Unit(mesh.Name, skeleton, monster.Style);
    }

    private static UnitView Unit(string name, Skeleton skeleton, MotionStyle style)
    {
        var proportions = skeleton.Proportions;
        // Read while the skeleton is not yet under the view, so the height counts from the
        // figure's own origin. A head bone at 3 with both scales 1 puts the bar at 4.75.
        float crown = skeleton[Bone.Head].Position.Y + HeadroomInHeads * proportions.HeadScale * proportions.Scale;
        var view = new UnitView(skeleton, style)
        {
            // The hero's health is shown on the screen instead.
            HealthBar = style == MotionStyle.Knight ? null : new RendererBarView(crown),
            SelectIndicator = SelectionMarker.Create(proportions),
        };
        view.Object.Name = name;
        // The bar stays hidden until SetHp switches it on; the knight has none, hence the null
        // check.
        view.HealthBar?.Object.Active = false;
        return view;
    }
}
