/*
 * Runs an animal's group event as a state machine around animalEventState. startEvent opens a
 * courtship or a performance, OnHoldDown lets a dropped animal join the one beneath it, and
 * CheckForEnd polls CloseEvent to end phases that ran out. Endings go through ClearEvent, which
 * resets the state and starts the cool-down. A love event spans two animals, so its steps must
 * change both of them. The timed phases compare eventElapsedTime with a skill time, and therefore
 * start through Enter, which zeroes that clock.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>The group event that an animal holds after a candy (love, gag or invention), or its part in another's.</summary>
public sealed partial class AnimalEventMaker : Component, IOnHoldDown
{
    public const float loveSucessRatio = 0.6f;
    public const float gagSucessRatio = 1.2f;
    public const float inventSucessRatio = 0.7f;

    private const float TimeInterval = 0.1f;
    private const float ProbeDepth = 100;
    private const float EventColliderDownAxis = -10;

    public AnimalStat animalStat = null!;
    public AnimalFXrender animalFxRender = null!;
    public AnimalController animalController = null!;
    public AnimalMovement animalMovement = null!;

    /// <summary>
    /// Seconds of cool-down set by ClearEvent. It also divides the gauge, so it must stay above 0.
    /// </summary>
    public float remainTimeMax = 50;

    /// <summary>The cool-down after an event; below 0 the animal is free.</summary>
    public float remainTime;
    /// <summary>
    /// Runs on even without an event, so it means something only after Enter has zeroed it.
    /// </summary>
    public float eventElapsedTime;
    public AnimalEventState animalEventState;

    /// <summary>The partner in love, or the animal being watched.</summary>
    public AnimalEventMaker? eventTargetAnimal;
    /// <summary>
    /// The gag and invention times are replaced in startEvent by what the movement returns; the
    /// love time is used as it stands.
    /// </summary>
    public float skillTime_gag = 30;
    public float skillTime_love = 30;
    public float skillTime_invent = 30;

    /// <summary>
    /// These events are static: a handler hears every animal and has to check the sender where one
    /// is passed. It also stays referenced until it unsubscribes.
    /// </summary>
    public static event Action<AnimalEventMaker>? GagLaugh;
    public static event Action? GagEnd;
    public static event Action<AnimalEventMaker, bool>? InventResult;

    public bool HasEvent => animalEventState != AnimalEventState.none;

    private AnimalCommonObjectHolder Overlay => animalFxRender.animalCommonObjectHolder!;
    /// <summary>
    /// Searches from the parent down, so this animal is among the results. Without a parent the
    /// list is empty.
    /// </summary>
    private IEnumerable<AnimalEventMaker> Neighbours => Node.Parent?.GetAllBelow<AnimalEventMaker>() ?? [];

    public bool IsEventEnable()
    {
        // Zero still counts as cooling down, so a new animal becomes free with its first Update.
        if (remainTime >= 0 || HasEvent)
            return false;
        // A love animal also needs a free partner. The check stores the one it drew, but
        // startEvent draws again and may choose another.
        return animalStat.baseStat.skillType != SkillType.love || (eventTargetAnimal = selectTargetAnimal()) is not null;
    }

    public float GetEventRemainTime() => Math.Max(0, remainTime);

    /// <summary>
    /// Falls from 1 just after an event to 0 when free: 25 s left of 50 gives 0.5.
    /// </summary>
    public float GetEventRemainGuage() => GetEventRemainTime() / remainTimeMax;

    /// <summary>
    /// Picks at random among the other animals of the current cage that have no event. Their
    /// cool-down does not matter. Null means that nobody is free.
    /// </summary>
    public AnimalEventMaker? selectTargetAnimal()
    {
        var everyone = CageManager.instance.GetCurrentCageAnimalEventMakers();
        var free = everyone.Where(other => other != this && !other.HasEvent).ToList();
        return free.Count > 0 ? Rng.Pick(free) : null;
    }

    public void startEvent(AnimalEventType eventType)
    {
        if (eventType != AnimalEventType.skill)
            return;

        switch (animalStat.baseStat.skillType)
        {
            // Without a free partner this case does not match and the default returns, so neither
            // music nor arrows start.
            case SkillType.love when selectTargetAnimal() is { } partner:
                StartCourting(partner);
                break;
            case SkillType.gag:
                // The movement may change the length, so its answer is taken before the countdown
                // starts and is kept for the check in CloseEvent.
                skillTime_gag = animalMovement.ToGag(skillTime_gag);
                StartPerformance(AnimalEventState.gag, Emoticon.gag, skillTime_gag);
                break;
            case SkillType.invent:
                skillTime_invent = animalMovement.ToInvent(skillTime_invent);
                StartPerformance(AnimalEventState.invent, Emoticon.invent, skillTime_invent);
                // Has to follow StartPerformance, which overwrites Myturn: 30 s becomes 40.
                animalController.Myturn += 10;
                break;
            default:
                return;
        }

        EventManager.Instance.AddEvent();
        // Comes after the states are set, because each neighbour reads them to decide whether to
        // show its arrow.
        foreach (var neighbour in Neighbours)
            neighbour.StartAnimalEventTutorial(this);
    }

    /// <summary>The animal was let go: it joins the event of the animal under it, if it can.</summary>
    public void OnHoldDown()
    {
        if (FindEventBelow() is not { } host)
            return;

        switch (host.animalEventState)
        {
            case AnimalEventState.invent when !HasEvent:
                Watch(host, AnimalEventState.inventWatching, animalController.EventAction_WatchInvent(host));
                break;
            case AnimalEventState.gag when !HasEvent:
                Watch(host, AnimalEventState.gagWatching, animalController.EventAction_WatchGag(host));
                break;
            // Works one way only: the courting animal must be dropped on the partner it chose.
            // Dropping the partner on the courting animal does nothing.
            case AnimalEventState.loveTarget when animalEventState == AnimalEventState.love && host == eventTargetAnimal:
                host.EndAnimalEventTutorial();
                host.Overlay.Trigger_M.Hide();
                // Both leave their timed states before the talk begins, so CloseEvent can no
                // longer time either of them out.
                animalEventState = host.animalEventState = AnimalEventState.loveResult;
                StartRoutine(animalController.EventAction_Talk(host));
                break;
        }
    }

    /// <summary>Ends a phase whose time is over. Results and watchers end themselves.</summary>
    public void CloseEvent()
    {
        switch (animalEventState)
        {
            case AnimalEventState.love when eventElapsedTime > skillTime_love:
                EventManager.Instance.removeEvent();
                ClearEvent();
                break;
            // The partner keeps its own clock and ends by itself. Only the courting side switches
            // the music, so that happens once per pair.
            case AnimalEventState.loveTarget when eventElapsedTime > skillTime_love:
                ClearEvent();
                break;
            case AnimalEventState.gag when eventElapsedTime > skillTime_gag:
                GagEnd?.Invoke();
                EventManager.Instance.removeEvent();
                Overlay.emoticonUI.closeEventEmoticon();
                StartRoutine(start_gagResult());
                break;
            case AnimalEventState.invent when eventElapsedTime > skillTime_invent:
                // The music and the clean-up are left to the routine, which first shows the
                // result.
                StartRoutine(start_InventResult());
                break;
        }
    }

    public void ClearEvent()
    {
        // Must come before Enter, which overwrites the state tested here. It silences the loop
        // even if the sadness is cut short.
        if (animalEventState == AnimalEventState.sad)
            SoundManager.instance.StopLoopingFx();
        Enter(AnimalEventState.none);
        eventTargetAnimal = null;
        // Partners and watchers that end here cool down too, not just the animal that held the
        // event.
        remainTime = remainTimeMax;

        animalController.StopWatching();
        animalController.LockDrag(false);
        animalController.ClearFace();
        animalController.SetOnGoingSequecne(false);
        Overlay.emoticonUI.closeEventEmoticon();
        Overlay.HideTriggers();
        // The arrows sit on the neighbours' overlays, so each has to be told to hide its own.
        foreach (var neighbour in Neighbours)
            neighbour.EndAnimalEventTutorial();
    }

    /// <summary>Shows the arrow that tells the player which animal to carry where.</summary>
    public void StartAnimalEventTutorial(AnimalEventMaker eventStartAnimal)
    {
        // For love, only the chosen partner shows the arrow, as the one place to carry the
        // courting animal. For a gag or an invention, every neighbour but the performer shows it,
        // since any of them may be carried over.
        bool isLove = eventStartAnimal.animalEventState == AnimalEventState.love;
        if (eventStartAnimal != this && (!isLove || animalEventState == AnimalEventState.loveTarget))
            Overlay.animalEventTutorial.StartTutorial(eventStartAnimal.Node, isLove);
    }

    public void EndAnimalEventTutorial() => Overlay.animalEventTutorial.EndTutorial();

    public void OnGagAnimationEvent() => GagLaugh?.Invoke(this);

    protected override void Awake()
    {
        animalStat = Node.Require<AnimalStat>();
        animalFxRender = Node.Require<AnimalFXrender>();
        animalController = Node.Require<AnimalController>();
        animalMovement = Node.Require<AnimalMovement>();
    }

    protected override void Start() => StartRoutine(CheckForEnd());

    protected override void Update()
    {
        eventElapsedTime += Time.Delta;
        remainTime -= Time.Delta;
    }

    /// <summary>
    /// Checks ten times a second instead of every frame, so a phase may overrun its time by about
    /// 0.1 s.
    /// </summary>
    private IEnumerator<Wait> CheckForEnd()
    {
        while (true)
        {
            CloseEvent();
            yield return Wait.Seconds(TimeInterval);
        }
    }

    /// <summary>
    /// Use this for a phase that CloseEvent times, or it would inherit the old clock and could end
    /// at once. Watching and loveResult have no time limit there, so they set the state directly.
    /// </summary>
    private void Enter(AnimalEventState state)
    {
        animalEventState = state;
        eventElapsedTime = 0;
    }

    /// <summary>
    /// Puts both animals into their states in one go, so neither can be drawn for another event in
    /// between. Only this side records its partner, which OnHoldDown compares with the animal
    /// below.
    /// </summary>
    private void StartCourting(AnimalEventMaker partner)
    {
        eventTargetAnimal = partner;
        Log.Message($"{Node.Name}{Node.SiblingIndex} love {partner.Node.Name}{partner.Node.SiblingIndex}");
        Enter(AnimalEventState.love);
        ShowCountdown(Emoticon.love, skillTime_love);
        partner.Enter(AnimalEventState.loveTarget);
        partner.Overlay.Trigger_M.Show();
        partner.Overlay.emoticonUI.open(Emoticon.loveTarget);
    }

    private void StartPerformance(AnimalEventState state, Emoticon emoticon, float seconds)
    {
        Enter(state);
        animalController.SetOnGoingSequecne(true);
        // A performer must stay put while others are brought to it. A courting animal is not
        // locked, since the player has to carry it.
        animalController.LockDrag(true);
        animalController.Myturn = seconds;
        Overlay.Trigger_L.Show();
        ShowCountdown(emoticon, seconds);
    }

    private void ShowCountdown(Emoticon emoticon, float seconds)
    {
        Overlay.emoticonUI.open(emoticon);
        Overlay.emoticonUI.StartDisplayTimeCoroutine(seconds);
    }

    /// <summary>
    /// Casts a ray upward from 100 below the animal and takes the hit trigger whose centre is
    /// nearest to a point 10 below it. For an animal at height 12, the ray starts at -88 and
    /// distances count from height 2. The maker is then found above the trigger's node; null means
    /// no event is there.
    /// </summary>
    private AnimalEventMaker? FindEventBelow()
    {
        var probe = new Ray(Node.Position - ProbeDepth * Vector3.UnitY, Vector3.UnitY);
        var measuredFrom = Node.Position + EventColliderDownAxis * Vector3.UnitY;
        return Casts.All(probe, EventTriggers.Layer)
            .MinBy(trigger => Vector3.Distance(measuredFrom, trigger.WorldCenter))
            ?.Node.GetAbove<AnimalEventMaker>();
    }

    /// <summary>
    /// Changes the watcher only; the host goes on performing. The state is set before the routine
    /// starts, so HasEvent already keeps the watcher out of other events.
    /// </summary>
    private void Watch(AnimalEventMaker host, AnimalEventState state, IEnumerator<Wait> action)
    {
        EndAnimalEventTutorial();
        animalEventState = state;
        eventTargetAnimal = host;
        animalController.LockDrag(true);
        StartRoutine(action);
    }
}
