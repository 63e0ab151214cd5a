namespace Brindlemoor.Game.Core;

/// <summary>A pool of numbers that are drawn without repetition. A draw that cannot be made is logged and gives -1.</summary>
public sealed class NoneOverlapRand
{
    public List<int> NonOverlapIntList { get; private set; } = [];

    /// <summary>Both ends are included.</summary>
    public void InitRandomList(int start, int end) => NonOverlapIntList = [.. Enumerable.Range(start, Math.Max(0, end - start + 1))];

    public int PickRandomInt() => PickInt(NonOverlapIntList.Count > 0 ? Rng.Pick(NonOverlapIntList) : -1);

    public int PickInt(int num)
    {
        if (NonOverlapIntList.Remove(num))
            return num;
        Log.Error(NonOverlapIntList.Count == 0
            ? "NoneOverlapRand : 더 이상 뽑을수 있는 숫자가 없습니다."
            : "NoneOverlapRand : 해당 숫자를 가지고 있지 않습니다. ");
        return -1;
    }
}
