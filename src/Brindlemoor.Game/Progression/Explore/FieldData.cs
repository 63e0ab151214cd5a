/*
 * Holds a field's values, with the unlock condition as a check type and two texts that
 * WantedGraduates tries to read as numbers.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>Table row of one explore field.</summary>
public sealed class FieldData
{
    public ScString key = "";
    public ScInt price = 0;
    public ScInt tier = 0;
    public ScInt animalExp = 0;
    public CheckType checkType;
    public ScString checkValue1 = "";
    public ScString checkValue2 = "";
}
