namespace Core.Model.Combo;

/// <summary>A combo that the hero charges by landing hits.</summary>
public sealed class ActiveCombo(ComboStatic comboStatic)
{
    public ComboStatic Static { get; } = comboStatic;

    /// <summary>The hits still needed; 0 means ready.</summary>
    public CustomField<int> CooldownLeft { get; } = new(comboStatic.CooldownHits);

    public int MaxCooldown { get; private set; } = comboStatic.CooldownHits;

    public void DecreaseCooldown() => CooldownLeft.Value = Math.Max(0, CooldownLeft.Value - 1);

    public void SetNewCooldown(int cooldown)
    {
        MaxCooldown = Math.Max(0, cooldown);
        CooldownLeft.Value = Math.Min(CooldownLeft.Value, MaxCooldown);
        CooldownLeft.UpdateEvent();
    }

    /// <summary>1 right after a use, 0 when ready.</summary>
    public float GetNormalizedCooldown() => MaxCooldown == 0 ? 0 : (float)CooldownLeft.Value / MaxCooldown;
}
