namespace Brindlemoor.Game.Contests;

/// <summary>Tables with an entry for each contest level, whose last entry also serves the levels beyond.</summary>
internal static class PerLevel
{
    public static T AtCurrentLevel<T>(this T[] table) =>
        table[Math.Clamp(ContestManager.instance.CurrentContestLevel, 0, table.Length - 1)];
}
