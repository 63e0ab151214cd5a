namespace Brindlemoor.Game.Contests;

/// <summary>The animals in the stands. They hop and laugh while their animator cheers, and settle when it is off.</summary>
public sealed class Spectators(Animator animator, List<AnimalFigure> crowd) : Component
{
    public const string Cheer = "gallery_cheer";

    private const float AnimalHeight = 270;
    private const float HopHeight = 46;
    private const float HopSeconds = 0.55f;
    private const float SettleSeconds = 0.25f;

    private bool wasCheering;
    private float excitement;

    /// <summary>Puts up the stands and fills every seat. Returns the animator that makes them cheer.</summary>
    public static Animator Build(Node stage, params (string Drawing, float X, float Y)[] stands)
    {
        var gallery = stage.Add("Gallery");
        var kinds = new Queue<AnimalType>(ShuffledKinds());
        List<AnimalFigure> crowd = [];
        foreach (var (drawing, x, y) in stands)
        {
            var stand = gallery.AddProp(drawing, x, y);

            // A parapet has to sort on its own to cover the animals behind it.
            stand.Find("front")?.Attach(new Billboard());
            foreach (var seat in stand.Children.Where(part => part.Name.StartsWith("seat-")))
            {
                var figure = seat.AddAnimalFigure(AnimalHeight);
                figure.Show(kinds.Dequeue());
                crowd.Add(figure);
            }
        }

        var animator = gallery.Attach(new Animator(new AnimationClip(Cheer, HopSeconds) { Loops = true }));
        gallery.Attach(new Spectators(animator, crowd));
        return animator;
    }

    protected override void Update()
    {
        bool cheering = animator.Enabled && animator.CurrentState() == Cheer;
        if (cheering != wasCheering)
        {
            wasCheering = cheering;
            foreach (var figure in crowd)
                figure.SetFace(cheering ? FaceType.laugh : FaceType.none);
        }

        excitement = Math.Clamp(excitement + (cheering ? Time.Delta : -Time.Delta) / SettleSeconds, 0, 1);
        for (int i = 0; i < crowd.Count; i++)
            crowd[i].At(0, excitement * HopHeight * Ease.Arc((Time.Now / HopSeconds + 0.37f * i) % 1));
    }

    private static IEnumerable<AnimalType> ShuffledKinds() =>
        GameDataManager.Instance.gameData.animalBaseStatTable.Values
            .Where(kind => kind.animalInviteType != AnimalInviteType.teacher)
            .Select(kind => kind.AnimalType)
            .OrderBy(_ => Rng.Value);
}
