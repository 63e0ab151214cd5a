namespace Brindlemoor.Game.Core;

/// <summary>The lookup that the named lists share.</summary>
internal static class NamedAssets
{
    /// <summary>The first item of exactly that name, or null and an error in the log.</summary>
    public static T? Find<T>(IReadOnlyList<T> items, Func<T, string> nameOf, string name) where T : class
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (nameOf(items[i]) == name)
                return items[i];
        }
        Log.Error("리스트에 다음 이름이 없습니다: " + name);
        return null;
    }
}
