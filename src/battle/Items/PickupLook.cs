using Platform.Modelling;
using Platform.Rendering;

namespace Game.Battle.Items;

/// <summary>How a kind of pickup is shown. Hundreds may lie about, so each is a picture taken once of its model.</summary>
/// <param name="Shadow">What it casts on the floor: shade, or the light of something precious.</param>
internal sealed record PickupLook(Sprite Picture, float Size, Color Shadow, bool Spins = false)
{
    private static readonly PickupLook Coin =
        new(Photograph(PickupModels.Coin, 96), 0.52f, Color.Hex(0x2A1838, 0.26f), Spins: true);

    private static readonly PickupLook Chest = new(Photograph(PickupModels.Chest, 224), 2, Color.Hex(0xFFD65A, 0.75f));
    private static readonly PickupLook Experience =
        new(Photograph(PickupModels.Crystal, 128), 0.75f, Color.Hex(0x3FB4FF, 0.4f));

    private static readonly PickupLook Key = new(Photograph(PickupModels.Key, 160), 1.3f, Color.Hex(0xFFD65A, 0.55f));

    /// <summary>How high its middle floats.</summary>
    public float Height => 0.15f + Size * 0.55f;

    public static PickupLook Of(CampaignRewardItemType type) => type switch
    {
        CampaignRewardItemType.Coin => Coin,
        CampaignRewardItemType.Chest => Chest,
        CampaignRewardItemType.Experience => Experience,
        CampaignRewardItemType.Key => Key,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public WorldSprite CreatePicture() => new(Picture, Size, Size) { Object = { LocalPosition = Vector3.UnitY * Height } };

    public WorldSprite CreateShadow() => new(EffectSprites.Puff, Size * 1.1f) { Facing = Facing.Ground, Color = Shadow };

    private static Sprite Photograph(Func<Shape> model, int pixels) =>
        new ModelPicture(() => new MeshRenderer(Finish.Figure.Mesh("Pickup", model), new Material())) { Size = pixels };
}
