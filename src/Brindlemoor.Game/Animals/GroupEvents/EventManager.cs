namespace Brindlemoor.Game.Animals;

/// <summary>Switches the garden's music as group events start and end. Any number of them may run at once.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    public const string ActivitiesMusic = "BGM_activieties";

    public static EventManager Instance => instance;

    public void AddEvent() => SoundManager.instance.PlayMusic(ActivitiesMusic, SoundManager.StartMode.FadeIn_Start);

    public void removeEvent() => MusicBoxManager.instance.PlayBGM();
}
