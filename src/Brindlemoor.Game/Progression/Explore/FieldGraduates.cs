namespace Brindlemoor.Game.Progression;

/// <summary>Reads a field's unlock condition as the graduates that it asks for.</summary>
public static class FieldGraduates
{
    /// <summary>Their tier and least level. A condition of another kind gives tier 0, which no animal has.</summary>
    public static (int Tier, int Level) WantedGraduates(this FieldData field) =>
        int.TryParse(field.checkValue1, out int tier) && int.TryParse(field.checkValue2, out int level) ? (tier, level) : (0, 0);
}
