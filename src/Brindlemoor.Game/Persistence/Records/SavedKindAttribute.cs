namespace Brindlemoor.Game.Persistence;

/// <summary>
/// Marks the field that says what a saved record is. A record whose kind this build lacks is left out where it stands, rather
/// than given the kind that a new record starts with.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedKindAttribute : Attribute;
