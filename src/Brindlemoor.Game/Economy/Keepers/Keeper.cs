namespace Brindlemoor.Game.Economy;

/// <summary>The figure behind a counter. It says one line for each action, and goes back to idling three seconds later.</summary>
public sealed class Keeper : Component
{
    private const float TalkingTime = 3;
    private const float HopTime = 0.35f;

    /// <summary>Starts the names of its drawings.</summary>
    public required string person;

    /// <summary>Starts the keys of its greetings.</summary>
    public required string linePrefix;

    public required Image figure;
    public required Label dialogText;

    private bool isFirstOpenToday = true;

    public NPC_Type Pose { get; private set; }

    public void Greet()
    {
        string line = isFirstOpenToday
            ? TextHelper.GetText($"{linePrefix}_Intro")
            : TextHelper.GetRandomText($"{linePrefix}_greeting");
        Say(NPC_Type.talk, line);
        isFirstOpenToday = false;
    }

    public void Say(NPC_Type pose, string text)
    {
        dialogText.Text = text;
        Strike(pose);
        StopAllRoutines();
        StartRoutine(Tween.Over(HopTime, Hop));
        StartRoutine(ReturnToIdle());
    }

    protected override void Update() => figure.Node.Scale = new Vector2(1, 1 + 0.012f * Ease.Wave(Time.Now / 2.4f));

    private void Hop(float t)
    {
        figure.Node.Offset = new Vector2(0, (Pose == NPC_Type.shocked ? 46 : 16) * Ease.Arc(t));
        dialogText.Node.Parent!.Scale = new Vector2(float.Lerp(0.9f, 1, Ease.OutBack(t)));
    }

    private IEnumerator<Wait> ReturnToIdle()
    {
        yield return Wait.Seconds(TalkingTime);
        Strike(NPC_Type.idle);
    }

    private void Strike(NPC_Type pose)
    {
        Pose = pose;
        figure.Sprite = Art.Get($"people/{person}_{pose}");
    }
}
