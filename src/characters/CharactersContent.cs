namespace Game.Figures;

/// <summary>Lists the room's resources: units, portraits, equipment and its icons.</summary>
public static class CharactersContent
{
    public static void Register()
    {
        UnitContent.Register();
        EquipmentContent.Register();
    }
}
