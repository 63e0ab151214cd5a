namespace Brindlemoor.Game.Animals;

/// <summary>Everything of an animal that can be seen: its two views on the rig, its face and its costume.</summary>
public sealed record AnimalLook(AnimalMovement Movement, FaceRenderer Face, CostumeSet Costume, AnimalRig Rig)
{
    /// <summary>From the feet to just above the highest point, in art units.</summary>
    public float Height => Rig.Front.Top.Offset.Y;

    /// <summary>Builds the child "animal" of <paramref name="root"/>, and attaches what moves it to the root itself.</summary>
    public static AnimalLook Build(Node root, AnimalType kind)
    {
        var physique = Physique.Of(kind);
        var body = root.AddBillboard("animal").With(new Group());
        var shadow = body.AddImage("faces/shadow").Node;
        var front = new AnimalView(body, kind, isSide: false);
        var side = new AnimalView(body, kind, isSide: true).Hidden();
        var clips = new AnimalClips(physique, GameDataManager.Instance.gameData.animalBaseStatTable[kind].skillType);
        var animator = root.Attach(clips.ToAnimator(root));
        var face = root.Attach(new FaceRenderer(body, front, side));
        var movement = root.Attach(new AnimalMovement
        {
            animalParent = body,
            front = front.Node,
            side = side.Node,
            animator = animator,
            clips = clips,
            isJumpMove = physique.Hops,
        });
        var rig = root.Attach(new AnimalRig
        {
            Front = front,
            Side = side,
            Clips = clips,
            Animator = animator,
            Face = face,
            Props = new SkillProps(body, front),
            Shadow = shadow,
        });
        return new AnimalLook(movement, face, root.Attach(new CostumeSet(Wardrobe.Fit(kind, front.Node, side.Node))), rig);
    }
}
