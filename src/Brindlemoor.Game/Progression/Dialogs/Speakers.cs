namespace Brindlemoor.Game.Progression;

/// <summary>The pictures of the people who give quests, speak in dialogs and write letters.</summary>
public static class Speakers
{
    /// <summary>The headmistress: her name's text key, and her name as a quest giver and letter writer.</summary>
    public const string Host = "naru";

    /// <summary>The whole figure for a pose such as "cook_talk".</summary>
    public static Sprite? Figure(string pose) => Art.Get(pose == "naru_gaze" ? "people/headmistress_happy" : $"people/{pose}");

    /// <summary>The head of a person or of an animal kind.</summary>
    public static Sprite? Portrait(string who) =>
        Art.Find(who == Host ? "people/headmistress_icon" : $"people/{who}_icon") ?? Art.Get($"portraits/{who}");

    /// <summary>The text key of the name of whoever strikes that pose.</summary>
    public static string NameKey(string pose) => pose.Split('_')[0] is var who and not "headmistress" ? who : Host;
}
