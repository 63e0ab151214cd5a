/*
 * Tries to place a letter box whenever TimeChecker raises its event. Pressing the box leads to
 * OnclickLetterBox, which picks a writer and a text and opens the letter window. Closing that
 * window runs GiveLetterReward, which uses up the ticket and shows the reward. The ticket
 * therefore stays unspent while the letter is open, and isLetterOntheGarden is what holds back a
 * second box meanwhile.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>Puts the day's letter box in the garden, writes the letter in it and draws what is enclosed.</summary>
public sealed class LetterFromGraduateManager : Singleton<LetterFromGraduateManager>
{
    public const int LetterReward_gem_min = 5;
    public const int LetterReward_gem_max = 15;
    public const int LetterReward_gold_min = 1000;
    public const int LetterReward_gold_max = 3000;

    /// <summary>A box has been placed since the scene was loaded.</summary>
    public bool isLetterOntheGarden;

    private const float SmallestHostShare = 0.1f;
    private const float GraduatesForSmallestShare = 5;
    private const float ReplyChance = 0.15f;
    private const float CostumeBelow = 0.2f;
    private const float GemsBelow = 0.6f;
    private const int GoldStep = 100;

    private static readonly Vector3 BoxOffset = new(0, 0, -2.5f);

    private static TicketData Ticket => TicketManager.instance.adsTicketData[TicketManager.LetterFromGraduate];

    public void checkAndGiveLetterBox()
    {
        // This runs again on each event, so all three conditions are checked anew. Nothing in this
        // class clears the flag once it is set.
        if (!Ticket.CheckEnableTicket() || isLetterOntheGarden || !TutorialManager.instance.finished_wholeTutorial)
            return;

        LetterLayout.Box.Spawn(Node).Node.Position = CageManager.instance.GetCurrentCage().animalParent.Position + BoxOffset;
        isLetterOntheGarden = true;
    }

    public void OnclickLetterBox()
    {
        var graduates = GraduationDataManager.instance.GetAllGraduatedAnimalList();
        // The host's share falls in a straight line with the number of graduates: 1 for none, 0.82
        // for one, 0.64 for two, and 0.1 from five upwards, where Math.Min stops it.
        float hostShare = float.Lerp(1, SmallestHostShare, Math.Min(1, graduates.Count / GraduatesForSmallestShare));
        Log.Message(FormattableString.Invariant($"narooLetterRatio  {hostShare}"));

        var window = LetterFromGraduateUIController.instance;
        // Without graduates the share is 1 and the host writes, so the pick below is not made from
        // an empty list.
        if (Rng.Value <= hostShare)
        {
            string note = TextHelper.GetRandomText("randomLetterFromNaru");
            window.Open(Speakers.Host, TextHelper.GetText(Speakers.Host), note, GiveLetterReward);
            return;
        }

        var writer = Rng.Pick(graduates);
        var received = writer.animalRecord.letters;
        // The count is checked before Rng.Pick(received) runs, so a graduate who never received a
        // letter gets the general text.
        string text = Rng.Value < ReplyChance && received.Count > 0
            ? TextHelper.GetRandomText("randomLetterFromGraduateAboutLetter", Rng.Pick(received))
            : TextHelper.GetRandomText("randomLetterFromGraduate");
        window.Open($"{writer.animalType}", writer.animalName, text, GiveLetterReward);
    }

    public void GiveLetterReward()
    {
        // A single draw decides, with the arms tested in order: below 0.2 a costume box, from 0.2
        // up to 0.6 gems, the rest gold. Integer division rounds gold down to whole hundreds, so
        // 1770 becomes 1700.
        var reward = Rng.Value switch
        {
            < CostumeBelow => CostumeHelper.MakeRandomCostumePartsBox(1),
            < GemsBelow => new RewardBox { gem = Rng.Range(LetterReward_gem_min, LetterReward_gem_max) },
            _ => new RewardBox { gold = Rng.Range(LetterReward_gold_min, LetterReward_gold_max) / GoldStep * GoldStep },
        };
        Ticket.UseAllTicket();
        RewardBoxRenderUIController.instance.StartRenderReward(reward, null);
    }

    protected override void OnEnable() => TimeChecker.elaspedTimeEvent += checkAndGiveLetterBox;

    /// <summary>
    /// The event belongs to the type and not to an instance, so without this it would go on calling
    /// a disabled manager.
    /// </summary>
    protected override void OnDisable() => TimeChecker.elaspedTimeEvent -= checkAndGiveLetterBox;
}
