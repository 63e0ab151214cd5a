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

        public string TitleAt(int level) => $"{TextHelper.GetText($"CONTEST_LEVEL_{level}")} {kind.Title}";
    }
}
