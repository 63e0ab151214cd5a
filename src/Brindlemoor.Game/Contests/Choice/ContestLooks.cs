namespace Brindlemoor.Game.Contests;

/// <summary>How a contest kind is named and pictured in the garden's lists.</summary>
internal static class ContestLooks
{
    extension(ContestType kind)
    {
        public Sprite? Icon => Art.Get($"icons/{kind}");
        public Sprite? StagePicture => Art.Get($"stages/{kind}");

        /// <summary>One text rather than two words, whose order differs between languages.</summary>
        public string Title => TextHelper.GetText($"CONTEST_{kind}");

        public string TitleAt(int level) => TitleOf($"{kind}", $"{level}");
    }

    /// <summary>A contest of a kind and level, as the tables name them; one text, as the order differs between languages.</summary>
    public static string TitleOf(string kind, string level) =>
        TextHelper.GetText("contest_titleAt", TextHelper.GetText($"CONTEST_LEVEL_{level}"), TextHelper.GetText($"CONTEST_{kind}"));
}
