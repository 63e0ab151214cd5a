/*
 * Opens the credits window, starts its music and runs the endless Story beside the text. This part
 * holds the stagecraft that Story is built from: SpawnActor fills a place, WalkIn and Hurry move
 * an actor, and Curtain clears the stage between scenes. Closing the window stops the routines and
 * brings the usual music back.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>The credits: their text rolls by beside a little stage on which the player's graduates act.</summary>
public sealed partial class CreditUIController : Singleton<CreditUIController>
{
    public const string RollState = "roll";
    private const float ActorHeight = 250;
    private const float WalkSpeed = 150;

    public required Window CreditUI;

    /// <summary>Rolls the landscape past the walking actor.</summary>
    public required Animator animator;
    public required Image scrollingBG;
    public required Label mainText;
    public required Node position_leftEnd;
    public required Node position_left;
    public required Node position_center;
    public required Node position_right;
    public required Node position_rightEnd;
    public required Graphic blackImage;

    /// <summary>Those who have not acted yet in this showing.</summary>
    public List<AnimalSaveData> graduatedAnimals = [];

    private readonly NamedSpriteList exploreBG_SpriteList = new("fields");

    public void Open()
    {
        // A story still running from before would go on spawning actors among those of the new
        // one.
        StopAllRoutines();
        RemoveActors();
        CreditUI.Popup.Open();
        mainText.Text = TextHelper.GetText("credit");
        SoundManager.instance.PlayMusic("GoodbyeForNow", SoundManager.StartMode.FadInAndFadeOut_Start);
        // The list is fetched for each showing because SpawnActor uses it up, and it must be set
        // before Story starts drawing from it.
        graduatedAnimals = GraduationDataManager.instance.GetAllGraduatedAnimalList();
        StartRoutine(Story());
        blackImage.Alpha = 0;
    }

    public void close() => CreditUI.Popup.Close();

    /// <summary>
    /// Hung on the popup itself, so it also runs when the window is closed by other means than
    /// close().
    /// </summary>
    protected override void Awake() => CreditUI.Popup.closeAfterAction = () =>
    {
        MusicBoxManager.instance.PlayBGM();
        StopAllRoutines();
    };

    private void RemoveActors()
    {
        foreach (var place in (Node[])[position_leftEnd, position_left, position_center, position_right, position_rightEnd])
            place.DestroyChildren();
    }

    private AnimalFigure SpawnActor(Node place)
    {
        // A place holds one actor at a time, so a new one replaces the last.
        place.DestroyChildren();
        var actor = place.Spawn("actor", node => node.AddAnimalFigure(ActorHeight));
        // A graduate is removed once drawn and so can't appear twice. With three graduates, two
        // spawns draw from the list; one is then left, and later spawns pick a random species.
        if (graduatedAnimals.Count >= 2)
        {
            int index = Rng.Range(0, graduatedAnimals.Count);
            actor.Show(graduatedAnimals[index]);
            graduatedAnimals.RemoveAt(index);
        }
        else
        {
            actor.Show(Rng.Pick(Enum.GetValues<AnimalType>()));
        }
        actor.Play("idle");
        return actor;
    }

    /// <summary>
    /// The actor walks on the spot while the landscape slides by. The curtain lifts during the
    /// first second, and the actor stops when the roll clip has played through once.
    /// </summary>
    private IEnumerator<Wait> WalkIn(AnimalFigure actor)
    {
        scrollingBG.Sprite = exploreBG_SpriteList.GetRandom();
        animator.Play(RollState);
        TurnRight(actor);
        actor.Play("move");
        yield return Wait.For(Tween.Over(1, t => blackImage.Alpha = 1 - t));
        yield return Wait.Until(() => animator.NormalizedTime() >= 1);
        actor.Play("idle");
    }

    /// <summary>
    /// Runs at twice WalkSpeed, 300 units a second, so the 680 from the left end to the centre take
    /// about 2.3 seconds. The actor must have been spawned at from: it stays that node's child, and
    /// x is its offset from there.
    /// </summary>
    private static IEnumerator<Wait> Hurry(AnimalFigure friend, Node from, Node to)
    {
        float way = to.Offset.X - from.Offset.X;
        friend.Movement.turn(way < 0 ? AnimalMovement.LookingDirection.left : AnimalMovement.LookingDirection.right);
        friend.Play("move");
        yield return Wait.For(Tween.Value(0, way, MathF.Abs(way) / (2 * WalkSpeed), x => friend.At(x, 0)));
        friend.Play("idle");
    }

    private IEnumerator<Wait> Curtain()
    {
        yield return Wait.For(Tween.Over(1, t => blackImage.Alpha = t));
        // Removed only when the stage is fully black, so nobody is seen vanishing. It stays black
        // until the next WalkIn fades it in.
        RemoveActors();
        yield return Wait.Seconds(2);
    }
}
