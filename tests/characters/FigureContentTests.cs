/*
 * Checks the equipment and unit models themselves: that items appear on the right parts at the
 * right size, that triangle counts stay within a budget, and that units stand on the ground. The
 * first test runs on the game's own item records, while the other two install Outfits. All of them
 * measure through ShownParts, which sees only active renderers with a mesh below the skeleton.
 */
using Game.Dressing;
using Game.Figures;
using Game.View;
using Platform.Rendering;
using static Game.Figures.EquipmentPiece;
using Part = Game.Dressing.EquipmentType;

namespace Tests.Characters;

public sealed class FigureContentTests
{
    private const int TriangleBudget = 6000;

    /// <summary>
    /// The test sorts the parts it finds by enum value before comparing, so each list here must be
    /// in that order too. A record whose slot has no entry fails the lookup.
    /// </summary>
    private static readonly Dictionary<EquipmentSlotType, Part[]> Covered = new()
    {
        [EquipmentSlotType.Foot] = [Part.RightLeg, Part.LeftLeg],
        [EquipmentSlotType.Body] = [Part.Torso, Part.RightShoulder, Part.LeftShoulder, Part.Hips],
        [EquipmentSlotType.Hands] = [Part.RightElbow, Part.LeftElbow, Part.RightWrist, Part.LeftWrist],
        [EquipmentSlotType.Head] = [Part.Helmet],
        [EquipmentSlotType.Shoulders] = [Part.RightShoulderAttach, Part.LeftShoulderAttach],
        [EquipmentSlotType.WeaponRightHanded] = [Part.RightHanded],
        [EquipmentSlotType.WeaponLeftHanded] = [Part.Shield],
    };

    [Fact]
    public void Every_shipped_item_shows_at_its_true_size_on_the_parts_of_its_slot()
    {
        using var game = GameDriver.Start(scene: GameDriver.EmptyScene);
        var bag = new EquipmentBag();
        var knight = Resources.Create<CustomizationView>("Units/Knight");
        knight.Init(bag, manualAnimate: true);
        game.Frames(1);

        Assert.All(Statics.GetAll<EquipmentStatic>(), record =>
        {
            bag.GetEquipmentSlotByEquipmentType(record.SlotType).Equipment.Value = new Equipment(record, isNew: false);

            var meshes = Resources.Load<EquipmentView>(record.PathToPrefab).EquipmentBundle.Select(entry => entry.Mesh);
            // Items stay on while later records are tried, so only renderers that carry a mesh
            // from this record's own template are counted.
            var showing = ShownParts(knight).FindAll(part => meshes.Contains(part.Mesh));
            Assert.Equal(Covered[record.SlotType], showing.Select(PartOf).Order());
            Assert.All(showing, part => Assert.Equal(1, part.Object.LocalScale.X, tolerance: 0.001));
        });

        // The helmet variants, such as HelmetBaseHair and HelmetNoHair, all count as Helmet,
        // because a head piece may use any of them.
        static Part PartOf(MeshRenderer part) =>
            part.Object.Name.StartsWith(nameof(Part.Helmet)) ? Part.Helmet : Enum.Parse<Part>(part.Object.Name);
    }

    [Fact]
    public void The_heaviest_mix_of_equipment_stays_within_the_triangle_budget()
    {
        using var run = new TestRun();
        Outfits.Install();
        var bag = new EquipmentBag();
        var knight = Resources.Create<CustomizationView>("Units/Knight");
        knight.Init(bag, manualAnimate: true);
        run.Frames(1);

        // The slots are settled one after another, so each choice is measured together with the
        // heaviest items already picked for earlier slots and stays on for later ones.
        foreach (var slot in bag.Slots)
        {
            var candidates =
                from family in Enum.GetValues<EquipmentFamily>()
                from piece in Enum.GetValues<EquipmentPiece>()
                let item = Outfits.Item(piece, family, Rarity.Legendary)
                where item.Static.SlotType == slot.SlotType || (slot == bag.Slots[^1] && piece is >= Dagger and <= Hatchet)
                select item;
            // Measuring a candidate means wearing it, so after the search the slot holds the last
            // one tried; the outer assignment puts the heaviest back. With no candidates MaxBy
            // returns null and the slot is emptied.
            slot.Equipment.Value = candidates.MaxBy(item =>
            {
                slot.Equipment.Value = item;
                return Triangles(knight);
            });
        }

        Assert.InRange(Triangles(knight), 1, TriangleBudget);
    }

    [Fact]
    public void Every_unit_stands_on_the_ground_within_the_triangle_budget()
    {
        using var run = new TestRun();
        Outfits.Install();

        Assert.All(Resources.Paths<Template>("Units"), path =>
        {
            var unit = Resources.Create<UnitView>(path);
            var heights = ShownParts(unit).SelectMany(part => part.Mesh!.Data.Vertices.Select(vertex => part.PlaceOf(vertex).Y));

            // This comes before the height check because Min throws on an empty sequence; a unit
            // that shows nothing fails here with a clear count of 0.
            Assert.InRange(Triangles(unit), 1, TriangleBudget);
            Assert.InRange(heights.Min(), -0.15, 0.4);
        });
    }

    private static List<MeshRenderer> ShownParts(SceneObject unit) =>
        unit.FindBelow<Skeleton>()!.Object.FindAllBelow<MeshRenderer>()
            .FindAll(part => part is { Object.Active: true, Mesh: not null });

    private static int Triangles(SceneObject unit) => ShownParts(unit).Sum(part => part.Mesh!.Data.TriangleCount);
}
