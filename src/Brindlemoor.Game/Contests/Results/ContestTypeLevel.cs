/*
 * Compares a contest kind and level by value, so that a newly built key finds an existing entry.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>A contest kind and level: the key of the result dictionary.</summary>
public sealed class ContestTypeLevel : IEquatable<ContestTypeLevel>
{
    [SavedKind]
    public ContestType type;
    public ScInt level = 0;

    public ContestTypeLevel()
    {
    }

    public ContestTypeLevel(ContestType type, int level)
    {
        this.type = type;
        this.level = level;
    }

    public bool Equals(ContestTypeLevel? other) => other is not null && type == other.type && level == other.level;
    public override bool Equals(object? obj) => Equals(obj as ContestTypeLevel);
    /// <summary>
    /// Built from the same two fields as Equals. Both can be written, so a key must not change
    /// while a dictionary holds it.
    /// </summary>
    public override int GetHashCode() => (int)type + level.GetHashCode();
}
