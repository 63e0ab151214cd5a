/*
 * Spawns animals directly under the scene root, gives them moves, faces, costumes or emoticons,
 * and lets player.Run pass the seconds before checking the nodes. The Spawn helper turns the
 * controller off, so an animal does just what the scenario orders. WornIn reads back the costume
 * parts that are active below a node. The stage belongs to the player and goes away with it in
 * Dispose.
 */
namespace Brindlemoor.Scenarios;

/// <summary>The rig, walking, the balloons and costumes, on a bare stage.</summary>
public sealed class AnimalBodyScenarios : IDisposable
{
    private readonly Player player = Player.OnStage();

    public void Dispose() => player.Dispose();

    [Fact]
    public void EveryKindPlaysEveryClipWithEveryFaceInEachOfItsSets()
    {
        AnimalBody[] animals = [.. Enum.GetValues<AnimalType>().Select(Spawn)];
        foreach (var animal in animals)
        {
            foreach (var (key, set) in CostumeSet.GetAllCostume(animal.Stat.data.animalType))
            {
                animal.Costume.SetAllCostumePart(key, 0);
                // Front and side views carry costume nodes of their own, so both must match the
                // set. One part can have several nodes of the same name, hence Distinct.
                foreach (var view in (Node[])[animal.Movement.front, animal.Movement.side])
                    Assert.Equal(set.includedParts.Order(), WornIn(view).Distinct().Order());
                Assert.All(set.includedParts, part => Assert.NotEmpty(CostumePartUI.Spawn(part, SceneManager.Root).ColorPart));
            }
        }

        Action<AnimalMovement>[] moves =
        [
            m => m.ToIdle(), m => m.ToIdle2(), m => m.ToMove(), m => m.ToHappy(), m => m.ToEat(), m => m.ToPop(),
            m => m.ToGag(3), m => m.ToInvent(3), m => m.ToRhythm(), m => m.ToHoldUp(), m => m.ToHoldDown(),
        ];
        foreach (var face in Enum.GetValues<FaceType>())
        {
            foreach (var move in moves)
            {
                // The face is set before the move, so each pairing is played with the face already
                // in place.
                Array.ForEach(animals, animal => animal.Face.SetFace(face, true));
                Array.ForEach(animals, animal => move(animal.Movement));
                player.Run(3, 0.2);
                // Exactly one of the two views may show at a time.
                Assert.All(animals, animal => Assert.NotEqual(animal.Movement.front.Active, animal.Movement.side.Active));
                // A kind without this ear counts as angle 0 and passes.
                Assert.All(animals, animal => Assert.InRange(animal.Node.Find("ear-right")?.Angle ?? 0, -90, 90));
            }
        }
    }

    [Theory]
    [InlineData(AnimalType.fox, 2f)]
    [InlineData(AnimalType.rabbit, 2.24f)]
    [InlineData(AnimalType.rabbit, 0.1f)]
    public void AWalkEndsWhereItShouldAlsoWhenItIsShorterThanAHop(AnimalType kind, float distance)
    {
        var movement = Spawn(kind).Movement;
        // The returned number equals the distance, and the walk must be over within that many
        // seconds plus a half.
        Assert.Equal(distance, movement.ToMoveDirection(new Vector3(-distance, 0, 0), false), 0.001f);
        // A walk shorter than one hop must still give a usable speed, not infinity or NaN.
        Assert.True(float.IsFinite(movement.moveSpeedJump));
        player.Run(distance + 0.5);
        Assert.Equal(-distance, movement.Node.Position.X, 0.05f);
        // Walking left mirrors the animal.
        Assert.Equal(-1, movement.animalParent.Scale.X);
    }

    [Fact]
    public void AStrollKeepsOutOfObstacles()
    {
        var movement = Spawn(AnimalType.fox).Movement;
        // Centred on 1.2 and 2 wide, the wall begins at 0.2, which is the limit checked for the
        // destination.
        SceneManager.Root.Add("wall").At(1.2f, 0)
            .Attach(new BoxCollider { Layer = "blockingLayer", Size = new Vector3(2, 2, 50) });
        // Repeated because strolls differ; no time passes in between, so each one is planned from
        // the same spot.
        for (int i = 0; i < 50; i++)
        {
            Assert.InRange(movement.ToMove(), 0, 2);
            Assert.True(movement.DestPosition.X < 0.2f);
        }
    }

    [Fact]
    public void OnlyAGagKindGetsALaughAndOnceInEachLoop()
    {
        List<AnimalEventMaker> laughs = [];
        AnimalEventMaker.GagLaugh += laughs.Add;
        AnimalBody fox = Spawn(AnimalType.fox), rabbit = Spawn(AnimalType.rabbit);
        rabbit.Movement.ToInvent(7);
        // Asking for 7 seconds gives 6, and two laughs are expected in that time, one for each
        // loop of 3 seconds.
        Assert.Equal(6, fox.Movement.ToGag(7));
        player.Run(6);
        // The event is static, so the handler comes off before the last check; a failure there
        // would otherwise leave it attached for later scenarios.
        AnimalEventMaker.GagLaugh -= laughs.Add;
        Assert.Equal([fox.Node, fox.Node], laughs.Select(laugh => laugh.Node));
    }

    [Fact]
    public void WishesQueueInTheBalloonAndOtherEmoticonsReplaceThem()
    {
        var balloon = Spawn(AnimalType.fox).AddOverlay().emoticonUI;
        balloon.open(Emoticon.eat);
        balloon.open(Emoticon.pet);
        Assert.Equal("eat", balloon.emoticonImage.Sprite!.Name);
        // Two waiting wishes show two of the three frames, while the picture stays on the first.
        Assert.Equal([true, true, false], balloon.emoticonBalloons.Select(frame => frame.Active));
        balloon.open(Emoticon.levelup);
        balloon.open(Emoticon.eat);
        // The level-up has thrown out both earlier wishes, and the new one queues behind it.
        Assert.Equal([Emoticon.levelup, Emoticon.eat], balloon.emoticonList);

        // Open for 2 seconds: still showing at 1.9 and expected to be gone by 2.1.
        balloon.open(Emoticon.question, 2);
        player.Run(1.9);
        Assert.True(balloon.emoticonGO.Active);
        player.Run(0.2);
        balloon.HideUI(true);
        // A wish opened while the balloon is hidden must not appear once hiding ends.
        balloon.open(Emoticon.pet);
        balloon.HideUI(false);
        Assert.False(balloon.emoticonGO.Active);
    }

    [Fact]
    public void OverlaysGoAwayByThemselves()
    {
        AnimalCommonObjectHolder first = Spawn(AnimalType.fox).AddOverlay(), second = Spawn(AnimalType.bear).AddOverlay();
        first.selectedCircleUI.Open(2);
        second.selectedCircleUI.Open(2);
        // Selecting the second animal takes the circle away from the first.
        Assert.False(first.selectedCircleUI.selectedCircleUI.Active);

        second.dropFoodUI.DropItem("letter");
        second.talkBalloonUI.Open("Hello");
        second.worldRewardUI.renderReward(RewardSpriteType.weight, 1.5f);
        second.worldRewardUI.renderReward(RewardSpriteType.gagScore, 12.3456f);
        second.worldRewardUI.renderReward(RewardSpriteType.gold, 30);
        player.Run(1.3);
        // Each kind of reward has its own format: weight gets two decimals and a unit, the gag
        // score is rounded to three decimals, and gold gets a plus sign.
        Assert.All(["Hello", "1.50 Kg", "12.346", "+30"], text => Assert.True(player.Sees(text), text));

        player.Run(3);
        Assert.Empty(second.worldRewardUI.Node.Children);
        Assert.False(player.Sees("Hello") || second.dropFoodUI.foodDropUI.Active
            || second.selectedCircleUI.selectedCircleUI.Active);
    }

    [Fact]
    public void CostumesTakeTheirColoursAndOpponentsDressByChance()
    {
        var fox = Spawn(AnimalType.fox);
        fox.Costume.SetCostumePart("ballet_tutu", "#FF0000FF");
        fox.Costume.SetRandomNPCCostume(AnimalType.fox, 0.05f);
        // Dressing by chance replaces what was worn, so the tutu has to be gone even when no new
        // part is drawn.
        Assert.Empty(WornIn(fox.Node));
        fox.Costume.SetRandomNPCCostume(AnimalType.fox, 1);
        Assert.InRange(WornIn(fox.Node).Distinct().Count(), 3, 4);

        fox.Costume.SetAllCostumePart("scout_set", 7);
        // Four nodes share this one part name, and the colour chosen by index 7 must reach the
        // coloured pieces of them all.
        var boots = fox.Costume.costumeParts.Where(part => part.Node.Name == "scout_boots").ToList();
        Assert.Equal(4, boots.Count);
        Assert.Equal([Color.Hex(0xA87FD9)], boots.SelectMany(boot => boot.ColorPart).Select(piece => piece.Color).Distinct());
    }

    [Fact]
    public void PuppetsOfADrawingWithoutPartsShareItsSprite()
    {
        // A sprite of its own for each puppet would rasterise the same textures again for every one of them.
        string[] drawings = ["fx/bubble", "fx/crumb", "fx/drop", "fx/glow", "fx/heart", "fx/dandelion"];
        var pairs = drawings
            .Select(path => (path, first: Art.BuildPuppet(SceneManager.Root.Add("a"), path), second: Art.BuildPuppet(SceneManager.Root.Add("b"), path)))
            .Where(pair => pair.first.Children.Count == 0)
            .ToList();

        // Assert.All passes on an empty list, so this makes sure that some drawing without parts
        // was really compared.
        Assert.NotEmpty(pairs);
        Assert.All(pairs, pair => Assert.Same(pair.first.Require<Image>().Sprite, pair.second.Require<Image>().Sprite));
        Assert.All(pairs, pair => Assert.Same(Art.Get(pair.path), pair.first.Require<Image>().Sprite));
    }

    /// <summary>
    /// Names repeat when a part has several nodes; callers that count parts apply Distinct.
    /// </summary>
    private static IEnumerable<string> WornIn(Node node) =>
        node.GetAllBelow<CostumePart>().Where(part => part.Node.Active).Select(part => part.Node.Name);

    private static AnimalBody Spawn(AnimalType kind)
    {
        var animal = AnimalBody.Spawn(kind, SceneManager.Root);
        animal.Controller.Enabled = false;
        return animal;
    }
}
