namespace Game.Maps;

/// <summary>The realm seen from the air: a road through five lands, with a clearing for each chapter.</summary>
public sealed class CampaignMap() : MapWorld(new Vector3(0, 34, -30), new Vector3(0, 0, 1), railPitch: 90)
{
    public override float Travel => 150;

    public override Vector3 PlaceOf(int level) => new(level % 2 == 0 ? -3 : 3, 0, level * 8 - 5);
}
