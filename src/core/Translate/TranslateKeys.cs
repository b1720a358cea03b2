namespace Core.Model.Translate;

/// <summary>The English keys of texts that are put together in code.</summary>
public sealed class TranslateKeys
{
    public string BattleDodge = "";
    public string BattleBlocked = "";
    public string BattleHealed = "";
    public string BattleCritical = "";
    public string SkillDescriptionDamage = "";
    public string SkillDescriptionBuff = "";
}
